namespace MultiplierSystem;

/// <summary>A component whose changed values a <see cref="RealtimeObserveManager"/> streams.</summary>
public interface IRealtimeObserveListener
{
    /// <summary>What is to go out with the next send, by group key. Each send empties it.</summary>
    Dictionary<object, RealtimeSyncData> ObserverdSyncData { get; set; }

    void OnObserverdDataUpdated(object groupKey, object containerKey, object? containerValue);
}
