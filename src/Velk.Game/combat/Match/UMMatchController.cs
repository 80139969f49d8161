/*
 * Holds the match record and moves it between states by comparing elapsed time with the settings
 * in MatchInfo. On the master, RefreshMatchData runs the step of the current state, and a step
 * that is due restarts the timer and then changes the state. Received packages enter through
 * UpdateChangedData, which has TryApply check the text before it alters the record. Both paths
 * report through DataUpdated, whose flag tells the callback whether to send the change on. Until
 * CreateMatch, JoinToMatch or an Initialize package supplies a record, the other calls have no
 * effect on the match.
 */
using System.Globalization;
using CustomDebugger;
using MultiplierSystem;

namespace UniversalMatch;

/// <summary>
/// The match's state machine. The master steps it each frame and announces every change as master, which sends it to the
/// others as a package; the others apply the packages and announce them again, locally.
/// </summary>
public class UMMatchController
{
    public UMMatchController(MatchType type)
    {
        if (UMSettings.MatchInfos.TryGetValue(type, out var info))
        {
            MatchInfo = info;
        }
        else
        {
            // The fallback keeps MatchInfo from being null, but its times and minimums are all 0,
            // so waits measured against it end as soon as elapsed time reaches 0.
            Debugger.Error($"<UMMatchController> [UMMatchController] There are no settings for {type}");
            MatchInfo = new UMMatchInfo { type = type };
        }
    }

    public UMMatchInfo MatchInfo { get; }

    /// <summary>Told of every change: what changed, and whether to send it on.</summary>
    public Action<DataUpdateType, bool>? OnDataUpdate { get; set; }

    /// <summary>None until a match is created here or received.</summary>
    public UMMatchData? MatchData { get; set; }

    /// <summary>Seconds left in the current state; negative once it is overdue.</summary>
    public double TimeLeft => MatchData?.matchState switch
    {
        MatchState.Started => MatchInfo.duration - Elapsed,
        MatchState.WaitingForStart => MatchInfo.launchTime - Elapsed,
        MatchState.WaitingForRestart => MatchInfo.timeBetweenMatches - Elapsed,
        MatchState.PrepareTime => MatchInfo.matchPrepareTime - Elapsed,
        _ => 0,
    };

    public void CreateMatch(UMParticipant creator) => MatchData = new UMMatchData { participants = [creator] };

    /// <summary>
    /// Takes the record as it is, without the checks, the added local player or the announcement
    /// that an Initialize package brings.
    /// </summary>
    public void JoinToMatch(UMMatchData data) => MatchData = data;

    /// <summary>
    /// Runs after every join and leave, not just the local player's. The list goes first because
    /// receivers ignore counters of participants they do not know yet.
    /// </summary>
    public void LocalParticipantJoined()
    {
        DataUpdated(DataUpdateType.ParticipantsListChanged, true);
        DataUpdated(DataUpdateType.ParticipantCharacteristicChanged, true);
    }

    public void ParticipantJoined(UMParticipant participant)
    {
        if (MatchData is not { } data)
            return;

        data.participants.Add(participant);
        // Has to follow each change of the list, since WaitingForStart subtracts botsCount to find
        // the number of real players.
        data.RecountBots();
        LocalParticipantJoined();
    }

    public void ParticipantLeft(int id, bool isBot)
    {
        if (MatchData is not { } data)
            return;

        data.participants.RemoveAll(participant => participant.Is(id, isBot));
        data.RecountBots();
        LocalParticipantJoined();
    }

    public void UpdateParticipantCharacteristic(int id, bool isBot, string key, float value)
    {
        if (MatchData is not { } data)
            return;

        // The value is a difference, not a new total: Kills at 2 with a value of 1 becomes 3, and
        // a missing key starts from 0.
        if (data.Find(id, isBot) is { } participant)
            participant.characteristics[key] = participant.Get(key) + value;
        DataUpdated(DataUpdateType.ParticipantCharacteristicChanged, true);
    }

    /// <summary>
    /// Every announcement of this class passes through here, so an override can hold back or add to
    /// what the callback hears.
    /// </summary>
    public virtual void DataUpdated(DataUpdateType type, bool fromMaster) => OnDataUpdate?.Invoke(type, fromMaster);

    /// <summary>
    /// State names and the invariant number format are what TryParseState and TryApplyTimer read
    /// back, so a client's regional settings cannot alter them. The last arm serves both
    /// participant packages with the same full list.
    /// </summary>
    public string GetSerializedData(DataUpdateType type) => MatchData is not { } data ? "" : type switch
    {
        DataUpdateType.Initialize => Json.Write(data),
        DataUpdateType.StateChanged => data.matchState.ToString(),
        DataUpdateType.TimerUpdate => data.timerInitValue.ToString("R", CultureInfo.InvariantCulture),
        DataUpdateType.MatchFinsihed => "",
        _ => Json.Write(data.participants),
    };

