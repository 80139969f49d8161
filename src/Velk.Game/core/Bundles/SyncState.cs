namespace ResourcesLoader;

/// <summary>How far the bundle versions have been fetched. Bundles load only once it is <see cref="finished"/>.</summary>
public enum SyncState
{
    begin,
    success,
    error,
    finished,
}
