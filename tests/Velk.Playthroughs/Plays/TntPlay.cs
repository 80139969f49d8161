using AdvertisingSystem;
using Gameplay;
using MapsSystem;
using MultiplierSystem;
using TutorialSystem;
using UI.Messages;
using Velk.Content.Sounds;
using static MultiplierSystem.RaceGameManager;

namespace Velk.Playthroughs;

/// <summary>
/// Three players drop through the TNT arena's floors and see the same blocks go; the master outlasts the others and wins.
/// A latecomer watches the round under way, and the next round starts on whole floors. Alone, the arena is played offline.
/// </summary>
internal sealed class TntPlay() : Playthrough("tnt", "Three players drop through the TNT arena's floors; the last one up wins.")
{
    private const string Arena = "TntArena";
    private const double LatecomerLeadSeconds = 3.0;

    public override void Direct(Stage stage)
    {
        stage.Start("Ada", Master);
        stage.Start("Bob", Leaver);
        stage.Start("Cleo", Leaver);
        stage.Start("Dan", Latecomer);
        stage.WaitForEveryone();

        var drops = new[] { "Ada", "Bob", "Cleo" }.Select(name => stage.AwaitCue($"{name} saw drops")).ToList();
        Check.That(drops.Distinct().Count() == 1 && drops[0].Length > 0, "every player saw the same blocks drop");
        stage.Play("Eve", Alone);
    }

    private static void Master(Player ada)
    {
        // A password typed for a private race and then given up must not lock the room that the others look for.
        ada.LaunchToMenu();
        ada.Click("Race");
        ada.Click(MapsList.Maps[0].displayName);
        ada.WaitForText("New race");
        ada.Fill("Password", "hop42");
        ada.Click("Close");
        ada.Click("Back");
        var drops = Enter(ada, launched: true);
        ada.Cue("Ada is in");
        WaitForRacers(ada, 3);
        WaitForTheRoundApart(ada);
        ada.Shot("ready, apart");
        ada.WaitUntil(() => Info is { state: RaceState.Started }, seconds: 30);
        ada.Shot("round on");
        ada.WaitForText("YOU WON!", seconds: 30);
        ada.Shot("won");
        RoundOver(ada, drops);
        ada.AwaitCue("Dan watches");
        ada.Cue("Ada is done");
    }

    private static void Leaver(Player player)
    {
        player.LaunchToMenu();
        player.AwaitCue("Ada is in");
        var drops = Enter(player, launched: true);
        WaitForRacers(player, 3);
        WaitForTheRoundApart(player);
        player.WaitUntil(() => Info is { state: RaceState.Started }, seconds: 30);

        // Straight off the far edge, past every floor.
        player.Hold(Key.W);
        player.WaitUntil(() => LocalParticipant is { lastTime: > 0f }, seconds: 20, what: $"{player.Name} is out");
        player.Release(Key.W);

        // The last one out before the survivor sees the next round begin at once, and watches nobody.
        if (LocalParticipant!.spectator)
        {
            player.WaitForText("WATCHING");
            player.Idle(1f);
            player.Shot("out and watching");
            var survivor = Info!.participants.Single(participant => participant.id == MultiplierMainManager.Master.id).name;
            player.WaitForText($"{survivor} won!", seconds: 30);
            player.Shot("told who won");
        }
        RoundOver(player, drops);
        player.AwaitCue("Ada is done");
    }

    private static void Latecomer(Player dan)
    {
        // Waiting in the menu, so that the time that a launch takes on a busy machine does not eat into the round.
        dan.LaunchToMenu();
        dan.AwaitCue("round two");
        bool? watchesFirst = null;
        void LookAtTheRace() => watchesFirst ??= LocalParticipant?.spectator;

        GameLoop.StepBeginning += LookAtTheRace;
        Enter(dan, launched: true);
        dan.WaitUntil(() => watchesFirst is not null, what: "Dan is listed");
        GameLoop.StepBeginning -= LookAtTheRace;
        Check.That(watchesFirst == true, "a latecomer watches the round under way");
        dan.Shot("latecomer");
        dan.Cue("Dan watches");
    }

    private static void Alone(Player eve)
    {
        eve.LaunchToMenu();
        eve.ExpectErrors("ServerUnreachable");
        RoomsOffline();

        // The menu's lesson leads to the Play button, which offline offers to play without the server; the lesson of the keys
        // follows on the next map, this arena.
        eve.Click("PLAY");
        eve.Click("CLOSE");
        eve.WaitUntil(() => TutorialManager.RequiredStep is null, what: "the menu's lesson is done");
        using var ears = new SoundWatch();
        eve.Click("TNT Run");
        eve.WaitForScene(Arena);
        eve.WaitForSpawn();
        Check.Equal(RoomType.ofline, MultiplierMainManager.CurrentMode);
        LessonUnderTheCountdown(eve);
        eve.WaitUntil(() => Info is { state: RaceState.Started }, seconds: 30);
        Check.That(ears.Count(Sfx.Countdown) is 3 or 4 && ears.Count(Sfx.Go) == 1, "a tick for each number of the count, and one go");
        var start = GameplayManager.LocalPlayer!.Transform.Position.Y;
        eve.WaitUntil(() => GameplayManager.LocalPlayer!.Transform.Position.Y < start - 3f, seconds: 10, what: "the floor gives way");
        var fallen = Scenes.FindAll<TNTRunBlock>(includeInactive: true).Count(block => block.Destroyed);
        Check.That(fallen > 0 && ears.Count(Sfx.Crumble) == fallen, $"each fallen block is heard once ({ears.Count(Sfx.Crumble)} of {fallen})");
        eve.Shot("alone, falling");
        eve.WaitUntil(() => Info is { state: RaceState.Waiting or RaceState.WaitingMinPlayers }, seconds: 20);
        FallIntoAnAd(eve);
    }

