using System.Diagnostics.CodeAnalysis;

namespace ResourcesLoader;

/// <summary>Where the bundles are hosted, and which ones this build knows.</summary>
public sealed class BundlesList : ISharedAsset
{
    public const string Path = "BundlesList";

    /// <summary>Ends in "/".</summary>
    public string mainURL = "";

    public string versionsURL = "";
    public List<BundleInfo> bundles = [];

    public static BundlesList Instance => Assets.Require<BundlesList>(Path);

    public bool Contains(string id) => bundles.Exists(bundle => bundle.id == id);

    public Container GenerateContainer() =>
        new() { bundles = bundles.ConvertAll(bundle => bundle with { versions = [.. bundle.versions] }) };

    /// <param name="versions">Indexed by platform.</param>
    public readonly record struct BundleInfo(string id, List<VersionInfo> versions);

    /// <summary>The version of a bundle for one platform.</summary>
    public readonly record struct VersionInfo(Platform platform, int version, int size);

    /// <summary>A list of versions, as the host publishes it and as the device remembers it.</summary>
    public sealed class Container
    {
        [Newtonsoft.Json.JsonRequired]
        public List<BundleInfo> bundles = [];

        public static bool TryRead(string text, [NotNullWhen(true)] out Container? container) =>
            Json.TryRead(text.TrimStart('\uFEFF'), out container)
            && container.bundles.TrueForAll(static bundle => bundle.versions?.Count > RequestResource.platformNum);

        /// <summary>The entry with that id, or an empty one.</summary>
        public BundleInfo GetBundle(string id) => bundles.Find(bundle => bundle.id == id);

        /// <summary>The bundle's version for this platform, or null when it is not listed.</summary>
        public int? GetBundleVersion(string id) => GetBundle(id).versions?[RequestResource.platformNum].version;

        public void SetBundleVersion(string id, int version)
        {
            if (GetBundle(id).versions is { } versions)
                versions[RequestResource.platformNum] =
                    versions[RequestResource.platformNum] with { version = version, size = 0 };
        }
    }
}
