/*
 * Exercises the match controller without a network: its states, clock, participants, scores and
 * the packages it receives. The constructor registers short match times and enters an offline room
 * before a test builds a controller. Time-driven tests call RefreshMatchData through RunFor, while
 * tests of received data feed text to UpdateChangedData. What a controller reports lands in the
 * shared announced list, and global events are gathered by Listen.
 */
using GlobalEventSystem;
using MultiplierSystem;
using UniversalMatch;

namespace Velk.Tests.Game.Combat.Match;

public sealed class MatchControllerTests : GameTest
{
    /// <summary>
    /// Team numbers are positions in the teams list of the settings below, so the two orders must
    /// agree.
    /// </summary>
    private const int Zombies = 0;
    private const int Swat = 1;

    /// <summary>
    /// The state is copied at the moment of the report, since the record goes on changing
    /// afterwards.
    /// </summary>
    private readonly List<(DataUpdateType type, bool fromMaster, MatchState state)> announced = [];

    public MatchControllerTests()
    {
        UseAsset(UMSettings.Path, new UMSettings
        {
            matchInfos = [new UMMatchInfo
            {
                // Times are in seconds and kept short because RunFor really lets them pass.
                duration = 2, launchTime = 3, matchPrepareTime = 1, timeBetweenMatches = 1, minimumParticipantsCount = 2,
            }],
            teams = [new UMTeamInfo { id = "zombie", maxPlayers = 5 }, new UMTeamInfo { id = "swat", maxPlayers = 5 }],
        });
        OfflineRoom.Enter();
        MultiplierMainManager.TrySetLocalPlayerProperty(UMConfigurator.TeamProperty, Swat);
    }

    private static int Me => MultiplierMainManager.LocalUser.id;

    [Fact]
    public void AnOfflineMatchPreparesPlaysPausesAndPlaysAgain()
    {
        var match = Controller();
        match.CreateMatch(Player(Me, Swat));

        // Preparation ends at about 1 second and play at about 3. The pause lasts until about 4,
        // so after 4.5 seconds in all the second round has some 1.5 of its 2 seconds left. That
        // round starts without another preparation.
        RunFor(match, 1.5);
        Assert.Equal(MatchState.Started, match.MatchData!.matchState);
        RunFor(match, 3);

        // The pause is silent; the start after it sends the clock and the participants again.
        Assert.Equal(
            [MatchState.PrepareTime, MatchState.Started, MatchState.Started],
            announced.Where(each => each.type == DataUpdateType.StateChanged).Select(each => each.state));
        Assert.Single(announced, each => each.type == DataUpdateType.MatchFinsihed);
        Assert.Equal(
            [DataUpdateType.StateChanged, DataUpdateType.TimerUpdate, DataUpdateType.ParticipantsListChanged,
                DataUpdateType.ParticipantCharacteristicChanged],
            announced.TakeLast(4).Select(each => each.type));
        Assert.True(announced.TrueForAll(each => each.fromMaster));
        Assert.False(match.MatchData.firstLaunch);
        Assert.InRange(match.TimeLeft, 1, 2);
    }

    [Fact]
    public void TheWaitForPlayersEndsWithEnoughOfThemOrAfterTheLaunchTime()
    {
        var match = Controller();
        match.CreateMatch(Player(Me, Swat));
        Waiting(match);

        // Alone, the player waits about 2 seconds, which agrees with a launchTime of 3 less a
        // matchPrepareTime of 1; the checks stand at 1.9 and 2.1.
        RunFor(match, 1.9);
        Assert.Equal(MatchState.WaitingForStart, match.MatchData!.matchState);
        RunFor(match, 0.2);
        Assert.Equal(MatchState.PrepareTime, match.MatchData.matchState);

        var crowded = Controller();
        crowded.CreateMatch(Player(Me, Swat));
        // A bot counts toward the minimum of 2 participants, so a single refresh ends the wait.
        crowded.ParticipantJoined(Bot(7, Zombies));
        Waiting(crowded);
        crowded.RefreshMatchData();
        Assert.Equal(MatchState.PrepareTime, crowded.MatchData!.matchState);
        Assert.Equal(1, crowded.MatchData.botsCount);
    }

