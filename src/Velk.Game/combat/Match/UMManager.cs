/*
 * Ties the match in a room to the network and to the game's global events. The controller is built
 * on first use, and its change callback leads to OnMatchDataUpdate, which sends a change marked as
 * the master's through SyncManager and then raises the matching event locally. In the other
 * direction, network callbacks and the events for bots, counters and deaths become calls on the
 * controller, which holds the record. On the master each frame steps the controller and then the
 * spawn manager. Global listeners are added in OnStarted and must be removed in OnDestroyed.
 */
using CustomDebugger;
using GlobalEventSystem;
using MultiplierSystem;
using UniversalMatch.Optional;
using ZidEzuVa.Network;

namespace UniversalMatch;

/// <summary>
/// The match of a deathmatch map: it creates or receives the match record, steps it and asks for bots on the master, sends
/// and applies its packages, shows its clock, and turns deaths into kills, deaths, assists and scores.
/// </summary>
public sealed partial class UMManager : Component, IMultiplierListener, IRealtimeSyncListener
{
    public const string StateChangedKey = "UMStateChanged";
    public const string StateChangedToKey = "UMStateChangedTo";
    /// <summary>
    /// Must equal StateChangedToKey followed by the name of MatchState.Started, because
    /// OnMatchDataUpdate builds the key from those two. Renaming either one would silence those who
    /// listen for the start.
    /// </summary>
    public const string StartedKey = "UMStateChangedToStarted";
    public const string ParticipantsListChangedKey = "ParticipantsListChanged";
    public const string ParticipantCharacteristicChangedKey = "ParticipantCharacteristicChanged";
    public const string MatchFinishedKey = "UMMatchFinished";
    public const string KilledByKey = "UMKilledByUI";
    public const string CalculatedKillKey = "UMCalculatedKillEvent";
    public const string KillReactionKey = "KillReaction";
    public const string ChangeCharacteristicKey = "UMChangeParticipantCharacteristic";
    public const string WaitingId = "UMWaitingForPlayers";
    public const string TimerId = "UMMatchTimer";

    private static readonly RoomType[] controlledTypes = [RoomType.ofline, RoomType.race, RoomType.standardMP];
    private static UMManager? instance;

    private UMMatchController? matchController;
    private UMSpawnManager? spawnManager;

    /// <summary>The last match manager created, while it lives.</summary>
    public static UMManager? Instance => instance.OrNull();

    /// <summary>Whether bots may act: always outside a match, and in one only while it is played.</summary>
    public static bool BotsMayAct => Instance is not { } manager || manager.GetBotActivationState();

    /// <summary>The match of the kind chosen; none for a kind that has no rules here.</summary>
    public UMMatchController? MatchController => matchController ??= CreateController();

    /// <summary>
    /// Built on first read with the match type chosen at that moment; a later change of type does
    /// not reach it.
    /// </summary>
    public UMSpawnManager SpawnManager => spawnManager ??= new UMSpawnManager(UMConfigurator.CurrentMatchType);

    public RealtimeSyncManager? SyncManager { get; set; }

    private UMMatchData? Data => MatchController?.MatchData;

    public IReadOnlyList<RoomType> ControlledTypes() => controlledTypes;

    public bool CheckNull() => this.IsGone();

    /// <summary>Only the creator of the room makes the record; the others receive it.</summary>
    public void MSOnJoinedRoom()
    {
        // A count of 1 means this client is alone in the room and so opened it. Later arrivals get
        // the record through OnTotalDataUpdated.
        if (MultiplierMainManager.CurrentRoomPlayersCount != 1 || MatchController is not { } match)
            return;

        var local = MultiplierMainManager.LocalUser;
        match.CreateMatch(new UMParticipant { id = local.id, name = local.name, team = UMConfigurator.LocalTeam });
    }

    public void MSPlayerConnectionChanged(UserInfo user, bool connected)
    {
        // Other clients skip this because the controller announces the new list as master, and
        // they receive it as a package.
        if (!MultiplierMainManager.IsMaster || MatchController is not { } match)
            return;

        if (!connected)
        {
            // False says that a player left, so a bot with the same id stays in the list.
            match.ParticipantLeft(user.id, false);
            return;
        }

        match.ParticipantJoined(new UMParticipant { id = user.id, name = user.name, team = UMConfigurator.TeamOf(user.id) });
        ZARNetworkMain.OnPlayerConnected();
    }

