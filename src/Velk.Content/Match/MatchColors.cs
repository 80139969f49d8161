using Velk.Content.Widgets;

namespace Velk.Content.Match;

/// <summary>The teams' colours on every screen of a match: the zombies green, the SWAT team blue.</summary>
internal static class MatchColors
{
    public static Color Zombies => Theme.Good;

    public static Color Swat => Color.Hex(0x4DA3FF);

    /// <summary>In the order of the teams.</summary>
    public static List<Color> Teams => [Zombies, Swat];

    public static Color Of(int team) => team switch
    {
        0 => Zombies,
        1 => Swat,
        _ => Theme.Text,
    };
}
