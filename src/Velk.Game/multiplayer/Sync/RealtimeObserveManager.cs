/*
 * Sends each listener's pending changes through the network view and hands them to the matching
 * listener on the receiving side. The stream carries counts but nothing that names a listener, so
 * writing and reading must walk the same listeners and fields in the same order.
 */
using Velk.Rooms;

namespace MultiplierSystem;

/// <summary>Streams what its <see cref="IRealtimeObserveListener"/>s have changed. A network view must observe it.</summary>
public sealed class RealtimeObserveManager : Component, INetworkObserved
{
    /// <summary>The objects that carry the listeners, in the same order for everyone.</summary>
    public List<SceneObject> listeners = [];

    private List<IRealtimeObserveListener>? served;

    /// <summary>
    /// Resolved on first use and then kept, so later edits to the listeners list have no effect.
    /// </summary>
    private List<IRealtimeObserveListener> Served =>
        served ??= [.. listeners.SelectMany(each => each.GetAll<IRealtimeObserveListener>())];

    public void WriteStream(StateWriter stream)
    {
        foreach (var listener in Served)
        {
            // Written even when zero, because the reader takes one count per listener.
            stream.Write(listener.ObserverdSyncData.Count);
            foreach (var (groupKey, group) in listener.ObserverdSyncData)
                WriteGroup(stream, groupKey, group);
            listener.ObserverdSyncData.Clear();
        }
    }

    public void ReadStream(StateReader stream)
    {
        // Delivery waits until the whole stream is read, so a failed read delivers nothing and a
        // throwing handler cannot leave it half-read.
        List<Change> changes = [];
        foreach (var listener in Served)
        {
            for (var groups = stream.Read<int>(); groups > 0; groups--)
                ReadGroup(stream, listener, changes);
        }

        foreach (var change in changes)
            change.Listener.OnObserverdDataUpdated(change.GroupKey, change.Key, change.Value);
    }

    private static void WriteGroup(StateWriter stream, object groupKey, RealtimeSyncData group)
    {
        stream.Write(groupKey);
        stream.Write(group.containers.Count);
        foreach (var (key, value) in group.containers)
        {
            stream.Write(key);
            stream.Write(value);
        }
    }

    private static void ReadGroup(StateReader stream, IRealtimeObserveListener listener, List<Change> changes)
    {
        var groupKey = stream.Read<object>();
        // Arguments evaluate left to right, so each key is read before its value, as WriteGroup
        // wrote them.
        for (var containers = stream.Read<int>(); containers > 0; containers--)
            changes.Add(new Change(listener, groupKey, stream.Read<object>(), stream.ReadOrNull()));
    }

    private readonly record struct Change(IRealtimeObserveListener Listener, object GroupKey, object Key, object? Value);
}
