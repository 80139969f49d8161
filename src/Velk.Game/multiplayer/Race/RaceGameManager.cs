/*
 * Drives a race from waiting through Preparing and Started, and back to waiting once finishes or a
 * timeout end it. On the master, OnUpdate moves the state by the network clock in RunRace, and
 * ChangeState broadcasts the result, which UpdateRaceInfo puts in place of a receiver's own copy.
 * Finishes arrive through LocalFinished, BotFinished or the UserFinished message and meet in
 * ParticipantFinished, which records the time, sorts the list and may restart the race.
 * RefreshLocalState has to follow such a change, because it tells the local player the outcome and
 * ends watching.
 */
using CommonClasses.Events;
using CustomDebugger;
using Velk.Rooms;

namespace MultiplierSystem;

/// <summary>
/// Keeps a map's race: who takes part, where it stands and its clock. The master runs the race and broadcasts every change
/// as the whole race information; every player applies the finishes that it learns of to its own copy.
/// </summary>
public sealed partial class RaceGameManager : Component, IMultiplierListener, IRpcReceiver
{
    /// <summary>
    /// The count ends with this much left, not at zero: a raceWaitingTime of 30 starts the race 29
    /// seconds after _startTime.
    /// </summary>
    private const float StartAtSecondsLeft = 1f;

    /// <summary>
    /// Seconds counted from _startTime. The same count runs twice in a race won by the first
    /// finish: before the start, and again after that finish as the limit for the others.
    /// </summary>
    public float raceWaitingTime;
    /// <summary>
    /// Seconds left at which Preparing begins. With 30 to wait and 5 here, Preparing comes after 25
    /// seconds and the start after 29; a value of 1 or less skips Preparing, since the start is
    /// tested first.
    /// </summary>
    public float raceReadyTime;
    public int raceMinPlayers = 1;
    public WinCondition winCondition;
    public bool joinAsSpectatorIfStarted;
    public bool autoConnectBackToGame;
    public bool CloseRoomIfStarted;
    public float CloseRoomTime;

    /// <summary>On the first race information: true when the race has not begun yet.</summary>
    public BoolEventGroup onJoinToRace = new();

    public BoolEventGroup spectateModeEvent = new();

    /// <summary>The local player goes back to the start: true after a finish that ends the race for it.</summary>
    public BoolEventGroup onRestart = new();

    public BoolEventGroup ifWin = new();
    public FloatSceneEvent onFinsihWithResult = new();

    /// <summary>
    /// Whether the local player is in watching mode, kept apart from Participant.spectator:
    /// RestartRace clears the latter for everyone, but this one changes only through
    /// SpectatorModeEnable.
    /// </summary>
    public bool spectatorModeEnabled;

    private static readonly RoomType[] controlledTypes = [RoomType.race, RoomType.ofline];
    private static RaceGameManager? instance;

    private RaceInfo? raceInfo;
    /// <summary>
    /// Keeps onJoinToRace to a single call, whichever of TryJoinRace, CreateRaceAsNewMaster and
    /// UpdateRaceInfo supplies the first race.
    /// </summary>
    private bool firstInfoUpdate = true;
    /// <summary>
    /// False while an outcome is still to be told. It starts as true, so a player who joins during
    /// the wait is not told the result of a race it never saw.
    /// </summary>
    private bool winInfoRefreshed = true;
    /// <summary>
    /// Holds back CreateRaceAsNewMaster until the join has been handled.
    /// </summary>
    private bool joinedRoom;

    /// <summary>Found anew when the last one has gone.</summary>
    public static RaceGameManager? Instance => instance = instance.OrNull() ?? Scenes.Find<RaceGameManager>();

    /// <summary>The race; null without a race controller.</summary>
    public static RaceInfo? Info
    {
        get => Instance?.raceInfo;
        set
        {
            if (Instance is not { } race)
                return;

            race.raceInfo = value;
            RaceParticipantsList.RefreshAll();
        }
    }

    public static float RaceWaitingTime => Instance?.raceWaitingTime ?? 0f;

    public static float RaceReadyTime => Instance?.raceReadyTime ?? 0f;

    public static int RaceMinPlayers => Instance?.raceMinPlayers ?? 1;

    public static Participant? LocalParticipant => Info?.participants.Find(participant => participant.IsLocal);

