namespace NameGenerator.ScriptableObjects;

/// <summary>The names that players and bots are given.</summary>
public sealed class ng_Storage : ISharedAsset
{
    public const string Path = "NameGeneratorStorageAsset";

    public List<string> NameBase = [];
}
