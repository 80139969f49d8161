/*
 * Turns bus events that carry a ray hit into decals of the current session. Init loads the
 * parameters asset asynchronously, indexes its entries by event key and subscribes EventListener
 * once per key; the listener then picks the entries that fit the surface and passes their indexes
 * to Session. A session controller registers through NewController, which also triggers the load.
 */
using DecalSpawner.Scriptables;
using GlobalEventSystem;
using ResourcesPreloader;

namespace DecalSpawner;

/// <summary>Puts marks where bus events say that something hit a surface, chosen by what the surface is made of.</summary>
public static class ds_Main
{
    private static readonly Dictionary<string, List<int>> decals = [];
    private static bool isLoading;

    public static ds_Parameters? Params { get; private set; }

    public static ds_SessionController? Session { get => field.OrNull(); private set; }

    public static IReadOnlyDictionary<string, List<int>> Decals => decals;

    public static void Init()
    {
        if (Params is not null || isLoading)
            return;

        isLoading = true;
        rp_Main.LoadAsync<ds_Parameters>(ds_Parameters.Path, loaded =>
        {
            isLoading = false;
            // A failed load leaves Params null with the flag cleared, so the next Init tries
            // again.
            if (loaded is null || Params is not null)
                return;

            Params = loaded;
            for (var i = 0; i < loaded.Decals.Count; i++)
            {
                foreach (var key in loaded.Decals[i].EventReaction)
                {
                    if (!decals.TryGetValue(key, out var indexes))
                        decals[key] = indexes = [];
                    // An entry that lists a key twice would otherwise leave two decals for one
                    // hit.
                    if (!indexes.Contains(i))
                        indexes.Add(i);
                }
            }

            foreach (var key in decals.Keys)
                ges_Main.AddListener(key, EventListener);
        });
    }

    public static void NewController(ds_SessionController session)
    {
        Init();
        Session = session;
    }

    public static void EventListener(object[] args, string key)
    {
        if (Params is null || !decals.TryGetValue(key, out var indexes) || args.OfType<RayHit>().FirstOrDefault() is not { Collider: { } collider } hit)
            return;

        // A material with an empty name counts as none, so it matches entries whose SurfaceType is
        // null.
        var material = collider.Material is { Name.Length: > 0 } named ? named : null;
        foreach (var index in indexes)
        {
            var entry = Params.Decals[index];
            if (!entry.Ignore && entry.Type == ds_Parameters.DecalTypes.Bullet && entry.SurfaceType == material)
                Session?.SpawneDecal(index, hit.Point, hit.Normal);
        }
    }
}
