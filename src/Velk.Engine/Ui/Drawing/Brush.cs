namespace Velk.Engine;

/// <summary>What a shape is filled with: a picture and a gradient, both stretched over a frame, times a colour.</summary>
internal readonly record struct Brush(TextureRegion Picture, Rect Frame, Color Color, Gradient? Gradient = null)
{
    public static Brush Solid(Color color) => new(RasterPages.Solid, new Rect(0f, 0f, 1f, 1f), color);
}
