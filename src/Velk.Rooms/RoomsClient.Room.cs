using System.Diagnostics.CodeAnalysis;
using Velk.Rooms.Protocol;

namespace Velk.Rooms;

// Entering and leaving rooms, and what a player does inside one.
public sealed partial class RoomsClient
{
    private bool isCreating;

    public event Action? JoinedRoom;
    public event Action? LeftRoom;
    public event Action<Refusal, string>? CreateRoomFailed;
    public event Action<Refusal, string>? JoinRoomFailed;
    public event Action<RoomPlayer>? PlayerEntered;
    public event Action<RoomPlayer>? PlayerLeft;

    /// <summary>When the master leaves, this comes before <see cref="PlayerLeft"/>.</summary>
    public event Action<RoomPlayer>? MasterSwitched;

    /// <summary>Sees the sender of every message from a player, whatever its kind, before it is handled.</summary>
    public event Action<RoomPlayer>? PlayerHeard;

    public event Action<RawEvent, RoomPlayer>? EventReceived;

    /// <summary>A piece of another player's voice: its sender, its number in the sender's count and the encoded sound.</summary>
    public event Action<RoomPlayer, int, byte[]>? VoiceReceived;

    internal event Action<RpcCall, RoomPlayer>? RpcReceived;
    internal event Action<StreamBatch, RoomPlayer>? StreamsReceived;
    internal event Action<ObjectRecord>? ObjectCreated;
    internal event Action<int>? ObjectDestroyed;
    internal event Action<int, int>? ObjectTransferred;

    /// <summary>Raised at once when the room ends for this client, so that its objects go with it.</summary>
    internal event Action? RoomDropped;

    /// <summary>The same object for the client's life: its name and properties outlast rooms and modes.</summary>
    public RoomPlayer LocalPlayer { get; } = new(RoomPlayer.NoActor, new PlayerProfile("", new PropertyTable()), isLocal: true);

    public Room? CurrentRoom { get; private set; }

    [MemberNotNullWhen(true, nameof(CurrentRoom))]
    public bool IsInRoom => CurrentRoom is not null;

    /// <summary>Null while online and in no room.</summary>
    public RoomPlayer? Master => IsOffline ? LocalPlayer : CurrentRoom?.Master;

    public bool IsMaster => Master == LocalPlayer;

    /// <summary>False when the client is not ready, is in a room, or the request is out of bounds.</summary>
    public bool CreateRoom(string name, RoomOptions options)
    {
        var settings = new RoomSettings(name, options.IsOpen, options.IsVisible, options.MaxPlayers, options.Properties);
        return Enter(new CreateRoom(settings, [.. options.LobbyKeys], options.Password, LocalPlayer.Profile));
    }

    /// <inheritdoc cref="CreateRoom"/>
    public bool JoinRoom(string name, string password = "") => Enter(new JoinRoom(name, password, LocalPlayer.Profile));

    /// <summary>Leaves the room at once, or gives up a join that is under way.</summary>
    public void LeaveRoom()
    {
        if (State is not (ClientState.InRoom or ClientState.JoiningRoom))
            return;

        State = ClientState.LeavingRoom;
        DropRoom();
        Send(new LeaveRoom());
    }

    /// <summary>Sets the local player's name, cut to the length that the relay takes.</summary>
    public void SetNickName(string name) =>
        SetProfile(LocalPlayer.Profile with { NickName = name[..Math.Min(name.Length, RoomsProtocol.MaxNameLength)] });

    /// <summary>Sets properties of the local player. False when they would grow too large.</summary>
    public bool SetPlayerProperties(PropertyTable changes) =>
        SetProfile(LocalPlayer.Profile with { Properties = LocalPlayer.Properties.With(changes) });

    /// <summary>Changes the room's properties or flags. False for anyone but the master.</summary>
    public bool ChangeRoom(ChangeRoom change)
    {
        if (!IsInRoom || !IsMaster)
            return false;

        var changed = CurrentRoom.Settings.With(change);
        if (!changed.IsWellFormed())
            return false;

        CurrentRoom.Settings = changed;
        Send(change);
        return true;
    }

    /// <summary>Asks for the master's role. The relay grants it to the next in line, once the master has gone quiet.</summary>
    public void ClaimMaster() => SendInRoom(new ClaimMaster());

    public bool RaiseEvent(byte code, ValueList content, Receivers to = Receivers.Others, bool reliable = true) =>
        Relay(new RawEvent(code, content), to, actors: null, reliable);

    public bool RaiseEvent(byte code, ValueList content, int[] actors, bool reliable = true) =>
        Relay(new RawEvent(code, content), Receivers.All, actors, reliable);

    /// <summary>Sends a piece of the local player's voice to the others in the room, once and without waiting for it.</summary>
    public bool Speak(int sequence, byte[] frame)
    {
        var request = new Speak(sequence, frame);
        return request.IsWellFormed() && SendInRoom(request, reliable: false);
    }

    internal bool Relay(IGameMessage message, Receivers to, int[]? actors = null, bool reliable = true)
    {
        var request = new Relay(to, actors, RoomsProtocol.Encode(message));
        if (request.IsWellFormed())
            return SendInRoom(request, reliable);

        DeviceLog.Error($"<RoomsClient> [Relay] A message of {request.Payload.Length} bytes is too large to send");
        return false;
    }

    internal bool SendInRoom(IRequest request, bool reliable = true)
    {
        if (IsInRoom)
            Send(request, reliable);
        return IsInRoom;
    }

    private bool Enter(IRequest request)
    {
        if (!IsReady || IsInRoom || !request.IsWellFormed())
            return false;

        if (IsInLobby)
            deferred.Enqueue(() => LeftLobby?.Invoke());
        State = ClientState.JoiningRoom;
        isCreating = request is CreateRoom;
        Send(request);
        return true;
    }

    private bool SetProfile(PlayerProfile profile)
    {
        if (!profile.IsWellFormed())
            return false;

        LocalPlayer.Profile = profile;
        if (State is ClientState.JoiningRoom or ClientState.InRoom)
            Send(new ChangePlayer(profile));
        return true;
    }

    private void DropRoom()
    {
        CurrentRoom = null;
        RoomDropped?.Invoke();
        if (!IsOffline)
            LocalPlayer.ActorNumber = RoomPlayer.NoActor;
    }
}
