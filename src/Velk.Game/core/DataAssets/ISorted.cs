namespace Velk.Game;

/// <summary>An entry of a catalogue that has a place in its order.</summary>
public interface ISorted
{
    int SortingId { get; }

    string Name { get; }
}
