/*
 * Maps bus keys to effect indexes and forwards matching events to the scene's controller. Init
 * loads the asset synchronously, builds the table and subscribes EventListener once per key; it
 * runs whenever a controller registers and does nothing after a successful load. Finished items
 * come back through FXDisabled to whichever controller is the session then.
 */
using CustomDebugger;
using GlobalEventSystem;
using VFXSpawner.Scriptables;

namespace VFXSpawner;

/// <summary>Shows timed effects where bus events say, at a point, with a rotation, or on a moving object.</summary>
public static class vfx_Main
{
    private static readonly Dictionary<string, List<int>> items = [];

    public static vfx_Parameters? Params { get; private set; }

    public static vfx_Controller? Session { get => field.OrNull(); private set; }

    public static IReadOnlyDictionary<string, List<int>> Items => items;

    public static void Init()
    {
        if (Params is not null || Assets.Load<vfx_Parameters>(vfx_Parameters.Path) is not { } loaded)
            return;

        Params = loaded;
        for (var i = 0; i < loaded.Items.Count; i++)
        {
            foreach (var key in loaded.Items[i].EventReaction)
            {
                if (!items.TryGetValue(key, out var indexes))
                    items[key] = indexes = [];
                if (!indexes.Contains(i))
                    indexes.Add(i);
            }
        }

        foreach (var key in items.Keys)
            ges_Main.AddListener(key, EventListener);
    }

    public static void NewController(vfx_Controller session)
    {
        Init();
        Session = session;
    }

    public static void EventListener(object[] args, string key)
    {
        if (!items.TryGetValue(key, out var indexes))
            return;

        // These values stand when no argument has a known type: the effect appears at the origin,
        // unrotated and without a parent.
        var (point, rotation, parent) = (Vector3.Zero, Quaternion.Identity, (Transform?)null);
        // The first argument of a known type decides: for a string, a Transform and a Vector3, the
        // Transform gives point, rotation and parent, and the Vector3 is not read.
        foreach (var argument in args)
        {
            if (argument is Vector3 at)
                point = at;
            else if (argument is Quaternion turned)
                rotation = turned;
            else if (argument is Transform on)
                (point, rotation, parent) = (on.Position, on.Rotation, on);
            else
                continue;

            break;
        }

        foreach (var index in indexes)
            Session?.SpawnItem(index, point, rotation, parent);
    }

    public static void FXDisabled(vfx_Item item)
    {
        if (Session is { } session)
            session.FXDisabled(item);
        else
            Debugger.Warning("<vfx_Main> [FXDisabled] Can't find session controller");
    }
}
