/*
 * Follows a kill from the damage analyzer through the match manager to counters and events, and
 * checks bot teams, spawn groups and the clock. Most tests get a manager that has created an
 * offline match, add bots by event and raise kills directly. The analyzer tests instead deal
 * damage and listen for the kill message it produces. Listen writes the events of a test into the
 * shared heard list in the order they were raised.
 */
using DataManagingSystem;
using GlobalEventSystem;
using MultiplierSystem;
using UniversalMatch;
using UniversalMatch.Optional;

namespace Velk.Tests.Game.Combat.Match;

public sealed class MatchManagerTests : GameTest
{
    /// <summary>
    /// Team numbers are positions in the settings' list of teams, zombie first.
    /// </summary>
    private const int Zombies = 0;
    private const int Swat = 1;

    private readonly List<string> heard = [];

    public MatchManagerTests()
    {
        OfflineRoom.Enter();
        MultiplierMainManager.TrySetLocalPlayerProperty(UMConfigurator.TeamProperty, Swat);
    }

    private static int Me => MultiplierMainManager.LocalUser.id;

    private static string MyName => MultiplierMainManager.LocalUser.name;

    [Fact]
    public void TheOfflineRoomsCreatorMakesTheMatchAndBotsJoinAndLeaveIt()
    {
        var manager = Manager();
        Assert.Equal([(Me, false, Swat)], manager.MatchController!.MatchData!.participants.Select(each => (each.id, each.isBot, each.team)));

        ges_Main.Call("BotSpawned", 40, Zombies, "[BOT] Rex");
        ges_Main.Call("BotSpawned", 41, Swat, "[BOT] Ivy");
        // The removal names the bot by id alone.
        ges_Main.Call("BotDestroyed", 40);

        Assert.Equal([MyName, "[BOT] Ivy"], manager.MatchController.MatchData.participants.Select(each => each.name));
        Assert.Equal(1, manager.MatchController.MatchData.botsCount);
    }

    [Fact]
    public void AKillCountsForTheKillerTheVictimAndTheAssistsAndScoresAsARunningSum()
    {
        var manager = Manager();
        Join((40, Zombies), (41, Zombies), (42, Swat));
        Listen("KillReaction", "UMCalculatedKillEvent", "UMKilledByUI");

        // The player kills both bots and is then killed by the first, so one run covers kills, a
        // death and assists on both teams.
        Kill(killer: (Me, false), victim: (40, true), assists: [(42, true)]);
        Kill(killer: (Me, false), victim: (41, true), assists: []);
        Kill(killer: (40, true), victim: (Me, false), assists: [(41, true)]);

        var me = Find(manager, Me, false);
        // Two kills give a score of 3, so the score is not simply the number of kills.
        Assert.Equal((2f, 1f, 3f), (me.Get("Kills"), me.Get("Death"), me.Get("Score")));
        Assert.Equal(1, Find(manager, 42, true).Get("Assists"));
        Assert.Equal(1, Find(manager, 41, true).Get("Assists"));

        // A killer with a death already scores 0.9 for its first kill.
        Assert.Equal(0.9f, Find(manager, 40, true).Get("Score"), 4);
        // The last kill has the local player as victim, which adds UMKilledByUI ahead of the two
        // other events. The 0 and 1 are the teams of killer and victim.
        Assert.Equal(
            ["UMKilledByUI [BOT] 40", $"UMCalculatedKillEvent [BOT] 40 {MyName} 0 1 False -30 7", "KillReaction 40 True"], heard[^3..]);
        Assert.Equal(3, heard.Count(line => line.StartsWith("KillReaction", StringComparison.Ordinal)));
    }

