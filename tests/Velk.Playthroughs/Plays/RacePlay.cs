/*
 * Plays one password-protected race between two players who run at the same time, then checks that
 * the room restarts with both of them. Host and Guest are the two scripts, and cues keep them in
 * step: Bob looks for the room after "room open", Ada waits for the start after "Bob is in", and
 * Bob stops running at "Ada won". Both go through OpenRaces, WaitForTheStart and RaceAgain, which
 * read the race's state from the statically imported Info. A cue's text stands in both scripts and
 * has to be changed in both.
 */
using MapsSystem;
using Gameplay;
using MultiplierSystem;
using UI.WorldSpace;
using Velk.Content.MapKit;
using Velk.Rooms;
using static MultiplierSystem.RaceGameManager;

namespace Velk.Playthroughs;

/// <summary>
/// Ada opens a race room with a password. Bob is turned away with a wrong one and comes in with the right one. They race;
/// the winner watches the other in both views, and the next race has them both at the start.
/// </summary>
internal sealed class RacePlay() : Playthrough("race", "Two players race in a room with a password, and race again.")
{
    private const string RoomName = "Ada's race";
    private const string Password = "swordfish";

    public override void Direct(Stage stage)
    {
        stage.Start("Ada", Host);
        stage.Start("Bob", Guest);
        stage.WaitForEveryone();
    }

    private static void Host(Player ada)
    {
        ada.LaunchToMenu();
        OpenRaces(ada);
        ada.Click(MapsList.Maps[0].displayName);
        ada.WaitForText("New race");
        ada.Fill("Room name", RoomName);
        ada.Fill("Password", Password);
        Check.That(!ada.Sees(Password), "the password is masked");
        ada.Shot("new room");
        ada.Click("RACE");
        ada.WaitForSpawn();
        Check.Equal(RoomType.race, MultiplierMainManager.CurrentMode);
        ada.WaitUntil(() => Info is { state: RaceState.Waiting });
        ada.WaitForText("The race starts in");
        Check.Equal("0.00", ada.TextOf("Clock"));
        ada.Shot("waiting");
        // Posted once Ada has spawned and the countdown text shows, so that Bob finds a room that
        // is still waiting for racers.
        ada.Cue("room open");

        ada.AwaitCue("Bob is in");
        WaitForTheStart(ada);
        var seconds = new RouteRunner(ada).RunToFinish();
        ada.WaitForText("YOU WON!");
        ada.Shot("won");
        Check.That(seconds > 0f);
        // Bob holds W until this cue and follows no route, so he is still on the course when Ada
        // wins and she has somebody to watch.
        ada.Cue("Ada won");

        ada.WaitForText("WATCHING");
        // Single throws unless exactly one participant is not local, so a third racer would break
        // this step.
        var bob = Info!.participants.Single(participant => !participant.IsLocal).name;
        ada.WaitUntil(() => ada.TextOf("Watching").Contains(bob, StringComparison.Ordinal), what: "Ada watches Bob");
        ada.Shot("watching in third person");
        ada.Click("VIEW");
        ada.Idle(0.5f);
        ada.Shot("watching in first person");

        RaceAgain(ada);
        // Takes the first word of the racers' list that starts with a bracket: "Ada (x) Bob" gives
        // "(x)". If there is none, the empty string makes the check fail with a comparison instead
        // of an exception. The text of WinnerText has to be one word without spaces to match.
        Check.Equal(ParticipantUI.WinnerText, ada.TextOf("Racers").Split(' ').FirstOrDefault(word => word.StartsWith('(')) ?? "");
        // Both players post their own cue before they await the other's, so neither blocks the
        // other, and neither script ends before both have raced again.
        ada.Cue("Ada races again");
        ada.AwaitCue("Bob races again");
    }

    private static void Guest(Player bob)
    {
        bob.LaunchToMenu();
        bob.AwaitCue("room open");
        OpenRaces(bob);
        bob.Click("PRIVATE");
        bob.WaitForText(RoomName);
        bob.Shot("private rooms");

        bob.Click(RoomName);
        bob.WaitForText("Join race");
        // The wrong password is the beginning of the right one, so the log search for "sword"
        // below would find either of them.
        bob.Fill("Password", "sword");
        bob.Click("RACE");
        bob.WaitForText(RaceRoomsManager.WrongPassword);
        bob.Idle(0.5f);
        bob.Shot("wrong password");
        Check.That(!bob.LogLines.Any(line => line.Contains("sword", StringComparison.Ordinal)), "no password is logged");
        bob.Click("Close");

        bob.Click(RoomName);
        bob.WaitForText("Join race");
        bob.Fill("Password", Password);
        bob.Click("RACE");
        bob.WaitForSpawn();
        // A missing Info or LocalParticipant counts as not ready yet, because neither half of the
        // condition holds for null.
        bob.WaitUntil(() => Info?.participants.Count == 2 && LocalParticipant is { spectator: false }, what: "Bob races");
        Check.That(!bob.LogLines.Any(line => line.Contains(Password, StringComparison.Ordinal)), "no password is logged");
        bob.Cue("Bob is in");

        WaitForTheStart(bob, pausesWhileHeld: true);
        bob.Shot("racing");
        bob.Hold(Key.W);
        bob.AwaitCue("Ada won");
        bob.Release(Key.W);
        bob.WaitUntil(() => Info is { state: RaceState.FirstFinished });
        bob.WaitForText("won!");
        bob.WaitForText("finished in");
        bob.Shot("Ada has won");
        // The object is kept in a variable across the restart, so that the same one is later
        // checked to have come back into sight.
        var ada = Scenes.FindAll<SpectatorController>().Single(other => !other.SceneObject.Require<NetworkView>().IsMine);
        // All three parts have to be hidden. A plate or capsule that is missing altogether gives
        // null, which does not equal false, so the wait goes on in that case.
        bob.WaitUntil(() => IsOutOfSight(ada), what: "Ada, who watches, is out of sight");

        RaceAgain(bob);
        bob.WaitUntil(() => !IsOutOfSight(ada), what: "Ada is back in sight");
        bob.Cue("Bob races again");
        bob.AwaitCue("Ada races again");
    }

