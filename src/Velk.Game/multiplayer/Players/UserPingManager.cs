using CommonClasses.Events;
using RemoteSettingsStr;
using Velk.Rooms;

namespace MultiplierSystem;

/// <summary>
/// Watches whether a player is still there. The owner streams the network time and the others see how old it is; the
/// master asks a silent player to answer, and kicks it when it does not. The player's network view must observe it.
/// </summary>
public sealed class UserPingManager : Component, INetworkObserved, IRpcReceiver
{
    private const string MaxPingSetting = "networking_MaxUserPing";
    private const double DefaultMaxPingSeconds = 1;

    /// <summary>Seconds of silence after which the player counts as offline; 0 or less leaves it to the remote setting.</summary>
    public double _maxOnlinePing = -1;

    public BoolEventGroup onOnlineStateUpdate = new();

    /// <summary>Raised on the master when the player has not answered in time.</summary>
    public SceneEvent onKick = new();

    private double lastTime = -1;
    private bool isOnline = true;
    private bool kickRequired;
    private float kickRegisteredTimer;

    public bool PingTrackingEnabled { get; private set; }

    /// <summary>The age in seconds of the owner's last streamed time.</summary>
    public double LastPing => MultiplierMainManager.NetworkTime - lastTime;

    public double MaxOnlinePing
    {
        get
        {
            if (_maxOnlinePing <= 0)
                _maxOnlinePing = rms_Main.Exist(MaxPingSetting) ? rms_Main.GetFloat(MaxPingSetting) : DefaultMaxPingSeconds;
            return _maxOnlinePing;
        }
    }

    private bool IsOwner => MultiplierMainManager.IsMine(Transform);

    private bool IsWatcher => MultiplierMainManager.IsInRoom && !MultiplierMainManager.LocalIsTester && !IsOwner;

    /// <summary>On the owner: tells everyone, newcomers included, whether to watch this player.</summary>
    public void EnablePingTracking(bool enabled)
    {
        if (IsOwner)
            MultiplierMainManager.SendRPC(Transform, nameof(RPCEnablePingTracking), Receivers.All, enabled);
    }

    /// <summary>On the master: destroys the owner's objects and treats it as gone, though it stays connected.</summary>
    public void KickThisUser()
    {
        if (!MultiplierMainManager.IsMaster || MultiplierMainManager.GetView(Transform)?.Owner is not { } owner)
            return;

        RoomsNetwork.DestroyObjectsOf(owner.ActorNumber);
        MultiplierMainManager.OnPlayerLeftRoom(owner);
    }

    public void WriteStream(StateWriter stream) => stream.Write(MultiplierMainManager.NetworkTime);

    public void ReadStream(StateReader stream) => lastTime = stream.Read<double>();

    public void DeclareRpcs(RpcTable rpcs)
    {
        rpcs.Add<bool>(nameof(RPCEnablePingTracking), RPCEnablePingTracking, RpcFrom.Controller);
        rpcs.Add(nameof(KickRequest), KickRequest, RpcFrom.Master);
        rpcs.Add(nameof(KickDeclined), KickDeclined, RpcFrom.Controller);
    }

    protected override void OnUpdate()
    {
        if (!PingTrackingEnabled || lastTime <= 0 || !IsWatcher)
            return;

        var online = LastPing < MaxOnlinePing;
        if (online != isOnline)
            onOnlineStateUpdate.Invoke(online);

        isOnline = online;
        kickRequired |= !online;
        if (kickRequired && MultiplierMainManager.IsMaster)
            CheckKick();
    }

    // A pooled object comes back as another player's.
    protected override void OnDisabled()
    {
        PingTrackingEnabled = false;
        MarkOnline(-1);
    }

    private void CheckKick()
    {
        if (kickRegisteredTimer == 0)
        {
            MultiplierMainManager.SendRPC(Transform, nameof(KickRequest), Receivers.All);
            return;
        }

        kickRegisteredTimer = MathF.Max(0, kickRegisteredTimer - GameTime.Delta);
        if (kickRegisteredTimer == 0)
            onKick.Invoke();
    }

    private void RPCEnablePingTracking(bool enabled)
    {
        PingTrackingEnabled = enabled;
        lastTime = MultiplierMainManager.NetworkTime;
    }

    private void KickRequest()
    {
        if (IsOwner)
            MultiplierMainManager.SendRPC(Transform, nameof(KickDeclined), Receivers.Others);
        else
            kickRegisteredTimer = (float)MaxOnlinePing;
    }

    private void KickDeclined() => MarkOnline(MultiplierMainManager.NetworkTime);

    private void MarkOnline(double heardAt)
    {
        kickRequired = false;
        kickRegisteredTimer = 0;
        isOnline = true;
        lastTime = heardAt;
    }
}
