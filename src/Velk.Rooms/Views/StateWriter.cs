using Velk.Rooms.Protocol;

namespace Velk.Rooms;

/// <summary>Collects the items that one observed component sends.</summary>
public sealed class StateWriter
{
    private readonly List<object?> items = [];

    /// <summary>Adds a <see cref="NetworkValue"/>.</summary>
    public void Write(object? item) => items.Add(NetworkValue.Normalize(item));

    public ValueList ToList() => new(items);
}
