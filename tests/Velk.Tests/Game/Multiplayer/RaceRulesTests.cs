/*
 * Runs whole races through the static race manager in an offline room and checks who wins, which
 * results are reported and where the race goes next. StartRace places a manager with the wanted
 * win rule, wires its events to the lists wins, spectating and results, and then enters the room;
 * AddRacer lists further racers who have no client behind them. The step helpers move game time,
 * and a finish is reported with LocalFinished for the local player or ParticipantFinished for
 * another. The remaining tests cover sorting, bot names, the JSON form of a race and the listener
 * that acts on state changes.
 */
using MultiplierSystem;
using NameGenerator;
using NameGenerator.ScriptableObjects;
using static MultiplierSystem.RaceGameManager;

namespace Velk.Tests.Game.Multiplayer;

/// <summary>The race of an offline room, where the local player is master and the others are only listed.</summary>
public sealed class RaceRulesTests : GameTest
{
    /// <summary>
    /// Gets one entry for each raise of ifWin, so a comparison with [true] checks the outcome and
    /// also that it was told just once.
    /// </summary>
    private readonly List<bool> wins = [];
    private readonly List<bool> spectating = [];
    private readonly List<float> results = [];

    private RaceGameManager StartRace(WinCondition rule, float waiting = 5f)
    {
        // The two times run one after the other, Waiting and then Preparing, so a race needs a few
        // seconds of stepped time before it starts.
        var race = Place(new RaceGameManager { raceWaitingTime = waiting, raceReadyTime = 3f, winCondition = rule });
        race.ifWin.Wire(wins.Add);
        race.spectateModeEvent.Wire(spectating.Add);
        race.onFinsihWithResult.Wire(results.Add);
        // The room is entered last, so that nothing the manager raises on entry can slip past the
        // lists.
        OfflineRoom.Enter();
        return race;
    }

    /// <summary>
    /// RegisterParticipant may answer null; the ! drops that check, so a refused id would show up
    /// as a null reference in the test that uses the racer.
    /// </summary>
    private static Participant AddRacer(int id) => RegisterParticipant(id, $"P{id}", spectator: false, isBot: false)!;

    /// <summary>
    /// Info is read afresh on each step, so the wait still works if the manager puts another object
    /// in its place.
    /// </summary>
    private static void StepUntilState(RaceState state) => StepUntil(() => Info!.state == state);

    [Fact]
    public void ALoneRacerStartsAtOneSecondLeftWinsAndRacesAgainAtOnce()
    {
        StartRace(WinCondition.FirstFinished);

        Assert.Equal(RaceState.Waiting, Info!.state);
        StepUntilState(RaceState.Preparing);
        StepUntilState(RaceState.Started);
        // Started comes while about one second of the countdown is left; the range allows for the
        // step on which the change is noticed.
        Assert.InRange(Info.TimeLeftToStart, 0.9, 1.0);

        StepSeconds(2f);
        LocalFinished();

        Assert.Equal([true], wins);
        // Two seconds were stepped since Started and the result is about 2, not 1, so the racing
        // time runs from the switch to Started and not from the end of the countdown.
        Assert.InRange(results.Single(), 1.9f, 2.1f);
        // With the only racer done nobody is left to wait for, so the finish itself restarts the
        // race and clears the spectator flag, without a further step.
        Assert.Equal(RaceState.WaitingMinPlayers, Info.state);
        Assert.False(LocalParticipant!.spectator);
    }

    [Fact]
    public void UnderTheFirstFinisherRuleTheOthersMayStillFinishUntilTheRestart()
    {
        StartRace(WinCondition.FirstFinished);
        var other = AddRacer(7);
        StepUntilState(RaceState.Started);

        var first = ParticipantFinished(other);
        Assert.True(first.winner);
        // The winner is settled, but the local player is still racing, so the race stays open in
        // this state instead of restarting.
        Assert.Equal(RaceState.FirstFinished, Info!.state);

        StepSeconds(1f);
        LocalFinished();
        Assert.Equal([false], wins);
        // The local finish is also the last one, so the race restarts within the call: the player
        // is told of the loss but is never sent to watch.
        Assert.Empty(spectating);
        Assert.Equal(RaceState.WaitingMinPlayers, Info.state);
        Assert.Equal(0, Info.SpectatorsCount);
    }