    [Fact]
    public void ATeamKillAddsOnlyTheVictimsDeathAndABotNamesakeIsNotThePlayer()
    {
        var manager = Manager();
        // This bot has the local player's id and team, which sets up both the mix-up of names and
        // the team kill.
        Join((Me, Swat), (43, Zombies));
        Listen("UMKilledByUI", "UMCalculatedKillEvent");

        Kill(killer: (43, true), victim: (Me, true), assists: []);
        // The victim is the bot, so UMKilledByUI must not be raised although the id is the local
        // one.
        Assert.Equal(["UMCalculatedKillEvent [BOT] 43 [BOT] 1 0 1 False -30 7"], heard);

        // Killer and victim are both Swat: the death counts and the player is told who did it, but
        // the kill is not credited.
        Kill(killer: (Me, true), victim: (Me, false), assists: []);
        Assert.Equal(1f, Find(manager, Me, false).Get("Death"));
        Assert.Equal(0f, Find(manager, Me, true).Get("Kills"));
        Assert.Equal("UMKilledByUI [BOT] 1", heard[^2]);
    }

    [Fact]
    public void OnceTheRoomIsLeftTheMatchNeitherCountsNorSends()
    {
        // Offline the client stays its own master after leaving, and a death of the last frame is only heard afterwards.
        var manager = Manager();
        // A sync manager is attached so that the test covers sending too; counting alone would not
        // need it.
        manager.SyncManager = Place(new RealtimeSyncManager { listeners = [manager.SceneObject] });
        Join((40, Zombies));
        Listen("KillReaction", "UMCalculatedKillEvent");

        MultiplierMainManager.LeaveRoom();
        Kill(killer: (Me, false), victim: (40, true), assists: []);
        Step();

        Assert.Empty(heard);
        Assert.Equal(0f, Find(manager, Me, false).Get("Kills"));
        Assert.Empty(ErrorLines);
    }

    [Fact]
    public void TheAnalyzerNamesTheKillerAndOnlyAttackersAboveATenthAsAssists()
    {
        var victim = Place(new UMDataAnalyzer());
        var (first, second, third) = (Attacker(), Attacker(), Attacker());
        List<object[]> kills = [];
        ges_Main.AddListener("UMParticipantKilled", (arguments, _) => kills.Add(arguments));

        // The damage adds up to 100: 5 from third, 45 from second and 20 + 30 from first. The last
        // attacker is the killer; of the others, 45 lies above a tenth and 5 does not, so second
        // is the one assist.
        Hit(victim, third, 5);
        Hit(victim, second, 45);
        Hit(victim, first, 20, head: true);
        Hit(victim, first, 30, head: true);
        victim.Died();
        // Died does not raise the message itself; it comes with the next frame.
        Assert.Empty(kills);
        Step();

        var arguments = Assert.Single(kills);
        Assert.Equal([UMDataAnalyzer.IdOf(first), UMDataAnalyzer.IdOf(victim.Transform), true, -30f, 7], arguments[..5]);
        var assist = Assert.Single((UMDataAnalyzer.DamageSource[])arguments[7]);
        Assert.Equal((UMDataAnalyzer.IdOf(second), 45f), (assist.id, assist.damage));
        Assert.Null(victim.LastDamageSource);

        // The first death cleared the damage, so dying again without a new hit sends no second
        // message.
        victim.Died();
        Step();
        Assert.Single(kills);
    }

    [Fact]
    public void ACastThatHurtsNothingNamesNoAttackerNorAssist()
    {
        var victim = Place(new UMDataAnalyzer());
        var enemy = Attacker();
        List<object[]> kills = [];
        ges_Main.AddListener("UMParticipantKilled", (arguments, _) => kills.Add(arguments));

        Hit(victim, enemy, 30);
        // A skill is set and a source calculated with no damage before it, as for a cast on
        // oneself. The enemy must stay the last source, and the victim must not turn up as an
        // assist.
        victim.SetLastSkill(9);
        victim.CalculateLastDamageSource(victim.Transform);
        Assert.Equal(enemy, victim.LastDamageSource);
        Hit(victim, enemy, 30);
        victim.Died();
        Step();

        var arguments = Assert.Single(kills);
        Assert.Equal(UMDataAnalyzer.IdOf(enemy), arguments[0]);
        Assert.Empty((UMDataAnalyzer.DamageSource[])arguments[7]);
    }

