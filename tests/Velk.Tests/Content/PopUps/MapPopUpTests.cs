using CommonClasses;
using Utility;

namespace Velk.Tests.Content.PopUps;

public sealed class MapPopUpTests : GameTest
{
    /// <summary>What sets a mark apart from what it stands on, as asked of the parts of a control.</summary>
    private const float LeastContrast = 3f;

    /// <summary>
    /// The energy that a run costs is marked on the map's Play button, which has the action colour. The mark's outline, its
    /// outermost opaque pixels, stands out from that colour.
    /// </summary>
    [Fact]
    public void TheEnergyMarkOnThePlayButtonStandsOutFromIt()
    {
        var face = Styles.ColorStyles[Styles.StyleType.Positive].butttonColor;
        var region = IconsLoader.GetIcon(IconType.MarketItem, "health_icon_micro")!.RegionFor(new Vector2(48f));

        var outline = OutlineOf(region).ToList();
        Assert.NotEmpty(outline);
        var worst = outline.Min(color => Color.Contrast(color, face));
        Assert.True(worst >= LeastContrast, $"the mark's outline has a contrast of {worst:0.00} to the button");
    }

    /// <summary>The opaque pixels beside a see-through one, or at the edge of the picture.</summary>
    private static IEnumerable<Color> OutlineOf(TextureRegion region)
    {
        var (texture, area) = (region.Texture, region.Area);
        bool IsOpaque(int x, int y) =>
            x >= 0 && y >= 0 && x < area.Width && y < area.Height && AlphaAt(texture, area.X + x, area.Y + y) > 0.5f;

        for (var y = 0; y < area.Height; y++)
        {
            for (var x = 0; x < area.Width; x++)
            {
                if (IsOpaque(x, y) && !(IsOpaque(x - 1, y) && IsOpaque(x + 1, y) && IsOpaque(x, y - 1) && IsOpaque(x, y + 1)))
                    yield return ColorAt(texture, area.X + x, area.Y + y);
            }
        }
    }

    private static float AlphaAt(Texture texture, int x, int y) =>
        texture.Pixels![(y * texture.Width + x) * Texture.BytesPerPixel + 3] / 255f;

    private static Color ColorAt(Texture texture, int x, int y)
    {
        var at = (y * texture.Width + x) * Texture.BytesPerPixel;
        var pixels = texture.Pixels!;
        return new Color(pixels[at] / 255f, pixels[at + 1] / 255f, pixels[at + 2] / 255f);
    }
}