    [Fact]
    public void TheMasterWinsAsTheSurvivorOfTwoAndRacesAgainAfterTheRestart()
    {
        var race = StartRace(WinCondition.LastAlive);
        var other = AddRacer(7);
        StepUntilState(RaceState.Started);
        StepSeconds(1.5f);

        ParticipantFinished(other);
        // The race was ended by the other racer's finish and not by LocalFinished, so the local
        // outcome is brought up to date here before wins and results are read.
        race.RefreshLocalState();

        Assert.Equal([true], wins);
        Assert.Equal(LocalParticipant, Info!.participants[0]);
        // The survivor never finishes, so it has no time of its own and takes that of the last
        // drop-out, about 1.5 seconds here.
        Assert.Equal(other.lastTime, results.Single());
        Assert.Equal(RaceState.WaitingMinPlayers, Info.state);
    }

    [Fact]
    public void UnderLastAliveTheSecondDropOutOfThreeEndsTheRace()
    {
        StartRace(WinCondition.LastAlive);
        var second = AddRacer(7);
        var third = AddRacer(8);
        StepUntilState(RaceState.Started);

        // Three racers less one leaves two, so the race goes on; the next drop-out leaves a single
        // survivor and ends it.
        Assert.False(ParticipantFinished(second).winner);
        Assert.Equal(RaceState.Started, Info!.state);
        StepSeconds(0.5f);
        ParticipantFinished(third);

        // The survivor comes first, then the drop-outs from latest to earliest: 8 lasted half a
        // second longer than 7. The survivor shares the time of 8 and must still stand ahead of
        // it.
        Assert.Equal([LocalParticipant!.id, 8, 7], Info.participants.Select(participant => participant.id));
        Assert.Equal(third.lastTime, LocalParticipant.lastTime);
        Assert.Equal(RaceState.WaitingMinPlayers, Info.state);
    }

    [Fact]
    public void UnderLastAliveTheFirstDropOutIsToldWhoSurvived()
    {
        var race = StartRace(WinCondition.LastAlive);
        var told = new List<string>();
        // Collects the finished text of the winner display, so the test sees the name just as a
        // label would get it.
        Place(new RaceDisplayManager()).winnerDisplayAction.Formatted().Wire(told, static (list, name) => list.Add(name));
        AddRacer(7);
        var third = AddRacer(8);
        StepUntilState(RaceState.Started);
        StepSeconds(0.5f);

        // The local player drops out first and 8 follows half a second later, which leaves 7 as
        // the survivor without any finish of its own.
        LocalFinished();
        StepSeconds(0.5f);
        ParticipantFinished(third);
        race.RefreshLocalState();

        // The name is expected once, although the local player was out well before the winner was
        // known.
        Assert.Equal(["P7"], told);
        Assert.Equal([false], wins);
    }

    [Fact]
    public void UnderLastFinishedOnlyTheLastFinisherWins()
    {
        StartRace(WinCondition.LastFinished);
        var other = AddRacer(7);
        StepUntilState(RaceState.Started);

        // Being first earns nothing under this rule. The local player is then the last one racing,
        // and its own finish both wins and restarts the race.
        Assert.False(ParticipantFinished(other).winner);
        LocalFinished();

        Assert.Equal([true], wins);
        Assert.Equal(RaceState.WaitingMinPlayers, Info!.state);
    }

    [Fact]
    public void WhenTheLastRacerLeavesTheOnesWhoWatchRaceAgain()
    {
        StartRace(WinCondition.FirstFinished);
        var leaver = AddRacer(7);
        AddRacer(8);
        StepUntilState(RaceState.Started);
        LocalFinished();
        ParticipantFinished(Info!.participants.Single(participant => participant.id == 8));
        // Two of three have finished and only watch now; the one active racer is what keeps the
        // race from restarting.
        Assert.Equal((RaceState.FirstFinished, 1), (Info.state, Info.ActiveRacersCount));

        // The leaver is passed as a new UserInfo, so it has to be found by its values and not by
        // reference. Its departure brings the active racers to zero, which must restart the race
        // just as a last finish does.
        PlayerDisconected(new UserInfo(leaver.id, leaver.name));

        Assert.Equal(RaceState.WaitingMinPlayers, Info.state);
        Assert.All(Info.participants, participant => Assert.False(participant.spectator));
    }

    [Fact]
    public void APlayerWhoJoinsARaceUnderWayWatchesUntilTheNext()
    {
        var race = StartRace(WinCondition.FirstFinished);
        // Early joins before the start and races in spite of this switch; only Late, who comes
        // after Started, is made a spectator.
        race.joinAsSpectatorIfStarted = true;
        PlayerConnected(new UserInfo(5, "Early"));
        StepUntilState(RaceState.Started);

        PlayerConnected(new UserInfo(6, "Late"));

        // The order is the order of joining: the local player, Early, Late.
        Assert.Equal([false, false, true], Info!.participants.Select(participant => participant.spectator));
        Assert.Equal(1, Info.SpectatorsCount);
    }

