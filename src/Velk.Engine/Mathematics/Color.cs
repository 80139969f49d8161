using System.Globalization;

namespace Velk.Engine;

/// <summary>An sRGB colour with opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);

    public static Color Black => new(0f, 0f, 0f);

    public static Color Clear => default;

    /// <summary>How light it looks, from 0 to 1.</summary>
    public float Luminance => 0.2126f * R + 0.7152f * G + 0.0722f * B;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1f) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Reads 6 or 8 hex digits, with or without "#".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        var digits = text.TrimStart('#');
        color = default;
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;

        color = digits.Length == 6 ? Hex(bits) : Hex(bits >> 8, (bits & 0xFF) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float share) => new(
        Maths.Lerp(from.R, to.R, share), Maths.Lerp(from.G, to.G, share), Maths.Lerp(from.B, to.B, share), Maths.Lerp(from.A, to.A, share));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float share) => Lerp(this, White.WithAlpha(A), share);

    public Color Darker(float share) => Lerp(this, Black.WithAlpha(A), share);

    /// <summary>
    /// How far apart two opaque colours stand to the eye: from 1, for the same light, to 21, for black on white. Text reads
    /// well from 4.5 and large text from 3.
    /// </summary>
    public static float Contrast(Color a, Color b)
    {
        var (light, dark) = (Math.Max(a.Brightness, b.Brightness), Math.Min(a.Brightness, b.Brightness));
        return (light + 0.05f) / (dark + 0.05f);
    }

    /// <summary>The light of the colour as the eye weighs it, on a linear scale.</summary>
    private float Brightness => 0.2126f * Linear(R) + 0.7152f * Linear(G) + 0.0722f * Linear(B);

    private static float Linear(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>As RRGGBBAA.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    public static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255f + 0.5f);
}
