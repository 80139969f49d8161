using Velk.Content.Widgets;

namespace Velk.Content.Play.Hud;

/// <summary>Names the keys, in the lower left corner.</summary>
internal static class KeyStrip
{
    private static readonly (string Key, string Action)[] Hints =
        [("WASD", "Move"), ("Space", "Jump"), ("Shift", "Brake"), ("V", "View"), ("Enter", "Chat"), ("Esc", "Pause")];

    public static void AddTo(HudParts hud)
    {
        var strip = hud.Canvas.AddPlate("Keys").AsRow(1.5f * Theme.Gap, Anchor.Left, Theme.Gap)
            .Inside(Anchor.BottomLeft, 2 * Theme.Gap);
        foreach (var (key, action) in Hints)
            strip.AddKeyHint(key, action);
    }
}