    [Fact]
    public void BotsGoToTheTeamsWithRoomInTurnAndLeaveTheFullestTeam()
    {
        UseAsset(UMSettings.Path, new UMSettings
        {
            matchInfos = [new UMMatchInfo()],
            teams = [new UMTeamInfo { id = "zombie", maxPlayers = 5 }, new UMTeamInfo { id = "swat", maxPlayers = 5 }],
        });
        var spawner = new UMSpawnManager(UniversalMatch.MatchType.DeathMatch);
        Listen("BotSpawnRequest", "BotRemoveRequest");

        // The spawner remembers whose turn it is, so these calls depend on their order. Swat is
        // full at 5, which leaves zombie; at 3 to 3 the turn passes to swat and then back to
        // zombie; at 5 to 5 there is no room and the answer is null.
        Assert.Equal("zombie", spawner.FindAvailableTeam(Teams(3, 5))?.id);
        Assert.Equal("swat", spawner.FindAvailableTeam(Teams(3, 3))?.id);
        Assert.Equal("zombie", spawner.FindAvailableTeam(Teams(3, 3))?.id);
        Assert.Null(spawner.FindAvailableTeam(Teams(5, 5)));

        // At 4 to 4 the bot leaves zombie, and at 4 to 5 the fuller swat.
        spawner.RemoveBot(Teams(4, 4));
        spawner.RemoveBot(Teams(4, 5));
        Assert.Equal(["BotRemoveRequest zombie", "BotRemoveRequest swat"], heard);
    }

    [Fact]
    public void TheSpawnUsesThePointsOfTheTeamAsItWasWhenTheMatchBegan()
    {
        var spawner = new UMSpawnManager(UniversalMatch.MatchType.DeathMatch);
        // The spawner was built while the player was Swat, so its group stays swat after the
        // change.
        MultiplierMainManager.TrySetLocalPlayerProperty(UMConfigurator.TeamProperty, Zombies);
        Assert.Equal("swat", spawner.SpawnGroup);

        // Team 7 matches no entry, so a new spawner falls back to the default group.
        MultiplierMainManager.TrySetLocalPlayerProperty(UMConfigurator.TeamProperty, 7);
        Assert.Equal("default", new UMSpawnManager(UniversalMatch.MatchType.DeathMatch).SpawnGroup);
        Assert.Null(spawner.SpawnLocalPlayer("Characters/Player"));
    }

    /// <summary>
    /// Whole seconds are rounded down: 4.5 shows 4s and 75.4 shows 01:15, while less than a second
    /// of preparation shows GO!.
    /// </summary>
    [Theory]
    [InlineData(MatchState.PrepareTime, 0.7, "GO!")]
    [InlineData(MatchState.PrepareTime, 4.5, "4s")]
    [InlineData(MatchState.Started, 75.4, "01:15")]
    public void TheClockCountsDownTheStartThenShowsMinutesAndSeconds(MatchState state, double left, string shown)
    {
        var manager = Manager();
        var (timer, waiting) = (new Texts(UMManager.TimerId), new Texts(UMManager.WaitingId));
        DataManager.RegisterResiever(timer);
        DataManager.RegisterResiever(waiting);
        var data = manager.MatchController!.MatchData!;
        data.matchState = state;
        var length = state == MatchState.Started ? manager.MatchController.MatchInfo.duration : manager.MatchController.MatchInfo.matchPrepareTime;
        // Dates the clock back by the time already used, so that exactly left seconds remain
        // whatever the length. The fractions keep the frame that follows from crossing a whole
        // second.
        data.timerInitValue = UMExtensions.TimerInitial() - (length - left);

        Step();

        Assert.Equal(shown, timer.Values[^1]);
        Assert.Equal(state == MatchState.PrepareTime ? ["Singleplayer"] : [], waiting.Values.Distinct());
    }