    /// <summary>
    /// Gives the whole record as text for a client that has none yet; its counterpart,
    /// OnTotalDataUpdated, applies it as an Initialize package.
    /// </summary>
    public string OnSyncTotalDataRequest() => MatchController?.GetSerializedData(DataUpdateType.Initialize) ?? "";

    public void OnTotalDataUpdated(string data) => MatchController?.UpdateChangedData(DataUpdateType.Initialize, data);

    /// <summary>Only the master's packages count: anyone else's could end a match, or pay for one, at will.</summary>
    public void OnSinglePackageUpdated(int packageId, string data)
    {
        if (MultiplierMainManager.MessageSender is not { } sender || sender.ActorNumber != MultiplierMainManager.Master.id)
            return;
        // A cast from int to an enum succeeds for any number, so an undefined id has to be caught
        // here. The ids are the numeric values of DataUpdateType, which makes those values part of
        // the network format.
        if (!Enum.IsDefined((DataUpdateType)packageId))
        {
            Debugger.Error($"<UMManager> [OnSinglePackageUpdated] Unknown package {packageId}");
            return;
        }

        MatchController?.UpdateChangedData((DataUpdateType)packageId, data);
    }

    /// <summary>
    /// Without a record the comparison is with null and gives false, so bots stay idle until a
    /// match exists and has started.
    /// </summary>
    public bool GetBotActivationState() => Data?.matchState == MatchState.Started;

    /// <summary>
    /// Counters that were never set count as 0. With 3 kills, 2 assists and 5 deaths the score is 3
    /// + 1 - 0.5 = 3.5.
    /// </summary>
    public static float GetParticipantScore(UMParticipant participant) =>
        participant.Get(UMParticipant.Kills) + 0.5f * participant.Get(UMParticipant.Assists) - 0.1f * participant.Get(UMParticipant.Death);

    /// <summary>The first of the highest score, counting from 0; none without participants.</summary>
    public UMParticipant? GetBestParticipant()
    {
        if (Data is not { participants: [var first, ..] } data)
            return null;

        var best = first;
        // A score has to exceed 0 to displace the first participant. With scores of -0.3 and -0.1
        // the first is still returned, and on a tie the earlier one stays.
        var bestScore = 0f;
        foreach (var participant in data.participants)
        {
            var score = GetParticipantScore(participant);
            if (score > bestScore)
                (best, bestScore) = (participant, score);
        }

        return best;
    }

    /// <summary>
    /// False for an unknown name and for a bot; when names repeat, the earliest in the list
    /// decides.
    /// </summary>
    public bool IsParticipantOwner(string name) => Data?.participants.Find(each => each.name == name) is { IsLocal: true };

    public bool IsParticipantOwner(int id) => Data?.participants.Find(each => each.id == id) is { IsLocal: true };

    public int GetLocalKills(string name)
    {
        if (Data?.participants.Find(each => each.name == name) is not { } participant)
        {
            DeviceLog.Error($"<UMManager> (GetLocalKills): Participant with ID {name} doesn't exists");
            return 0;
        }

        // The key appears with the first change of the counter, so a participant without kills
        // yet, or one just reset, takes the logged path below and also gets 0.
        if (participant.characteristics.TryGetValue(UMParticipant.Kills, out var kills))
            return (int)kills;

        DeviceLog.Error($"<UMManager> (GetLocalKills): Participant {name} doen't contain key \"Kills\"");
        return 0;
    }

    /// <summary>Clears every counter, here only: the master sends the cleared list with the start that follows.</summary>
    public void ResetMatchData()
    {
        // Does nothing until one match has finished, since MatchFinished is what sets firstLaunch
        // to false.
        if (MatchController is not { MatchData: { firstLaunch: false } data } match)
            return;

        foreach (var participant in data.participants)
            participant.characteristics.Clear();
        // Goes through the path for received packages, which announces with fromMaster false: the
        // local interface hears of the cleared counters, but nothing is sent.
        match.UpdateChangedData(DataUpdateType.ParticipantCharacteristicChanged, Json.Write(data.participants));
    }

    public void CheckParticipants()
    {
        var text = new System.Text.StringBuilder("CheckParticipants: \n");
        if (MatchController is null)
            text.Append("MatchController == null");
        else if (Data is null)
            text.Append("MatchController.MatchData == null");
        else
        {
            foreach (var participant in Data.participants)
                text.Append($" Name: {participant.name}; ID: {participant.id}; IsBot: {participant.isBot}\n");
        }

        DeviceLog.Error(text.ToString());
    }

    protected override void OnCreated() => instance = this;

