using Gameplay;
using GlobalEventSystem;
using MapsSystem;
using MultiplierSystem;
using UniversalMatch;
using Velk.Content.Multiplayer;

namespace Velk.Tests.Content.Match;

/// <summary>
/// The kill goals of an arena, as its HUD announces them while the player's kills run up. Only the newest gold line shows:
/// the others stay off until they are shown themselves.
/// </summary>
public sealed class ArenaRewardTests : GameTest
{
    [Fact]
    public void EachGoalIsAnnouncedWithItsGoldOnceInAMatchAndAgainInTheNext()
    {
        RoomsWiring.AddFacade(Scene);
        MultiplierMainManager.CurrentMode = RoomType.ofline;
        Step();
        MapsManager.TryLoadMap("DustOutpost");
        StepUntil(() => GameplayManager.LocalPlayer.IsAlive());
        Step();

        foreach (var kills in (int[])[1, 2, 3, 4])
            ges_Main.Call(UMDeathMatchController.RewardKillKey, kills);
        Step();
        Assert.Equal(["REWARD REACHED", "Three kills"], Shown("Reward"));
        Assert.Equal(["+ 5 Gold (Sharpshooter)"], Shown("Gold"));

        ges_Main.Call(UMManager.StartedKey);
        ges_Main.Call(UMDeathMatchController.RewardKillKey, 5);
        Step();
        Assert.Equal(["REWARD REACHED", "Five kills"], Shown("Reward"));
        Assert.Equal(["+ 10 Gold (Hunter)"], Shown("Gold"));
    }

    private static List<string> Shown(string panel) =>
        [.. Scenes.FindObject(panel)!.GetAllBelow<Label>().Where(label => label.SceneObject.ActiveInScene).Select(label => label.Text)];
}