    [Fact]
    public void TimeLeftIsZeroAtTheFirstLaunchAndNegativeWhenOverdue()
    {
        var match = Controller();
        match.CreateMatch(Player(Me, Swat));
        Assert.Equal(0, match.TimeLeft);

        match.MatchData!.matchState = MatchState.PrepareTime;
        // With 1 second of preparation and a clock begun 3 seconds ago, 1 - 3 gives -2: overdue
        // time is not cut off at zero.
        match.MatchData.timerInitValue = UMExtensions.TimerInitial() - 3;
        Assert.Equal(-2, match.TimeLeft, 3);
    }

    [Fact]
    public void ABotAndAPlayerOfTheSameIdAreCountedApart()
    {
        var match = Controller();
        match.CreateMatch(Player(Me, Swat));
        // The bot takes the local player's id on purpose: a participant is known by id and isBot
        // together.
        match.ParticipantJoined(Bot(Me, Zombies));
        match.MatchData!.matchState = MatchState.Started;

        match.UpdateParticipantCharacteristic(Me, true, UMParticipant.Kills, 1);
        match.UpdateParticipantCharacteristic(Me, true, UMParticipant.Kills, 1);
        // Id 99 belongs to nobody, so this update must change no counter.
        match.UpdateParticipantCharacteristic(99, false, UMParticipant.Kills, 1);

        Assert.Equal([0f, 2f], match.MatchData.participants.Select(each => each.Get(UMParticipant.Kills)));
        Assert.Equal(DataUpdateType.ParticipantCharacteristicChanged, announced[^1].type);
        match.ParticipantLeft(Me, isBot: true);
        Assert.Equal((1, 0), (match.MatchData.participants.Count, match.MatchData.botsCount));
    }

    [Fact]
    public void ReceivedListsMergeIntoTheKnownParticipantsAndTheirCounters()
    {
        var match = Controller();
        match.JoinToMatch(Record(MatchState.Started, Player(1, Swat, kills: 3), Bot(2, Zombies), Bot(3, Zombies)));

        // The received list decides who is present, but known participants keep their place and
        // counters. From 1, 2, 3 and the received 3, 4, 1 come 1, 3, 4: bot 2 goes, 4 is appended,
        // and player 1 keeps 3 kills although the package has none.
        match.UpdateChangedData(DataUpdateType.ParticipantsListChanged, Json.Write(new[] { Bot(3, Zombies), Player(4, Swat), Player(1, Swat) }));
        Assert.Equal([(1, false), (3, true), (4, false)], match.MatchData!.participants.Select(each => (each.id, each.isBot)));
        Assert.Equal(3, match.MatchData.participants[0].Get(UMParticipant.Kills));

        // Counters are matched to participants already known: 4 gets its 2 kills, and the unknown
        // 9 is not added.
        match.UpdateChangedData(
            DataUpdateType.ParticipantCharacteristicChanged, Json.Write(new[] { Player(4, Swat, kills: 2), Player(9, Swat, kills: 5) }));
        Assert.Equal([3f, 0f, 2f], match.MatchData.participants.Select(each => each.Get(UMParticipant.Kills)));
        Assert.Equal(1, match.MatchData.botsCount);
        Assert.Equal((DataUpdateType.ParticipantCharacteristicChanged, false), (announced[^1].type, announced[^1].fromMaster));
    }

