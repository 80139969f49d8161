namespace ResourcesLoader;

/// <summary>
/// Loads an asset by path: from the game's own content if it is there, else from the bundle that the path names.
/// </summary>
public static class RequestResource
{
    /// <summary>The host's folder for this platform.</summary>
    public const string platform = "android/";

    public const int platformNum = (int)Platform.android;

    /// <summary>Stands in a callback for "no scene".</summary>
    public const string NoScene = "null";

    internal static readonly Queue<LoadCluster> loadClusters = [];

    /// <param name="info">The scene's name for a bundle of scenes, else <see cref="NoScene"/>.</param>
    public delegate void Delegate(object? asset, string info);

    internal static bool stopDowloading { get; set; }

    /// <summary>A request for something that is already queued is dropped, and gets no callback.</summary>
    public static void Load(string path, Type type, Delegate del)
    {
        if (Assets.Load(path) is { } asset && type.IsInstanceOfType(asset))
        {
            del(asset, NoScene);
            return;
        }

        DeviceLog.Info($"[ResourcesLoader] <Load> Can't find in Resources. Need to load bundle. [{path}]");
        var slash = path.LastIndexOf('/');
        var (bundle, name) = (slash < 0 ? path : path[..slash], path[(slash + 1)..]);
        if (!loadClusters.Any(queued => queued.bundle_name == bundle && queued.object_name == name))
            loadClusters.Enqueue(new LoadCluster(bundle, name, type, del));
    }

    /// <summary>One queued request.</summary>
    internal sealed record LoadCluster(string bundle_name, string object_name, Type objectType, Delegate object_del)
    {
        public override string ToString() => $"{bundle_name}:{object_name}";
    }
}
