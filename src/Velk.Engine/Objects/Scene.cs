namespace Velk.Engine;

/// <summary>Scene objects that are loaded and unloaded together. While it is being built, nothing in it runs.</summary>
public sealed class Scene : ISharedAsset
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public bool IsLoaded { get; private set; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Makes an empty object at the top level.</summary>
    public SceneObject Add(string name, Vector3 position = default, Vector3 angles = default) =>
        Add(new SceneObject(name) { Transform = { LocalPosition = position, LocalAngles = angles } });

    /// <summary>Puts an object at the top level.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.Attach(null, this);
        root.RefreshActivity();
        return root;
    }

    /// <summary>The first component of that type in this scene, active or not, for wiring one area of a scene to another.</summary>
    public T Require<T>() where T : class =>
        RootList.Select(root => root.GetBelow<T>(includeInactive: true)).FirstOrDefault(found => found is not null)
        ?? throw new InvalidOperationException($"The scene {Name} has no {typeof(T).Name}.");

    public override string ToString() => Name;

    internal Scene Wake()
    {
        IsLoaded = true;
        List<Component> woken = [];
        foreach (var root in RootList)
            root.CollectSwitched(woken);

        SceneObject.Announce(woken);
        return this;
    }

    internal void Unload()
    {
        // What the farewells add to the scene sleeps, and goes in the next round.
        IsLoaded = false;
        while (RootList.Count > 0)
            SceneObject.DestroyTogether([.. RootList]);
    }
}
