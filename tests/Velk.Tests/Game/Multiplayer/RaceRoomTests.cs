/*
 * Tests how the local race handles calls that peers send to its view. JoinTheRace sets the race
 * mode and adds the manager before EnterRoom, so the manager is in place when the room's calls
 * arrive. Peers then send race states and finishes, and the tests read the result from the static
 * Info. With a host and one other peer the actor numbers are 1 and 2, and the participants' ids
 * match them.
 */
using MultiplierSystem;
using Velk.Content.Multiplayer;
using Velk.Rooms.Protocol;
using static MultiplierSystem.RaceGameManager;

namespace Velk.Tests.Game.Multiplayer;

/// <summary>What a race makes of what other players send.</summary>
public sealed class RaceRoomTests : RoomTest
{
    private static readonly int RaceView = ViewIds.OfSceneKey("Race");

    private static string Race(int state, params int[] ids) =>
        Json.Write(new RaceInfo
        {
            state = (RaceState)state,
            participants = [.. ids.Select(id => new Participant { id = id, name = $"P{id}" })],
        });

    private static void JoinTheRace()
    {
        MultiplierMainManager.CurrentMode = RoomType.race;
        RoomsWiring.AddSceneView(Scene, "Race").SceneObject.Add(new RaceGameManager { raceWaitingTime = 30f });
    }

    [Fact]
    public void AFinishCountsOnlyFromItsOwnPlayerAndMalformedRacesAreDropped()
    {
        var master = Relay.Host();
        var other = Relay.Join();
        JoinTheRace();
        EnterRoom();
        var local = MultiplierMainManager.LocalUser.id;

        // This valid race has to survive the three bad ones after it: a null participant, text
        // that is not JSON, and a negative spectator count.
        SendRpc(master, RaceView, "UpdateRaceInfo", Race(2, 1, 2, local));
        SendRpc(master, RaceView, "UpdateRaceInfo", """{"participants":[null],"state":2}""");
        SendRpc(master, RaceView, "UpdateRaceInfo", "not a race");
        SendRpc(master, RaceView, "UpdateRaceInfo", """{"participants":[{"id":1,"name":"One"}],"state":2,"SpectatorsCount":-3}""");
        // Actor 2 reports a finish for player 1, which must be ignored; the later report for
        // itself counts and makes it a spectator.
        SendRpc(other, RaceView, "UserFinished", 1, 3f);
        Settle(other);
        Settle(master);
        Assert.Equal([1, 2, local], Info!.participants.Select(participant => participant.id));
        Assert.Equal(0, Info.SpectatorsCount);

        SendRpc(other, RaceView, "UserFinished", 2, 3f);
        Settle(other);

        Assert.True(Info.participants.Single(participant => participant.id == 2).spectator);
        Assert.Equal(1, Info.SpectatorsCount);
    }

    [Fact]
    public void AFinishAfterTheRestartDoesNotBenchItsPlayer()
    {
        var master = Relay.Host();
        JoinTheRace();
        EnterRoom();
        // The race is in state 4 when the finish arrives, so the host must stay a participant for
        // the next run.
        SendRpc(master, RaceView, "UpdateRaceInfo", Race(4, 1, MultiplierMainManager.LocalUser.id));

        SendRpc(master, RaceView, "UserFinished", 1, 3f);
        Settle(master);

        Assert.False(Info!.participants[0].spectator);
    }

    [Fact]
    public void AJoinerWhoBecomesMasterBeforeAnyRaceStartsOneForEveryone()
    {
        var master = Relay.Host();
        var other = Relay.Join();
        var calls = RecordRpcs(other);
        JoinTheRace();
        EnterRoom();
        // The host has not sent a race, so there is nothing to take over when it leaves.
        Assert.Null(Info);

        master.LeaveRoom();

        Until(() => calls.Exists(call => call.Name == "UpdateRaceInfo"));
        // The new race holds the two players who remain, without the departed host. Sorting keeps
        // the check independent of their order.
        Assert.Equal([2, MultiplierMainManager.LocalUser.id], Info!.participants.Select(participant => participant.id).Order());
    }
}
