namespace ResourcesPreloader;

/// <summary>
/// Tops the pools up when its scene starts, one in each frame: instances that were in use went with the last scene.
/// </summary>
public sealed class rp_PoolChecker : Component
{
    public SceneEvent<bool> EndEvents = new();
    public SceneEvent<float> ProgressEvents = new();

    protected override void OnStarted() => StartRoutine(TopUp(rp_Main.Params?.PreloadResources ?? []));

    private IEnumerable<Wait> TopUp(List<rp_Parameters.ResourceClass> entries)
    {
        var completed = 0;
        foreach (var entry in entries.Where(static entry => entry.preloadCount > 0))
        {
            rp_Main.LoadAsync(entry.resource, asset =>
            {
                if (asset is SceneObject template)
                    rp_Main.FillPool(template, entry.preloadCount);
            });
            ProgressEvents.Invoke((float)++completed / entries.Count);
            yield return Wait.Frame;
        }

        EndEvents.Invoke(true);
    }
}
