using CommonClasses.Events;
using CustomDebugger;
using Velk.Rooms;

namespace MultiplierSystem;

/// <summary>
/// Keeps the room's shared state: its users, which the master decides, and named packages, which anyone may publish. One
/// stands in each map scene, on an object with a scene view, and starts that scene's room search.
/// </summary>
public sealed partial class RoomUpdatesController : Component, IMultiplierListener, IRpcReceiver
{
    private const float SearchDelaySeconds = 1f;

    /// <summary>Raised on joining a room: true for the player who is alone in it.</summary>
    public BoolEventGroup onJoinOrCreateRoom = new();

    private static readonly RoomType[] controlledTypes = [RoomType.race, RoomType.standardMP, RoomType.ofline];
    private static readonly List<Listenerinfo> listeners = [];
    private static RoomUpdatesController? instance;

    /// <summary>Our own packages, and those of others, from before the state was known.</summary>
    private readonly PackageGroup packagesQueue = new();
    private readonly OrderedDictionary<string, (InfoPackage Package, int Sender)> heldPackages = [];

    /// <summary>Arrivals that no state from the master has listed yet. They wait for whoever is master next.</summary>
    private readonly List<UserInfo> unlistedUsers = [];

    private readonly Dictionary<string, int> senders = [];
    private Info? _data;
    private bool isConnecting;

    public static RoomUpdatesController? Instance => instance = instance.OrNull() ?? Scenes.Find<RoomUpdatesController>();

    /// <summary>Null until the state is known.</summary>
    public static Info? Data => Instance?._data;

    /// <summary>
    /// The actor number of whoever sent a package last, which for one from the whole state is the master; else 0.
    /// </summary>
    public static int SenderOf(string packageId) => Instance?.senders.GetValueOrDefault(packageId) ?? 0;

    /// <summary>Adds a listener, and gives it the state at once if that is known.</summary>
    public static void RegisterListener(IRoomUpdateListener listener)
    {
        listeners.RemoveAll(entry => entry.listener == listener || entry.listener.CheckNull());
        var added = new Listenerinfo(listener);
        listeners.Add(added);
        if (Data is { } state)
            Deliver(added, state);
    }

    public static void UpdatePackage(InfoPackage package, IRoomUpdateListener? listener) => UpdatePackages([package], listener);

    /// <summary>Publishes packages, or queues them until the state is known. A new listener is registered first.</summary>
    public static void UpdatePackages(List<InfoPackage> packages, IRoomUpdateListener? listener)
    {
        if (listener is not null && !listeners.Exists(entry => entry.listener == listener))
            RegisterListener(listener);
        if (Instance is not { } room)
            return;

        if (room._data is null)
        {
            room.packagesQueue.packages.AddRange([.. packages.Except(room.packagesQueue.packages)]);
            return;
        }

        room.Publish(packages);
        room.CallListeners();
    }

    /// <summary>Starts the room search; later calls do nothing.</summary>
    public void Connect()
    {
        if (isConnecting)
            return;

        isConnecting = true;
        MultiplierMainManager.TryFindAndConnectToRoom(SearchDelaySeconds);
    }

    public IReadOnlyList<RoomType> ControlledTypes() => controlledTypes;

    public bool CheckNull() => this.IsGone();

    public void MSOnJoinedRoom()
    {
        var isAlone = MultiplierMainManager.CurrentRoomPlayersCount == 1;
        if (isAlone)
            CreateState();

        onJoinOrCreateRoom.Invoke(isAlone);
    }

    public void MSPlayerConnectionChanged(UserInfo user, bool connected)
    {
        if (!MultiplierMainManager.IsMaster)
            NoteForNextMaster(user, connected);
        else if (connected)
            AddUsers([user]);
        else if (RemoveUser(user.id))
            Send(nameof(RoomUserDeleted), user.id);
    }

    public void DeclareRpcs(RpcTable rpcs)
    {
        rpcs.Add<string?>(nameof(RoomInfoChanged), RoomInfoChanged, RpcFrom.Master);
        rpcs.Add<int>(nameof(RoomUserDeleted), RoomUserDeleted, RpcFrom.Master);
        rpcs.Add<string?>(nameof(RoomPackagesUpdated), RoomPackagesUpdated);
    }

    protected override void OnCreated()
    {
        instance = this;
        RoomsNetwork.Client.MasterSwitched += OnMasterSwitched;
    }

    protected override void OnStarted() => MultiplierMainManager.RegisterListener(this);