    [Theory]
    [InlineData(false, "1 2 3 idle")]
    [InlineData(true, "3 2 1 idle")]
    public void FinishersSortByTimeAndWhoeverOnlyWatchedSortsLast(bool reverse, string expected)
    {
        // Racer 3 is the only one not watching, and its 0.05 does not count as the best time: it
        // sorts as if it had the longest, after 4 and 9 going forward and before them in reverse.
        // The idle one watches with a time of zero and stays last both ways, so reversing the list
        // alone would not do.
        var info = new RaceInfo
        {
            participants =
            [
                new() { name = "idle", spectator = true },
                new() { name = "3", lastTime = 0.05f },
                new() { name = "2", lastTime = 9f, spectator = true },
                new() { name = "1", lastTime = 4f, spectator = true },
            ],
        };

        info.SortParticipants(reverse);

        Assert.Equal(expected, string.Join(" ", info.participants.Select(participant => participant.name)));
    }

    [Fact]
    public void BotsTakeNamesAndIdsThatNobodyInTheRaceHas()
    {
        // The storage asset has to be in place before LoadStorage reads it, and both must come
        // before the first bot asks for a name.
        UseAsset(ng_Storage.Path, new ng_Storage { NameBase = ["Ash", "Birch"] });
        ng_Main.LoadStorage();
        StartRace(WinCondition.FirstFinished);
        // Takes one of the two stored names, so the first bot can only get Birch and the next two
        // find the list used up.
        RegisterParticipant(7, "Ash", spectator: false, isBot: false);

        var bots = Enumerable.Range(0, 3).Select(_ => RegisterBot()!).ToList();

        Assert.Equal("Birch", bots[0].name);
        // Once the stored names run out, a bot is called Guest# and a number.
        Assert.All(bots.Skip(1), bot => Assert.Matches(@"^Guest#\d+$", bot.name));
        // Compares the names of all participants, so a bot may not share one with the local player
        // or with racer 7 either.
        Assert.Distinct(Info!.participants.Select(participant => participant.name));
        Assert.Distinct(bots.Select(bot => bot.id));
        Assert.All(bots, bot => Assert.True(bot is { isBot: true, spectator: false }));
    }

    [Fact]
    public void TheRaceTravelsWithItsKeysInOrder()
    {
        StartRace(WinCondition.FirstFinished);

        var json = Json.Write(Info);

        // The pattern fixes the key order, the state as a number (0 is Waiting) and zero floats
        // written as 0.0. The id, the name and the two values that depend on the clock are matched
        // by shape only.
        Assert.Matches(
            "^\\{\"lastWinner\":null,\"lastWinnerTime\":0.0,\"participants\":\\[\\{\"id\":\\d+,\"name\":\"[^\"]*\",\"spectator\":false,"
            + "\"lastTime\":0.0,\"isBot\":false\\}\\],\"state\":0,\"_startTime\":[\\d.E+-]+,\"_raceTimer\":0.0,\"SpectatorsCount\":0,"
            + "\"TimeLeftToStart\":[\\d.E+-]+,\"RacingTime\":0.0\\}$",
            json);
        // Reading the text back shows that the check for well-formed races accepts what the game
        // itself writes.
        Assert.True(Json.TryRead<RaceInfo>(json, out var read) && read.IsWellFormed());
    }

    [Fact]
    public void ARaceStateListenerActsOnEachStateAndOnTheRestart()
    {
        StartRace(WinCondition.FirstFinished);
        var seen = new List<string>();
        var listener = Place(new RaceStateListener());
        // Each state gets an entry, so a state the listener acts on unexpectedly would show up in
        // the list too.
        foreach (var state in Enum.GetValues<RaceState>())
        {
            var entry = new RaceStateListener.StateAction { state = state };
            entry.action.Wire(seen, (s) => s.Add(state.ToString()));
            listener.states.Add(entry);
        }
        listener.restartRaceAction.Wire(seen, static s => s.Add("restart"));

        StepUntilState(RaceState.Started);
        // Gives the listener a step in which to see Started before the finish moves the race on.
        Step();
        LocalFinished();
        Step(2);

        // FirstFinished and WaitingMinPlayers have entries as well but are not expected: the
        // finish goes straight to the restart, and what the listener reports next is Waiting,
        // followed by the restart action.
        Assert.Equal(["Waiting", "Preparing", "Started", "Waiting", "restart"], seen);
    }
}
