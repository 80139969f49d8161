using Velk.Rooms.Protocol;

namespace Velk.Rooms.Client;

/// <summary>The client's way to whatever answers its requests: the relay, or the offline stand-in.</summary>
internal interface ILink : IDisposable
{
    /// <summary>Why the link has ended; null while it lives.</summary>
    DisconnectCause? EndedBy { get; }

    void Send(IRequest request, bool reliable);

    /// <summary>Adds what has arrived since the last call to <paramref name="inbox"/>, in order.</summary>
    void Poll(Queue<INotice> inbox);
}