    /// <summary>Tells everyone else the whole race.</summary>
    public static void InfoChanged()
    {
        // Comes before the room check, so the lists follow the race outside a room too.
        RaceParticipantsList.RefreshAll();
        if (Instance is { raceInfo: { } info } race && MultiplierMainManager.IsInRoom)
            MultiplierMainManager.SendRPC(race.Transform, nameof(UpdateRaceInfo), Receivers.Others, Json.Write(info));
    }

    public static Participant? RegisterParticipant(int id, string name, bool spectator, bool isBot)
    {
        if (Info is not { } info)
            return null;

        // A watcher has to raise SpectatorsCount as well, since ActiveRacersCount is the list's
        // length minus that number.
        var participant = new Participant { id = id, name = name, spectator = spectator, isBot = isBot };
        info.participants.Add(participant);
        if (spectator)
            info.SpectatorsCount++;
        InfoChanged();
        return participant;
    }

    public static void RemoveParticipant(int id, bool isBot)
    {
        if (Instance is not { raceInfo: { } info } race)
            return;

        // The id alone is not enough: bot ids are random numbers and may equal a player's.
        info.participants.RemoveAll(participant => participant.id == id && participant.isBot == isBot);
        info.RecountSpectators();

        // Whether it was under way as the player left, before a last racer's finish below restarts it.
        var underWay = info.IsUnderWay;
        // When a player's leaving ends a LastAlive race, the local player finishes as the
        // survivor. LocalFinished does nothing if the local player is only watching.
        if (race.winCondition == WinCondition.LastAlive && !isBot && info.state == RaceState.Started && info.ActiveRacersCount <= 1)
            LocalFinished();

        // With nobody left racing, the ones who watch would wait for ever.
        if (underWay && info.participants.Count > 0 && info.ActiveRacersCount == 0 && MultiplierMainManager.IsMaster)
        {
            // Not broadcast here, because InfoChanged below sends the final state once.
            race.RestartRace(syncInfo: false);
            race.RefreshLocalState();
        }

        InfoChanged();
    }

    public static void PlayerConnected(UserInfo user)
    {
        if (!MultiplierMainManager.IsMaster || Instance is not { raceInfo: { } info } race)
            return;

        // Without joinAsSpectatorIfStarted, a latecomer is entered as a racer even in a race under
        // way.
        RegisterParticipant(user.id, user.name, race.joinAsSpectatorIfStarted && info.IsUnderWay, isBot: false);
    }

    public static void PlayerDisconected(UserInfo user)
    {
        if (MultiplierMainManager.IsMaster)
            RemoveParticipant(user.id, isBot: false);
    }

    public static Participant? RegisterBot() => MultiplierMainManager.IsMaster && Info is not null
        ? RegisterParticipant(GenerateId(), GenerateNickname(), spectator: false, isBot: true)
        : null;

    public static void RemoveBot(Participant bot)
    {
        if (MultiplierMainManager.IsMaster && Info is not null)
            RemoveParticipant(bot.id, isBot: true);
    }

    /// <summary>A bot id that nobody in the race has.</summary>
    public static int GenerateId()
    {
        var taken = Info?.participants.Select(participant => participant.id).ToHashSet() ?? [];
        int id;
        do
            id = Rng.Range(0, 10000);
        while (taken.Contains(id));
        return id;
    }

    /// <summary>A bot name from the name list that nobody in the race has.</summary>
    public static string GenerateNickname()
    {
        var taken = Info?.participants.ConvertAll(participant => participant.name) ?? [];
        string name;

        // With every listed name taken the list answers a numbered guest, which may be taken too.
        do
            name = NameGenerator.ng_Main.Get(taken);
        while (taken.Contains(name, StringComparer.Ordinal));
        return name;
    }

