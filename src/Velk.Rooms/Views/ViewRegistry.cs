/*
 * Looks up views by id, where the first view to take an id keeps it until removed.
 */
namespace Velk.Rooms;

/// <summary>The live views by id.</summary>
internal sealed class ViewRegistry
{
    private readonly Dictionary<int, NetworkView> byId = [];

    public Dictionary<int, NetworkView>.ValueCollection All => byId.Values;

    public NetworkView? Find(int viewId) => byId.GetValueOrDefault(viewId);

    public void Add(NetworkView view)
    {
        if (!byId.TryAdd(view.ViewId, view))
            DeviceLog.Error($"<ViewRegistry> [Add] {view} has the same id as {byId[view.ViewId]}");
    }

    public void Remove(NetworkView view)
    {
        // A view refused as a duplicate must not remove the one that holds its id.
        if (Find(view.ViewId) == view)
            byId.Remove(view.ViewId);
    }
}
