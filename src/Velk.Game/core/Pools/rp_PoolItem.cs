namespace ResourcesPreloader;

/// <summary>Stands on a template's root, so that an instance finds its way back to its pool.</summary>
public sealed class rp_PoolItem : Component
{
    /// <summary>The path under which the template is loaded.</summary>
    public string path = "";

    /// <summary>True once it is registered as the root of an instance.</summary>
    public bool isRoot { get; private set; }

    public void OnStart(bool root) => isRoot = root;

    internal static rp_PoolItem? RegisteredOn(SceneObject instance) =>
        instance.Get<rp_PoolItem>() is { isRoot: true } item ? item : null;

    protected override void OnEnabled() => RegisterRoot();

    protected override void OnStarted() => RegisterRoot();

    protected override void OnDestroyed() => rp_Main.RemoveFromPool(path, SceneObject);

    private void RegisterRoot()
    {
        if (isRoot)
            return;

        var root = SceneObject.Root;
        (root.Get<rp_PoolItem>() ?? root.Add<rp_PoolItem>()).OnStart(root: true);
    }
}