    /// <summary>
    /// The rows cover broken JSON, null where an object or list is needed, numbers that are not
    /// finite, and states that are unknown or given as a number.
    /// </summary>
    [Theory]
    [InlineData(DataUpdateType.Initialize, "{")]
    [InlineData(DataUpdateType.Initialize, "null")]
    [InlineData(DataUpdateType.Initialize, """{"participants":null}""")]
    [InlineData(DataUpdateType.Initialize, """{"participants":[null]}""")]
    [InlineData(DataUpdateType.Initialize, """{"participants":[],"timerInitValue":"NaN"}""")]
    [InlineData(DataUpdateType.Initialize, """{"participants":[],"matchState":9}""")]
    [InlineData(DataUpdateType.StateChanged, "Paused")]
    [InlineData(DataUpdateType.StateChanged, "4")]
    [InlineData(DataUpdateType.ParticipantsListChanged, "[null]")]
    [InlineData(DataUpdateType.ParticipantCharacteristicChanged, """[{"id":1,"characteristics":null}]""")]
    [InlineData(DataUpdateType.TimerUpdate, "Infinity")]
    [InlineData(DataUpdateType.TimerUpdate, "soon")]
    public void AMalformedPackageIsRejectedAndChangesNothing(DataUpdateType type, string body)
    {
        var match = Controller();
        var record = Record(MatchState.Started, Player(1, Swat, kills: 3));
        match.JoinToMatch(record);
        // The text is kept as well as the reference, because a half-applied package could alter
        // the same record in place.
        var before = Json.Write(record);

        match.UpdateChangedData(type, body);

        Assert.Same(record, match.MatchData);
        Assert.Equal(before, Json.Write(match.MatchData));
        Assert.Empty(announced);
        // A refresh after the rejected package must still run without throwing.
        match.RefreshMatchData();
    }

    [Fact]
    public void WithoutARecordOnlyTheWholeRecordApplies()
    {
        var match = Controller();
        match.UpdateChangedData(DataUpdateType.StateChanged, "Started");
        match.UpdateChangedData(DataUpdateType.ParticipantsListChanged, "[]");
        Assert.Null(match.MatchData);
        Assert.Empty(announced);

        // The whole record is accepted where the partial packages were not, and the local player,
        // missing from it, is appended with its own team.
        match.UpdateChangedData(DataUpdateType.Initialize, Json.Write(Record(MatchState.PrepareTime, Player(Me + 4, Zombies))));

        Assert.Equal([Me + 4, Me], match.MatchData!.participants.Select(each => each.id));
        Assert.Equal(Swat, match.MatchData.participants[1].team);
        Assert.Equal([DataUpdateType.StateChanged, DataUpdateType.Initialize], announced.Select(each => each.type));
    }

    [Fact]
    public void AStartFromTheMasterRestartsTheClockWhileTheOldStateHolds()
    {
        var match = Controller();
        match.JoinToMatch(Record(MatchState.PrepareTime, Player(1, Zombies)));
        // A clock value far from the present makes the restart visible.
        match.MatchData!.timerInitValue = -50;

        match.UpdateChangedData(DataUpdateType.StateChanged, "Started");

        Assert.Equal(UMExtensions.TimerInitial(), match.MatchData.timerInitValue, 3);
        // The clock is reported before the state, and as the master's own update, while the state
        // change counts as received.
        Assert.Equal([(DataUpdateType.TimerUpdate, true), (DataUpdateType.StateChanged, false)], announced.Select(each => (each.type, each.fromMaster)));
    }

    /// <summary>
    /// The winner comes from team totals, the event from whether the local team is that winner. At
    /// 2 to 2 Swat wins because its player joined first; at 1 to 3 Zombies win, and a local Swat
    /// player hears the failure.
    /// </summary>
    [Theory]
    [InlineData(2, 2, Swat, Swat, "UMMatchFinished.MatchWin")]
    [InlineData(2, 2, Zombies, Swat, "UMMatchFinished.MatchFaild")]
    [InlineData(1, 2, Zombies, Zombies, "UMMatchFinished.MatchWin")]
    [InlineData(1, 3, Swat, Zombies, "UMMatchFinished.MatchFaild")]
    public void TheEndNamesTheTeamOfMostKillsAndATieGoesToTheTeamSeenFirst(
        int swatKills, int zombieKills, int localTeam, int winner, string heard)
    {
        var keys = Listen("UMMatchFinished.MatchWin", "UMMatchFinished.MatchFaild", "UMMatchFinished.LocalKills");
        var match = Controller();
        match.CreateMatch(Player(Me, Swat, kills: swatKills));
        match.ParticipantJoined(Bot(5, Zombies, kills: zombieKills));
        match.ParticipantJoined(Bot(6, Zombies));
        match.MatchData!.matchState = MatchState.Started;
        match.LocalParticipantJoined();

        // The team changes after the participant was recorded, so the kills stay with Swat while
        // the win or failure event follows the property.
        MultiplierMainManager.TrySetLocalPlayerProperty(UMConfigurator.TeamProperty, localTeam);
        Assert.Equal(winner, match.WinningTeam());
        match.MatchFinished();

        Assert.Equal([heard, $"UMMatchFinished.LocalKills {swatKills}"], keys);
        // The winner has to be asked for before MatchFinished, after which there is none.
        Assert.Null(match.WinningTeam());
    }

