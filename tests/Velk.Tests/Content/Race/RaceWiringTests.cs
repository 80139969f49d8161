using Gameplay;
using MapsSystem;
using MultiplierSystem;
using Velk.Content.Multiplayer;
using static MultiplierSystem.RaceGameManager;

namespace Velk.Tests.Content.Race;

/// <summary>The race as the real map scenes carry it.</summary>
public sealed class RaceWiringTests : GameTest
{
    private const string RunningMap = "FirstSteps";

    [Fact]
    public void ARunningMapPlayedOfflineIsAPlainRun()
    {
        RoomsWiring.AddFacade(Scene);
        MultiplierMainManager.CurrentMode = RoomType.ofline;
        Step();

        MapsManager.TryLoadMap(RunningMap);
        StepUntil(() => GameplayManager.LocalPlayer.IsAlive());
        Step(5);

        Assert.Null(Info);
        Assert.NotNull(Scenes.FindAll<RaceGameManager>(includeInactive: true).SingleOrDefault());
        Assert.False(GameplayManager.LocalPlayer!.Require<RaceParticipant>().Enabled);
    }
}