    /// <summary>Applies a package from another client; a malformed one is rejected and changes nothing.</summary>
    public void UpdateChangedData(DataUpdateType type, string data)
    {
        // Every package but the whole record needs one to apply to.
        if (type != DataUpdateType.Initialize && MatchData is null)
            return;

        if (!TryApply(type, data))
        {
            Debugger.Error($"<UMMatchController> [UpdateChangedData] Rejected package {(int)type}: {data}");
            return;
        }

        // False keeps a received change from being sent out again.
        DataUpdated(type, false);
    }

    public virtual void MatchFinished()
    {
        if (MatchData is not { } data)
            return;

        data.firstLaunch = false;
        // A passing state on the master, where Started moves on to WaitingForRestart at once; a
        // receiver stays in it until the next state package arrives.
        data.matchState = MatchState.WaitingForStart;
    }

    /// <summary>The master's step in each frame.</summary>
    public void RefreshMatchData()
    {
        // The state is read once, so a state entered during this step is itself stepped in the
        // next frame.
        switch (MatchData?.matchState)
        {
            case MatchState.FirstLaunch: FirstLaunch(); break;
            case MatchState.WaitingForStart: WaitingForStart(); break;
            case MatchState.WaitingForRestart: WaitingForRestart(); break;
            case MatchState.PrepareTime: PrepareForStart(); break;
            case MatchState.Started: Started(); break;
        }
    }

    public virtual void FirstLaunch()
    {
        RefreshTimer();
        // Offline there is nobody to wait for, so the match goes straight to its preparation.
        ChangeState(MultiplierMainManager.CurrentMode == RoomType.ofline ? MatchState.PrepareTime : MatchState.WaitingForStart);
    }

    public virtual void WaitingForStart()
    {
        if (MatchData is not { } data)
            return;

        var count = data.participants.Count;
        // A minimum of 0 turns its condition off. With 3 players and 1 bot, this one counts 4 and
        // the next one 4 - 1 = 3.
        if (MatchInfo.minimumParticipantsCount > 0 && count >= MatchInfo.minimumParticipantsCount)
            StartPreparing();
        if (MatchInfo.minimumRealUsersCount > 0 && count - data.botsCount >= MatchInfo.minimumRealUsersCount)
            StartPreparing();
        // The preparation is taken out of the wait so that both fit in launchTime: with 60 and 10
        // seconds, the room closes at 50 and the match starts at 60.
        if (Elapsed >= MatchInfo.launchTime - MatchInfo.matchPrepareTime)
        {
            MultiplierMainManager.CloseCurrentRoom();
            StartPreparing();
        }
    }

    public virtual void WaitingForRestart()
    {
        // A restart goes straight to Started, without another preparation.
        if (Elapsed < MatchInfo.timeBetweenMatches)
            return;

        RefreshTimer();
        ChangeState(MatchState.Started);
    }

    public virtual void PrepareForStart()
    {
        if (Elapsed < MatchInfo.matchPrepareTime)
            return;

        RefreshTimer();
        ChangeState(MatchState.Started);
    }

    public virtual void Started()
    {
        if (Elapsed < MatchInfo.duration)
            return;

        // The order matters to receivers. Their handling of the finish package also sets
        // WaitingForStart, so the change to WaitingForRestart has to be sent after it or it would
        // be overwritten.
        RefreshTimer();
        MatchFinished();
        DataUpdated(DataUpdateType.MatchFinsihed, true);
        ChangeState(MatchState.WaitingForRestart);
    }

    /// <summary>
    /// The minimum of real players takes precedence: 2 real and 6 overall give 2, while 0 and 6
    /// give 6. Negative settings give 0.
    /// </summary>
    public int GetMinParticipantCount() =>
        Math.Max(0, MatchInfo.minimumRealUsersCount > 0 ? MatchInfo.minimumRealUsersCount : MatchInfo.minimumParticipantsCount);

    protected void RefreshTimer()
    {
        if (MatchData is not { } data)
            return;

        data.timerInitValue = UMExtensions.TimerInitial();
        DataUpdated(DataUpdateType.TimerUpdate, true);
    }

    /// <summary>
    /// Sets and announces the state. A start also announces the clock and the participants, because the changes of the pause
    /// before it were never sent: so every client starts with the master's joiners, leavers and cleared counters.
    /// </summary>
    protected void ChangeState(MatchState state)
    {
        if (MatchData is not { } data)
            return;

        // Set before the announcement, because the package's text is read from the record while it
        // is being announced.
        data.matchState = state;
        DataUpdated(DataUpdateType.StateChanged, true);
        if (state != MatchState.Started)
            return;

        // Repeated after the state because a receiver entering Started restarts its own timer in
        // ApplyState; this package puts the master's time back.
        DataUpdated(DataUpdateType.TimerUpdate, true);
        DataUpdated(DataUpdateType.ParticipantsListChanged, true);
        DataUpdated(DataUpdateType.ParticipantCharacteristicChanged, true);
    }

    private double Elapsed => MatchData is { } data ? UMExtensions.CalculateTimer(data.timerInitValue) : 0;

