using System.Text.Json;

namespace Velk.Content.Widgets;

/// <summary>Finds the symbols' sprites.</summary>
public static class Icons
{
    [field: Cache]
    public static SpriteAtlas Atlas { get; } = SpriteAtlas.FromSvgFolder("icons/ui");

    public static Sprite ToSprite(this Icon icon) => Atlas.Find(JsonNamingPolicy.SnakeCaseLower.ConvertName(icon.ToString()))
        ?? throw new InvalidOperationException($"icons/ui has no file for {icon}.");

    /// <summary>True for those that have colours of their own, and are not to be tinted.</summary>
    public static bool IsColored(this Icon icon) => icon is Icon.Coin or Icon.Gem or Icon.Energy;
}