    private static void OpenRaces(Player player)
    {
        player.Click("Race");
        player.WaitForText("NEW RACE");
        var offered = Scenes.FindObject("New race")!;
        // The comparison works both ways: a run that is missing from the list fails, and so does a
        // listed map that is not a run.
        foreach (var map in MapFiles.All)
            Check.That((offered.FindBelow(map.Id) is not null) == map.IsRun, $"{map.Name} is offered for a new race only if it is a run");

        // Nobody races before the host's room opens, and a count of nobody shows neither a number nor its symbol.
        player.Idle(0.2f);
        var count = Scenes.Find<RaceRoomsManager>()!.totalPlayersAmmount!.SceneObject;
        // Single relies on the parent holding the count and just one other child.
        var symbol = count.Parent!.Children.Single(child => child != count);
        // Two equalities in one: symbol and count show or hide together, and they show exactly
        // when somebody races. With 0 players both must be hidden, with 3 both must show.
        Check.That(symbol.ActiveInScene == count.ActiveInScene && count.ActiveInScene == MultiplierMainManager.RacePlayersCount(0) > 0,
            $"the players' symbol shows with their count alone, {MultiplierMainManager.RacePlayersCount(0)}");
        player.Shot("races");
    }

    private static void WaitForTheStart(Player player, bool pausesWhileHeld = false)
    {
        player.WaitForText("Get ready!", seconds: 60);
        player.WaitForRacersApart(2);
        player.Shot("ready, apart");
        // This has to fit between "Get ready!" and the start, as the pause check expects the race
        // to be still in its preparing state when it ends.
        if (pausesWhileHeld)
            PauseAndTryToRun(player);

        player.WaitUntil(() => Info is { state: RaceState.Started }, seconds: 10);
    }

    /// <summary>Neither the body nor the name plate of a player who watches shows, and nothing bumps into it.</summary>
    private static bool IsOutOfSight(SpectatorController player) =>
        player.SceneObject.GetBelow<Animator>() is null
        && player.Get<WorldCanvasElement>()?.DisplayElement?.SceneObject.ActiveInScene == false
        && player.Get<CapsuleController>()?.Enabled == false;

    /// <summary>Leaving the pause menu during "Get ready" does not let the player start before the others.</summary>
    private static void PauseAndTryToRun(Player player)
    {
        var character = Gameplay.GameplayManager.LocalPlayer!.Transform;
        var place = character.Position;
        player.Tap(Key.Escape);
        player.Click("Resume");
        player.Hold(Key.W);
        player.Idle(0.5f);
        player.Release(Key.W);
        // Checked before the position: had the race begun meanwhile, Bob would be free to move and
        // the comparison below would say nothing about the pause menu.
        Check.That(Info is { state: RaceState.Preparing }, "the race is still about to start");
        Check.Near(place, character.Position, 0.05f);
    }

    /// <summary>The restart brings everyone back to the start, racing.</summary>
    private static void RaceAgain(Player player)
    {
        // Either waiting state will do, since the room may or may not have enough players at the
        // moment it restarts. The long limit leaves time for the old race to end.
        player.WaitUntil(() => Info is { state: RaceState.Waiting or RaceState.WaitingMinPlayers }, seconds: 60);
        player.WaitForText("The race starts in", seconds: 10);
        player.WaitUntil(() => Info is { state: RaceState.Preparing }, seconds: 30);
        Check.That(Info!.participants.TrueForAll(participant => !participant.spectator), "everyone races again");
        var start = SpawnPoint.GetAvailableSpawnPoint(SpawnPoint.DefaultTag, local: false)!.Transform.Position;
        var character = Gameplay.GameplayManager.LocalPlayer!.Transform;
        player.WaitUntil(() => Vector3.Distance(character.Position.Flat(), start.Flat()) < 3f, what: "back at the start");
        player.WaitUntilGone("WATCHING");
        player.Shot("ready again");
    }
}
