namespace Velk.Engine;

/// <summary>
/// A named thing with a transform, components and children. A new one is a draft, on which nothing runs until it is added
/// to a loaded scene or given a parent that stands in one.
/// </summary>
public sealed partial class SceneObject : Entity
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Add(Transform);
    }

    public string Name { get; set; }

    /// <summary>From 0 to 31; see <see cref="LayerMask"/>.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>Null for a draft or a template.</summary>
    public Scene? Scene { get; private set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Its own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>True when it and all its ancestors are active, in a loaded scene.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>Its place among its parent's children; a value out of range means first or last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.NoteStructureChanged();
        }
    }

    /// <summary>Grows whenever an object below it comes, goes, is reordered or switched, or gains or loses a component.</summary>
    public int StructureVersion { get; private set; }

    /// <summary>Set on a template's root: builds another like it.</summary>
    internal Func<SceneObject>? Recipe { get; set; }

    public T Add<T>(T component) where T : Component
    {
        if (component.SceneObject is not null)
            throw new InvalidOperationException($"{component} cannot be added to {this} as well.");

        component.SceneObject = this;
        components.Add(component);
        NoteStructureChanged();
        if (Scene is not null)
            ComponentIndex.Add(component);

        component.CreateOnce();
        component.RefreshRunning();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Makes an empty child, on the same layer.</summary>
    public SceneObject AddChild(string name, Vector3 position = default, Vector3 angles = default) =>
        AddChild(new SceneObject(name) { Layer = Layer, Transform = { LocalPosition = position, LocalAngles = angles } });

    /// <summary>Takes an object as its last child, with the local placement that it has.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPlace: false);
        return child;
    }

    /// <summary>Moves it to the end of another parent's children, or with null to the top level of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = true)
    {
        if (parent == Parent || WasDestroyed)
            return;
        if (parent is not null && (parent.WasDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"{parent} cannot be the parent of {this}.");

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.WorldScale);
        Attach(parent, parent is null ? Scene : parent.Scene);
        if (keepWorldPlace)
            RestoreWorldPlace(position, rotation, scale);

        RefreshActivity();
    }

    public void SetLayerWithChildren(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerWithChildren(layer);
    }

    /// <summary>Moves it, from the top level, out of its scene into the one that no load replaces.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent is null)
            Scenes.Kept.Add(this);
    }

    /// <summary>A draft like this one: references inside it point to the copy's own parts, and those to the outside stay.</summary>
    public SceneObject Copy() => Recipe?.Invoke() ?? Cloner.Clone(this);

    /// <summary>A live copy with the same local placement, under a parent or at the top level of the active scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => parent?.AddChild(Copy()) ?? Scenes.Active.Add(Copy());

    /// <summary>A live copy at a place in the world.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = Copy();
        copy.Transform.LocalPosition = parent?.Transform.ToLocalPoint(position) ?? position;
        copy.Transform.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Transform.Rotation) * rotation;
        return parent?.AddChild(copy) ?? Scenes.Active.Add(copy);
    }

    /// <summary>Its path from the root.</summary>
    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Attach(SceneObject? parent, Scene? scene)
    {
        Detach();
        Parent = parent;
        if (parent is null)
            scene?.RootList.Add(this);
        else
            parent.children.Add(this);

        parent?.NoteStructureChanged();
        Transform.OnParentChanged();
        EnterScene(scene);
    }

    internal void Forget(Component component)
    {
        components.Remove(component);
        NoteStructureChanged();
    }

    internal void RefreshActivity()
    {
        var switched = CollectSwitched(null);
        if (switched is null)
            return;

        NoteStructureChanged();
        Announce(switched);
    }

    /// <summary>Brings the inherited flags up to date, and gathers the components of the objects whose flag changed.</summary>
    internal List<Component>? CollectSwitched(List<Component>? switched)
    {
        var active = Active && !WasDestroyed && (Parent?.ActiveInScene ?? Scene is { IsLoaded: true });
        if (active == ActiveInScene)
            return switched;

        ActiveInScene = active;
        switched ??= [];
        switched.AddRange(components);
        foreach (var child in children)
            child.CollectSwitched(switched);

        return switched;
    }

    /// <summary>All are created before any is enabled, so that an enabled component can rely on its neighbours.</summary>
    internal static void Announce(List<Component> switched)
    {
        RoutineRunner.StopThoseOfInactiveObjects();
        if (switched.Exists(static component => component.Kind.Rank != 0))
            switched = [.. switched.OrderBy(static component => component.Kind.Rank)];

        foreach (var component in switched)
            component.CreateOnce();
        foreach (var component in switched)
            component.RefreshRunning();
    }

    internal override void DestroyNow()
    {
        if (!WasDestroyed)
            DestroyTogether([this]);
    }

    /// <summary>All are disabled, then all are told, and only then do they test as gone.</summary>
    internal static void DestroyTogether(SceneObject[] doomed)
    {
        foreach (var each in doomed)
            each.Active = false;
        foreach (var component in doomed.SelectMany(each => each.GetAllBelow<Component>(includeInactive: true)).ToList())
            component.SayFarewell();
        foreach (var each in doomed)
        {
            each.MarkDestroyed();
            each.Detach();
        }

        foreach (var each in doomed)
            each.LetGo();
    }

    private void MarkDestroyed()
    {
        WasDestroyed = true;
        foreach (var component in components)
        {
            ComponentIndex.Remove(component);
            component.MarkDestroyed();
        }

        foreach (var child in children)
            child.MarkDestroyed();
    }

    /// <summary>
    /// Unlinks a destroyed tree, so that a reference left to one of its objects, in a static or in a stale field, keeps that
    /// one alive and not the whole of a map or a screen that is gone.
    /// </summary>
    private void LetGo()
    {
        foreach (var child in children)
            child.LetGo();

        children.Clear();
        Parent = null;
    }

    private void Detach()
    {
        (Parent?.children ?? Scene?.RootList)?.Remove(this);
        Parent?.NoteStructureChanged();
    }

    private void EnterScene(Scene? scene)
    {
        if (scene == Scene)
            return;

        Scene = scene;
        foreach (var component in components)
        {
            if (scene is null)
                ComponentIndex.Remove(component);
            else
                ComponentIndex.Add(component);
        }

        foreach (var child in children)
            child.EnterScene(scene);
    }

    private void RestoreWorldPlace(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Transform.Position = position;
        Transform.Rotation = rotation;
        var localScale = scale / (Parent?.Transform.WorldScale ?? Vector3.One);
        if (localScale.IsFinite())
            Transform.LocalScale = localScale;
    }

    private void NoteStructureChanged()
    {
        for (var each = this; each is not null; each = each.Parent)
            each.StructureVersion++;
    }
}