    /// <summary>Applies a finish to this player's copy of the race.</summary>
    public static FinishInfo ParticipantFinished(Participant participant)
    {
        var result = new FinishInfo(participant);
        // A finish counts once: a participant who has finished or only watches leaves the race
        // untouched and is no winner.
        if (participant.spectator || Instance is not { raceInfo: { } info } race)
            return result;

        var stateAtFinish = info.state;
        // The time has to be taken before any restart below, because RacingTime is 0 once the race
        // is no longer under way. The time and the spectator mark must both be set before the
        // sort, which reads them.
        participant.lastTime = (float)info.RacingTime;
        participant.spectator = true;
        info.SpectatorsCount++;
        // With finishes at 40 and 55 and one still racing, the order is 40, 55, racing; reversed
        // it is racing, 55, 40. So the survivor of a LastAlive race stands at index 0.
        info.SortParticipants(reverse: race.winCondition != WinCondition.FirstFinished);
        RaceParticipantsList.RefreshAll();

        switch (race.winCondition)
        {
            case WinCondition.FirstFinished:
                // Later finishers find the state at FirstFinished and so do not win.
                result.winner = stateAtFinish == RaceState.Started;
                if (result.winner)
                {
                    // Restarts the count, which RunRace now uses as the time left for the others
                    // to finish.
                    info.StartTimeUpdate();
                    info.state = RaceState.FirstFinished;
                }

                if (info.ActiveRacersCount == 0)
                    race.RestartRace(syncInfo: false);
                break;
            case WinCondition.LastFinished:
                // The winner is the one whose finish leaves nobody racing, which also ends the
                // race.
                result.winner = info.ActiveRacersCount == 0;
                if (result.winner)
                    race.RestartRace(syncInfo: false);
                break;
            case WinCondition.LastAlive:
                result.winner = info.ActiveRacersCount == 0;
                // The race ends with one racer left, so of three racers the second to fall ends
                // it. That faller does not win; the survivor at index 0 is given the same time,
                // which lets RefreshLocalState name it.
                if (info.ActiveRacersCount <= 1 && info.participants.Count > 0)
                {
                    info.participants[0].lastTime = participant.lastTime;
                    race.RestartRace(syncInfo: false);
                }
                break;
        }

        return result;
    }

    /// <summary>The local player has crossed the finish, or fallen out.</summary>
    public static void LocalFinished()
    {
        if (Instance is not { raceInfo: { } info } race || LocalParticipant is not { spectator: false } local)
            return;

        // Outside a race nothing is recorded or sent; the player only goes back to the start.
        if (!info.IsUnderWay)
        {
            race.onRestart.Invoke(false);
            return;
        }

        var result = ParticipantFinished(local);
        // ParticipantFinished marks the finisher as a watcher, and only a restart clears the mark
        // again. Still set, it means that others race on; cleared, that this finish ended the
        // race.
        if (local.spectator)
            race.SpectatorModeEnable(true);
        else
            race.onRestart.Invoke(true);

        race.ifWin.Invoke(result.winner);
        race.onFinsihWithResult.Invoke(local.lastTime);

        // The outcome has been told only if this finish ended the race: one who drops out while others race on is still to
        // hear who survived.
        if (!info.IsUnderWay)
            race.winInfoRefreshed = true;
        // The others apply this finish to their own copies through ParticipantFinished, so the
        // whole race is not sent.
        if (MultiplierMainManager.IsInRoom)
            MultiplierMainManager.SendRPC(race.Transform, nameof(UserFinished), Receivers.Others, local.id, local.lastTime);
    }

    public static void BotFinished(Participant bot)
    {
        if (!MultiplierMainManager.IsMaster || Instance is not { raceInfo: { } info } race)
            return;
        if (!info.IsUnderWay)
            return;
        // Looked up by id, because a received race replaces the participant objects and the caller
        // may hold an old one.
        if (info.participants.Find(participant => participant.isBot && participant.id == bot.id) is not { } listed)
            return;

        ParticipantFinished(listed);
        InfoChanged();
        race.RefreshLocalState();
    }

    /// <summary>Makes everyone a racer again and waits for enough of them.</summary>
    public void RestartRace(bool syncInfo)
    {
        if (raceInfo is not { } info)
            return;

        // The finish times and the order stay as they are: the rows show them during the wait, and
        // RefreshLocalState reads the winner from them. The next start clears the times.
        info.state = RaceState.WaitingMinPlayers;
        info.participants.ForEach(participant => participant.spectator = false);
        info.SpectatorsCount = 0;
        info.StartTimeUpdate();
        if (syncInfo)
            InfoChanged();
    }

