using SkiaSharp;

namespace Velk.Engine;

/// <summary>
/// The shared textures into which glyphs and drawings are packed, in shelves, so that a screen is few draw calls.
/// </summary>
internal static class RasterPages
{
    private const int PageSide = 1024;
    private const int LargestPacked = PageSide / 4;
    private const int Gap = 2;
    private const int SolidSide = 4;

    [Cache]
    private static Page page = new();

    /// <summary>White pixels on the newest page, for shapes that have no picture.</summary>
    public static TextureRegion Solid => new(page.Texture, new PixelArea(1, 1, SolidSide - 2, SolidSide - 2));

    public static TextureRegion Paint(int width, int height, Action<SKCanvas> paint)
    {
        var region = Reserve(width, height);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        paint(surface.Canvas);
        using var bitmap = new SKBitmap(Texture.FormatOf(width, height));
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);

        var picture = new Texture(width, height, bitmap.Bytes);
        WhitenClearPixels(picture);
        region.Texture.Paste(picture, new PixelArea(0, 0, width, height), region.Area.X, region.Area.Y);
        return region;
    }

    private static TextureRegion Reserve(int width, int height)
    {
        if (width > LargestPacked || height > LargestPacked)
            return new TextureRegion(new Texture(width, height));

        PixelArea area;
        while (!page.TryReserve(width, height, out area))
            page = new Page();

        return new TextureRegion(page.Texture, area);
    }

    /// <summary>
    /// Filtering mixes in the colour of clear neighbours, and black ones would put a dark rim round white shapes.
    /// </summary>
    private static void WhitenClearPixels(Texture texture)
    {
        var pixels = texture.Pixels!;
        for (var i = 0; i < pixels.Length; i += Texture.BytesPerPixel)
        {
            if (pixels[i + 3] == 0)
                pixels.AsSpan(i, 3).Fill(byte.MaxValue);
        }
    }

    private sealed class Page
    {
        private int x = SolidSide + Gap;
        private int y;
        private int shelfHeight = SolidSide;

        public Page()
        {
            WhitenClearPixels(Texture);
            for (var row = 0; row < SolidSide; row++)
                Texture.Row(0, row, SolidSide).Fill(byte.MaxValue);
        }

        public Texture Texture { get; } = new(PageSide, PageSide);

        public bool TryReserve(int width, int height, out PixelArea area)
        {
            if (x + width > PageSide)
                (x, y, shelfHeight) = (0, y + shelfHeight + Gap, 0);

            area = new PixelArea(x, y, width, height);
            x += width + Gap;
            shelfHeight = Math.Max(shelfHeight, height);
            return y + height <= PageSide;
        }
    }
}
