namespace MapsSystem;

/// <summary>A place where characters appear, facing as its object does. It is found by its tags.</summary>
public sealed class SpawnPoint : Component
{
    /// <summary>The tag of the points at which a player starts.</summary>
    public const string DefaultTag = "default";

    /// <summary>How far along x and z a position may lie from the point, in metres.</summary>
    public float radius;

    /// <summary>Makes the registry forget every point that started before this one, such as the last map's.</summary>
    public bool isMainPoint;

    public List<string> pointTags = [DefaultTag];

    private static readonly Dictionary<string, List<SpawnPoint>> AvailableSpawnPoints = [];
    private static SpawnPoint? lastLocalPoint;

    public static void ClearSpawnPoints() => AvailableSpawnPoints.Clear();

    /// <summary>
    /// A random point with that tag, or null. Gone points that the draw meets are dropped; the last one left is not tested.
    /// </summary>
    /// <param name="local">Remembers it as the local player's last point.</param>
    public static SpawnPoint? GetAvailableSpawnPoint(string key, bool local)
    {
        if (!AvailableSpawnPoints.TryGetValue(key, out var points) || points.Count == 0)
            return null;

        var picked = points[0];
        while (points.Count > 1)
        {
            var index = Rng.Range(0, points.Count);
            if (points[index].IsAlive())
            {
                picked = points[index];
                break;
            }

            points.RemoveAt(index);
            picked = points[0];
        }

        if (local)
            lastLocalPoint = picked;

        return picked.OrNull();
    }

    public static SpawnPoint? GetLastLocalPoint() => lastLocalPoint.OrNull();

    public Vector3 GetPointInRadius() => GetPointInRadius(radius);

    public Vector3 GetPointInRadius(float spread) =>
        Transform.Position + new Vector3(Rng.Range(0f, spread), 0f, Rng.Range(0f, spread));

    /// <summary>Puts an object here.</summary>
    public void Place(Transform target)
    {
        target.Position = GetPointInRadius();
        target.Rotation = Transform.Rotation;
    }

    protected override void OnStarted()
    {
        if (isMainPoint)
            ClearSpawnPoints();

        foreach (var tag in pointTags)
        {
            if (!AvailableSpawnPoints.TryGetValue(tag, out var points))
                AvailableSpawnPoints[tag] = points = [];

            points.Add(this);
        }
    }
}