    /// <summary>Fires the local outcome of a race that has ended, once, and brings a watcher back.</summary>
    public void RefreshLocalState()
    {
        if (raceInfo is not { } info)
            return;
        if (!info.IsWaiting)
        {
            // A race in progress makes its outcome due, to be told at the first call that finds it
            // waiting again.
            winInfoRefreshed = false;
            return;
        }

        if (!winInfoRefreshed)
        {
            // Only LastAlive needs this, since its survivor wins through another's finish and
            // never passes through LocalFinished. Under the other conditions the winner is told at
            // its own finish.
            if (winCondition == WinCondition.LastAlive && info.participants.Count > 0)
            {
                var first = info.participants[0];
                if (first.IsLocal)
                {
                    onRestart.Invoke(true);
                    ifWin.Invoke(true);
                    onFinsihWithResult.Invoke(first.lastTime);
                }
                else if (first.HasTime)
                {
                    RaceDisplayManager.UpdateWinner(first);
                }
            }

            winInfoRefreshed = true;
        }

        // Without autoConnectBackToGame, the player stays in watching mode after the restart.
        if (spectatorModeEnabled && autoConnectBackToGame)
            SpectatorModeEnable(false);
    }

    /// <summary>Starts a race of one in a room that this player is alone in; otherwise waits for the master's.</summary>
    public static void TryJoinRace()
    {
        Debugger.Log("<RaceGameManager> [TryJoinRace] CurrentRoomPlayers "
            + string.Join(", ", MultiplierMainManager.CurrentRoomPlayers.Values.Select(player => $"{player.ActorNumber}: {player.NickName}")));
        if (Instance is not { } race)
            return;

        race.joinedRoom = true;
        // With others in the room the race comes from the master, and firstInfoUpdate stays true
        // so that its arrival raises onJoinToRace.
        if (MultiplierMainManager.CurrentRoomPlayers.Count > 1)
            return;

        var master = MultiplierMainManager.Master;
        // Alone in the room, this player is the master, so the master's id and name are its own.
        race.raceInfo = new RaceInfo { participants = [new Participant { id = master.id, name = master.name }] };
        race.raceInfo.StartTimeUpdate();
        RaceParticipantsList.RefreshAll();
        race.firstInfoUpdate = false;
        race.onJoinToRace.Invoke(true);
    }

    public void SpectatorModeEnable(bool value)
    {
        spectatorModeEnabled = value;
        spectateModeEvent.Invoke(value);
    }

    /// <summary>Takes a watcher back into a race under way.</summary>
    public void BackToMatch()
    {
        if (raceInfo is not { state: RaceState.Started } info || !spectatorModeEnabled || LocalParticipant is not { } local)
            return;

        SpectatorModeEnable(false);
        onRestart.Invoke(false);
        // The mark and the count change together, or ActiveRacersCount would be wrong for everyone
        // who receives the race.
        local.spectator = false;
        info.SpectatorsCount--;
        InfoChanged();
    }

    public IReadOnlyList<RoomType> ControlledTypes() => controlledTypes;

    public void MSOnJoinedRoom() => TryJoinRace();

    public void MSPlayerConnectionChanged(UserInfo user, bool connected)
    {
        if (connected)
            PlayerConnected(user);
        else
            PlayerDisconected(user);
    }

    public bool CheckNull() => this.IsGone();

    public void DeclareRpcs(RpcTable rpcs)
    {
        rpcs.Add<string?>(nameof(UpdateRaceInfo), UpdateRaceInfo);
        rpcs.Add<int, float>(nameof(UserFinished), UserFinished);
    }

    protected override void OnCreated()
    {
        instance = this;
        MultiplierMainManager.RegisterListener(this);
    }

    protected override void OnUpdate()
    {
        if (!MultiplierMainManager.IsMaster || MultiplierMainManager.LocalIsTester)
            return;

        // A master can be without a race when the previous one left before its broadcast arrived.
        if (raceInfo is null)
            CreateRaceAsNewMaster();
        else
            RunRace(raceInfo);
    }

