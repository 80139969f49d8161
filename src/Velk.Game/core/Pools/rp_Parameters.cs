namespace ResourcesPreloader;

/// <summary>What is loaded, and pooled, before play begins.</summary>
public sealed class rp_Parameters : ISharedAsset
{
    public const string Path = "ResourcesPreloader/ParametersAsset";

    public List<ResourceClass> PreloadResources = [];

    /// <summary>One asset.</summary>
    public sealed class ResourceClass
    {
        /// <summary>Its load path.</summary>
        public string resource = "";

        /// <summary>Whether it is loaded during the launch.</summary>
        public bool OnStart;

        /// <summary>
        /// Instances to keep in its pool. With 0 one is shown once and no pool is kept; with less, none is made.
        /// </summary>
        public int preloadCount;
    }
}
