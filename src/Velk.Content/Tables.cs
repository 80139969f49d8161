namespace Velk.Content;

/// <summary>Registers the JSON files under data/ as assets.</summary>
internal static class Tables
{
    /// <summary>The file is named for its load path: "A/B" is read from data/A/B.json.</summary>
    public static void Register<T>(string path) where T : class =>
        Assets.Register(path, () => ContentFiles.ReadJson<T>($"data/{path}.json"));
}
