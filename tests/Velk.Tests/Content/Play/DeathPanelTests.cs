using Gameplay;
using GlobalEventSystem;
using MapsSystem;
using MultiplierSystem;
using Velk.Content.Multiplayer;
using Velk.Content.Play;

namespace Velk.Tests.Content.Play;

/// <summary>The death panel speaks of checkpoints on a run, and of the round in a TNT arena, which has none.</summary>
public sealed class DeathPanelTests : GameTest
{
    [Theory]
    [InlineData("FirstSteps", "Back to the last checkpoint, and on you go.", "RESPAWN")]
    [InlineData("TntArena", "You are out until the next round starts.", "CONTINUE")]
    public void TheDeathPanelTellsWhatComesAfterAFallOnItsMap(string map, string line, string button)
    {
        RoomsWiring.AddFacade(Scene);
        MultiplierMainManager.CurrentMode = RoomType.ofline;
        Step();
        MapsManager.TryLoadMap(map);
        StepUntil(() => GameplayManager.LocalPlayer.IsAlive());
        Step();

        ges_Main.Call(PlayKeys.Died);
        Step();

        var panel = Scenes.FindObject("Death panel")!;
        Assert.True(panel.ActiveInScene);
        var shown = panel.GetAllBelow<Label>().Select(label => label.Text).ToList();
        Assert.Equal(["YOU FELL", line, button], shown);
    }
}