    [Fact]
    public void KillsReachTheTeamScoresAndTheLocalRewardButNoLocalKillsWithoutAny()
    {
        var keys = Listen("UMRewardKillEvent", "UMMatchFinished.LocalKills");
        var match = Controller();
        match.CreateMatch(Player(Me, Swat));
        // The bot shares the local id and brings 4 kills, so its next one makes 5 for Zombies
        // while the player stays at 0.
        match.ParticipantJoined(Bot(Me, Zombies, kills: 4));
        match.MatchData!.matchState = MatchState.Started;

        match.UpdateParticipantCharacteristic(Me, true, UMParticipant.Kills, 1);

        Assert.Equal([(Swat, 0f), (Zombies, 5f)], match.TeamsScores.Select(pair => (pair.Key, pair.Value)));
        Assert.Equal(["UMRewardKillEvent 0"], keys);
        // Clearing leaves only what the end of the match raises: with no kills of its own, the
        // local player gets no LocalKills event.
        keys.Clear();
        match.MatchFinished();
        Assert.Empty(keys);
    }

    private static UMParticipant Player(int id, int team, int kills = 0) => Participant(id, team, false, kills);

    private static UMParticipant Bot(int id, int team, int kills = 0) => Participant(id, team, true, kills);

    /// <summary>
    /// Without kills the dictionary stays empty instead of holding a zero, so Get has to answer 0
    /// for a missing key.
    /// </summary>
    private static UMParticipant Participant(int id, int team, bool isBot, int kills) => new()
    {
        id = id, name = $"P{id}", team = team, isBot = isBot,
        characteristics = kills > 0 ? new() { [UMParticipant.Kills] = kills } : [],
    };

    /// <summary>
    /// The list is filled directly, not through ParticipantJoined, so the bot count must be worked
    /// out from it afterwards.
    /// </summary>
    private static UMMatchData Record(MatchState state, params UMParticipant[] participants)
    {
        var record = new UMMatchData { matchState = state, participants = [.. participants], timerInitValue = UMExtensions.TimerInitial() };
        record.RecountBots();
        return record;
    }

    /// <summary>
    /// Sets the state by hand and restarts its clock, so that the wait is measured from this call.
    /// </summary>
    private static void Waiting(UMDeathMatchController match)
    {
        match.MatchData!.matchState = MatchState.WaitingForStart;
        match.MatchData.timerInitValue = UMExtensions.TimerInitial();
    }

    /// <summary>
    /// Each line begins with the key that was raised, followed by its arguments, so one list shows
    /// both order and content.
    /// </summary>
    private static List<string> Listen(params string[] keys)
    {
        var heard = new List<string>();
        foreach (var key in keys)
            ges_Main.AddListener(key, (arguments, raised) => heard.Add(string.Join(" ", [raised, .. arguments])));
        return heard;
    }

    /// <summary>
    /// The controller moves on only when it is refreshed, hence a refresh before each frame until
    /// the match clock has advanced by the given seconds.
    /// </summary>
    private static void RunFor(UMMatchController match, double seconds)
    {
        var end = UMExtensions.TimerInitial() + seconds;
        while (UMExtensions.TimerInitial() < end)
        {
            match.RefreshMatchData();
            Step();
        }
    }

    private UMDeathMatchController Controller()
    {
        var match = new UMDeathMatchController(UniversalMatch.MatchType.DeathMatch);
        // The callback reads the controller's record, so a report is expected only once MatchData
        // is set.
        match.OnDataUpdate = (type, fromMaster) => announced.Add((type, fromMaster, match.MatchData!.matchState));
        return match;
    }
}
