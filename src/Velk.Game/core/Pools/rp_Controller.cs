using CustomDebugger;

namespace ResourcesPreloader;

/// <summary>
/// Preloads assets and fills the pools during the launch. Idle instances wait under its object, so give it its own.
/// </summary>
public sealed class rp_Controller : Component
{
    private const float PatienceSeconds = 0.25f;

    // Keeps the progress below 1 until the warm-up instances are gone.
    private const float ProgressReserve = 0.01f;
    private const float WarmUpSphereRadius = 0.5f;

    /// <summary>Whether it preloads when it starts.</summary>
    public bool OnStart = true;

    public SceneEvent<bool> EndEvents = new();
    public SceneEvent<float> ProgressEvents = new();

    private readonly List<SceneObject> warmUps = [];
    private MeshRenderer? mRenderer;

    public enum States
    {
        Ready,
        Wait,
    }

    /// <summary><see cref="States.Wait"/> while an entry is loading.</summary>
    public static States State { get; private set; }

    public void Preload() => StartRoutine(Loading(rp_Main.Params?.PreloadResources ?? []));

    protected override void OnStarted()
    {
        SceneObject.KeepAcrossScenes();
        rp_Main.Init(this);
        if (OnStart)
            Preload();
    }

    private IEnumerable<Wait> Loading(List<rp_Parameters.ResourceClass> entries)
    {
        foreach (var (index, entry) in entries.Index().Where(static each => each.Item.OnStart))
        {
            foreach (var wait in Load(entry))
                yield return wait;

            ProgressEvents.Invoke((index + 1f) / entries.Count - ProgressReserve);
        }

        yield return Wait.Frame;
        warmUps.ForEach(static instance => instance.Destroy());
        warmUps.Clear();
        ProgressEvents.Invoke(1f);

        yield return Wait.Frame;
        foreach (var child in SceneObject.Children)
            child.Active = false;

        EndEvents.Invoke(true);
    }

    private IEnumerable<Wait> Load(rp_Parameters.ResourceClass entry)
    {
        State = States.Wait;
        rp_Main.LoadAsync(entry.resource, asset =>
        {
            State = States.Ready;
            Prepare(asset, entry.preloadCount);
        });

        for (var waited = 0f; State == States.Wait; waited += GameTime.Delta)
        {
            if (waited > PatienceSeconds && GameTime.Frame % 2 == 0)
                Debugger.Error($"<rp_Controller> [Loading] Preloading Too Long. Resource: {entry.resource} [{waited}]");

            yield return Wait.Frame;
        }

        yield return Wait.Frame;
    }

    private void Prepare(object? asset, int count)
    {
        switch (asset)
        {
            case null:
                Debugger.Error("<rp_Controller> [Loading] Asset not found.");
                break;
            case SceneObject template when count > 0:
                rp_Main.FillPool(template, count);
                break;
            case SceneObject template when count == 0:
                warmUps.Add(template.Instantiate(Transform.Position, Quaternion.Identity, SceneObject));
                break;
            case Material material:
                mRenderer ??= SceneObject.AddChild("Sphere").AddMesh(Shapes.Sphere(WarmUpSphereRadius));
                mRenderer.Material = material;
                break;
        }
    }
}
