using CharacterModule;
using Customization;
using Gameplay;
using GlobalEventSystem;
using KillMessages;
using MultiplierSystem;
using UniversalMatch;
using Velk.Rooms;
using ZidEzuVa;

namespace Velk.Playthroughs;

/// <summary>
/// Ada plays a deathmatch online with the bots, as a zombie; Bob joins in the middle, for the soldiers, and takes a bot's
/// place. Each sees what the other holds as Bob switches weapons; Bob shoots Ada and Ada claws Bob, and both see the same
/// feed, scores and clock, and the killer named. Then Ada leaves, and Bob's game runs the match on to its end.
/// </summary>
internal sealed class DeathmatchOnlinePlay() : Playthrough("deathmatch-online", "A second player joins a deathmatch under way.")
{
    private const int Characters = 10;

    // Runs clear from the zombies' starts to the soldiers', under the middle platform.
    private const float LaneX = 3f;
    private const float RifleReach = 16f;
    private const float ClawReach = 1.6f;
    private const float ClawSlack = 0.6f;
    private const float VictimMetres = 20f;
    private const float BrakeSeconds = 0.35f;
    private const float TooNearMetres = 1f;
    private const float UnseenVictimMetres = 6f;

    // Until the other is this far beyond where it stops, a player keeps to the lane: heading straight for the other from afar
    // leads behind the cover on either side of it, where one can stand for good against a low wall.
    private const float TurnMetres = 4f;
    private const float KillSeconds = 75f;
    private const float AimUpDegrees = 40f;

    // A kill that the other game has not heard of yet may be missing from its feed and scores.
    private const int KillsInFlight = 2;

    public override void Direct(Stage stage)
    {
        stage.Start("Ada", Host);
        stage.Start("Bob", Guest);
        stage.WaitForEveryone();
    }

    private static UMMatchData Data => UMManager.Instance!.MatchController!.MatchData!;

    private static void Host(Player ada)
    {
        Enter(ada, "PLAY AS ZOMBIES");
        Check.That(MultiplierMainManager.IsMaster, "the first player is the master");
        ada.WaitForMatchStart(seconds: 30f);
        ada.WaitUntil(() => Data.participants.Count == Characters, seconds: 30, what: "the bots fill the room");
        ada.Cue("match on");

        ada.WaitUntil(() => Data.participants.Exists(participant => participant is { isBot: false, IsLocal: false }), seconds: 120,
            what: "Bob joins the match");
        ada.WaitUntil(() => Data.participants.Count == Characters, seconds: 20, what: "a bot makes room for Bob");
        var feed = new FeedRecord();
        using var deaths = new KillerWatch(ada);
        ada.Shot("Bob is in");

        // A zombie has only its claws: Bob sees them, and Ada sees each weapon that Bob takes.
        ada.WaitUntil(() => ArenaSteps.HeldBy(Me()) != "", what: "Ada holds her claws");
        ada.Cue("Ada holds", ArenaSteps.HeldBy(Me()));
        foreach (var step in new[] { "pistol", "knife", "rifle" })
        {
            var taken = ada.AwaitCue($"Bob took the {step}");
            ada.WaitUntil(() => ArenaSteps.HeldBy(Other()) == taken, seconds: 5, what: $"Bob's {step} shows here");
            ada.Cue($"Ada saw the {step}");
        }

        // Bob's copy here turns its rifle to where Bob looks.
        ada.AwaitCue("Bob looks up");
        ada.WaitUntil(() => LookSteps.Elevation(Other().FindBelow("Grip")!.Transform.Forward) > AimUpDegrees / 2f, seconds: 5,
            what: "Bob's rifle points up here");
        ada.Cue("Ada saw Bob aim up");
        ada.Shot("Bob's rifle");
        Meet(ada, victim: true, until: () => feed.Has(NameOf(Other()), NameOf(Me())), "Bob shoots Ada");
        Meet(ada, victim: false, until: () => feed.Has(NameOf(Me()), NameOf(Other())), "Ada claws Bob");
        ada.Shot("Ada clawed Bob");
        deaths.Verify(fewestDeaths: 1);
        Check.That(deaths.Killers.Contains(NameOf(Other())), $"Ada's death named Bob: {string.Join(", ", deaths.Killers)}");

        BothKillsCounted(ada);
        CompareViews(ada, feed, (NameOf(Other()), NameOf(Me())));
        ada.LeaveMap();
        ada.Cue("Ada left");
    }

