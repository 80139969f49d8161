/*
 * Takes a room through the loss of two masters and then of its server, once on a direct connection
 * and once through a proxy. Direct does the damage from the stage, freezing, killing and stopping
 * the server, while each player's own method plays its part. Both sides keep in step by named
 * cues, so a cue that is moved or renamed on one side leaves the other waiting. WatchTheMaster,
 * TakeOver and OutliveTheServer hold the steps that two players share.
 */
using MultiplierSystem;
using Velk.Playthroughs.Rooms;
using Velk.Rooms;

namespace Velk.Playthroughs.Plays;

internal sealed class TakeoverOnLoopback()
    : TakeoverPlay("takeover", "A room outlives a frozen and a killed master, and its players outlive the server.", lossy: false);

internal sealed class TakeoverOnBadNetwork()
    : TakeoverPlay("takeover-lossy", "The same with 150 ms of delay and 5% loss.", lossy: true);

/// <summary>Ada freezes and Bob takes over; Bob is killed and Cleo takes over; Dan comes late; then the server dies.</summary>
internal abstract class TakeoverPlay(string name, string summary, bool lossy) : Playthrough(name, summary)
{
    private const string DisconnectLine = "[OnDisconnected]";
    private const string FailedRequestLine = "Request Type ";
    private const string FailedBoardLine = "[GetBoardResponse] Result is null.";

    public override void Direct(Stage stage)
    {
        // Null on the direct connection, which makes the using and each later proxy?. step do
        // nothing.
        using var proxy = lossy ? new LossyProxy(stage.ServerPort) : null;
        var options = RoomSteps.Behind(proxy);
        var ada = stage.Start("Ada", FirstMaster, options);
        var bob = stage.Start("Bob", SecondMaster, options);
        stage.Start("Cleo", ThirdMaster, options);
        stage.Start("Dan", LateGuest, options);

        // Both successors must have seen the full room before its master freezes.
        stage.AwaitCue("Bob watches");
        stage.AwaitCue("Cleo watches");
        ada.Freeze();
        // Bob gives this cue once he is master, so Ada thaws only into a room that has already
        // passed to him.
        stage.AwaitCue("Ada is kicked");
        stage.AwaitCue("Cleo follows Bob");
        ada.Thaw();
        stage.WaitFor(ada);

        // Cleo gives this cue when she counts two players, so Bob's death leaves her alone in the
        // room.
        stage.AwaitCue("Ada is gone");
        bob.Kill();
        stage.AwaitCue("Cleo is ready");
        stage.AwaitCue("Dan is ready");

        // Behind the proxy the server goes without a goodbye, and the players must notice its silence.
        proxy?.IsCut = true;
        stage.StopServer();
        stage.AwaitCue("Cleo played offline");
        stage.AwaitCue("Dan played offline");
        stage.StartServer();
        proxy?.IsCut = false;
        // Given last, since Cleo opens an online room and Dan joins it as soon as they hear it.
        stage.Cue("the server is back");
        stage.WaitForEveryone();
    }

    private static void FirstMaster(Player ada)
    {
        ada.ExpectErrors(DisconnectLine);
        ada.LaunchForRooms();
        ada.OpenARoom();
        ada.PlaceCrate();
        ada.Publish("founder");
        ada.Cue("Ada is in");

        ada.AwaitCue("Ada is kicked");
        ada.WaitForScene("Menu");
    }

    private static void SecondMaster(Player bob)
    {
        bob.LaunchForRooms();
        bob.AwaitCue("Ada is in");
        bob.JoinTheOthers(1);
        bob.Cue("Bob is in");
        WatchTheMaster(bob);

        TakeOver(bob);
        bob.Publish("second");
        bob.WaitForCompany(2);
        bob.Cue("Ada is kicked");
        // No script here gives this cue: it holds Bob in the room as master until the stage kills
        // him.
        bob.AwaitCue("his end");
    }

