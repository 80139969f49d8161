using CustomDebugger;
using GlobalEventSystem;
using MMOItems.Scriptables;
using MultiplierSystem;
using ResourcesPreloader;

namespace MMOItems;

/// <summary>
/// Creates thrown and placed objects for every client of the room, on request over the event bus, and hands the local copy
/// its owner, its send id, its lifetime and its throw.
/// </summary>
public static class immo_Main
{
    private static readonly Dictionary<string, immo_Parameters.ItemClass> items = [];
    private static bool isLoading;

    public static immo_Parameters? Parameters { get; private set; }

    public static IReadOnlyDictionary<string, immo_Parameters.ItemClass> Items => items;

    public static void Init()
    {
        if (Parameters is not null || isLoading)
            return;

        isLoading = true;
        rp_Main.LoadAsync(immo_Parameters.Path, static asset =>
        {
            isLoading = false;
            if (asset is not immo_Parameters loaded || Parameters is not null)
                return;

            Parameters = loaded;
            foreach (var item in loaded.Items)
                items[item.Name] = item;
            ges_Main.AddListener(loaded.SpawnEvent, Listener);
        });
    }

    /// <summary>
    /// A spawn request: the sender, the send id, the item's name, a position and a rotation, and for a throw the throw
    /// vector. Anything else is dropped without a word.
    /// </summary>
    public static void Listener(object[] o, string k)
    {
        if (o.Length < 5 || o[0] is not Transform sender || o[1] is not int sendID || o[2] is not string item
            || o[3] is not Vector3 position || o[4] is not Quaternion rotation)
            return;

        if (o is [.., Vector3 throwVector] && o.Length == 6)
            Place(sender, sendID, item, position, rotation, throwVector);
        else
            Place(sender, sendID, item, position, rotation);
    }

    public static void Place(Transform sender, int sendID, string item, Vector3 position, Quaternion rotation)
    {
        if (Create(item, immo_Parameters.ItemsTypes.Normal, position, rotation) is not var (kind, controller))
            return;

        controller.Placed(sender, sendID, kind.LifeTime, kind.DestroyLayers);
    }

    public static void Place(Transform sender, int sendID, string item, Vector3 position, Quaternion rotation, Vector3 throwVector)
    {
        if (Create(item, immo_Parameters.ItemsTypes.Throwable, position, rotation) is not var (kind, controller))
            return;

        if (controller.rigidBody.OrNull() is not { } body)
        {
            Debugger.Warning($"<immo_Main> [Place] RigidBody for item {item} is null.");
            return;
        }

        controller.Placed(sender, sendID, kind.LifeTime, kind.DestroyLayers);
        controller.DestroyEvents = kind.DestroyEvents;
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
        body.AddImpulse(throwVector);
    }

    /// <summary>The steps that both placements share: the look-up, the networked creation and the item component.</summary>
    private static (immo_Parameters.ItemClass Kind, immo_Item Controller)? Create(
        string item, immo_Parameters.ItemsTypes type, Vector3 position, Quaternion rotation)
    {
        if (!items.TryGetValue(item, out var kind))
        {
            Debugger.Error($"<immo_Main> [Place] Can't find item {item}");
            return null;
        }

        if (kind.Template.Length == 0)
        {
            Debugger.Error($"<immo_Main> [Place] The template of item {item} is not set");
            return null;
        }

        if (kind.Type != type)
            Debugger.Warning($"<immo_Main> [Place] The passed parameters do not match this item type ({item})");

        if (MultiplierMainManager.MPInstantiate(kind.Template, position, rotation, 0, isSceneObject: false) is not { } created)
            return null;

        if (!created.Active)
            created.Active = true;

        if (created.Get<immo_Item>() is not { } controller)
        {
            Debugger.Warning($"<immo_Main> [Place] Can't find item controller for item {item}");
            return null;
        }

        return (kind, controller);
    }
}
