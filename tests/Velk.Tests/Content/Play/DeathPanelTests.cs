using Gameplay;
using GlobalEventSystem;
using MapsSystem;
using MultiplierSystem;
using Velk.Content.Multiplayer;
using Velk.Content.Play;
using Velk.Content.Race;
using static MultiplierSystem.RaceGameManager;

namespace Velk.Tests.Content.Play;

/// <summary>The death panel speaks of checkpoints on a run, and of the round in a TNT arena, which has none.</summary>
public sealed class DeathPanelTests : GameTest
{
    private static SceneObject? Panel => Scenes.FindObject("Death panel");

    private static List<string> Shown => [.. Panel!.GetAllBelow<Label>().Select(label => label.Text)];

    private static void Load(string map)
    {
        RoomsWiring.AddFacade(Scene);
        MultiplierMainManager.CurrentMode = RoomType.ofline;
        Step();
        MapsManager.TryLoadMap(map);
        StepUntil(() => GameplayManager.LocalPlayer.IsAlive());
        Step();
    }

    /// <summary>An ad in place of the respawn leaves the panel, whose button is then the way on.</summary>
    private static void DieIntoAnAd()
    {
        ges_Main.Call(PlayKeys.Died);
        Step();
    }

    [Fact]
    public void OnARunThePanelSendsThePlayerBackToTheLastCheckpoint()
    {
        Load("FirstSteps");
        DieIntoAnAd();

        Assert.NotNull(Panel);
        Assert.Equal(["YOU FELL", "Back to the last checkpoint, and on you go.", "RESPAWN"], Shown);
    }

    /// <summary>
    /// Two other players stay up, so the round goes on without this one. The panel's button leaves the player watching, where
    /// the round has put them, and the next round takes the panel away by itself.
    /// </summary>
    [Fact]
    public void InTheArenaAPlayerWhoFellWatchesTheRoundOutAndThePanelGoesWithIt()
    {
        Load("TntArena");
        StepUntil(() => Info?.state == RaceState.Started, seconds: 30f);
        Info!.participants.AddRange([new Participant { id = 7, name = "Bob" }, new Participant { id = 8, name = "Cleo" }]);
        ges_Main.Call(RaceKeys.Out);
        DieIntoAnAd();

        Assert.NotNull(Panel);
        Assert.Equal(["YOU FELL", "You are out until the next round starts.", "CONTINUE"], Shown);
        var character = GameplayManager.LocalPlayer!.Transform;
        var place = character.Position;
        Panel!.GetBelow<Button>()!.Clicked.Invoke();
        Step();
        Assert.Null(Panel);
        Assert.True(LocalParticipant!.spectator);
        Assert.Equal(place, character.Position);

        DieIntoAnAd();
        Assert.NotNull(Panel);
        Instance!.RestartRace(true);
        Step();
        Assert.Null(Panel);
    }

    /// <summary>Alone, a fall ends the round at once and puts the player back at the start: nothing is left to wait for.</summary>
    [Fact]
    public void AloneInTheArenaAFallLeavesNoPanelBehindAnAd()
    {
        Load("TntArena");
        StepUntil(() => Info?.state == RaceState.Started, seconds: 30f);
        ges_Main.Call(RaceKeys.Out);
        DieIntoAnAd();

        Assert.Null(Panel);
        Assert.False(Info!.IsUnderWay);
    }
}