    [Fact]
    public void TheBestParticipantHasTheHighestScoreAndTheFirstWinsWhenNoneScored()
    {
        var manager = Manager();
        Join((40, Zombies), (41, Swat));
        // With all scores at zero the first participant wins, and that is the player who created
        // the match.
        Assert.Equal(Me, manager.GetBestParticipant()!.id);

        Kill(killer: (41, true), victim: (40, true), assists: []);
        Assert.Equal(41, manager.GetBestParticipant()!.id);
        Assert.False(manager.GetBotActivationState());
    }

    /// <summary>
    /// Swat ids start at 100 so that they do not meet the zombie ids.
    /// </summary>
    private static UMMatchData Teams(int zombies, int swat) => new()
    {
        participants = [.. Enumerable.Range(0, zombies).Select(i => new UMParticipant { id = i, team = Zombies, isBot = true }),
            .. Enumerable.Range(0, swat).Select(i => new UMParticipant { id = 100 + i, team = Swat, isBot = true })],
    };

    /// <summary>
    /// The order is needed: the manager is placed, gets a frame to start, and only then hears that
    /// the room was joined, which creates the match.
    /// </summary>
    private static UMManager Manager()
    {
        var manager = Place(new UMManager());
        Step();
        manager.MSOnJoinedRoom();
        return manager;
    }

    private static void Join(params (int id, int team)[] bots)
    {
        foreach (var (id, team) in bots)
            ges_Main.Call("BotSpawned", id, team, $"[BOT] {id}");
    }

    private static UMParticipant Find(UMManager manager, int id, bool isBot) => manager.MatchController!.MatchData!.Find(id, isBot)!;

    /// <summary>
    /// Raises the message the analyzer would send, in the same order of arguments, so the counting
    /// can be tested without dealing damage.
    /// </summary>
    private static void Kill((int id, bool isBot) killer, (int id, bool isBot) victim, (int id, bool isBot)[] assists) =>
        ges_Main.Call(
            "UMParticipantKilled", killer.id, victim.id, false, -30f, 7, killer.isBot, victim.isBot,
            assists.Select(each => new UMDataAnalyzer.DamageSource { id = each.id, isBot = each.isBot, damage = 20 }).ToArray());

    private static Transform Attacker() => Place(new UMDataAnalyzer()).Transform;

    /// <summary>
    /// Damage is passed as a negative change of health. The attacker is named last, because
    /// CalculateLastDamageSource credits the damage taken just before it.
    /// </summary>
    private static void Hit(UMDataAnalyzer victim, Transform attacker, float damage, bool head = false)
    {
        if (head)
            victim.HeadshotDamaged(-damage);
        else
            victim.Damaged(-damage);
        victim.SetLastSkill(7);
        victim.CalculateLastDamageSource(attacker);
    }

    /// <summary>
    /// Arrays are left out of the text, since the list of assists would print only as a type name.
    /// </summary>
    private void Listen(params string[] keys)
    {
        foreach (var key in keys)
            ges_Main.AddListener(key, (arguments, raised) => heard.Add(string.Join(" ", [raised, .. arguments.Where(a => a is not Array)])));
    }

    /// <summary>
    /// Keeps the texts sent to its id, ignores other kinds of data, and accepts an update at any
    /// time so that none is held back by a cooldown.
    /// </summary>
    private sealed class Texts(string id) : IDataChangeResiever
    {
        public List<string> Values { get; } = [];

        public string FinalId => id;

        public bool IsNull => false;

        public bool CanBeUpdated(float cooldown) => true;

        public void DataChanged(float SingleData) { }

        public void DataChanged(string StringData) => Values.Add(StringData);

        public void DataChanged(bool BooleanData) { }

        public void DataChanged(Vector3 Vector3Data) { }
    }
}
