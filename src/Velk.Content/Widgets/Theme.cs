namespace Velk.Content.Widgets;

/// <summary>The look of every screen. Lengths are units of a 1280 x 720 canvas.</summary>
public static class Theme
{
    public const float Radius = 10f;

    /// <summary>A corner radius that rounds a shape's ends fully: a bar or a badge becomes a pill, a square a circle.</summary>
    public const float Round = 999f;

    /// <summary>Spacing comes in steps of this.</summary>
    public const float Gap = 8f;

    /// <summary>From the edge of the screen, or of a panel, to what stands on it.</summary>
    public const float Margin = 3 * Gap;
    public const float ControlHeight = 6 * Gap;
    public const float IconSize = 3 * Gap;

    public const float TitleSize = 40f;

    /// <summary>The title in the header of a pop-up's window.</summary>
    public const float WindowTitleSize = 32f;

    public const float HeadingSize = 26f;
    public const float TextSize = 18f;
    public const float SmallestSize = 14f;

    /// <summary>The figures that the HUD keeps in view: the clock, the speed and the scores.</summary>
    public const float FigureSize = 36f;

    public static Color Ground => Color.Hex(0x0E1424);

    public static Color Panel => Color.Hex(0x18213A);

    public static Color Raised => Color.Hex(0x233052);

    /// <summary>Plain buttons and tracks, which must stand out on panels and cards alike.</summary>
    public static Color Control => Color.Hex(0x35467A);

    public static Color Text => Color.Hex(0xF2F5FF);

    public static Color Muted => Color.Hex(0x93A0C4);

    public static Color Action => Color.Hex(0xFFB020);

    public static Color Good => Color.Hex(0x3DDC97);

    public static Color Bad => Color.Hex(0xFF5A5F);

    public static Color Premium => Color.Hex(0xB07CFF);

    /// <summary>The hairline round a surface.</summary>
    public static Color Line => Color.White.WithAlpha(0.08f);

    /// <summary>What HUD elements stand on.</summary>
    public static Color Glass => Ground.WithAlpha(0.66f);

    /// <summary>What a pop-up lays over the screen behind it.</summary>
    public static Color Scrim => Color.Hex(0x060912, 0.78f);

    /// <summary>Light from above, for any colour of surface.</summary>
    public static Gradient Sheen => Gradient.Down(Color.White, new Color(0.86f, 0.84f, 0.88f));

    public static Shadow Lift => new(Color.Black.WithAlpha(0.35f), new Vector2(0f, -6f), 22f);

    /// <summary>The darker edge under a button.</summary>
    public static Shadow Lip => new(Color.Black.WithAlpha(0.35f), new Vector2(0f, -3f), 3f);
}