    protected override void OnDestroyed()
    {
        RoomsNetwork.Client.MasterSwitched -= OnMasterSwitched;
        if (isConnecting)
            MultiplierMainManager.EndRoomSearch();
    }

    private void RoomInfoChanged(string? json)
    {
        if (!MultiplierMainManager.RecieveRpcAllowed)
            return;
        if (!Json.TryRead<Info>(json, out var state) || !state.IsWellFormed())
        {
            Debugger.Warning("<RoomUpdatesController> [RoomInfoChanged] Dropped a malformed state");
            return;
        }

        unlistedUsers.RemoveAll(user => state.users.Exists(listed => listed.id == user.id));
        Adopt(state);
        PublishQueue();
    }

    private void RoomUserDeleted(int id)
    {
        if (MultiplierMainManager.RecieveRpcAllowed)
            RemoveUser(id);
    }

    private void RoomPackagesUpdated(string? json)
    {
        if (!MultiplierMainManager.RecieveRpcAllowed || MultiplierMainManager.MessageSender is not { } sender)
            return;
        if (!Json.TryRead<PackageGroup>(json, out var group) || !InfoPackage.AreWellFormed(group.packages))
        {
            Debugger.Warning("<RoomUpdatesController> [RoomPackagesUpdated] Dropped malformed packages");
            return;
        }

        group.packages.ForEach(package => Merge(package, sender.ActorNumber));
        CallListeners();
    }

    private void OnMasterSwitched(RoomPlayer master)
    {
        if (!master.IsLocal || MultiplierMainManager.LocalIsTester)
            return;

        if (_data is null)
        {
            CreateState();
            SendState();
        }
        else if (unlistedUsers.Count > 0)
        {
            AddUsers(unlistedUsers);
        }
        unlistedUsers.Clear();
    }

    private void NoteForNextMaster(UserInfo user, bool connected)
    {
        unlistedUsers.RemoveAll(each => each.id == user.id);
        if (connected)
            unlistedUsers.Add(user);
    }

    private void CreateState()
    {
        var players = MultiplierMainManager.CurrentRoomPlayers.Values;
        Adopt(new Info { users = [.. players.Select(player => new UserInfo(player.ActorNumber, player.NickName))] });
        if (packagesQueue.packages.Count > 0)
            PublishQueue();
    }

    private void Adopt(Info state)
    {
        _data = state;
        senders.Clear();
        foreach (var package in state.packages)
            senders[package.id] = MultiplierMainManager.Master.id;
        foreach (var (package, sender) in heldPackages.Values)
            Merge(package, sender);

        heldPackages.Clear();
        CallListeners();
    }

    private void AddUsers(List<UserInfo> users)
    {
        if (_data is null)
            return;

        _data.users.AddRange(users);
        CallListeners();
        SendState();
    }

    private bool RemoveUser(int id)
    {
        _data?.users.RemoveAll(user => user.id == id);
        CallListeners();
        return _data is not null;
    }

    private void PublishQueue()
    {
        List<InfoPackage> queued = [.. packagesQueue.packages];
        packagesQueue.packages.Clear();
        Publish(queued);
    }

    private void Publish(List<InfoPackage> packages)
    {
        packages.ForEach(package => Merge(package, MultiplierMainManager.LocalUser.id));

        // Sent before the listeners hear of it, so that what they publish in answer reaches the others in the same order.
        Send(nameof(RoomPackagesUpdated), Json.Write(new PackageGroup { packages = packages }));
        CallListeners();
    }

    private void Merge(InfoPackage package, int sender)
    {
        if (_data is null)
        {
            heldPackages[package.id] = (package, sender);
            return;
        }

        senders[package.id] = sender;
        if (_data.FindPackage(package.id) is { } known)
            known.value = package.value;
        else
            _data.packages.Add(new InfoPackage(package.id, package.value));
    }

    private void SendState() => Send(nameof(RoomInfoChanged), Json.Write(_data));

    private void Send(string rpc, object argument) => MultiplierMainManager.SendRPC(Transform, rpc, Receivers.Others, argument);

    private void CallListeners()
    {
        if (_data is null)
            return;

        listeners.RemoveAll(entry => entry.listener.CheckNull());
        foreach (var entry in listeners.ToArray())
            Deliver(entry, _data);
    }

    private static void Deliver(Listenerinfo entry, Info state)
    {
        if (!entry.listener.ControlledTypes().Contains(MultiplierMainManager.CurrentMode))
            return;

        var isFirst = entry.firstInit;
        entry.firstInit = false;
        Guard.Run(() => entry.listener.RoomInfoUpdated(state, isFirst));
    }
}
