/*
 * Brings the client into the lobby, online or offline as CurrentMode asks, and reports the outcome
 * through one stored pair of callbacks. GoOnline and GoOffline both lead to ReportConnected once
 * the lobby is reached, while OnDisconnected settles the pair as failed. The reconnect loop is
 * built on that pair: CheckLeave waits, looks for the lobby and connects again until it is there
 * or the time limit turns the mode offline. The state is static, so a new ConnectToLobby call
 * replaces callbacks that are still pending.
 */
using AnalyticsStratum;
using CustomDebugger;
using UI.Messages;
using Velk.Rooms;

namespace MultiplierSystem;

// Connecting, the reconnect loop with its offline fallback, and losing the connection.
public sealed partial class MultiplierMainManager
{
    /// <summary>
    /// Each round adds its wait to ConnectTimer: four rounds make 6 s, still under the limit of 7,
    /// and the fifth makes 7.5 and falls back to offline. Time spent connecting between rounds is
    /// not counted.
    /// </summary>
    private const float ReconnectStepSeconds = 1.5f;
    private const float ReconnectLimitSeconds = 7f;

    private static Action<object>? successEvent;
    private static Action<object>? failedEvent;
    private static Action? onReconnectToLobby;
    private static Routine? reconnectStep;

    public enum ConnectionStates
    {
        Disconnect = 0,
        Connecting = 1,
        Connected = 2,
        Disconnecting = 3,
        ForceDisconnecting = 4,
        ForceDisconnected = 5,
    }

    public static ConnectionStates ConnectionState { get; private set; }

    /// <summary>Seconds that the reconnect loop has spent since its last callback ran.</summary>
    public static float ConnectTimer { get; private set; }

    /// <summary>Connects, or goes offline, and joins the lobby. Success is told true; failure, the name of its cause.</summary>
    public static void ConnectToLobby(Action<object>? onSuccess, Action<object>? onFailed)
    {
        Debugger.Log($"Try connect to lobby: conected:{Client.IsConnected}");
        (successEvent, failedEvent) = (onSuccess, onFailed);
        if (CurrentMode == RoomType.ofline)
            GoOffline();
        else
            GoOnline();
    }

    /// <summary>Leaves the room and runs the callback back in the lobby, or offline if that takes too long.</summary>
    public static void ReconectToLobby(Action? onReconnect)
    {
        Debugger.Log($"<MultiplierMainManager> [ReconectToLobby] Is connected: {Client.IsConnected}");
        // A null callback keeps the one already waiting, so asking again without one does not lose
        // the earlier caller.
        onReconnectToLobby = onReconnect ?? onReconnectToLobby;
        if (!Client.IsConnected)
        {
            ReconectToLobby();
            return;
        }

        LeaveRoom();
        StartReconnectStep();
    }

    /// <summary>
    /// Success and failure both lead to the next round, because CheckLeave looks at the client
    /// itself and not at the outcome.
    /// </summary>
    public static void ReconectToLobby() => ConnectToLobby(StartReconnectStep, StartReconnectStep);

    public static void Disconnect() => CloseConnection(ConnectionStates.Disconnecting);

    public static void ForceDisconnect()
    {
        CloseConnection(ConnectionStates.ForceDisconnecting);
        LoadBaseScene();
    }

    public static void ConnecetionErrorMessage(string error)
    {
        var close = MessageButton.Closing("CLOSE", LoadBaseScene);
        MessageManager.GenerateMessage("Connection Error", error, [close], LoadBaseScene, 0, MessageManager.ErrorPopUp, null);
    }

    private static void LoadBaseScene() => Scenes.Load(BaseScene);

    private static void GoOffline()
    {
        if (Client.IsOffline)
            OnConnectedToMaster();
        else
            Client.SetOffline(true);
    }

    private static void GoOnline()
    {
        Client.SetOffline(false);
        if (!Client.IsConnected)
        {
            ConnectionState = ConnectionStates.Connecting;
            Client.Connect();
        }
        else if (Client.IsInLobby)
        {
            // Already in the lobby, so only the callback runs; the lobby listeners are not told
            // again.
            ReportConnected();
        }
        else
        {
            JoinLobby();
        }
    }

