namespace Velk.Content.Widgets;

/// <summary>
/// Sets a coloured mark, such as a coin, on a disc of the dark ink where its outline would not stand out from the button
/// under it, as a coin on the action colour would not, and stands out more on the disc. Elsewhere the mark stands alone. A pop-up's buttons take their
/// colour and mark as they are filled, so the disc follows what they show at the moment.
/// </summary>
public sealed class MarkDisc : Component
{
    /// <summary>What sets a mark apart from what it stands on, as asked of the parts of a control.</summary>
    public const float LeastContrast = 3f;

    /// <summary>The size in pixels at which an outline is read: that of a mark on a button.</summary>
    private static readonly Vector2 ReadingSize = new(48f);

    public required Image face;
    public required Image mark;

    private (Color, Sprite?)? seen;

    /// <summary>The lowest contrast between a colour and the outermost opaque pixels of a picture.</summary>
    public static float OutlineContrast(Sprite sprite, Color behind)
    {
        var (texture, area) = sprite.RegionFor(ReadingSize);
        if (texture.Pixels is not { } pixels)
            return float.PositiveInfinity;

        var least = float.PositiveInfinity;
        for (var y = 0; y < area.Height; y++)
        {
            for (var x = 0; x < area.Width; x++)
            {
                if (!IsOpaque(x, y) || IsOpaque(x - 1, y) && IsOpaque(x + 1, y) && IsOpaque(x, y - 1) && IsOpaque(x, y + 1))
                    continue;

                var at = At(x, y);
                least = MathF.Min(least, Color.Contrast(new Color(pixels[at] / 255f, pixels[at + 1] / 255f, pixels[at + 2] / 255f), behind));
            }
        }

        return least;

        int At(int x, int y) => ((area.Y + y) * texture.Width + area.X + x) * Texture.BytesPerPixel;

        bool IsOpaque(int x, int y) => x >= 0 && y >= 0 && x < area.Width && y < area.Height && pixels[At(x, y) + 3] > 127;
    }

    private static bool NeedsDisc(Sprite? sprite, Color face)
    {
        if (sprite is null || face.A < 1f)
            return false;

        var onFace = OutlineContrast(sprite, face);
        return onFace < LeastContrast && OutlineContrast(sprite, Theme.Ground) > onFace;
    }

    protected override void OnLateUpdate()
    {
        if (seen == (face.Color, mark.Sprite))
            return;

        seen = (face.Color, mark.Sprite);
        mark.DiscColor = NeedsDisc(mark.Sprite, face.Color) ? Theme.Ground : Color.Clear;
    }
}
