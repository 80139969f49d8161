using SkiaSharp;

namespace Velk.Engine;

/// <summary>
/// A picture for the GPU: either pixels that the window uploads when they change, or a target that a camera draws.
/// </summary>
public sealed class Texture : ISharedAsset
{
    public const int BytesPerPixel = 4;

    /// <summary>Transparent pixels, or the given ones.</summary>
    public Texture(int width, int height, byte[]? pixels = null)
        : this(new byte[width * height * BytesPerPixel], width, height) => pixels?.CopyTo(Pixels.AsSpan());

    private Texture(byte[]? pixels, int width, int height) => (Pixels, Width, Height) = (pixels, width, height);

    [field: Cache]
    public static Texture White { get; } = new(1, 1, [255, 255, 255, 255]);

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>RGBA with straight alpha, top row first. Null for a camera's target, which lives on the GPU alone.</summary>
    public byte[]? Pixels { get; }

    public bool IsTarget => Pixels is null;

    /// <summary>Grows with each change of the pixels.</summary>
    public int Version { get; private set; }

    public static Texture Target(int width, int height) => new(null, width, height);

    /// <summary>Reads a PNG or JPEG file's bytes, or answers null when they are no picture.</summary>
    public static Texture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;

        var format = FormatOf(codec.Info.Width, codec.Info.Height);
        var isRead = codec.GetPixels(format, out var pixels) == SKCodecResult.Success;
        return isRead ? new Texture(pixels, format.Width, format.Height) : null;
    }

    /// <summary>Call this after writing to <see cref="Pixels"/>.</summary>
    public void MarkChanged() => Version++;

    /// <summary>Copies a block of pixels from another texture; places count from the upper left corner.</summary>
    public void Paste(Texture source, PixelArea from, int x, int y)
    {
        for (var row = 0; row < from.Height; row++)
            source.Row(from.X, from.Y + row, from.Width).CopyTo(Row(x, y + row, from.Width));

        MarkChanged();
    }

    public byte[] EncodePng()
    {
        using var image = SKImage.FromPixelCopy(FormatOf(Width, Height), Pixels);
        using var file = image.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }

    internal static SKImageInfo FormatOf(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    internal Span<byte> Row(int x, int y, int length) => Pixels.AsSpan((y * Width + x) * BytesPerPixel, length * BytesPerPixel);
}
