/*
 * Routes each client request by its type and by whether the client is in a room, and owns the
 * connections, the lobby and the password guard. Handle answers time, lobby and password requests
 * itself, sends creating and joining through checks that end in a room or a refusal, and leaves
 * the rest to the client's room. Tick does the periodic work: it drops connections that have a
 * verdict, tells the lobby's watchers of changes and prunes old guesses. Nothing here locks, so
 * calls must not overlap.
 */
using Velk.Rooms;
using Velk.Rooms.Protocol;

namespace Velk.Server.Rooms;

/// <summary>Answers what clients ask outside a room, and hands the rest to the room that they are in.</summary>
internal sealed class Switchboard(Func<double> clock)
{
    private const string Region = "main";
    private const double TickSeconds = 0.1;

    private readonly HashSet<Connection> connections = [];
    private readonly Lobby lobby = new();
    private readonly PasswordGuard passwords = new();
    private double nextTick;

    private Census Census => new(connections.Count, lobby.PlayersInRooms);

    public void Add(Connection connection)
    {
        // Added before the welcome is built, so that its census counts the newcomer.
        connections.Add(connection);
        connection.Send(new Welcome(Region, clock(), Census));
    }

    public void Remove(Connection connection)
    {
        connections.Remove(connection);
        lobby.Unwatch(connection);
        connection.Member?.Room.Remove(connection.Member);
    }

    public void Tick()
    {
        var now = clock();
        if (now < nextTick)
            return;

        // Counted from now and not from the planned time, so a late tick is not made up for: one
        // at 1000.13 puts the next at 1000.23 or later.
        nextTick = now + TickSeconds;
        // A copy, because Remove takes connections out of the set that is being filtered.
        foreach (var connection in connections.Where(connection => connection.Verdict is not null).ToList())
        {
            Remove(connection);
            connection.Drop(connection.Verdict!.Value);
        }
        lobby.Publish(Census);
        passwords.ForgetOldGuesses(now);
    }

    public void Handle(Connection from, IRequest request, bool reliable)
    {
        switch (request)
        {
            case AskTime ask:
                from.Send(new TimeTold(ask.AskedAt, clock()), reliable: false);
                break;
            // From inside a room this request falls through to the default case and goes to the
            // room.
            case JoinLobby when from.Member is null:
                lobby.Watch(from, Census);
                break;
            case CreateRoom create:
                Create(from, create);
                break;
            case JoinRoom join:
                Join(from, join);
                break;
            // The reply is sent even when the client was in no room.
            case LeaveRoom:
                from.Member?.Room.Remove(from.Member);
                from.Send(new RoomLeft());
                break;
            case CheckPassword check:
                from.Send(new PasswordChecked(Unlock(from, lobby.Find(check.Name), check.Password)));
                break;
            default:
                // Without a room, such a request is dropped silently.
                from.Member?.Room.Handle(from.Member, request, reliable);
                break;
        }
    }

    private void Create(Connection from, CreateRoom request)
    {
        // Happens before the checks, so a refused client has stopped watching too and must ask for
        // the lobby again. Join does the same.
        lobby.Unwatch(from);
        if (from.Member is not null)
            Refuse(from, Refusal.AlreadyInRoom);
        else if (lobby.Find(request.Settings.Name) is not null)
            Refuse(from, Refusal.NameTaken);
        else if (lobby.IsFull)
            Refuse(from, Refusal.ServerFull);
        else
            Host(request).Add(from, request.Player);
    }

    private HostedRoom Host(CreateRoom request)
    {
        var room = new HostedRoom(request, clock);
        // The lobby subscribes to the room's listing changes here, so this must precede the first
        // player, or changes raised by that join would go unheard.
        lobby.Add(room);
        return room;
    }

    private void Join(Connection from, JoinRoom request)
    {
        lobby.Unwatch(from);
        var room = lobby.Find(request.Name);
        // A missing room matches neither property pattern and reaches the last arm, where Unlock
        // reports it. The password comes last, so trying a closed or full room costs no guess.
        var refusal = room switch
        {
            _ when from.Member is not null => Refusal.AlreadyInRoom,
            { Settings.IsOpen: false } => Refusal.RoomClosed,
            { IsFull: true } => Refusal.RoomFull,
            _ => Unlock(from, room, request.Password),
        };

        if (refusal == Refusal.None)
            room!.Add(from, request.Player);
        else
            Refuse(from, refusal);
    }

    private Refusal Unlock(Connection from, HostedRoom? room, string guess) =>
        room is null ? Refusal.RoomMissing : passwords.Check(room.Password, guess, from.Address, clock());

    private static void Refuse(Connection connection, Refusal refusal) =>
        connection.Send(new RoomRefused(refusal, refusal switch
        {
            Refusal.NameTaken => "A room with that name already exists.",
            Refusal.RoomMissing => "The room does not exist.",
            Refusal.RoomFull => "The room is full.",
            Refusal.RoomClosed => "The room is closed.",
            Refusal.WrongPassword => "The password is wrong.",
            Refusal.TooManyGuesses => "Too many wrong passwords. Try again in a moment.",
            Refusal.AlreadyInRoom => "You are already in a room.",
            _ => "The server has no space for another room.",
        }));
}
