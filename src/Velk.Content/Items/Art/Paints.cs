namespace Velk.Content.Items;

/// <summary>The two ways in which models are coloured: a material for their first slot, and trim in colours of its own.</summary>
internal static class Paints
{
    public static Material Matt(uint rgb) => new() { Color = Color.Hex(rgb) };

    public static Material Metal(uint rgb, float shine = 0.5f) => new() { Color = Color.Hex(rgb), Shine = shine };

    public static Material Patterned(uint rgb, Pattern pattern, uint secondRgb, float metres, float glow = 0f) => new()
    {
        Color = Color.Hex(rgb),
        Pattern = pattern,
        SecondColor = Color.Hex(secondRgb),
        PatternSize = metres,
        PatternGlow = glow,
    };

    /// <summary>In this colour, whatever the model's material.</summary>
    public static Mesh Trim(this Mesh mesh, Color color) => mesh.Painted(color).InSlot(1);
}
