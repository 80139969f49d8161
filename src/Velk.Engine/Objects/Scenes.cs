namespace Velk.Engine;

/// <summary>The loaded scenes: loading them, and finding what stands in them.</summary>
public static class Scenes
{
    private static readonly List<Scene> LoadedList = [];
    private static readonly Queue<LoadRequest> Requests = [];
    private static readonly Queue<Entity> Doomed = [];
    private static Scene? active;
    private static Scene? kept;

    /// <summary>Raised after a scene's components have been created and enabled, before they start.</summary>
    public static event Action<Scene>? SceneLoaded;

    public static IReadOnlyList<Scene> Loaded => LoadedList;

    /// <summary>The scene that takes new objects without a parent.</summary>
    public static Scene Active
    {
        get => active ?? Kept;
        set => active = value;
    }

    /// <summary>The scene of the objects that outlive every load.</summary>
    public static Scene Kept => kept ??= new Scene("Kept").Wake();

    public static bool IsLoading => Requests.Count > 0;

    /// <summary>Replaces the loaded scenes at the beginning of the next step. Loads run in the order asked.</summary>
    public static void Load(string name, Action<Scene>? loaded = null) => Requests.Enqueue(new LoadRequest(name, false, loaded));

    /// <summary>Adds a scene to the loaded ones at the beginning of the next step.</summary>
    public static void LoadAdditive(string name, Action<Scene>? loaded = null) =>
        Requests.Enqueue(new LoadRequest(name, true, loaded));

    public static Scene? Named(string name) => LoadedList.Find(scene => scene.Name == name);

    /// <summary>A component of that class, subclass or interface on an active object, or on any if asked.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var list in ComponentIndex.ListsOf(typeof(T)))
        {
            foreach (var component in list)
            {
                if (includeInactive || component.SceneObject.ActiveInScene)
                    return component as T;
            }
        }

        return null;
    }

    /// <summary>All such components, oldest first.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
    [
        .. ComponentIndex.ListsOf(typeof(T))
            .SelectMany(list => list)
            .Where(component => includeInactive || component.SceneObject.ActiveInScene)
            .OrderBy(component => component.InstanceId)
            .Cast<T>(),
    ];

    /// <summary>The first active object of that name. This one is a scan: keep what it finds.</summary>
    public static SceneObject? FindObject(string name) =>
        LoadedList.Append(Kept).SelectMany(scene => scene.Roots).Select(root => FindActive(root, name))
            .FirstOrDefault(found => found is not null);

    internal static void DestroyLater(Entity entity) => Doomed.Enqueue(entity);

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var entity))
            entity.DestroyNow();
    }

    /// <summary>Loads asked for on the way wait for the next step, so that a scene gets to start.</summary>
    internal static void RunLoads()
    {
        for (var count = Requests.Count; count > 0; count--)
            Guard.Run(Requests.Dequeue(), RunLoad);
    }

    internal static void UnloadEverything()
    {
        UnloadScenes();
        kept?.Unload();
        kept = null;
    }

    private static void RunLoad(LoadRequest request)
    {
        if (Assets.FindScene(request.Name) is not { } build)
        {
            DeviceLog.Error($"There is no scene named \"{request.Name}\".");
            return;
        }

        if (!request.IsAdditive)
            UnloadScenes();

        var scene = new Scene(request.Name);
        LoadedList.Add(scene);
        active ??= scene;
        build(scene);
        scene.Wake();
        DeviceLog.Info($"The scene \"{scene.Name}\" has loaded.");
        SceneLoaded?.Invoke(scene);
        request.Loaded?.Invoke(scene);
    }

    private static void UnloadScenes()
    {
        // Last in, first out: the active scene, usually the last, must not take new objects once it is gone.
        while (LoadedList.Count > 0)
        {
            var scene = LoadedList[^1];
            active = scene;
            scene.Unload();
            LoadedList.Remove(scene);
        }

        active = null;
    }

    private static SceneObject? FindActive(SceneObject from, string name)
    {
        if (!from.ActiveInScene)
            return null;

        return from.Name == name
            ? from
            : from.Children.Select(child => FindActive(child, name)).FirstOrDefault(found => found is not null);
    }

    private sealed record LoadRequest(string Name, bool IsAdditive, Action<Scene>? Loaded);
}
