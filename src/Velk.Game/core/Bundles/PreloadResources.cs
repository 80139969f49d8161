namespace ResourcesLoader;

/// <summary>Requests a list of assets at start, which downloads their bundles if need be.</summary>
public sealed class PreloadResources : Component
{
    private const float Complete = 100f;

    public List<string> ResourcePaths = [];

    /// <summary>The last one created.</summary>
    public static PreloadResources? Instance { get; private set; }

    /// <summary>In percent.</summary>
    public float Progress { get; private set; }

    protected override void OnCreated() => Instance = this;

    protected override void OnStarted()
    {
        if (ResourcePaths.Count == 0)
            Progress = Complete;

        foreach (var path in ResourcePaths)
            RequestResource.Load(path, typeof(object), (asset, _) => ResourceLoaded(path, asset));
    }

    private void ResourceLoaded(string path, object? asset)
    {
        if (asset is null)
            DeviceLog.Error($"<PreloadResources> [ResourceLoaded] Can't load some resource {{{path}}}");
        else
            Progress += Complete / ResourcePaths.Count;
    }
}
