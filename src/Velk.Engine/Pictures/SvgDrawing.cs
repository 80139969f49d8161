/*
 * Parses the SVG text on first use and keeps one raster for each stepped long side, so that
 * requests of nearly equal size share pixels.
 */
using SkiaSharp;
using Svg.Skia;

namespace Velk.Engine;

/// <summary>A vector picture, rasterised once for each size at which it is shown.</summary>
internal sealed class SvgDrawing(Func<string> readText)
{
    private const int LongestSide = 2048;

    private readonly Dictionary<int, TextureRegion> byLongSide = [];
    private SKSvg? svg;

    public Vector2 Size => new(Picture.CullRect.Width, Picture.CullRect.Height);

    private SKPicture Picture =>
        (svg ??= SKSvg.CreateFromSvg(readText())).Picture ?? throw new InvalidDataException("The text is no SVG picture.");

    public TextureRegion RegionFor(Vector2 pixels)
    {
        var natural = MathF.Max(Size.X, Size.Y);
        // The larger ratio fills the request on both axes, up to the limit: 24 by 12 asked at 51
        // by 20 gives 51, stepped to 52, hence 52 by 26 pixels.
        var longSide = RasterSizes.Fitting(natural * MathF.Max(pixels.X / Size.X, pixels.Y / Size.Y), LongestSide);
        if (!byLongSide.TryGetValue(longSide, out var region))
            byLongSide[longSide] = region = Rasterise(Size * (longSide / natural));

        return region;
    }

    private TextureRegion Rasterise(Vector2 pixels)
    {
        // The short side of a thin drawing can round to 0.
        var (width, height) = (Math.Max(1, Maths.RoundToInt(pixels.X)), Math.Max(1, Maths.RoundToInt(pixels.Y)));
        return RasterPages.Paint(width, height, canvas =>
        {
            canvas.Scale(width / Size.X, height / Size.Y);
            canvas.DrawPicture(Picture);
        });
    }
}
