using Velk.Rooms.Protocol;

namespace Velk.Rooms;

/// <summary>The items that one observed component has sent, in the order written.</summary>
public sealed class StateReader(ValueList list, RoomPlayer sender, double sentAt)
{
    private int position;

    public int Count => list.Items.Count;

    public RoomPlayer Sender => sender;

    /// <summary>The network time at which the items were written.</summary>
    public double SentAt => sentAt;

    /// <summary>The next item. A bad one ends the reading of this stream, and is logged by the view.</summary>
    /// <exception cref="InvalidDataException">There is none left, or it is null, of another type or not finite.</exception>
    public T Read<T>() where T : notnull => ReadOrNull() is { } item && NetworkValue.TryRead<T>(item, out var value)
        ? value
        : throw new InvalidDataException($"item {position} is not a {typeof(T).Name}");

    /// <summary>The next item, whatever it is.</summary>
    public object? ReadOrNull() =>
        position < Count ? list.Items[position++] : throw new InvalidDataException($"it has only {Count} items");
}
