/*
 * Turns the notices that Drain takes from the inbox into client state and events. Handle chooses
 * by the notice's type together with State, and passes what no earlier case takes to HandleInRoom
 * while there is a room. State and room are brought up to date before the outcome is announced,
 * because a listener may call back into the client and start another step. That is why some
 * methods look at State again after raising an event.
 */
using Velk.Rooms.Protocol;

namespace Velk.Rooms;

// What the client does with each notice. One that answers a step the client has since given up is ignored.
public sealed partial class RoomsClient
{
    /// <summary>
    /// The names last reported to listeners. They are kept when the lobby is left, so that the next
    /// full list can be compared with them.
    /// </summary>
    private readonly HashSet<string> listedRooms = [];

    private void Handle(INotice notice)
    {
        switch (notice)
        {
            case Welcome welcome when State == ClientState.Connecting: OnWelcome(welcome); break;
            case TimeTold answer when IsConnected: clock.Learn(answer); break;
            case LobbyJoined lobby when State == ClientState.JoiningLobby: OnLobbyJoined(lobby); break;
            case LobbyChanged lobby when IsInLobby: OnRoomList(lobby.Rooms, lobby.Census); break;
            case RoomJoined joined when State == ClientState.JoiningRoom: OnRoomJoined(joined); break;
            case RoomRefused refused when State == ClientState.JoiningRoom: OnRoomRefused(refused); break;
            case RoomLeft when State == ClientState.LeavingRoom: OnRoomLeft(); break;
            // The answer names no room, so it is matched by order: the oldest waiting callback
            // gets it. Close empties the queue with NotConnected.
            case PasswordChecked result when passwordChecks.TryDequeue(out var answer): answer(result.Code); break;
            case not null when IsInRoom: HandleInRoom(notice, CurrentRoom); break;
        }
    }

    private void HandleInRoom(INotice notice, Room room)
    {
        switch (notice)
        {
            // Hear raises PlayerHeard first, and its null for an unknown sender drops the message.
            case Relayed relayed when Hear(room, relayed.Sender) is { } sender:
                OnRelayed(relayed.Payload, sender);
                break;
            case RoomChanged changed:
                room.Settings = changed.Settings;
                break;
            case PlayerEntered entered:
                var newcomer = ToPlayer(entered);
                room.Add(newcomer);
                PlayerEntered?.Invoke(newcomer);
                break;
            case PlayerChanged changed when Hear(room, changed.Actor) is { } player:
                player.Profile = changed.Profile;
                break;
            case PlayerLeft left when room.FindPlayer(left.Actor) is { } leaver:
                room.Remove(leaver);
                PlayerLeft?.Invoke(leaver);
                break;
            case MasterChanged changed when room.FindPlayer(changed.Actor) is { } master:
                room.Master = master;
                MasterSwitched?.Invoke(master);
                break;
            case ObjectCreated created:
                // The result is ignored on purpose: the object's fate does not hang on whether its
                // sender is still in the list.
                Hear(room, created.Sender);
                ObjectCreated?.Invoke(created.Object);
                break;
            case ObjectDestroyed destroyed:
                Hear(room, destroyed.Sender);
                ObjectDestroyed?.Invoke(destroyed.Id);
                break;
            case Spoken spoken when Hear(room, spoken.Sender) is { } speaker:
                VoiceReceived?.Invoke(speaker, spoken.Sequence, spoken.Frame);
                break;
            case ObjectTransferred transferred:
                Hear(room, transferred.Sender);
                ObjectTransferred?.Invoke(transferred.Id, transferred.Owner);
                break;
        }
    }

    private void OnWelcome(Welcome welcome)
    {
        Region = welcome.Region;
        Census = welcome.Census;
        clock.Start(welcome.Time);
        State = ClientState.Connected;
        ConnectedToMaster?.Invoke();
    }

    private void OnLobbyJoined(LobbyJoined lobby)
    {
        State = ClientState.InLobby;
        Census = lobby.Census;
        JoinedLobby?.Invoke();
        // A JoinedLobby listener may already have entered a room or disconnected, and then the
        // list is no longer wanted.
        if (!IsInLobby)
            return;

        // With A and B known and a new list of B and C, listeners get B, C and A marked removed.
        // The query is lazy, but the spread below runs it before OnRoomList changes listedRooms.
        var vanished = listedRooms.Except(lobby.Rooms.Select(room => room.Name)).Select(RoomEntry.Removed);
        OnRoomList([.. lobby.Rooms, .. vanished], lobby.Census, isFullList: true);
    }

    private void OnRoomList(RoomEntry[] rooms, Census census, bool isFullList = false)
    {
        Census = census;
        foreach (var room in rooms)
        {
            if (room.IsRemoved)
                listedRooms.Remove(room.Name);
            else
                listedRooms.Add(room.Name);
        }
        // An empty full list is still reported, as it tells that there are no rooms. An empty
        // change carries only a new census and raises nothing.
        if (isFullList || rooms.Length > 0)
            RoomListUpdated?.Invoke(rooms);
    }

    private void OnRoomJoined(RoomJoined joined)
    {
        // The number must be set before the Room is built, which finds the master by it. For a
        // player alone in a new room, with actor 1 and master 1, Single would otherwise see only
        // NoActor and throw.
        LocalPlayer.ActorNumber = joined.Actor;
        CurrentRoom = new Room(joined.Settings, joined.Others.Select(ToPlayer).Append(LocalPlayer), joined.Master);
        State = ClientState.InRoom;
        JoinedRoom?.Invoke();
    }

    private void OnRoomRefused(RoomRefused refused) =>
        ReturnToMaster(() => (isCreating ? CreateRoomFailed : JoinRoomFailed)?.Invoke(refused.Code, refused.Message));

    private void OnRoomLeft() => ReturnToMaster(() => LeftRoom?.Invoke());

    /// <summary>
    /// State is set first so that a listener can retry at once, which Enter allows only when the
    /// client is ready. If it does, State is JoiningRoom by the second check, and ConnectedToMaster
    /// is withheld because it would no longer be true.
    /// </summary>
    private void ReturnToMaster(Action announce)
    {
        State = ClientState.Connected;
        announce();
        if (State == ClientState.Connected)
            ConnectedToMaster?.Invoke();
    }

    private void OnRelayed(byte[] payload, RoomPlayer sender)
    {
        var message = RoomsProtocol.Decode<IGameMessage>(payload);
        // A payload that decodes to null and one that fails its own check both become null here,
        // and so end in the default case.
        switch (message?.IsWellFormed() == true ? message : null)
        {
            case StreamBatch batch: StreamsReceived?.Invoke(batch, sender); break;
            case RpcCall call: RpcReceived?.Invoke(call, sender); break;
            case RawEvent raw: EventReceived?.Invoke(raw, sender); break;
            default: DeviceLog.Warning($"<RoomsClient> [OnRelayed] Dropped a malformed message from {sender}"); break;
        }
    }

    private RoomPlayer? Hear(Room room, int actor)
    {
        var sender = room.FindPlayer(actor);
        if (sender is not null)
            PlayerHeard?.Invoke(sender);
        return sender;
    }

    private static RoomPlayer ToPlayer(PlayerEntered entered) => new(entered.Actor, entered.Profile, isLocal: false);
}
