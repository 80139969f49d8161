using Utility;
using Velk.Game;

namespace InGameEventsSystem;

/// <summary>The table of in-game events. The server's table replaces it whole.</summary>
public sealed class InGameEventsStorage : SortedScriptable
{
    public const string Path = "InGameEventsStorage";

    public List<InGameEvent> _events = [];

    /// <summary>Null while the game has no table.</summary>
    public static InGameEventsStorage? Storage => GetStorage<InGameEventsStorage>(Path);

    public static List<InGameEvent> Events => Storage?._events ?? [];

    /// <summary>Whether any event is running.</summary>
    public static bool DataAvailable => Events.Exists(gameEvent => gameEvent.State != EventState.NonAvailable);

    public static InGameEvent? GetEvent(string id) => Events.Find(gameEvent => gameEvent.id == id);

    /// <summary>Forgets the state of every event in the table.</summary>
    public static void Clear()
    {
        var ids = Events.ConvertAll(gameEvent => gameEvent.CalculatedId);
        SavingStorage.RemoveAll(container => ids.Contains(container.id));
    }

    /// <summary>Removes the saved states of events that the table no longer holds.</summary>
    public static void ClearNotUsed()
    {
        var ids = Events.ConvertAll(gameEvent => gameEvent.CalculatedId);
        bool IsStale(SaveContainer container) => container.filters.Contains(InGameEvent.StateFilter) && !ids.Contains(container.id);

        // Each removal is a write of the whole document, so only when there is something to remove.
        if (SavingStorage.Data.saves.Exists(IsStale))
            SavingStorage.RemoveAll(IsStale);
    }

    public override object CompareLocalAndRemoteData(object remote) => remote as InGameEventsStorage ?? this;

    public override void Sort() => _events.Sort(new ItemComparer());
}
