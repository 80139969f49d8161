using System.Net;
using Velk.Rooms.Client;
using Velk.Rooms.Protocol;

namespace Velk.Rooms;

/// <summary>
/// One player's connection to the rooms relay, or to nobody in offline mode. It knows rooms, players and messages, and
/// nothing of scenes. Its public events come only from <see cref="Dispatch"/>, in the order of arrival.
/// </summary>
public sealed partial class RoomsClient : IDisposable
{
    private readonly NetworkClock clock = new();
    private readonly Queue<INotice> inbox = [];
    private readonly Queue<Action> deferred = [];
    private readonly Queue<Action<Refusal>> passwordChecks = [];
    private ILink? link;

    /// <summary>
    /// Ready to join the lobby or a room: after connecting, going offline, leaving a room or being refused one.
    /// </summary>
    public event Action? ConnectedToMaster;

    public event Action<DisconnectCause>? Disconnected;
    public event Action? JoinedLobby;
    public event Action? LeftLobby;

    /// <summary>The full list after joining the lobby, then the rooms that changed. Vanished ones are marked removed.</summary>
    public event Action<IReadOnlyList<RoomEntry>>? RoomListUpdated;

    /// <summary>Where <see cref="Connect"/> goes. With none, connecting fails as unreachable.</summary>
    public DnsEndPoint? Server { get; set; }

    public ClientState State { get; private set; }
    public bool IsOffline => link is OfflineLink;
    public bool IsConnected => State is not (ClientState.Disconnected or ClientState.Connecting);

    /// <summary>Connected, and not in the middle of entering or leaving a room.</summary>
    public bool IsReady => IsConnected && State is not (ClientState.JoiningRoom or ClientState.LeavingRoom);

    public bool IsInLobby => State == ClientState.InLobby;
    public string Region { get; private set; } = "";
    public Census Census { get; private set; }

    /// <summary>
    /// Positive seconds that all players of a room share, and that never step back in it. Offline it is game time.
    /// </summary>
    public double Time => clock.Now;

    /// <summary>Starts connecting, unless the client is connected or on its way. It ends offline mode.</summary>
    public void Connect()
    {
        if (link is UdpLink)
            return;

        deferred.Clear();
        Close();
        if (Server is null)
        {
            deferred.Enqueue(() => Disconnected?.Invoke(DisconnectCause.ServerUnreachable));
            return;
        }

        link = new UdpLink(Server);
        State = ClientState.Connecting;
    }

    /// <summary>Ends the connection or offline mode, and reports that as a disconnect.</summary>
    public void Disconnect() => End(DisconnectCause.ClosedByClient);

    /// <summary>Switching on drops a live connection. Neither direction is reported as a disconnect.</summary>
    public void SetOffline(bool offline)
    {
        if (offline == IsOffline)
            return;

        deferred.Clear();
        Close();
        if (!offline)
            return;

        link = new OfflineLink();
        clock.FollowGameTime();
        State = ClientState.Connected;
        LocalPlayer.ActorNumber = OfflineLink.Actor;
        deferred.Enqueue(() => ConnectedToMaster?.Invoke());
    }

    public bool JoinLobby()
    {
        if (State != ClientState.Connected)
            return false;

        State = ClientState.JoiningLobby;
        Send(new JoinLobby());
        return true;
    }

    /// <summary>Asks whether a password opens a room. The answer is <see cref="Refusal.None"/> when it does.</summary>
    public void CheckPassword(string roomName, string password, Action<Refusal> answer)
    {
        var request = new CheckPassword(roomName, password);
        if (!IsConnected || !request.IsWellFormed())
        {
            var refusal = IsConnected ? Refusal.RoomMissing : Refusal.NotConnected;
            deferred.Enqueue(() => answer(refusal));
            return;
        }

        passwordChecks.Enqueue(answer);
        Send(request);
    }

    /// <summary>Raises the events for everything that has happened since the last call. Call it once each step.</summary>
    public void Dispatch()
    {
        KeepTime();
        link?.Poll(inbox);
        Drain();
        if (link?.EndedBy is not { } cause)
            return;

        End(cause);
        Drain();
    }

    public void Dispose()
    {
        Close();
        deferred.Clear();
    }

    private void Send(IRequest request, bool reliable = true) => link?.Send(request, reliable);

    private void KeepTime()
    {
        if (IsOffline || !IsConnected)
        {
            clock.FollowGameTime();
            return;
        }

        clock.FollowServer();
        if (clock.NextQuestion() is { } question)
            Send(question, reliable: false);
    }

    private void Drain()
    {
        while (deferred.Count > 0 || inbox.Count > 0)
        {
            // A listener that fails must not cost the others their messages.
            if (deferred.TryDequeue(out var callback))
                Guard.Run(callback);
            else
                Guard.Run((Client: this, Notice: inbox.Dequeue()), static next => next.Client.Handle(next.Notice));
        }
    }

    private void End(DisconnectCause cause)
    {
        if (link is null)
            return;

        deferred.Clear();
        Close();
        deferred.Enqueue(() => Disconnected?.Invoke(cause));
    }

    private void Close()
    {
        if (CurrentRoom is not null)
        {
            DropRoom();
            deferred.Enqueue(() => LeftRoom?.Invoke());
        }
        while (passwordChecks.TryDequeue(out var waiting))
        {
            var answer = waiting;
            deferred.Enqueue(() => answer(Refusal.NotConnected));
        }

        link?.Dispose();
        link = null;
        inbox.Clear();
        State = ClientState.Disconnected;
        Census = default;
        LocalPlayer.ActorNumber = RoomPlayer.NoActor;
    }
}