    private static void ThirdMaster(Player cleo)
    {
        cleo.LaunchForRooms();
        cleo.AwaitCue("Bob is in");
        cleo.JoinTheOthers(2);
        WatchTheMaster(cleo);

        cleo.WaitForPackage("second", from: "Bob");
        Check.That(!MultiplierMainManager.IsMaster);
        cleo.WaitForLiveCrate();
        cleo.Cue("Cleo follows Bob");
        cleo.WaitUntil(() => MultiplierMainManager.CurrentRoomPlayersCount == 2);
        cleo.Cue("Ada is gone");

        TakeOver(cleo);
        cleo.WaitUntil(() => MultiplierMainManager.CurrentRoomPlayersCount == 1);
        // Lets Dan in only when the count is down to one, the number of others he expects to join.
        cleo.Cue("Bob is gone");
        cleo.AwaitCue("Dan is ready");
        cleo.WaitForCompany(2);
        OutliveTheServer(cleo);

        cleo.OpenARoom();
        cleo.Cue("Cleo is back");
        cleo.AwaitCue("Dan is back");
        cleo.WaitForCompany(2);
        cleo.Cue("Cleo saw Dan");
    }

    private static void LateGuest(Player dan)
    {
        dan.LaunchForRooms();
        dan.AwaitCue("Bob is gone");
        dan.JoinTheOthers(1);
        dan.WaitForCompany(2);
        // Ada and Bob have both left by now, so their packages must have outlived their senders to
        // reach a latecomer.
        dan.WaitForPackage("founder", from: "Ada");
        dan.WaitForPackage("second", from: "Bob");
        dan.WaitForLiveCrate();
        OutliveTheServer(dan);

        dan.AwaitCue("Cleo is back");
        dan.JoinTheOthers(1);
        dan.WaitForCompany(2);
        dan.Cue("Dan is back");
        // Keeps Dan in the room until Cleo has counted him; leaving earlier could fail her wait
        // for two.
        dan.AwaitCue("Cleo saw Dan");
    }

    private static void WatchTheMaster(Player player)
    {
        player.WaitUntil(() => MultiplierMainManager.CurrentRoomPlayers.Count == 3, seconds: 120);
        player.WaitForCompany(3);
        // The cue waits for this countdown to run out, so the master is not lost while it still
        // runs.
        player.WaitUntil(() => MultiplierMainManager._MasterCheckerWait <= 0);
        player.Cue($"{player.Name} watches");
    }

    private static void TakeOver(Player player)
    {
        // Read before the change, while the old master still holds the room. Finding it among the
        // players afterwards shows that the takeover came before the server dropped it.
        var silentMaster = RoomsNetwork.Client.Master!;
        player.WaitUntil(() => MultiplierMainManager.IsMaster, seconds: 60);

        // In a room of three a client that draws under 30 frames a second leaves the takeover to others, so with several
        // windows drawn in software nobody takes over, and the server's time-out comes first.
        Check.That(RoomsNetwork.Client.CurrentRoom!.Players.Contains(silentMaster), "the takeover beats the server's time-out");
        player.WaitForLiveCrate();
        player.WaitForPackage("founder", from: "Ada");
    }

    private static void OutliveTheServer(Player player)
    {
        // Must come before the ready cue, because the stage stops the server once both players
        // have given theirs.
        player.ExpectErrors(DisconnectLine, FailedRequestLine, FailedBoardLine);
        player.Cue($"{player.Name} is ready");
        player.WaitForScene("Menu");
        player.WaitForText("Connection Error");
        // Leaves time for a second message to show, so that the count of exactly one means
        // something.
        player.Idle(1);
        Check.Equal(1, player.VisibleTexts().Count(text => text.Contains("Error", StringComparison.OrdinalIgnoreCase)));
        player.Shot("connection error");
        player.Click("CLOSE");
        player.WaitForScene("Menu");

        player.OpenARoom(expectOnline: false);
        player.WaitForCompany(1);
        player.LeaveMap();
        player.Cue($"{player.Name} played offline");
        player.AwaitCue("the server is back");
    }
}
