using MessagePack;

namespace Velk.Rooms.Protocol;

/// <summary>A message between the players of a room. The relay passes it on unread, so the receiver checks it.</summary>
[Union(0, typeof(StreamBatch))]
[Union(1, typeof(RpcCall))]
[Union(2, typeof(RawEvent))]
public interface IGameMessage
{
    /// <summary>Whether no field is missing. Decoding alone does not promise that.</summary>
    bool IsWellFormed();
}

/// <summary>What all the views that the sender controls stream in one send.</summary>
[MessagePackObject]
public sealed record StreamBatch([property: Key(0)] double SentAt, [property: Key(1)] ViewState[] Views) : IGameMessage
{
    public bool IsWellFormed() =>
        double.IsFinite(SentAt) && Views is not null
        && Array.TrueForAll(Views, view => view?.Components is { } lists && Array.IndexOf(lists, null) < 0);
}

/// <summary>One list of items for each component that a view observes.</summary>
[MessagePackObject]
public sealed record ViewState([property: Key(0)] int ViewId, [property: Key(1)] ValueList[] Components);

/// <summary>A call of the receivers that a view declares under a name.</summary>
[MessagePackObject]
public sealed record RpcCall(
    [property: Key(0)] int ViewId, [property: Key(1)] string Name, [property: Key(2)] ValueList Arguments) : IGameMessage
{
    public bool IsWellFormed() => RoomsProtocol.IsName(Name) && Arguments is not null;
}

/// <summary>A numbered event that belongs to no view.</summary>
[MessagePackObject]
public sealed record RawEvent([property: Key(0)] byte Code, [property: Key(1)] ValueList Content) : IGameMessage
{
    public bool IsWellFormed() => Content is not null;
}
