namespace Velk.Engine;

/// <summary>The game's content by path: templates, tables, sounds and scenes. Only what was registered can be loaded.</summary>
public static class Assets
{
    private static readonly Dictionary<string, Lazy<object>> ByPath = [];
    private static readonly HashSet<string> TemplatePaths = [];
    private static readonly Dictionary<string, Action<Scene>> ScenesByName = [];

    public static IEnumerable<string> Paths => ByPath.Keys;

    public static IEnumerable<string> SceneNames => ScenesByName.Keys;

    /// <summary>Registers how to make an asset. It is made at its first load.</summary>
    public static void Register(string path, Func<object> make)
    {
        if (path.Contains("..", StringComparison.Ordinal) || Path.IsPathRooted(path))
            throw new ArgumentException($"\"{path}\" is not an asset path.", nameof(path));

        ByPath.Add(path, new Lazy<object>(make));
    }

    /// <summary>Registers a template: a draft that never runs itself, and whose copies each come from a new build.</summary>
    public static void RegisterTemplate(string path, Func<SceneObject> build)
    {
        Register(path, () => Template(build));
        TemplatePaths.Add(path);
    }

    public static void RegisterScene(string name, Action<Scene> build) => ScenesByName.Add(name, build);

    /// <summary>A template that has no path, for a component's setting.</summary>
    public static SceneObject Template(Func<SceneObject> build)
    {
        var template = build();
        template.Recipe = build;
        return template;
    }

    /// <summary>Takes an asset out, so that another can be registered in its place.</summary>
    public static void Unregister(string path)
    {
        ByPath.Remove(path);
        TemplatePaths.Remove(path);
    }

    public static void UnregisterScene(string name) => ScenesByName.Remove(name);

    public static bool Exists(string path) => ByPath.ContainsKey(path);

    /// <summary>Answers without making the asset, so it is safe for a path from outside.</summary>
    public static bool IsTemplate(string path) => TemplatePaths.Contains(path);

    public static bool SceneExists(string name) => ScenesByName.ContainsKey(name);

    /// <summary>The one instance under that path, or null.</summary>
    public static object? Load(string path) => ByPath.GetValueOrDefault(path)?.Value;

    /// <summary>The asset if it is of that type; of a template, a component of its root may be asked for too.</summary>
    public static T? Load<T>(string path) where T : class
    {
        var asset = Load(path);
        return asset as T ?? (asset as SceneObject)?.Get<T>();
    }

    /// <summary>Like <see cref="Load{T}"/>, where a missing asset is a mistake in the content.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>Loads in the next step, and answers null for a path that has nothing.</summary>
    public static void LoadAsync(string path, Action<object?> loaded) => GameLoop.Post(() => loaded(Load(path)));

    internal static Action<Scene>? FindScene(string name) => ScenesByName.GetValueOrDefault(name);
}