    private void StartPreparing()
    {
        RefreshTimer();
        ChangeState(MatchState.PrepareTime);
    }

    private bool TryApply(DataUpdateType type, string data) => type switch
    {
        DataUpdateType.Initialize => TryApplyRecord(data),
        DataUpdateType.StateChanged => TryApplyState(data),
        DataUpdateType.ParticipantsListChanged => TryReadParticipants(data, out var list) && MergeParticipants(list),
        DataUpdateType.TimerUpdate => TryApplyTimer(data),
        DataUpdateType.MatchFinsihed => Finish(),
        DataUpdateType.ParticipantCharacteristicChanged => TryReadParticipants(data, out var list) && TakeCharacteristics(list),
        _ => false,
    };

    private bool TryApplyRecord(string data)
    {
        if (!Json.TryRead<UMMatchData>(data, out var record) || !record.IsWellFormed())
            return false;

        // Missing names are repaired rather than rejected. This relies on IsWellFormed having
        // ruled out null participants.
        Normalise(record.participants);
        MatchData = record;
        // The record may have been written before this player was added to it, and code that looks
        // up the local player needs an entry.
        if (!record.participants.Exists(static participant => participant.IsLocal))
            record.participants.Add(LocalParticipant());

        // The record is already in place, so old and new state are equal and the timer is not
        // restarted: a client joining mid-match keeps the start time it received. The announcement
        // that follows lets listeners react as if the state had just been entered.
        ApplyState(record.matchState);
        DataUpdated(DataUpdateType.StateChanged, false);
        return true;
    }

    private bool TryApplyState(string data)
    {
        if (!TryParseState(data, out var state))
            return false;

        ApplyState(state);
        return true;
    }

    private void ApplyState(MatchState state)
    {
        if (MatchData is not { } record)
            return;

        // The timer restarts here while the old state still decides whether that is announced.
        if (state == MatchState.Started && record.matchState != MatchState.Started)
            RefreshTimer();
        record.matchState = state;
    }

    private bool TryApplyTimer(string data)
    {
        // TryParse also accepts text for NaN and infinity, which would make every comparison with
        // elapsed time meaningless, hence the finite check.
        if (MatchData is not { } record
            || !double.TryParse(data, NumberStyles.Float, CultureInfo.InvariantCulture, out var time) || !double.IsFinite(time))
        {
            return false;
        }

        record.timerInitValue = time;
        return true;
    }

    private bool Finish()
    {
        MatchFinished();
        return true;
    }

    private bool MergeParticipants(List<UMParticipant> received)
    {
        if (MatchData is not { } record)
            return false;

        // Known participants keep their objects, and with them their counters; only absent ones go
        // and new ones are appended. Known 1 and 2 with received 2 and 3 leaves the old 2 followed
        // by the new 3.
        record.participants.RemoveAll(known => !received.Exists(each => each.Is(known.id, known.isBot)));
        foreach (var participant in received)
        {
            if (record.Find(participant.id, participant.isBot) is null)
                record.participants.Add(participant);
        }

        record.RecountBots();
        return true;
    }

    private bool TakeCharacteristics(List<UMParticipant> received)
    {
        if (MatchData is not { } record)
            return false;

        // Replaces each dictionary whole, so counters the master cleared vanish here too. Unknown
        // participants are skipped, and known ones missing from the list keep what they had.
        foreach (var participant in received)
            record.Find(participant.id, participant.isBot)?.characteristics = participant.characteristics;
        return true;
    }

    private static bool TryReadParticipants(string data, out List<UMParticipant> participants)
    {
        // One null entry or missing dictionary rejects the whole list, so callers never apply part
        // of it.
        if (!Json.TryRead<List<UMParticipant>>(data, out var list)
            || !list.TrueForAll(static participant => participant is { characteristics: not null }))
        {
            participants = [];
            return false;
        }

        Normalise(list);
        participants = list;
        return true;
    }

    private static void Normalise(List<UMParticipant> participants)
    {
        foreach (var participant in participants)
            participant.name ??= "";
    }

    private static bool TryParseState(string name, out MatchState state)
    {
        // Only exact names pass. Enum.TryParse would also take numbers as text, even undefined
        // ones. The value -1 marks failure, so no member of MatchState may use it.
        state = name switch
        {
            nameof(MatchState.FirstLaunch) => MatchState.FirstLaunch,
            nameof(MatchState.WaitingForStart) => MatchState.WaitingForStart,
            nameof(MatchState.WaitingForRestart) => MatchState.WaitingForRestart,
            nameof(MatchState.PrepareTime) => MatchState.PrepareTime,
            nameof(MatchState.Started) => MatchState.Started,
            _ => (MatchState)(-1),
        };
        return Enum.IsDefined(state);
    }

    private static UMParticipant LocalParticipant()
    {
        var local = MultiplierMainManager.LocalUser;
        return new UMParticipant { id = local.id, name = local.name, team = UMConfigurator.LocalTeam };
    }
}
