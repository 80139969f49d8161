/*
 * Loads real map scenes in offline mode and checks what the race does there: its state, floor,
 * sounds, clock and start places. Each test adds the room facade, sets the mode and steps once
 * before loading a map, then waits on conditions instead of fixed times. Info, imported statically
 * from RaceGameManager, is the shared race state that the tests follow from Waiting through
 * Preparing to Started; it stays null on a plain run.
 */
using Gameplay;
using MapsSystem;
using MultiplierSystem;
using Velk.Content.Multiplayer;
using Velk.Content.Sounds;
using static MultiplierSystem.RaceGameManager;

namespace Velk.Tests.Content.Race;

/// <summary>The race as the real map scenes carry it.</summary>
public sealed class RaceWiringTests : GameTest
{
    private const string RunningMap = "FirstSteps";
    private const string Arena = "TntArena";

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
        // The race manager is in the scene even on a plain run, so inactive objects are searched
        // too; SingleOrDefault would throw if there were two.
        Assert.NotNull(Scenes.FindAll<RaceGameManager>(includeInactive: true).SingleOrDefault());
        Assert.False(GameplayManager.LocalPlayer!.Require<RaceParticipant>().Enabled);
    }

    [Fact]
    public void AloneInTheArenaTheFloorGivesWayUnderThePlayerOnceTheRoundIsOn()
    {
        RoomsWiring.AddFacade(Scene);
        MultiplierMainManager.CurrentMode = RoomType.ofline;
        Step();

        MapsManager.TryLoadMap(Arena);
        // The player and the race state are both awaited, as the lines below use each of them.
        StepUntil(() => GameplayManager.LocalPlayer.IsAlive() && Info is not null);
        var manager = TNTRunManager.Instance!;
        Assert.Equal(3 * 64, manager.Blocks.Count);
        Assert.Equal([0, 6, 12], manager.BlocksVectorDict.Keys.Order());
        var character = GameplayManager.LocalPlayer!.Transform;
        // The character gets a second to settle on the floor, so that the height taken as the
        // baseline is a resting one.
        StepSeconds(1f);
        var height = character.Position.Y;

        // Standing still for two seconds before the start must break nothing; otherwise the fall
        // checked below could not be put down to the round being on.
        StepSeconds(2f);
        Assert.Equal(height, character.Position.Y, 0.2f);
        Assert.DoesNotContain(manager.Blocks.Values, block => block.Destroyed);

        StepUntil(() => Info!.state == RaceState.Started, seconds: 30f);
        StepUntil(() => character.Position.Y < height - 3f, seconds: 5f);
        Assert.Contains(manager.Blocks.Values, block => block.Destroyed);
    }

    [Fact]
    public void TheRoundIsCountedInAndEachBlockIsHeardAsItFalls()
    {
        AudioServices.AddTo(Scene);
        // Listening begins before the map loads, so that no tick of the countdown is missed.
        using var heard = new HeardSounds();
        RoomsWiring.AddFacade(Scene);
        MultiplierMainManager.CurrentMode = RoomType.ofline;
        Step();

        MapsManager.TryLoadMap(Arena);
        StepUntil(() => Info?.state == RaceState.Started, seconds: 40f);
        Step();
        var (tick, go) = (Sfx.Countdown.Name, Sfx.Go.Name);
        // Other sounds of the map may be recorded between these, so the list is narrowed to the
        // two names while keeping their order.
        Assert.Equal([tick, tick, tick, tick, go], heard.Names.Where(name => name == tick || name == go));

        var blocks = TNTRunManager.Instance!.Blocks.Values;
        StepUntil(() => blocks.Any(block => block.Destroyed), seconds: 5f);
        // Both counts are read after this step, so a block that falls during it is counted on both
        // sides.
        Step();
        Assert.Equal(blocks.Count(block => block.Destroyed), heard.Count(Sfx.Crumble));
    }

    [Fact]
    public void TheClockStandsAtNoughtUntilTheRoundIsOn()
    {
        RoomsWiring.AddFacade(Scene);
        MultiplierMainManager.CurrentMode = RoomType.ofline;
        Step();
        MapsManager.TryLoadMap(Arena);
        StepUntil(() => Info?.state == RaceState.Waiting, seconds: 30f);
        // Letting two seconds pass shows that the clock is held at zero, not merely that it begins
        // there.
        StepSeconds(2f);
        Assert.Equal("0.00", ClockText());

        StepUntil(() => Info!.state == RaceState.Preparing, seconds: 30f);
        StepSeconds(1f);
        Assert.Equal("0.00", ClockText());

        StepUntil(() => Info!.state == RaceState.Started, seconds: 10f);
        StepSeconds(2f);
        // The label is rounded text and may lag the race time slightly, hence the tolerance of
        // 0.15 seconds.
        Assert.Equal(Info!.RacingTime, double.Parse(ClockText(), System.Globalization.CultureInfo.InvariantCulture), 0.15);
    }

    /// <summary>Up to a full room of players find a place of their own, over the start's floor, on every map that races.</summary>
    [Theory]
    [InlineData(RunningMap)]
    [InlineData("LilyPads")]
    [InlineData(Arena)]
    public void EveryRacerOfAFullRoomHasAPlaceOfItsOwnAtTheStart(string map)
    {
        RoomsWiring.AddFacade(Scene);
        MultiplierMainManager.CurrentMode = RoomType.ofline;
        Step();
        MapsManager.TryLoadMap(map);
        StepUntil(() => GameplayManager.LocalPlayer.IsAlive());

        var start = SpawnPoint.GetAvailableSpawnPoint(SpawnPoint.DefaultTag, local: false)!.Get<StartPlaces>()!;
        Assert.True(start.Count >= MultiplierMainManager.MaxRoomPlayers, $"{start.Count} places");
        // Places are asked for by index, from 0 to one less than the room's limit.
        var places = Enumerable.Range(0, MultiplierMainManager.MaxRoomPlayers).Select(start.For).ToList();
        Assert.Equal(places.Count, places.Distinct().Count());
        // A ray of two units straight down from each place must meet a collider, so a place beyond
        // the floor's edge fails.
        Assert.All(places, place => Assert.True(Physics.Raycast(new Ray(place, -Vector3.UnitY), out _, 2f), $"no floor under {place}"));
    }

    /// <summary>
    /// Single makes this throw unless exactly one label under the clock is active.
    /// </summary>
    private static string ClockText() =>
        Scenes.FindObject("Clock")!.GetAllBelow<Label>().Single(label => label.SceneObject.ActiveInScene).Text;
}
