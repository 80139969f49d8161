using DataManagingSystem;
using Gameplay;
using MultiplierSystem;
using Velk.Content.Race;
using Velk.Content.Widgets;

namespace Velk.Content.Play.Hud;

/// <summary>
/// The time of the run, at the top. In a race it is the race's time instead: it stands at 0 until the race is under way,
/// and reads the same on every device.
/// </summary>
internal static class MapClock
{
    private const float Width = 168f;
    private const float Height = 7 * Theme.Gap;
    private const string Format = "{0:F2}";

    /// <returns>Its plate, for modes that hide it.</returns>
    public static SceneObject AddTo(HudParts hud)
    {
        var plate = hud.Canvas.AddPlate("Clock").Sized(Width, Height).Inside(Anchor.Top, 2 * Theme.Gap);
        var run = AddDigits(plate, GameplayManager.ClockId);
        var race = AddDigits(plate, RaceDisplayManager.RacingTimeId);
        race.Active = false;

        var joined = hud.Listener.On(RaceKeys.Joined).actionBool;
        joined.Wire(run, static digits => digits.Active = false);
        joined.Wire(race, static digits => digits.Active = true);
        return plate;
    }

    private static SceneObject AddDigits(SceneObject plate, string id)
    {
        var digits = plate.AddHeading("0.00", Theme.FigureSize).Centered().Filling();
        plate.Add(new DCRTextField { id = id, format = Format, field = digits });
        return digits.SceneObject;
    }
}
