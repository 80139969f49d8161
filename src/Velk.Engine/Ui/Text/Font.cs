using SkiaSharp;

namespace Velk.Engine;

/// <summary>A typeface. It measures text without a window, and rasterises each glyph once for each size that is drawn.</summary>
public sealed class Font : ISharedAsset
{
    /// <summary>The height of a line, in font sizes.</summary>
    internal const float LineHeight = 1.3f;

    /// <summary>From the top of a line to its baseline, in font sizes: this centres capitals and digits in the line.</summary>
    internal const float Baseline = 1.007f;

    /// <summary>Small glyphs are rasterised at this many places within a pixel, to keep their spacing even.</summary>
    internal const int Phases = 3;

    private const float MeasuringSize = 256f;

    private readonly Lazy<SKFont> face;
    private readonly Dictionary<int, float> advances = [];
    private readonly Dictionary<GlyphKey, GlyphPicture?> pictures = [];

    private Font(string resource) => face = new Lazy<SKFont>(() => Open(resource));

    [field: Cache]
    public static Font Body { get; } = new("Body.ttf");

    [field: Cache]
    public static Font Heading { get; } = new("Heading.ttf");

    /// <summary>How far a character moves the pen, in font sizes.</summary>
    internal float Advance(int character)
    {
        if (!advances.TryGetValue(character, out var advance))
            advances[character] = advance = face.Value.MeasureText([face.Value.GetGlyph(character)]) / MeasuringSize;

        return advance;
    }

    /// <summary>Null for a character that leaves no ink.</summary>
    internal GlyphPicture? Picture(GlyphKey key)
    {
        if (!pictures.TryGetValue(key, out var picture))
            pictures[key] = picture = Rasterise(key);

        return picture;
    }

    private static SKFont Open(string resource)
    {
        using var file = SKData.Create(typeof(Font).Assembly.GetManifestResourceStream(resource));
        return new SKFont(SKTypeface.FromData(file), MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
    }

    private GlyphPicture? Rasterise(GlyphKey key)
    {
        using var outline = face.Value.GetGlyphPath(face.Value.GetGlyph(key.Character));
        if (outline is null || outline.IsEmpty)
            return null;

        var scale = key.PixelSize / MeasuringSize;
        var placing = SKMatrix.CreateScaleTranslation(scale, scale, (float)key.Phase / Phases, 0f);
        var margin = key.Spread + 1f;
        var box = SKRectI.Ceiling(SKRect.Inflate(placing.MapRect(outline.Bounds), margin, margin), outwards: true);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        ink.Style = key.Spread > 0f ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        ink.StrokeWidth = 2f * key.Spread / scale;
        var region = RasterPages.Paint(box.Width, box.Height, canvas =>
        {
            canvas.Translate(-box.Left, -box.Top);
            canvas.Concat(placing);
            canvas.DrawPath(outline, ink);
        });
        return new GlyphPicture(region, new Vector2(box.Left, -box.Bottom));
    }
}

/// <summary>One way to rasterise a character. The spread, in pixels, fattens it for an outline.</summary>
internal readonly record struct GlyphKey(int Character, float PixelSize, int Phase, float Spread);

/// <summary>A glyph's pixels, and where their lower left corner lies from the pen.</summary>
internal readonly record struct GlyphPicture(TextureRegion Region, Vector2 Corner);