    private static void ReportConnected()
    {
        // Dropped before the success callback runs, because that one may call ConnectToLobby and
        // store a new pair, which must survive.
        failedEvent = null;
        Take(ref successEvent)?.Invoke(true);
    }

    private static void CloseConnection(ConnectionStates closing)
    {
        // Set before closing, since NoteDisconnected reads it to choose the final state. A client
        // that is already disconnected gets that state at once.
        ConnectionState = closing;
        if (Client.State == ClientState.Disconnected)
            NoteDisconnected();
        else
            Client.Disconnect();
    }

    private static void NoteDisconnected() => ConnectionState =
        ConnectionState == ConnectionStates.ForceDisconnecting ? ConnectionStates.ForceDisconnected : ConnectionStates.Disconnect;

    private static void StartReconnectStep(object? outcome = null)
    {
        // Keeps one round pending at most; a second would add its own seconds to ConnectTimer and
        // reach the limit early.
        reconnectStep?.Stop();
        reconnectStep = Routine.Start(CheckLeave());
    }

    private static IEnumerable<Wait> CheckLeave()
    {
        yield return Wait.Seconds(ReconnectStepSeconds);
        ConnectTimer += ReconnectStepSeconds;
        if (ConnectTimer >= ReconnectLimitSeconds)
        {
            FallBackToOffline();
        }
        else if (!(Client.IsReady && Client.IsInLobby) && CurrentMode != RoomType.ofline)
        {
            ReconectToLobby();
            yield break;
        }

        if (Take(ref onReconnectToLobby) is not { } callback)
            yield break;

        // Zeroed before the call, so that a reconnect started by the callback counts from zero.
        ConnectTimer = 0;
        callback();
    }

    /// <summary>
    /// Changes only the mode; CheckLeave then goes on to run the callback, and a later
    /// ConnectToLobby in this mode takes the offline path.
    /// </summary>
    private static void FallBackToOffline()
    {
        const string Header = "<MultiplierMainManager> [CheckLeave] Waiting is too long. Join as offline";
        var flags = $"IsConnectedAndReady: {Client.IsReady}; InLobby: {Client.IsInLobby}";
        Debugger.Error($"{Header}; {flags}");
        am_Stratum.Error($"{Header}.", $"<GameManager> [CheckLeave] Waiting is too long.; {flags}");
        CurrentMode = RoomType.ofline;
    }

    private static void StopReconnecting()
    {
        reconnectStep?.Stop();
        onReconnectToLobby = null;
        ConnectTimer = 0;
        // Delegates to the same static method compare equal, so the loop's own pair is dropped and
        // another caller's stays.
        if (successEvent == StartReconnectStep)
            (successEvent, failedEvent) = (null, null);
    }

    private static void OnConnectedToMaster()
    {
        Debugger.Log("[MultiplierMainManager] <OnConnectedToMaster> Connected");
        ConnectionState = ConnectionStates.Connected;
        JoinLobby();
    }

    private static void OnDisconnected(DisconnectCause cause)
    {
        NoteDisconnected();
        // Cleared before the failure callback, which may store a new pair. When that callback is
        // StartReconnectStep, the lost connection simply starts the next round.
        successEvent = null;
        Take(ref failedEvent)?.Invoke(cause.Name());
        RoomsArray.Clear();
        RaceRoomsList.Clear();
        MapsDictionary.Clear();

        // The screens that list rooms, races and maps' players show that none is left, rather than the last list they had.
        TellLobbyListeners(static listener => listener.OnReceivedRoomListUpdate());

        // The pop-up would go with the scene that is about to be replaced.
        if (Scenes.Active.Name != BaseScene)
            Scenes.Load(BaseScene, _ => ConnecetionErrorMessage(cause.Name()));

        Debugger.Error($"<MultiplierMainManager> [OnDisconnected] {cause}");
    }
}
