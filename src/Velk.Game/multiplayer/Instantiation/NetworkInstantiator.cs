using ResourcesPreloader;

namespace NetworkInstantiator;

/// <summary>Takes the copies of networked objects from the preloader's pools.</summary>
public static class NetworkInstantiator
{
    /// <summary>The pool component of the current scene.</summary>
    public static Synchronizer? _sync { get; private set; }

    public static void NewSync(Synchronizer s) => _sync = s;

    public static SceneObject? Instantiate(string path, Vector3 pos = default) => Instantiate(path, pos, Quaternion.Identity);

    /// <summary>An inactive instance in the active scene; null when the path names no template.</summary>
    public static SceneObject? Instantiate(string path, Vector3 pos, Quaternion rot) =>
        rp_Main.Load<SceneObject>(path) is { } template ? rp_Main.Instantiate(template, pos, rot, activate: false) : null;
}