    private static void Guest(Player bob)
    {
        bob.LaunchToMenu();
        bob.AwaitCue("match on");
        Enter(bob, "PLAY AS SWAT", launched: true);
        Check.That(!MultiplierMainManager.IsMaster, "the joiner is not the master");
        bob.WaitUntil(() => UMManager.Instance?.MatchController?.MatchData is not null, what: "Bob has the match");
        bob.WaitUntil(() => Data.participants.Count == Characters && Data.participants.Exists(participant => participant.IsLocal),
            seconds: 30, what: "Bob takes a bot's place");
        bob.WaitUntil(() => UMManager.Instance!.GetBotActivationState(), seconds: 30, what: "the match goes on for Bob");
        var feed = new FeedRecord();
        using var deaths = new KillerWatch(bob);
        bob.Shot("joined");

        var claws = bob.AwaitCue("Ada holds");
        bob.WaitUntil(() => RoomSteps.OtherCharacters().Count == 1 && ArenaSteps.HeldBy(Other()) == claws, seconds: 10, what: "Ada's claws show here");
        foreach (var (key, step) in new[] { (Key.Digit2, "pistol"), (Key.Digit3, "knife"), (Key.Digit1, "rifle") })
        {
            bob.Tap(key);
            bob.WaitUntil(() => ArenaSteps.HeldBy(Me()).StartsWith(step, StringComparison.Ordinal), what: $"Bob takes the {step}");
            bob.Cue($"Bob took the {step}", ArenaSteps.HeldBy(Me()));
            bob.AwaitCue($"Ada saw the {step}");
        }

        bob.Turn(0f, AimUpDegrees);
        bob.Cue("Bob looks up");
        bob.AwaitCue("Ada saw Bob aim up");

        // Level again, exactly, since the walk to Ada turns only left and right.
        var eyes = Camera.Main!.Transform;
        bob.AimAt(eyes.Position + eyes.Forward.Flat().Normalized() * 10f);

        // The bots are the master's: their copies here aim at the targets that it names.
        var copiesAimed = 0;
        void WatchBotsAim() => copiesAimed += Scenes.FindAll<IKControl>().Count(AimsAtItsTarget);
        GameLoop.StepBeginning += WatchBotsAim;
        Meet(bob, victim: false, until: () => feed.Has(NameOf(Me()), NameOf(Other())), "Bob shoots Ada");
        bob.Shot("Bob shot Ada");
        Meet(bob, victim: true, until: () => feed.Has(NameOf(Other()), NameOf(Me())), "Ada claws Bob");
        GameLoop.StepBeginning -= WatchBotsAim;
        Check.That(copiesAimed > 0, "the bots' copies here aim at their targets");
        deaths.Verify(fewestDeaths: 1);
        Check.That(deaths.Killers.Contains(NameOf(Other())), $"Bob's death named Ada: {string.Join(", ", deaths.Killers)}");

        BothKillsCounted(bob);
        CompareViews(bob, feed, (NameOf(Me()), NameOf(Other())));

        // Back from Ada's claws, or a bot's since, Bob holds a full magazine.
        var respawn = Me().Get<UMRespawn>()!;
        bob.WaitUntil(() => !respawn.IsDead, seconds: 10, what: "Bob comes back");
        var magazine = bob.TextOf("Magazine");
        Check.That(magazine.Split('/') is [var left, var size] && left == size && size.Length > 0, $"Bob comes back with a full magazine, not {magazine}");

        bob.AwaitCue("Ada left");
        bob.WaitUntil(() => MultiplierMainManager.IsMaster, seconds: 30, what: "Bob runs the room");
        bob.WaitUntil(() => !UMManager.Instance!.GetBotActivationState(), seconds: 200, what: "the match reaches its end");
        bob.WaitForText("BEST PLAYER");
        bob.Shot("the end");
    }

