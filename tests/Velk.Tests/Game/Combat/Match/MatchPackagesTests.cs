/*
 * Checks that a match manager behind a relay object obeys only the room's master. Raw RPCs go to
 * the relay from two members, the master and one who joined, and each batch is settled for its
 * sender before the asserts read the manager. The master's full record must come first, because
 * the single packages sent later change the match data that it creates.
 */
using GlobalEventSystem;
using UniversalMatch;
using Velk.Content.Multiplayer;
using Velk.Rooms.Protocol;

namespace Velk.Tests.Game.Combat.Match;

public sealed class MatchPackagesTests : RoomTest
{
    private static readonly int MatchView = ViewIds.OfSceneKey("Match relay");

    [Fact]
    public void OnlyTheMastersPackagesChangeTheMatch()
    {
        var master = Relay.Host();
        var other = Relay.Join("Eve");
        var manager = Scene.Add("Match").Add<UMManager>();
        RoomsWiring.AddRelay(Scene, "Match relay", manager.SceneObject);
        EnterRoom();
        var finished = new List<object[]>();
        ges_Main.AddListener(UMManager.MatchFinishedKey, (arguments, _) => finished.Add(arguments));

        var record = new UMMatchData
        {
            matchState = MatchState.PrepareTime, timerInitValue = 5,
            participants = [new UMParticipant { id = 1, name = "Host" }, new UMParticipant { id = 7, name = "[BOT] Rex", team = 0, isBot = true }],
        };
        // The record is serialized to a string, and an array holding that string is serialized
        // again, so the payload is JSON inside JSON.
        SendRpc(master, MatchView, "RSMTotalDataUpdated", Json.Write(new[] { Json.Write(record) }));
        Settle(master);
        // The record names two participants, ids 1 and 7, yet three are expected, so the list is
        // not a plain copy of what was sent.
        Assert.Equal(3, manager.MatchController!.MatchData!.participants.Count);

        SendRpc(other, MatchView, "RSMSinglePackageUpdated", (int)DataUpdateType.StateChanged, "Started", 0);
        SendRpc(other, MatchView, "RSMSinglePackageUpdated", (int)DataUpdateType.MatchFinsihed, "", 0);
        SendRpc(other, MatchView, "RSMSinglePackageUpdated", (int)DataUpdateType.ParticipantsListChanged, "[]", 0);
        Settle(other);
        Assert.Equal(MatchState.PrepareTime, manager.MatchController.MatchData.matchState);
        Assert.Empty(finished);
        Assert.False(manager.GetBotActivationState());

        SendRpc(master, MatchView, "RSMSinglePackageUpdated", (int)DataUpdateType.StateChanged, "Started", 0);
        // The bare type 9 arrives between two ordinary packages, and the finish below must still
        // take effect after it.
        SendRpc(master, MatchView, "RSMSinglePackageUpdated", 9, "", 0);
        Settle(master);
        Assert.True(manager.GetBotActivationState());

        SendRpc(master, MatchView, "RSMSinglePackageUpdated", (int)DataUpdateType.MatchFinsihed, "", 0);
        Settle(master);
        Assert.Single(finished);
        Assert.False(manager.MatchController.MatchData.firstLaunch);
    }
}
