/*
 * Plays one script for three players on two kinds of network; the two sealed classes differ in
 * name, summary and the lossy flag. Direct starts all three at once, and cues give the order: Ada
 * opens the room, Bob joins and replies, Cleo comes last and leaves first. Packages, the crate and
 * Ada's position are checked from the side of those who receive them.
 */
using Gameplay;
using MultiplierSystem;
using Velk.Playthroughs.Rooms;
using Velk.Rooms;

namespace Velk.Playthroughs.Plays;

internal sealed class RoomsOnLoopback()
    : RoomsPlay("rooms", "Three fresh players meet in a room and share its state.", lossy: false);

internal sealed class RoomsOnBadNetwork() : RoomsPlay("rooms-lossy", "The same with 150 ms of delay and 5% loss.", lossy: true);

/// <summary>Ada opens a room, Bob finds it in the lobby, and Cleo comes late.</summary>
internal abstract class RoomsPlay(string name, string summary, bool lossy) : Playthrough(name, summary)
{
    public override void Direct(Stage stage)
    {
        // A using declaration accepts null, so the plain run has no proxy. The lossy one lives
        // until WaitForEveryone has returned, at the end of this method.
        using var proxy = lossy ? new LossyProxy(stage.ServerPort) : null;
        var options = RoomSteps.Behind(proxy);
        stage.Start("Ada", Host, options);
        stage.Start("Bob", Guest, options);
        stage.Start("Cleo", LateGuest, options);
        stage.WaitForEveryone();
    }

    private static void Host(Player ada)
    {
        ada.LaunchForRooms();
        ada.OpenARoom();
        ada.PlaceCrate();
        ada.Publish("welcome");
        ada.Cue("Ada is in");

        ada.WaitUntil(() => MultiplierMainManager.CurrentRoomPlayersCount == 2, seconds: 120);
        // With two in the room the count is 2 but the list holds 1.
        Check.Equal(1, MultiplierMainManager.CurrentRoomPlayers.Count, "the players beside a probe");
        ada.AwaitCue("Bob is in");
        ada.WaitForPackage("reply", from: "Bob");
        WalkAhead(ada);
        SeeCleoComeAndGo(ada);
        ada.AwaitCue("Bob is done");
    }

    private static void Guest(Player bob)
    {
        bob.LaunchForRooms();
        bob.AwaitCue("Ada is in");
        bob.JoinTheOthers(1);
        bob.WaitForCompany(2);
        // Ada published this before the cue that let Bob join, so it has to reach players who
        // enter later.
        bob.WaitForPackage("welcome", from: "Ada");
        bob.WaitForLiveCrate();
        bob.Publish("reply");
        bob.Cue("Bob is in");
        SeeAdaAhead(bob);
        SeeCleoComeAndGo(bob);
        bob.AwaitCue("Ada is done");
    }

    private static void LateGuest(Player cleo)
    {
        cleo.LaunchForRooms();
        cleo.AwaitCue("Bob is in");
        cleo.JoinTheOthers(2);
        cleo.WaitForCompany(3);
        cleo.WaitForPackage("welcome", from: "Ada");
        cleo.WaitForPackage("reply", from: "Bob");
        cleo.WaitForLiveCrate();
        SeeAdaAhead(cleo);
        cleo.Publish("late");
        cleo.Cue("Cleo is in");

        // Cleo stays until both others have counted three players; if she left sooner, their wait
        // for company could miss her.
        cleo.AwaitCue("Ada saw Cleo");
        cleo.AwaitCue("Bob saw Cleo");
        cleo.LeaveMap();
        cleo.WaitUntil(() => MultiplierMainManager.FilteredPlayersCount == 2);
        cleo.Cue("Cleo is out");
    }

    private static void WalkAhead(Player ada)
    {
        var character = GameplayManager.LocalPlayer!.Transform;
        var start = character.Position;
        ada.Hold(Key.W);
        ada.WaitUntil(() => Vector3.Distance(start, character.Position) > 2);
        ada.Release(Key.W);
        // Gives the character a second to come to rest, as the others compare against the position
        // sent with the next cue.
        ada.Idle(1);
        ada.Cue("Ada stands", Json.Write(character.Position));
    }

    private static void SeeAdaAhead(Player player)
    {
        var place = Json.Read<Vector3>(player.AwaitCue("Ada stands"));
        // Ada opened the room before anyone joined, so her objects are expected to carry actor
        // number 1.
        var ada = Scenes.FindAll<UserPingManager>().Single(each => each.Get<NetworkView>()!.OwnerActorNumber == 1).Transform;
        player.WaitUntil(() => Vector3.Distance(ada.Position, place) < 0.25f);
        player.Shot("company");
    }

    private static void SeeCleoComeAndGo(Player player)
    {
        player.AwaitCue("Cleo is in");
        player.WaitForCompany(3);
        player.WaitForPackage("late", from: "Cleo");
        // The cue is built from the player's name, as in "Bob saw Cleo", so the names given in
        // Direct must match the cues awaited in the scripts.
        player.Cue($"{player.Name} saw Cleo");
        player.AwaitCue("Cleo is out");
        player.WaitForCompany(2);
        player.Cue($"{player.Name} is done");
    }
}
