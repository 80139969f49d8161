using DataManagingSystem;
using Gameplay;
using Velk.Content.Widgets;

namespace Velk.Content.Play.Hud;

/// <summary>The time of the run, at the top.</summary>
internal static class MapClock
{
    private const float Width = 168f;
    private const float Height = 7 * Theme.Gap;

    /// <returns>Its plate, for modes that hide it.</returns>
    public static SceneObject AddTo(HudParts hud)
    {
        var plate = hud.Canvas.AddPlate("Clock").Sized(Width, Height).Inside(Anchor.Top, 2 * Theme.Gap);
        var digits = plate.AddHeading("0.00", Theme.FigureSize).Centered().Filling();
        plate.Add(new DCRTextField { id = GameplayManager.ClockId, format = "{0:F2}", field = digits });
        return plate;
    }
}
