namespace ResourcesLoader;

/// <summary>Loads the game's own assets in the background, and tracks which groups of them are ready.</summary>
public class AsyncLoader : Component
{
    private static readonly Dictionary<string, IAsyncResource> clusters = [];

    /// <summary>The callback gets the asset, or null, and an empty text.</summary>
    public static void AsyncLoad(string path, RequestResource.Delegate del) => Assets.LoadAsync(path, asset => del(asset, ""));

    /// <summary>Does nothing when the key is taken.</summary>
    public static void RegisterCluster(string key, IAsyncResource obj) => clusters.TryAdd(key, obj);

    /// <summary>The share of the keys whose group is ready. A key without a group counts as ready.</summary>
    public static float CheckProgress(List<string> keys) =>
        keys.Count == 0 ? 0f : (float)keys.Count(key => clusters.GetValueOrDefault(key)?.Ready() ?? true) / keys.Count;

    protected override void OnStarted() => SceneObject.KeepAcrossScenes();
}
