/*
 * Shows one speed twice on a single plate, as digits and as a bar, both fed by the data published
 * under CharacterManager.SpeedId. AddTo only builds and wires the parts; from then on each follows
 * the data through its own component on the plate.
 */
using CharacterModule;
using DataManagingSystem;
using Velk.Content.Widgets;

namespace Velk.Content.Play.Hud;

/// <summary>The player's speed, at the bottom.</summary>
internal static class Speedometer
{
    private const float Width = 168f;
    private const float Height = 8 * Theme.Gap;
    /// <summary>
    /// The speed that gives a Fill of 1: at 4 m/s the bar is a quarter full.
    /// </summary>
    private const float FullBarMetresPerSecond = 16f;

    /// <returns>Its plate, for screens that hide it.</returns>
    public static SceneObject AddTo(HudParts hud)
    {
        var plate = hud.Canvas.AddPlate("Speed").Sized(Width, Height).Inside(Anchor.Bottom, 2 * Theme.Gap);
        AddNumber(plate);
        AddBar(plate);
        return plate;
    }

    private static void AddNumber(SceneObject plate)
    {
        var digits = plate.AddHeading("0.0", Theme.FigureSize).Aligned(Anchor.Right).Sized(Width / 2f, 6 * Theme.Gap);
        digits.At(Anchor.TopLeft, 2 * Theme.Gap);
        // The digits' box begins two gaps in and is half the plate wide, so the unit starts one
        // gap after its end.
        plate.AddText("m/s", Theme.SmallestSize).At(Anchor.TopLeft, Width / 2f + 3 * Theme.Gap, -2.5f * Theme.Gap);

        // The format's second section drops the sign of a backward speed.
        plate.Add(new DCRTextField { id = CharacterManager.SpeedId, format = "{0:0.0;0.0}", field = digits });
    }

    private static void AddBar(SceneObject plate)
    {
        var track = plate.AddShape("Track", Theme.Text.WithAlpha(0.2f)).SceneObject;
        track.Docked(Anchor.Bottom, Theme.Gap / 2f, Edges.Symmetric(2 * Theme.Gap, Theme.Gap));
        var bar = track.AddShape("Bar", Theme.Action).Filling();
        bar.Fill = 0f;

        var speed = plate.Add(new DCREvents { id = CharacterManager.SpeedId });
        // Fill takes the size of the speed without its sign, as the digits do: -8 gives 8 / 16 =
        // 0.5.
        speed.floatEvent.Wire(bar, static (b, value) => b.Fill = MathF.Abs(value) / FullBarMetresPerSecond);
    }
}