    /// <summary>
    /// Both players walk towards each other along the lane, the victim until it sees the killer, and the killer until the
    /// victim is in its reach, where it fires. The bots join in, so either may die on the way and come back, until the feed
    /// shows the kill.
    /// </summary>
    private static void Meet(Player player, bool victim, Func<bool> until, string what)
    {
        var reach = UMConfigurator.LocalTeam == Sides.SwatTeam ? RifleReach : ClawReach;
        var keep = victim ? VictimMetres : reach;
        var respawn = GameplayManager.LocalPlayer!.Get<UMRespawn>()!;
        var keys = new HeldKeys(player);
        var before = GameplayManager.LocalPlayer!.Transform.Position;
        player.WaitUntil(() =>
        {
            var other = RoomSteps.OtherCharacters().FirstOrDefault()?.Get<ZARMarker>();
            if (respawn.IsDead || other is null || !other.IsAlive)
            {
                keys.Only();
                return until();
            }

            var me = GameplayManager.LocalPlayer!.Transform.Position;
            var speed = Vector3.Distance(me.Flat(), before.Flat()) * GameTime.StepsPerSecond;
            before = me;
            var target = other.BodyCenter.Position;
            var distance = Vector3.Distance(me.Flat(), target.Flat());
            var seen = ArenaSteps.InSight(other);
            player.TurnTowards(seen && distance <= keep + speed * BrakeSeconds + TurnMetres ? target : NextStop(me, target));

            // A running player slides on, so it brakes short of where it means to stand, and backs off from too near. The victim
            // also waits when near but unseen, as when a bot stands between: walking on, it would run into the killer.
            var fire = !victim && seen && distance <= reach + ClawSlack;
            var stands = seen ? distance <= keep + speed * BrakeSeconds : victim && distance <= UnseenVictimMetres;
            if (distance < TooNearMetres)
                keys.Only(Key.S, fire);
            else if (!stands)
                keys.Only(Key.W, fire);
            else
                keys.Only(Key.Shift, fire);
            return until();
        }, seconds: KillSeconds, what: what);
        keys.Only();
        var (killer, dead) = victim ? (NameOf(Other()), NameOf(Me())) : (NameOf(Me()), NameOf(Other()));
        player.WaitUntil(() => Scenes.FindAll<km_Item>().Exists(line => line.SceneObject.Active
            && line.KillerText!.PlainText.Contains(killer, StringComparison.Ordinal)
            && line.VictimText!.PlainText.Contains(dead, StringComparison.Ordinal)),
            seconds: 5, what: $"the feed shows that {what}");
    }

    /// <summary>A copy of a bot whose look target is on the target that its master named, which it sees.</summary>
    private static bool AimsAtItsTarget(IKControl aim) =>
        aim is { linkControl: { } bot, botTarget: { } target, targetLookObj: { } look }
        && !bot.SceneObject.Require<NetworkView>().IsMine
        && Vector3.Distance(look.Position, target.BodyCenter.Position) < 0.5f;

    /// <summary>Into the lane at the same height as now, then along it to the other's row.</summary>
    private static Vector3 NextStop(Vector3 me, Vector3 target)
    {
        if (MathF.Abs(me.Z - target.Z) < 3f)
            return target;
        return MathF.Abs(me.X - LaneX) > 0.75f ? new Vector3(LaneX, me.Y, me.Z) : new Vector3(LaneX, me.Y, target.Z);
    }

    private static double PlayerKills(int team) =>
        Data.participants.Find(participant => !participant.isBot && participant.team == team)?.Get(UMParticipant.Kills) ?? -1;

    /// <summary>Each team's kills, the seconds left, the two players' kills, and the feed's lines since the anchor's.</summary>
    private static string View(FeedRecord feed, (string, string) anchor) => string.Join(' ',
    [
        Data.participants.Where(participant => participant.team == 0).Sum(participant => participant.Get(UMParticipant.Kills)),
        Data.participants.Where(participant => participant.team == 1).Sum(participant => participant.Get(UMParticipant.Kills)),
        Math.Round(UMManager.Instance!.MatchController!.TimeLeft),
        PlayerKills(Sides.ZombieTeam),
        PlayerKills(Sides.SwatTeam),
        feed.LinesSince(anchor),
    ]);

