namespace Velk.Engine;

/// <summary>A block of a texture's pixels, from its upper left corner.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height);

/// <summary>A part of a texture. Texture coordinates run from (0, 0) at the upper left to (1, 1) at the lower right.</summary>
public readonly record struct TextureRegion(Texture Texture, PixelArea Area)
{
    public TextureRegion(Texture whole) : this(whole, new PixelArea(0, 0, whole.Width, whole.Height)) { }

    public Vector2 Size => new(Area.Width, Area.Height);

    /// <summary>The texture coordinates of a point given in shares of the region from its lower left corner.</summary>
    public Vector2 UvAt(Vector2 share) =>
        new Vector2(Area.X + share.X * Area.Width, Area.Y + (1f - share.Y) * Area.Height) / Texture.Size;
}
