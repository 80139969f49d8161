/*
 * Turns an icon type and name into a sprite. GetIcon asks GetAtlas for the type's atlases and
 * returns the first sprite that matches, or warns and returns null. The table and its loaded
 * atlases are static, so later calls share them. The texture methods work apart from that lookup,
 * copying a sprite out or writing it as PNG.
 */
using CustomDebugger;

namespace Utility;

/// <summary>Finds sprites by icon type and name, loading each type's atlases when they are first needed.</summary>
public static class IconsLoader
{
    public const string MapAtlasPath = "Maps";
    public const string FlagAtlasPath = "CountryFlags";

    private static AtlasStorage[]? atlasList;

    /// <summary>
    /// Path order decides between equal names: for MarketItem, a sprite in RawardsAtlas hides its
    /// namesake in MarketplaceIcons/Skins.
    /// </summary>
    private static AtlasStorage[] Atlases => atlasList ??=
    [
        new(
            IconType.MarketItem,
            "RawardsAtlas",
            "MarketplaceIcons/MarketplaceAtlas",
            "MarketplaceIcons/Gloves",
            "MarketplaceIcons/Knifes",
            "MarketplaceIcons/Skins",
            "MarketplaceIcons/Weapons",
            "MarketplaceIcons/EliteKnifes"),
        new(IconType.Map, MapAtlasPath),
        new(IconType.UIElements, "UIElements"),
        new(IconType.Ranks, "Ranks"),
        new(IconType.News, "News"),
        new(IconType.CountryFlag, FlagAtlasPath),
    ];

    public static Sprite? GetIcon(IconType type, string? name)
    {
        foreach (var atlas in GetAtlas(type) ?? [])
        {
            if (name is not null && atlas?.Find(name) is { } sprite)
                return sprite;
        }

        Debugger.Warning($"[IconsLoader]<GetIcon> Can't find icon of type: {type}, with name: {name}");
        return null;
    }

    public static SpriteAtlas?[]? GetAtlas(IconType type)
    {
        // A path that fails to load stays in the stored array as null and is not tried again,
        // hence the null check in GetIcon.
        if (Array.Find(Atlases, entry => entry.type == type) is { } storage)
            return storage.atlas ??= Array.ConvertAll(storage.path, Assets.Load<SpriteAtlas>);

        Debugger.Warning($"[IconsLoader]<GetAtlas> Can't find atlas of type: {type}");
        return null;
    }

    /// <summary>
    /// The result can be the source texture itself, so changing it would change the source.
    /// </summary>
    public static Texture TextureFromSprite(Sprite sprite)
    {
        var (source, area) = sprite.Region;
        if (area.Width == source.Width)
            return source;

        var texture = new Texture(area.Width, area.Height);
        texture.Paste(source, area, 0, 0);
        return texture;
    }

    public static void SaveTexture2d(Sprite sprite, string fileName) => SaveTexture2d(TextureFromSprite(sprite), fileName);

    public static void SaveTexture2d(Texture texture, string fileName) => File.WriteAllBytes(fileName, texture.EncodePng());
}
