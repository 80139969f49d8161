namespace Velk.Engine;

/// <summary>A named picture for images and billboards: a part of a texture, or a drawing that is sharp at any size.</summary>
public sealed class Sprite : ISharedAsset
{
    private readonly SvgDrawing? drawing;
    private readonly TextureRegion region;

    public Sprite(Texture texture, string name = "") : this(new TextureRegion(texture), name) { }

    public Sprite(TextureRegion region, string name = "") => (this.region, Name) = (region, name);

    private Sprite(SvgDrawing drawing, string name) => (this.drawing, Name) = (drawing, name);

    public string Name { get; }

    /// <summary>The margins, in its own pixels, that keep their size when an image is sliced.</summary>
    public Edges Border { get; init; }

    /// <summary>Its natural size in pixels.</summary>
    public Vector2 Size => drawing?.Size ?? region.Size;

    /// <summary>Its pixels at their natural size.</summary>
    public TextureRegion Region => RegionFor(Size);

    /// <summary>From an SVG file of the content, such as "icons/ui/coin.svg"; it is named like the file.</summary>
    public static Sprite FromSvgFile(string path) =>
        new(new SvgDrawing(() => ContentFiles.ReadText(path)), Path.GetFileNameWithoutExtension(path));

    /// <summary>The pixels to use when it covers about that many on the screen.</summary>
    public TextureRegion RegionFor(Vector2 pixels) => drawing?.RegionFor(pixels) ?? region;
}
