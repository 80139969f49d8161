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
    private readonly NetworkClock _clock = new();
    private readonly Queue<INotice> _inbox = [];
    private readonly Queue<Action> _deferred = [];
    private readonly Queue<Action<Refusal>> _passwordChecks = [];
    private ILink? _link;

    /// <summary>Ready to join the lobby or a room: after connecting, going offline, leaving a room or being refused one.</summary>
    public event Action? ConnectedToMaster;

    public event Action<DisconnectCause>? Disconnected;
    public event Action? JoinedLobby;
    public event Action? LeftLobby;

    /// <summary>The full list after joining the lobby, then the rooms that changed. Vanished ones are marked removed.</summary>
    public event Action<IReadOnlyList<RoomEntry>>? RoomListUpdated;

    /// <summary>Where <see cref="Connect"/> goes. With none, connecting fails as unreachable.</summary>
    public DnsEndPoint? Server { get; set; }

    public ClientState State { get; private set; }
    public bool IsOffline => _link is OfflineLink;
    public bool IsConnected => State is not (ClientState.Disconnected or ClientState.Connecting);

    /// <summary>Connected, and not in the middle of entering or leaving a room.</summary>
    public bool IsReady => IsConnected && State is not (ClientState.JoiningRoom or ClientState.LeavingRoom);

    public bool IsInLobby => State == ClientState.InLobby;
    public string Region { get; private set; } = "";
    public Census Census { get; private set; }

    /// <summary>Positive seconds that all players of a room share, and that never step back in it. Offline it is game time.</summary>
    public double Time => _clock.Now;

    /// <summary>Starts connecting, unless the client is connected or on its way. It ends offline mode.</summary>
    public void Connect()
    {
        if (_link is UdpLink)
            return;

        _deferred.Clear();
        Close();
        if (Server is null)
        {
            _deferred.Enqueue(() => Disconnected?.Invoke(DisconnectCause.ServerUnreachable));
            return;
        }

        _link = new UdpLink(Server);
        State = ClientState.Connecting;
    }

    /// <summary>Ends the connection or offline mode, and reports that as a disconnect.</summary>
    public void Disconnect() => End(DisconnectCause.ClosedByClient);

    /// <summary>Switching on drops a live connection. Neither direction is reported as a disconnect.</summary>
    public void SetOffline(bool offline)
    {
        if (offline == IsOffline)
            return;

        _deferred.Clear();
        Close();
        if (!offline)
            return;

        _link = new OfflineLink();
        _clock.FollowGameTime();
        State = ClientState.Connected;
        LocalPlayer.ActorNumber = OfflineLink.Actor;
        _deferred.Enqueue(() => ConnectedToMaster?.Invoke());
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
            _deferred.Enqueue(() => answer(refusal));
            return;
        }

        _passwordChecks.Enqueue(answer);
        Send(request);
    }

    /// <summary>Raises the events for everything that has happened since the last call. Call it once each step.</summary>
    public void Dispatch()
    {
        KeepTime();
        _link?.Poll(_inbox);
        Drain();
        if (_link?.EndedBy is not { } cause)
            return;

        End(cause);
        Drain();
    }

    public void Dispose()
    {
        Close();
        _deferred.Clear();
    }

    private void Send(IRequest request, bool reliable = true) => _link?.Send(request, reliable);

    private void KeepTime()
    {
        if (IsOffline || !IsConnected)
        {
            _clock.FollowGameTime();
            return;
        }

        _clock.FollowServer();
        if (_clock.NextQuestion() is { } question)
            Send(question, reliable: false);
    }

    private void Drain()
    {
        while (_deferred.Count > 0 || _inbox.Count > 0)
        {
            // A listener that fails must not cost the others their messages.
            try
            {
                if (_deferred.TryDequeue(out var callback))
                    callback();
                else
                    Handle(_inbox.Dequeue());
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private void End(DisconnectCause cause)
    {
        if (_link is null)
            return;

        _deferred.Clear();
        Close();
        _deferred.Enqueue(() => Disconnected?.Invoke(cause));
    }

    private void Close()
    {
        if (CurrentRoom is not null)
        {
            DropRoom();
            _deferred.Enqueue(() => LeftRoom?.Invoke());
        }
        while (_passwordChecks.TryDequeue(out var waiting))
        {
            var answer = waiting;
            _deferred.Enqueue(() => answer(Refusal.NotConnected));
        }

        _link?.Dispose();
        _link = null;
        _inbox.Clear();
        State = ClientState.Disconnected;
        Census = default;
        LocalPlayer.ActorNumber = RoomPlayer.NoActor;
    }
}
