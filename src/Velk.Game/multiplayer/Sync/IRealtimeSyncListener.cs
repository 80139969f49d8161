namespace MultiplierSystem;

/// <summary>
/// A component whose data a <see cref="RealtimeSyncManager"/> relays. Ids and texts mean what the listener says.
/// </summary>
public interface IRealtimeSyncListener
{
    /// <summary>The relay that serves this listener, which sets it.</summary>
    RealtimeSyncManager? SyncManager { get; set; }

    /// <summary>The whole current data, for a player who has just come in.</summary>
    string OnSyncTotalDataRequest();

    void OnTotalDataUpdated(string data);

    /// <summary>Any player may send one: <see cref="MultiplierMainManager.MessageSender"/> says who has.</summary>
    void OnSinglePackageUpdated(int packageId, string data);
}
