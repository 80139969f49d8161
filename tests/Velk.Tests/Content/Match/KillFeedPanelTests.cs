using GlobalEventSystem;
using KillMessages;
using MultiplierSystem;
using UniversalMatch;
using Velk.Content.Match;
using Velk.Content.Widgets;

namespace Velk.Tests.Content.Match;

/// <summary>The kill feed at the top right of a match.</summary>
public sealed class KillFeedPanelTests : GameTest
{
    /// <summary>The local player's kills stand on the theme's solid panel, the others on its glass, never on black.</summary>
    [Fact]
    public void EveryLineStandsOnAPlateOfTheTheme()
    {
        OfflineRoom.Enter();
        Place(new UMManager());
        Step();
        UMManager.Instance!.MSOnJoinedRoom();
        var canvas = Scene.AddCanvas("Hud");
        var reactions = new SceneObject("Reactions");
        KillFeedPanel.AddTo(canvas, reactions.Add<ges_Reactor>());
        Scene.Add(reactions);
        Step();

        var me = MultiplierMainManager.LocalUser.name;
        km_Main.Mail(me, "[BOT] Rex", 1, 0, 1, false, false);
        Step();
        km_Main.Mail("[BOT] Rex", me, 0, 1, 1, false, false);
        Step();

        var plates = canvas.GetAllBelow<km_Item>()
            .Where(static line => line.SceneObject.Active)
            .ToDictionary(static line => line.KillerText!.Text, static line => line.OwnerBackground!.Color);
        Assert.Equal(Theme.Panel, plates[me]);
        Assert.Equal(Theme.Glass, plates["[BOT] Rex"]);
    }
}
