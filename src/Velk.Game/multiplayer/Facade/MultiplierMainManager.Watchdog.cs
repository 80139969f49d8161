using CustomDebugger;
using Velk.Rooms;
using Velk.Rooms.Protocol;

namespace MultiplierSystem;

// The master's heartbeat, the takeover from a master that has gone quiet, and the ping with which a probe tests one.
public sealed partial class MultiplierMainManager
{
    /// <summary>The event-bus key that makes a non-master wait again before it watches the master.</summary>
    public const string ResetMasterTestKey = "ResetMasterTest";

    /// <summary>Seconds after joining before a non-master starts to count the master's silence.</summary>
    public const float MasterCheckerWait = 7f;

    private const byte HeartbeatCode = 10;
    private const float FirstMasterTimerSeconds = -15f;
    private const float PingLimitSeconds = 1f;
    private const int MinFrameRateToTakeOver = 30;

    /// <summary>Seconds of silence after which the master is replaced. It sends a heartbeat twice in that time.</summary>
    public float MasterTTL = 3f;

    private static Action<bool>? masterPingAction;
    private static Routine? pingTimeout;

    /// <summary>Seconds since the master was last heard; on the master, since its last heartbeat.</summary>
    public static float MasterTimer { get; private set; } = FirstMasterTimerSeconds;

    /// <summary>What is left of <see cref="MasterCheckerWait"/>.</summary>
    public static float _MasterCheckerWait { get; set; } = MasterCheckerWait;

    /// <summary>A slow client would make a poor master, so it leaves that to others where there are any.</summary>
    private static bool IsTooSlowToTakeOver => CurrentRoomPlayersCount > 2 && Display.FrameRate < MinFrameRateToTakeOver;

    public static void MasterOnline() => MasterTimer = 0;

    public static void ResetMasterCheckTimer(object?[]? arguments, string key) => RestartMasterCheckerWait();

    /// <summary>The lowest actor number other than the master's, or 0. Testers count.</summary>
    public static int FindNewMaster() =>
        Client.CurrentRoom?.Players.FirstOrDefault(player => player != Client.Master)?.ActorNumber ?? 0;

    /// <summary>Reports, exactly once, whether the master answers within a second.</summary>
    public static void PingMaster(Action<bool> success)
    {
        StopMasterPing();
        masterPingAction = success;
        Client.RaiseEvent((byte)MPEvents.PingMaster, ValueList.Empty, Receivers.Master);
        pingTimeout = Routine.Start(TimeOutPing());
    }

    public void MasterTest()
    {
        if (!IsInRoom || CurrentMode == RoomType.ofline)
            return;

        if (IsMaster)
            SendHeartbeat();
        else if (_MasterCheckerWait > 0)
            _MasterCheckerWait -= GameTime.Delta;
        else if (!IsTooSlowToTakeOver)
            WatchMaster();
    }

    private void SendHeartbeat()
    {
        if (MasterTimer >= MasterTTL / 2)
        {
            Client.RaiseEvent(HeartbeatCode, ValueList.Empty, Receivers.Others, reliable: false);
            MasterTimer = 0;
        }
        MasterTimer += GameTime.Delta;
    }

    private void WatchMaster()
    {
        MasterTimer += GameTime.Delta;
        if (MasterTimer <= MasterTTL || FindNewMaster() != Client.LocalPlayer.ActorNumber || LocalIsTester)
            return;

        Client.ClaimMaster();
        MasterTimer = 0;
    }

    private static void RestartMasterCheckerWait() => _MasterCheckerWait = MasterCheckerWait;

    private static IEnumerable<Wait> TimeOutPing()
    {
        yield return Wait.Seconds(PingLimitSeconds);
        Take(ref masterPingAction)?.Invoke(false);
    }

    private static void StopMasterPing()
    {
        pingTimeout?.Stop();
        masterPingAction = null;
    }

    private static void RoomEventReceived(RoomPlayer sender)
    {
        if (sender == Client.Master)
            MasterOnline();
    }

    private static void OnEvent(RawEvent raw, RoomPlayer sender)
    {
        if (raw.Code == (byte)MPEvents.PingMaster)
            Client.RaiseEvent((byte)MPEvents.MasterAvailable, ValueList.Empty, [sender.ActorNumber]);
        else if (raw.Code == (byte)MPEvents.MasterAvailable)
            Take(ref masterPingAction)?.Invoke(true);
    }

    private static void OnMasterClientSwitched(RoomPlayer master)
    {
        Debugger.Log($"<MultiplierMainManager> [OnMasterClientSwitched] Master Switched to {master}");
        MasterOnline();
    }
}
