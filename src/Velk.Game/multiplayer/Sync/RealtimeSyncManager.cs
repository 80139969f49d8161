/*
 * Addresses each listener by its position in one flat list, built from the scene objects on first
 * use. A single package leaves through UpdateSinglePackage and arrives at the others in
 * RSMSinglePackageUpdated. When a player connects, the master gathers one text per listener and
 * sends them to that player alone, where RSMTotalDataUpdated deals them out by position. OnCreated
 * must run first on each listener, as it gives them the manager that they send through.
 */
using CustomDebugger;
using Velk.Rooms;

namespace MultiplierSystem;

/// <summary>
/// Relays text between the <see cref="IRealtimeSyncListener"/>s of the players: single packages from anyone to all others,
/// and the master's whole data to a newcomer. Its object needs a network view.
/// </summary>
public sealed class RealtimeSyncManager : Component, IMultiplierListener, IRpcReceiver
{
    /// <summary>The objects that carry the listeners. The order is the same for everyone, because the index travels.</summary>
    public List<SceneObject> listeners = [];

    private static readonly RoomType[] controlledTypes = [RoomType.race, RoomType.standardMP];

    private List<IRealtimeSyncListener>? served;

    /// <summary>
    /// Kept after the first use, so an object added to the list later is not served.
    /// </summary>
    private List<IRealtimeSyncListener> Served =>
        served ??= [.. listeners.SelectMany(each => each.GetAll<IRealtimeSyncListener>())];

    /// <summary>
    /// A listener outside the list travels as index -1, which finds nobody on arrival.
    /// </summary>
    public void UpdateSinglePackage(IRealtimeSyncListener listener, int packageId, string package) =>
        MultiplierMainManager.SendRPC(
            Transform, nameof(RSMSinglePackageUpdated), Receivers.Others, packageId, package, Served.IndexOf(listener));

    public IReadOnlyList<RoomType> ControlledTypes() => controlledTypes;

    public bool CheckNull() => this.IsGone();

    public void MSOnJoinedRoom()
    {
    }

    public void MSPlayerConnectionChanged(UserInfo user, bool connected)
    {
        // Only the master answers, so a newcomer does not get a set from each player.
        if (!connected || !MultiplierMainManager.IsMaster || !SceneObject.ActiveInScene)
            return;

        try
        {
            // One text per listener, in list order. If one of them throws, nothing is sent and the
            // failure is logged.
            var totals = Served.ConvertAll(listener => listener.OnSyncTotalDataRequest());
            MultiplierMainManager.SendRPC(Transform, nameof(RSMTotalDataUpdated), user.id, Json.Write(totals));
        }
        catch (Exception failure)
        {
            Debugger.Error($"<RealtimeSyncManager> [MSPlayerConnectionChanged] {failure.Message}");
        }
    }

    public void DeclareRpcs(RpcTable rpcs)
    {
        rpcs.Add<int, string?, int>(nameof(RSMSinglePackageUpdated), RSMSinglePackageUpdated);
        rpcs.Add<string?>(nameof(RSMTotalDataUpdated), RSMTotalDataUpdated, RpcFrom.Master);
    }

    protected override void OnCreated() => Served.ForEach(listener => listener.SyncManager = this);

    protected override void OnStarted() => MultiplierMainManager.RegisterListener(this);

    private void RSMSinglePackageUpdated(int packageId, string? package, int listenerIndex)
    {
        // The index comes from another player, so one that is out of range is dropped.
        if (MultiplierMainManager.RecieveRpcAllowed)
            Served.ElementAtOrDefault(listenerIndex)?.OnSinglePackageUpdated(packageId, package ?? "");
    }

    private void RSMTotalDataUpdated(string? json)
    {
        if (!MultiplierMainManager.RecieveRpcAllowed)
            return;
        if (!Json.TryRead<List<string?>>(json, out var totals))
        {
            Debugger.Warning("<RealtimeSyncManager> [RSMTotalDataUpdated] Dropped malformed data");
            return;
        }

        // Zip stops at the shorter list: with three listeners and two texts, the third hears
        // nothing.
        foreach (var (listener, total) in Served.Zip(totals))
            Guard.Run(total ?? "", listener.OnTotalDataUpdated);
    }
}