    private void RunRace(RaceInfo info)
    {
        // Worked out in every frame and ahead of the early returns below, so the room opens again
        // after a restart without a further call.
        if (CloseRoomIfStarted)
        {
            MultiplierMainManager.CurrentRoomIsAvailable =
                !(info.RacingTime > CloseRoomTime && info.state is RaceState.Started or RaceState.Preparing);
        }

        if (info.state == RaceState.WaitingMinPlayers)
        {
            // The count starts only now, so time spent waiting for players does not shorten it.
            if (info.participants.Count >= raceMinPlayers)
                ChangeState(info, RaceState.Waiting, static info => info.StartTimeUpdate());
            return;
        }

        // A master left alone while watching has nobody to watch, so it becomes a racer again,
        // whatever autoConnectBackToGame says. Its time is cleared, so no rank remains from the
        // broken race.
        if (info.participants.Count == 1 && spectatorModeEnabled)
        {
            info.participants[0].lastTime = 0f;
            RestartRace(syncInfo: true);
            SpectatorModeEnable(false);
            RefreshLocalState();
        }

        if (winCondition == WinCondition.FirstFinished && info.state == RaceState.FirstFinished)
        {
            if (info.TimeLeftToStart <= StartAtSecondsLeft)
            {
                RestartRace(syncInfo: true);
                RefreshLocalState();
            }
            // Without this return, the count below would take a race in FirstFinished back to
            // Preparing.
            return;
        }

        if (info.TimeLeftToStart <= StartAtSecondsLeft)
        {
            // The time left stays below the limit during the race, so this check keeps the start
            // from repeating and resetting the clock in each frame.
            if (info.state != RaceState.Started)
            {
                ChangeState(info, RaceState.Started, static info =>
                {
                    info.ResetRaceTimer();
                    // Old results go only here, after they have been shown throughout the wait.
                    info.participants.ForEach(participant => participant.lastTime = 0f);
                });
            }
        }
        else if (info.TimeLeftToStart <= raceReadyTime && info.state != RaceState.Preparing)
        {
            ChangeState(info, RaceState.Preparing, static _ => { });
        }
    }

    private void ChangeState(RaceInfo info, RaceState state, Action<RaceInfo> alsoChange)
    {
        info.state = state;
        // Runs before the broadcast, so that the new state and its clock travel in one message.
        // The master is not among the receivers and therefore refreshes itself afterwards.
        alsoChange(info);
        InfoChanged();
        RefreshLocalState();
    }

    /// <summary>A player who has become master before any race reached it starts one for everyone in the room.</summary>
    private void CreateRaceAsNewMaster()
    {
        if (!joinedRoom || !MultiplierMainManager.IsInRoom)
            return;

        // Everyone in the room enters as a racer without a time. The state begins as
        // WaitingMinPlayers, so RunRace takes over in the next frame.
        raceInfo = new RaceInfo
        {
            participants = [.. MultiplierMainManager.CurrentRoomPlayers.Values
                .Select(player => new Participant { id = player.ActorNumber, name = player.NickName ?? "" })],
        };
        raceInfo.StartTimeUpdate();
        InfoChanged();
        if (firstInfoUpdate)
        {
            firstInfoUpdate = false;
            onJoinToRace.Invoke(true);
        }
    }

    private void UpdateRaceInfo(string? json)
    {
        Debugger.Log("<RaceGameManager> [UpdateRaceInfo] " + json);
        if (!MultiplierMainManager.RecieveRpcAllowed)
            return;
        // A race that cannot be read or breaks the rules of IsWellFormed is dropped whole, and the
        // present copy stays in use.
        if (!Json.TryRead<RaceInfo>(json, out var received) || !received.IsWellFormed())
        {
            Debugger.Warning("<RaceGameManager> [UpdateRaceInfo] Dropped a malformed race");
            return;
        }

        // Replaces the whole copy, so Participant objects held from before no longer belong to the
        // race.
        Info = received;
        if (firstInfoUpdate)
        {
            firstInfoUpdate = false;
            onJoinToRace.Invoke(received.IsWaiting);
        }

        RefreshLocalState();
    }

    private void UserFinished(int id, float time)
    {
        if (!MultiplierMainManager.RecieveRpcAllowed || raceInfo is not { } info)
            return;

        // Only a player's own finish counts, and only while there is a race to finish.
        if (MultiplierMainManager.MessageSender?.ActorNumber != id || !info.IsUnderWay)
            return;
        if (info.participants.Find(participant => !participant.isBot && participant.id == id) is not { } finisher)
            return;

        ParticipantFinished(finisher);
        // This finish may have ended the race; in LastAlive, this is where the survivor learns of
        // its win.
        RefreshLocalState();
    }
}
