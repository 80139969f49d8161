namespace Velk.Desktop;

/// <summary>Colours in the forms that shaders take.</summary>
internal static class GpuColors
{
    /// <summary>Four bytes, red in the lowest.</summary>
    public static uint Packed(this Color color) =>
        (uint)(Color.ToByte(color.R) | Color.ToByte(color.G) << 8 | Color.ToByte(color.B) << 16 | Color.ToByte(color.A) << 24);

    /// <summary>As an amount of light; squaring stands in for the sRGB curve.</summary>
    public static Vector3 Linear(this Color color) => new(color.R * color.R, color.G * color.G, color.B * color.B);
}
