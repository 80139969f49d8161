using CustomDebugger;
using GlobalEventSystem;
using RagdollSystem.Scriptables;
using ResourcesPreloader;
using static RagdollSystem.Scriptables.rd_Parameters;

namespace RagdollSystem;

/// <summary>The ragdolls of all characters, by their root objects, and the bus keys that make them flinch.</summary>
public static class rd_Main
{
    private static readonly Dictionary<SceneObject, rd_Entity> entities = [];
    private static bool isLoading;

    public static rd_Parameters? Params { get; private set; }

    public static IReadOnlyDictionary<SceneObject, rd_Entity> Entities => entities;

    public static void Init()
    {
        if (Params is not null || isLoading)
            return;

        isLoading = true;
        rp_Main.LoadAsync(rd_Parameters.Path, static asset =>
        {
            isLoading = false;
            if (asset is not rd_Parameters loaded || Params is not null)
                return;

            Params = loaded;
            foreach (var action in loaded.EventsActions)
            {
                Action<object[], string> listener = action.Type switch
                {
                    ReactionTypes.HitReaction => HitReactionEvent,
                    ReactionTypes.StartRagdoll => StartRagdollEvent,
                    _ => RestoreRagdollEvent,
                };
                ges_Main.AddListener(action.name, listener);
            }
        });
    }

    public static void NewEntity(rd_Entity e) => entities[e.SceneObject.Root] = e;

    /// <summary>Forgets a destroyed character's ragdoll, which the table would otherwise keep alive with its whole body.</summary>
    public static void RemoveEntity(rd_Entity e)
    {
        foreach (var (root, entity) in entities)
        {
            if (entity == e)
                entities.Remove(root);
        }
    }

    public static rd_Entity? GetEntity(SceneObject o) => entities.GetValueOrDefault(o).OrNull();

    public static void Hit(SceneObject o, Vector3 point)
    {
        if (Params is null)
            return;

        if (GetEntity(o) is { } entity)
            entity.Hit(point);
        else
            Debugger.Error($"<rd_Main> [Hit] Can't find entity for object {o.Name}");
    }

    /// <summary>The last ray hit among the arguments names the body and the point.</summary>
    public static void HitReactionEvent(object[] args, string key)
    {
        RayHit? last = null;
        foreach (var argument in args)
        {
            if (argument is RayHit hit)
                last = hit;
        }

        if (last is { Collider: { } collider } found && GetEntity(collider.SceneObject.Root) is { } entity)
            entity.Hit(found.Point);
    }

    /// <summary>Falls are started by the death of each character instead.</summary>
    public static void StartRagdollEvent(object[] args, string key) { }

    /// <summary>Bodies stand up again by the respawn of each character instead.</summary>
    public static void RestoreRagdollEvent(object[] args, string key) { }
}
