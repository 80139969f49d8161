namespace ResourcesLoader;

/// <summary>Runs the bundle service: it fetches the versions once, and then works through the requests.</summary>
public sealed class BundleLoader : Component
{
    protected override void OnStarted()
    {
        SceneObject.KeepAcrossScenes();
        StartRoutine(BundleLoadingManager.SynchronizeVersions());
    }

    protected override void OnUpdate()
    {
        var isFree = BundleLoadingManager.syncState == SyncState.finished && !BundleLoadingManager.isLoading;
        if (isFree && RequestResource.loadClusters.Count > 0)
            StartRoutine(BundleLoadingManager.ServeNext());
    }
}
