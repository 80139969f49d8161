namespace ZidEzuVa;

/// <summary>
/// One kind of transporter that a caster's stages may name: its templates, where new ones appear, and the finished ones
/// kept for the next cast.
/// </summary>
public sealed class TranspoterMonoInfo
{
    private const string MultiSuffix = "_multi";

    /// <summary>The id that stages name, and the template's path; the multi-target template's has "_multi" after it.</summary>
    public string id = "";

    public BasicObjects.BasicTranspoterSpPoint? spawnPoint;

    private readonly Dictionary<bool, List<BasicObjects.BasicSkillTransporter>> pools = [];
    private SceneObject? template;
    private SceneObject? multiTemplate;

    /// <summary>A free transporter of that kind, else a new one; none when the template is missing or has no transporter.</summary>
    public BasicObjects.BasicSkillTransporter? GetAvailableObject(bool multiTargets)
    {
        if (!pools.TryGetValue(multiTargets, out var pool))
            pools[multiTargets] = pool = [];
        pool.RemoveAll(static each => each.IsGone());
        if (pool.Count > 0)
        {
            var free = pool[0];
            pool.RemoveAt(0);
            return free;
        }

        var path = multiTargets ? id + MultiSuffix : id;
        var source = multiTargets ? multiTemplate ??= Load(path) : template ??= Load(path);
        if (source is null)
        {
            ZARDebuger.Log("SkillManager", "Try cast", "Loading transpoter", "Resource not find!", LogType.Error);
            return null;
        }

        var created = source.Instantiate(SpawnPosition(Vector3.Zero), SpawnRotation);
        if (created.Get<BasicObjects.BasicSkillTransporter>() is { } transporter)
            return transporter;

        ZARDebuger.Log("SkillManager", "Try cast", "Loading transpoter", $"Template {path} has no transporter!", LogType.Error);
        created.Destroy();
        return null;
    }

    /// <summary>Takes a finished transporter back into its pool.</summary>
    public void FreeTarget(BasicObjects.BasicSkillTransporter target, bool multiTargets)
    {
        if (pools.TryGetValue(multiTargets, out var pool) && !pool.Contains(target))
            pool.Add(target);
    }

    /// <summary>A fresh point of the spawn area; without one, the given point.</summary>
    public Vector3 SpawnPosition(Vector3 fallback) => spawnPoint.IsGone() ? fallback : spawnPoint.GetPoint().point;

    public Quaternion SpawnRotation => spawnPoint.IsGone() ? Quaternion.Identity : spawnPoint.Transform.Rotation;

    private static SceneObject? Load(string path) => Assets.IsTemplate(path) ? Assets.Load<SceneObject>(path) : null;
}
