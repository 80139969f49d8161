namespace Velk.Engine;

/// <summary>Sprites by name. Each is made when it is first asked for, and kept.</summary>
/// <param name="make">Answers null for a name that the atlas does not have.</param>
public sealed class SpriteAtlas(Func<string, Sprite?> make) : ISharedAsset
{
    private readonly Dictionary<string, Sprite?> made = [];

    /// <summary>The SVG files of a folder of the content, by file name without the extension.</summary>
    public static SpriteAtlas FromSvgFolder(string folder)
    {
        var paths = ContentFiles.List(folder, "*.svg").ToDictionary(path => Path.GetFileNameWithoutExtension(path));
        return new SpriteAtlas(name => paths.TryGetValue(name, out var path) ? Sprite.FromSvgFile(path) : null);
    }

    public Sprite? Find(string name)
    {
        if (!made.TryGetValue(name, out var sprite))
            made[name] = sprite = make(name);

        return sprite;
    }
}
