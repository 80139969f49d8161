/*
 * Replies to requests inside the process, with no network. Send works out the answer at once but
 * only queues it, and the next Poll delivers it, so callers still receive replies as they would
 * from a relay.
 */
using Velk.Rooms.Protocol;

namespace Velk.Rooms.Client;

/// <summary>Answers as the relay would to a player who is alone in the world.</summary>
internal sealed class OfflineLink : ILink
{
    public const int Actor = 1;

    private readonly Queue<INotice> answers = [];

    public DisconnectCause? EndedBy => null;

    public void Send(IRequest request, bool reliable)
    {
        if (Answer(request) is { } answer)
            answers.Enqueue(answer);
    }

    public void Poll(Queue<INotice> inbox)
    {
        while (answers.TryDequeue(out var answer))
            inbox.Enqueue(answer);
    }

    public void Dispose() => answers.Clear();

    /// <summary>
    /// For a Relay, a given actor list decides alone: [2, 3] brings no echo. Without a list, only
    /// Receivers.Others suppresses it.
    /// </summary>
    private static INotice? Answer(IRequest request) => request switch
    {
        JoinLobby => new LobbyJoined([], default),
        CreateRoom create => new RoomJoined(create.Settings, Actor, Actor, []),
        JoinRoom join => new RoomJoined(new RoomSettings(join.Name, false, false, 0, new PropertyTable()), Actor, Actor, []),
        LeaveRoom => new RoomLeft(),
        CheckPassword => new PasswordChecked(Refusal.RoomMissing),
        Relay relay when relay.Actors?.Contains(Actor) ?? relay.To != Receivers.Others => new Relayed(Actor, relay.Payload),
        _ => null,
    };
}
