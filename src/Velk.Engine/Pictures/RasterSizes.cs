namespace Velk.Engine;

/// <summary>The sizes at which glyphs and drawings are rasterised: few enough that something growing fills no atlas.</summary>
internal static class RasterSizes
{
    /// <summary>
    /// Up to this many pixels every whole size is used; above it there are half as many sizes in each doubling.
    /// </summary>
    private const int ExactUpTo = 32;

    public static int Fitting(float pixels, int largest)
    {
        var size = Math.Clamp(Maths.RoundToInt(pixels), 1, largest);
        var step = 1;
        while (size > ExactUpTo * step)
            step *= 2;

        return (size + step - 1) / step * step;
    }
}