    /// <summary>The feed can show a kill before the match's record counts it, so the views are taken once both kills count.</summary>
    private static void BothKillsCounted(Player player) => player.WaitUntil(
        () => PlayerKills(Sides.ZombieTeam) >= 1 && PlayerKills(Sides.SwatTeam) >= 1, seconds: 10, what: "the record counts both players' kills");

    /// <summary>
    /// Each takes its view once both are ready, so that the two are taken together rather than a kill and a few seconds apart,
    /// and compares it with the other's.
    /// </summary>
    private static void CompareViews(Player player, FeedRecord feed, (string, string) anchor)
    {
        var other = player.Name == "Ada" ? "Bob" : "Ada";
        player.Cue($"{player.Name} is ready to compare");
        player.AwaitCue($"{other} is ready to compare");
        var mine = View(feed, anchor);
        player.Cue($"{player.Name}'s view", mine);
        Compare(player.AwaitCue($"{other}'s view"), mine);
    }

    private static void Compare(string theirs, string mine)
    {
        var (a, b) = (theirs.Split(' ').Select(double.Parse).ToArray(), mine.Split(' ').Select(double.Parse).ToArray());
        Check.That(Math.Abs(a[0] - b[0]) <= KillsInFlight && Math.Abs(a[1] - b[1]) <= KillsInFlight,
            $"both see the team scores: {theirs} and {mine}");
        Check.That(Math.Abs(a[2] - b[2]) <= 3, $"both see the same clock: {theirs} and {mine}");
        Check.That(a[3] == b[3] && a[4] == b[4], $"both see the same kills of the two players: {theirs} and {mine}");
        Check.That(Math.Abs(a[5] - b[5]) <= KillsInFlight, $"both feeds have the same lines: {theirs} and {mine}");
    }

    private static SceneObject Me() => GameplayManager.LocalPlayer!;

    private static SceneObject Other() => RoomSteps.OtherCharacters()[0];

    /// <summary>The name under which the match knows the player of that character.</summary>
    private static string NameOf(SceneObject character)
    {
        var owner = character.Require<NetworkView>().OwnerActorNumber;
        return Data.participants.Find(participant => !participant.isBot && participant.id == owner)?.name ?? "";
    }

    private static void Enter(Player player, string choice, bool launched = false)
    {
        player.ExpectErrors("Match Finished!");
        if (!launched)
            player.LaunchToMenu();
        player.Click("Deathmatch");
        player.Click(choice);
        player.WaitForSpawn();
        Check.Equal(RoomType.standardMP, MultiplierMainManager.CurrentMode);
    }

    /// <summary>Keeps one movement key and the fire button down, and every other that this helper pressed up.</summary>
    private sealed class HeldKeys(Player player)
    {
        private readonly HashSet<Key> held = [];

        public void Only(Key? move = null, bool fire = false)
        {
            foreach (var key in new[] { Key.W, Key.S, Key.Shift, Key.MouseLeft })
            {
                var wanted = key == move || key == Key.MouseLeft && fire;
                if (wanted && held.Add(key))
                    player.Hold(key);
                else if (!wanted && held.Remove(key))
                    player.Release(key);
            }
        }
    }

    /// <summary>The kills that this game's feed was told of, killer and victim by name.</summary>
    private sealed class FeedRecord
    {
        private readonly List<(string Killer, string Victim)> kills = [];

        public FeedRecord() => ges_Main.AddListener(UMManager.CalculatedKillKey, (arguments, _) =>
        {
            if (arguments is [string killer, string victim, ..])
                kills.Add((killer, victim));
        });

        /// <summary>How many lines came after the first of that killer and victim.</summary>
        public int LinesSince((string Killer, string Victim) line) => kills.Count - 1 - kills.IndexOf(line);

        public bool Has(string killer, string victim) => kills.Contains((killer, victim));
    }
}
