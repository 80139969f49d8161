namespace Utility;

/// <summary>The atlases of one icon type, in the order in which they are searched.</summary>
public sealed class AtlasStorage(IconType type, params string[] path)
{
    public readonly string[] path = path;
    public readonly IconType type = type;

    /// <summary>One for each path once they are loaded; null where a path has no atlas.</summary>
    public SpriteAtlas?[]? atlas;
}
