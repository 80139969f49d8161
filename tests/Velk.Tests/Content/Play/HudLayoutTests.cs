using Customization;
using DataManagingSystem;
using GlobalEventSystem;
using MapsSystem;
using UniversalMatch;
using Velk.Content.Play;

namespace Velk.Tests.Content.Play;

/// <summary>The lower edge of the HUD, where the most plates stand side by side.</summary>
public sealed class HudLayoutTests : GameTest
{
    private static readonly string[] Plates = ["Chat", "Keys", "Soldiers' keys", "Zombies' keys", "Speed", "Magazine"];

    [Theory]
    [InlineData(false, Sides.SwatTeam, "Keys")]
    [InlineData(true, Sides.SwatTeam, "Soldiers' keys")]
    [InlineData(true, Sides.ZombieTeam, "Zombies' keys")]
    public void NoPlateOfTheLowerEdgeCoversAnother(bool inMatch, int team, string keys)
    {
        Preferences.SetInt(UMConfigurator.SelectedTeamPreference, team);
        Scenes.Load(MapsManager.MainScene);
        Step();
        ges_Main.Call(PlayKeys.Loading, false);
        ges_Main.Call(PlayKeys.MatchEntered, inMatch);
        DataManager.UpdateData("WeaponHasHolder", true);
        Step(2);

        var shown = Plates.Select(name => Scenes.FindObject(name)).OfType<SceneObject>().Where(plate => plate.ActiveInScene).ToList();
        Assert.Equal(["Chat", keys, "Speed", "Magazine"], shown.Select(plate => plate.Name));
        foreach (var plate in shown)
        {
            foreach (var other in shown.Where(other => other != plate))
                Assert.True(plate.Ui.ScreenRect.Intersection(other.Ui.ScreenRect).IsEmpty, $"{plate.Name} covers {other.Name}");
        }
    }

    /// <summary>
    /// After a fall the death panel stands in the middle, beside the notices, such as what a purchase brought; the on-screen
    /// stick, which a touch reveals, lies by the chat. The canvas of a 16:9 window is the same at any size.
    /// </summary>
    [Fact]
    public void NeitherTheNoticesNorTheStickTouchWhatStandsBesideThem()
    {
        Scenes.Load(MapsManager.MainScene);
        Step();
        ges_Main.Call(PlayKeys.Loading, false);
        ges_Main.Call(PlayKeys.MatchEntered, false);
        DataManager.UpdateData("WeaponHasHolder", true);
        ges_Main.Call(PlayKeys.Died);
        Step(2);

        SceneObject Shown(string name) => Scenes.FindObject(name) is { ActiveInScene: true } shown ? shown : throw new Xunit.Sdk.XunitException($"{name} is not shown");
        var notices = Shown("Notices").Ui.ScreenRect;
        var death = Shown("Death panel").Ui.ScreenRect;
        Assert.True(notices.Max.X < death.Min.X, $"the notices reach {notices.Max.X}, and the death panel begins at {death.Min.X}");

        var stick = Shown("Stick").Ui.ScreenRect;
        foreach (var other in (string[])["Chat", "Keys", "Speed", "Death panel"])
            Assert.True(stick.Intersection(Shown(other).Ui.ScreenRect).IsEmpty, $"the stick covers {other}");
    }
}
