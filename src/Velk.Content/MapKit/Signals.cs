namespace Velk.Content.MapKit;

/// <summary>The colours that mean the same on every map, and the materials made of them.</summary>
public static class Signals
{
    public static readonly Color Surf = Color.Hex(0x19D3F0);
    public static readonly Color Lift = Color.Hex(0x2BEA6B);
    public static readonly Color Teleport = Color.Hex(0xA45CFF);
    public static readonly Color Deadly = Color.Hex(0xFF2E2E);
    public static readonly Color Checkpoint = Color.Hex(0xFFDC2E);
    public static readonly Color Finish = Color.Hex(0xFFC233);
    public static readonly Color Mover = Color.Hex(0xFF8A2B);

    /// <summary>The dark metal of posts and frames.</summary>
    public static readonly Color Frame = Color.Hex(0x303A58);

    public static readonly Material Gridded = new() { Name = nameof(Gridded), Grid = true };

    /// <summary>Light in the air: it brightens what lies behind it, and fades with its mesh's opacity.</summary>
    public static readonly Material Beam = new() { Name = nameof(Beam), Unlit = true, Blend = Blend.Additive };

    public static readonly Material Chequered = new()
    {
        Name = nameof(Chequered),
        Color = Finish,
        Emission = Color.Hex(0x302408),
        Pattern = Pattern.Checker,
        SecondColor = Color.Hex(0x2A2A3A),
        PatternSize = 1.6f,
    };

    public static readonly Material SurfFlow =
        Flowing(nameof(SurfFlow), Surf, Surf.Lighter(0.55f), Pattern.Chevrons, size: 2f, speed: 3f);

    public static readonly Material SlideFlow =
        Flowing(nameof(SlideFlow), Color.Hex(0xDCE6F5), Color.Hex(0xA9BBDC), Pattern.Chevrons, size: -2f, speed: -4f);

    public static readonly Material LiftFlow =
        Flowing(nameof(LiftFlow), Lift, Lift.Lighter(0.6f), Pattern.Chevrons, size: 1f, speed: 1.2f);

    public static readonly Material Lava =
        Flowing(nameof(Lava), Deadly, Color.Hex(0xFFB070), Pattern.Veins, size: 2.4f, speed: 0.25f);

    public static readonly Material Portal =
        Flowing(nameof(Portal), Teleport.Darker(0.25f), Teleport.Lighter(0.6f), Pattern.Veins, size: 1.8f, speed: 0.7f);

    /// <summary>Unlit, so that it reads the same by day and by night.</summary>
    private static Material Flowing(string name, Color color, Color second, Pattern pattern, float size, float speed) => new()
    {
        Name = name,
        Color = color,
        SecondColor = second,
        Pattern = pattern,
        PatternSize = size,
        PatternSpeed = speed,
        Unlit = true,
    };
}