    protected override void OnStarted()
    {
        ges_Main.AddListener(ZidEzuVa.ZARSpawner.SpawnedKey, OnBotSpawned);
        ges_Main.AddListener(ZidEzuVa.ZARSpawner.DestroyedKey, OnBotDestroyed);
        ges_Main.AddListener(ChangeCharacteristicKey, OnChangeCharacteristic);
        ges_Main.AddListener(UMDataAnalyzer.KilledKey, OnParticipantKilled);
        MultiplierMainManager.RegisterListener(this);
    }

    protected override void OnDestroyed()
    {
        ges_Main.RemoveListener(ZidEzuVa.ZARSpawner.SpawnedKey, OnBotSpawned);
        ges_Main.RemoveListener(ZidEzuVa.ZARSpawner.DestroyedKey, OnBotDestroyed);
        ges_Main.RemoveListener(ChangeCharacteristicKey, OnChangeCharacteristic);
        ges_Main.RemoveListener(UMDataAnalyzer.KilledKey, OnParticipantKilled);
        // A newer manager may have taken the field before this one is destroyed; clearing it
        // regardless would lose the newer one.
        if (instance == this)
            instance = null;
    }

    protected override void OnUpdate()
    {
        if (MatchController is not { MatchData: not null } match)
            return;

        // Offline the client is still its own master after leaving the room, for the frames until the scene goes.
        if (MultiplierMainManager.IsMaster && MultiplierMainManager.IsInRoom && !MultiplierMainManager.LocalIsTester)
        {
            // The step comes first so that the spawn manager works with the state this frame has
            // just reached, not the previous one.
            match.RefreshMatchData();
            if (match.MatchData is { } data)
                SpawnManager.Refresh(data);
        }

        ShowClock(match);
    }

    /// <summary>
    /// A null result is not kept by the caller's ??=, so a kind without rules is asked for again on
    /// each read, while a controller once made stays. The callback is set at creation, before any
    /// change can occur.
    /// </summary>
    private UMMatchController? CreateController() => UMConfigurator.CurrentMatchType switch
    {
        MatchType.DeathMatch => new UMDeathMatchController(MatchType.DeathMatch) { OnDataUpdate = OnMatchDataUpdate },
        _ => null,
    };

    private void OnMatchDataUpdate(DataUpdateType type, bool fromMaster)
    {
        // Without a room or a SyncManager the change is not sent, but the events below are still
        // raised, so local listeners work either way.
        if (fromMaster && MultiplierMainManager.IsInRoom && SyncManager is { } sync && MatchController is { } match)
            sync.UpdateSinglePackage(this, (int)type, match.GetSerializedData(type));
        if (Data is not { } data)
            return;

        // TimerUpdate and Initialize raise no event of their own; after applying a whole record
        // the controller announces StateChanged itself.
        switch (type)
        {
            case DataUpdateType.StateChanged:
                ges_Main.Call(StateChangedKey, fromMaster, data.matchState);
                // Raises a key for this one state, such as UMStateChangedToStarted, so that a
                // listener need not inspect the arguments.
                ges_Main.Call(StateChangedToKey + data.matchState);
                break;
            case DataUpdateType.ParticipantsListChanged:
                ges_Main.Call(ParticipantsListChangedKey, fromMaster, data.participants);
                break;
            case DataUpdateType.ParticipantCharacteristicChanged:
                ges_Main.Call(ParticipantCharacteristicChangedKey, fromMaster, data.participants);
                break;
            case DataUpdateType.MatchFinsihed:
                Debugger.Error("Match Finished!");
                ges_Main.Call(MatchFinishedKey, fromMaster);
                break;
        }
    }

    private void OnBotSpawned(object[] arguments, string key)
    {
        // The pattern matches exact boxed types in this order: id, team, name. Arguments of
        // another shape are ignored without a message.
        if (arguments is [int id, int team, string name, ..])
            MatchController?.ParticipantJoined(new UMParticipant { id = id, name = name, team = team, isBot = true });
    }

    private void OnBotDestroyed(object[] arguments, string key)
    {
        if (arguments is [int id, ..])
            MatchController?.ParticipantLeft(id, true);
    }

    private void OnChangeCharacteristic(object[] arguments, string key)
    {
        // Whoever raises the event gives only an id, so one that is not among the room's players
        // is taken for a bot. The delta has to be a boxed float; an int would not match and the
        // change would be dropped.
        if (arguments is [int id, string characteristic, float delta, ..])
            MatchController?.UpdateParticipantCharacteristic(id, !MultiplierMainManager.CurrentRoomPlayers.ContainsKey(id), characteristic, delta);
    }
}
