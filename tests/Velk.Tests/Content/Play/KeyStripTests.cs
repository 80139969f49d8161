using Customization;
using GlobalEventSystem;
using MapsSystem;
using UniversalMatch;
using Utility;
using Velk.Content.Play;

namespace Velk.Tests.Content.Play;

/// <summary>The soldiers' strip names the grenade key only while a grenade is owned, and forgets it when the last is spent.</summary>
public sealed class KeyStripTests : GameTest
{
    private const string Grenade = "grenade_1";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGrenadeKeyShowsWhileAGrenadeIsOwned(bool owned)
    {
        if (owned)
        {
            CustomizationMain.AddItem(Grenade, 2, "grenade", SavePriority.NoSync);
            CustomizationMain.SelectItem("grenade", Grenade);
        }

        Preferences.SetInt(UMConfigurator.SelectedTeamPreference, Sides.SwatTeam);
        Scenes.Load(MapsManager.MainScene);
        Step();
        ges_Main.Call(PlayKeys.Loading, false);
        ges_Main.Call(PlayKeys.MatchEntered, true);
        Step();

        var hint = Scenes.FindObject("Soldiers' keys")!.FindBelow("4 hint")!;
        Assert.Equal(owned, hint.ActiveInScene);

        // The last throw removes the item and takes another weapon, which is announced.
        CustomizationMain.RemoveItem(Grenade);
        ges_Main.Call(WeaponBlock.SelectedKey, Scene.Add("Character"), "rifle", "rifle_kestrel");
        Step();
        Assert.False(hint.ActiveInScene);
    }
}
