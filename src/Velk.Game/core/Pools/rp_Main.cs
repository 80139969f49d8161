namespace ResourcesPreloader;

/// <summary>A cache of assets by path, in which a failed load stays null, and pools of instances for templates.</summary>
public static class rp_Main
{
    private static readonly Dictionary<string, object?> PrerloadedObjects = [];
    private static readonly Dictionary<SceneObject, List<SceneObject>> ObjectsPulling = [];

    public static rp_Parameters? Params { get; private set; }

    /// <summary>Idle instances wait under its object.</summary>
    public static rp_Controller? Controller { get; private set; }

    /// <summary>Only the first call counts.</summary>
    public static void Init(rp_Controller c)
    {
        if (Params is not null)
            return;

        Controller = c;
        Params = Load<rp_Parameters>(rp_Parameters.Path);
    }

    public static object? Load(string path) =>
        PrerloadedObjects.TryGetValue(path, out var known) ? known : PrerloadedObjects[path] = Assets.Load(path);

    /// <summary>Null unless the asset's type is exactly that one.</summary>
    public static T? Load<T>(string path) where T : class => Load(path) is T asset && asset.GetType() == typeof(T) ? asset : null;

    /// <summary>A cached path answers at once. The callback gets null for a missing asset.</summary>
    public static void LoadAsync(string path, Action<object?> del)
    {
        if (PrerloadedObjects.TryGetValue(path, out var known))
            del(known);
        else
            Assets.LoadAsync(path, asset => del(PrerloadedObjects[path] = asset));
    }

    /// <summary>The callback is not called for a missing asset.</summary>
    public static void LoadAsync<T>(string path, Action<T> del) => LoadAsync(path, asset =>
    {
        if (asset is not null)
            del((T)ChangeType(asset, typeof(T))!);
    });

    /// <summary>
    /// Converts a plain value to another type. Anything that cannot be converted, such as an asset, comes back as it is.
    /// </summary>
    public static object? ChangeType(object? value, Type type) => value switch
    {
        null => type.IsGenericType ? Activator.CreateInstance(type) : null,
        _ when type.IsInstanceOfType(value) => value,
        string name when type.IsEnum => Enum.Parse(type, name),
        _ when type.IsEnum => Enum.ToObject(type, value),
        _ when type is { IsInterface: false, GenericTypeArguments: [var inner] } =>
            Activator.CreateInstance(type, ChangeType(value, inner)),
        string text when type == typeof(Guid) => Guid.Parse(text),
        string text when type == typeof(Version) => Version.Parse(text),
        IConvertible => Convert.ChangeType(value, type),
        _ => value,
    };

    public static void AddNewObject(string path, object? o) => PrerloadedObjects[path] = o;

    public static SceneObject Instantiate(SceneObject template, bool activate) => Instantiate(template, null, activate);

    public static SceneObject Instantiate(SceneObject template, SceneObject? parent, bool activate) =>
        Instantiate(template, Vector3.Zero, Quaternion.Identity, parent, activate);

    public static SceneObject Instantiate(SceneObject template, Vector3 pos, bool activate) =>
        Instantiate(template, pos, Quaternion.Identity, activate);

    public static SceneObject Instantiate(SceneObject template, Vector3 pos, Quaternion rot, bool activate) =>
        Instantiate(template, pos, rot, null, activate);

    /// <summary>
    /// An idle instance from the template's pool, or a new one. Under a parent the placement is local, and a zero position or
    /// rotation stands for the template's own.
    /// </summary>
    public static SceneObject Instantiate(SceneObject template, Vector3 pos, Quaternion rot, SceneObject? parent, bool activate)
    {
        var pool = ObjectsPulling.GetValueOrDefault(template);
        var instance = pool?.Find(static pooled => pooled.IsAlive() && !pooled.Active);
        if (instance is null)
        {
            instance = InactiveCopy(template);
            if (pool is not null)
                AddToPool(template, instance);
        }

        Place(instance, template.Transform, pos, rot, parent);
        instance.Active = activate;
        return instance;
    }

    /// <summary>Returns a pooled instance to its pool, and destroys anything else.</summary>
    public static void Destroy(SceneObject go)
    {
        var path = rp_PoolItem.RegisteredOn(go)?.path;
        if (PoolAt(path)?.Contains(go) != true)
        {
            go.Destroy();
            return;
        }

        go.Active = false;
        go.SetParent(Controller.OrNull()?.SceneObject, keepWorldPlace: false);
    }

    /// <summary>Takes an instance out of its pool and destroys it. It does nothing to any other object.</summary>
    public static void FullDestroy(string path, SceneObject go)
    {
        if (RemoveFromPool(path, go))
            go.Destroy();
    }

    public static void AddToPool(SceneObject target, SceneObject o)
    {
        var pool = PoolOf(target);
        if (!pool.Contains(o))
            pool.Add(o);

        // Registered now, because it may never be enabled while it is a root.
        o.Get<rp_PoolItem>()?.OnStart(root: true);
    }

    internal static bool RemoveFromPool(string path, SceneObject go) => PoolAt(path)?.Remove(go) ?? false;

    /// <summary>Makes idle instances until the template's pool holds that many.</summary>
    internal static void FillPool(SceneObject template, int count)
    {
        var pool = PoolOf(template);
        pool.RemoveAll(static pooled => pooled.IsGone());
        while (pool.Count < count)
        {
            var instance = InactiveCopy(template);
            AddToPool(template, instance);
            Place(instance, template.Transform, Vector3.Zero, Quaternion.Identity, Controller.OrNull()?.SceneObject);
        }
    }

    private static List<SceneObject> PoolOf(SceneObject template) =>
        ObjectsPulling.TryGetValue(template, out var pool) ? pool : ObjectsPulling[template] = [];

    private static List<SceneObject>? PoolAt(string? path) =>
        PrerloadedObjects.GetValueOrDefault(path ?? "") is SceneObject template
            ? ObjectsPulling.GetValueOrDefault(template)
            : null;

    private static SceneObject InactiveCopy(SceneObject template)
    {
        var copy = template.Copy();
        copy.Active = false;
        return copy;
    }

    private static void Place(
        SceneObject instance, Transform standard, Vector3 position, Quaternion rotation, SceneObject? parent)
    {
        if (parent is null)
            Scenes.Active.Add(instance);
        else
            parent.AddChild(instance);

        var isLocal = parent is not null;
        instance.Transform.LocalPosition = isLocal && position == Vector3.Zero ? standard.LocalPosition : position;
        instance.Transform.LocalRotation = isLocal && rotation.IsIdentity ? standard.LocalRotation : rotation;
        instance.Transform.LocalScale = standard.LocalScale;
    }
}