    /// <summary>
    /// A new player's first lesson hangs under the countdown to the round, and both read at every size of window. The arena
    /// has no finish, so the lesson that sends the player to one waits for a map that has.
    /// </summary>
    private static void LessonUnderTheCountdown(Player eve)
    {
        eve.WaitForText("The round starts in");
        Check.Equal("0.00", eve.TextOf("Clock"));
        eve.WaitForText("Move with W A S D");
        eve.LookAtSizes("lesson under the countdown");
        var top = Scenes.FindObject("Under the clock")!;
        var (status, lesson) = (top.FindBelow("Status")!.Ui.ScreenRect, top.FindBelow("Tutorial")!.Ui.ScreenRect);
        Check.That(status.Intersection(lesson).IsEmpty, $"the lesson ({lesson}) keeps off the countdown ({status})");

        eve.Hold(Key.W);
        eve.Idle(0.3f);
        eve.Release(Key.W);
        eve.WaitForText("Press Space to jump");
        eve.Tap(Key.Space);
        eve.WaitUntil(() => TutorialManager.microStep == 2, what: "the jump is learnt");
        eve.Idle(0.5f);
        Check.That(!eve.Sees("Reach the chequered gold finish"), "no lesson sends the player to a finish that the arena lacks");
        eve.Shot("lessons learnt");
    }

    /// <summary>
    /// Alone, a fall ends the round at once. When it brings an ad, Eve reads it while the next round starts and drops her, and
    /// then closes it by its cross, as a player does: she is back at the start for the round after, with no death panel that
    /// would keep her out of it, and the clock waits for that round.
    /// </summary>
    private static void FallIntoAnAd(Player eve)
    {
        var ads = InGameAdsController.Instance!;
        while (ads.DeathCount < InGameAdsController.DeathsForAd - 1)
            ads.DeathUpdate();

        eve.WaitUntil(() => Info is { state: RaceState.Started }, seconds: 40);
        eve.WaitUntil(() => eve.CanClick("Close ad") || MessageManager.LastPopUp is not null, seconds: 20f, what: "the fall brings an ad");
        eve.WaitUntil(() => Info is { state: RaceState.Started }, seconds: 40);
        eve.WaitUntil(() => Info is { state: RaceState.Waiting or RaceState.WaitingMinPlayers }, seconds: 40, what: "the next round is over");
        eve.Click(MessageManager.LastPopUp is null ? "Close ad" : "Close");
        eve.WaitUntil(() => MessageManager.LastPopUp is null && !eve.Sees("Close ad"), what: "the ad is closed");
        eve.Idle(0.5f);
        eve.Shot("after an ad, back at the start");
        Check.That(!eve.Sees("YOU FELL"), "no death panel waits for her");
        Check.Equal("0.00", eve.TextOf("Clock"));
        var start = SpawnPoint.GetAvailableSpawnPoint(SpawnPoint.DefaultTag, local: false)!.Transform.Position;
        Check.Near(start, GameplayManager.LocalPlayer!.Transform.Position, 0.5f);
    }

    /// <summary>The server is out of reach for this player, so the game plays offline.</summary>
    private static void RoomsOffline() =>
        Velk.Rooms.RoomsNetwork.Client.Server = new System.Net.DnsEndPoint("127.0.0.1", 9);

    /// <summary>Enters the arena from the menu; answers the ids of the blocks that this player sees set off.</summary>
    private static HashSet<int> Enter(Player player, bool launched = false)
    {
        if (!launched)
            player.LaunchToMenu();
        player.Click("TNT Run");
        player.WaitForScene(Arena);
        player.WaitForSpawn();
        Check.Equal(RoomType.race, MultiplierMainManager.CurrentMode);
        player.WaitForText("PLAYERS");

        var seen = new HashSet<int>();
        foreach (var block in Scenes.FindAll<TNTRunBlock>())
            block.onActivate.AddListener(() => seen.Add(block.id));
        return seen;
    }

    /// <summary>"Get ready!" has everyone on a place of the start's own, with the clock at nought until the round is on.</summary>
    private static void WaitForTheRoundApart(Player player)
    {
        player.WaitUntil(() => Info is { state: RaceState.Preparing }, seconds: 30);
        player.WaitForRacersApart(3);
        Check.Equal("0.00", player.TextOf("Clock"));
    }

    private static void WaitForRacers(Player player, int count) => player.WaitUntil(
        () => Info is { state: RaceState.Preparing or RaceState.Waiting } info
            && info.participants.Count(participant => !participant.spectator) == count,
        seconds: 60, what: $"{count} racers wait for the start");

    /// <summary>After the round every floor is whole again, and each player tells what it saw drop.</summary>
    private static void RoundOver(Player player, HashSet<int> drops)
    {
        player.WaitUntil(() => Info is { state: RaceState.Waiting or RaceState.WaitingMinPlayers }, seconds: 30);
        player.Idle(2f);
        player.Cue($"{player.Name} saw drops", string.Join(",", drops.Order()));

        // The latecomer takes some seconds from the menu to the arena, and is to arrive while the next round is on.
        if (player.Name == "Ada")
        {
            player.WaitUntil(() => Info is { state: RaceState.Preparing, TimeLeftToStart: <= LatecomerLeadSeconds }, seconds: 30);
            player.Cue("round two");
        }

        player.WaitUntil(() => Info is { state: RaceState.Preparing }, seconds: 30);
        Check.That(Scenes.FindAll<TNTRunBlock>().TrueForAll(block => !block.Destroyed), "the floors are whole again");
        player.Shot("floors back");
    }
}
