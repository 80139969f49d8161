namespace Velk.Engine;

/// <summary>
/// Questions about the running colliders. Without a mask they skip <see cref="LayerMask.IgnoreRaysLayer"/>, and they skip
/// triggers unless asked. A ray ignores a collider that it starts in.
/// </summary>
public static class Physics
{
    private static readonly List<Collider> Near = [];

    /// <summary>Metres per second squared, for bodies.</summary>
    public static Vector3 Gravity => new(0f, -9.81f, 0f);

    /// <summary>
    /// Decides for capsule controllers, bodies and triggers alike. At first every layer collides with every other.
    /// </summary>
    public static void SetLayersCollide(int a, int b, bool collide)
    {
        var table = PhysicsWorld.Current.LayerTable;
        table[a] = collide ? table[a].With(b) : table[a].Without(b);
        table[b] = collide ? table[b].With(a) : table[b].Without(a);
    }

    /// <summary>The nearest hit.</summary>
    public static bool Raycast(
        Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, LayerMask? mask = null, bool includeTriggers = false)
    {
        hit = default;
        foreach (var collider in Along(ray, mask, includeTriggers))
        {
            if (collider.Raycast(ray, out var nearer, maxDistance))
                (hit, maxDistance) = (nearer, nearer.Distance);
        }

        return hit.Collider is not null;
    }

    /// <summary>One hit for each collider, nearest first.</summary>
    public static List<RayHit> RaycastAll(
        Ray ray, float maxDistance = float.PositiveInfinity, LayerMask? mask = null, bool includeTriggers = false)
    {
        List<RayHit> hits = [];
        foreach (var collider in Along(ray, mask, includeTriggers))
        {
            if (collider.Raycast(ray, out var hit, maxDistance))
                hits.Add(hit);
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    /// <summary>The first hit on the way from one point to another.</summary>
    public static bool Linecast(Vector3 from, Vector3 to, out RayHit hit, LayerMask? mask = null, bool includeTriggers = false) =>
        Raycast(new Ray(from, to - from), out hit, Vector3.Distance(from, to), mask, includeTriggers);

    /// <summary>
    /// The nearest collider that a ball meets as it rolls along a ray; the hit is at its centre's distance and where it
    /// touches. Like a ray, it ignores a collider that it starts in or touching.
    /// </summary>
    public static bool SphereCast(
        Ray ray, float radius, out RayHit hit, float maxDistance, LayerMask? mask = null, bool includeTriggers = false)
    {
        hit = default;
        if (ray.Direction == Vector3.Zero)
            return false;

        var start = new Segment(ray.Origin, ray.Origin);
        foreach (var collider in Within(new Segment(ray.Origin, ray.PointAt(maxDistance)).Bounds.Grown(radius), mask, includeTriggers))
        {
            if (collider.Shape.Sweep(start, radius, ray.Direction, maxDistance, out var distance, out var gap) && distance > 0f)
                (hit, maxDistance) = (new RayHit(collider, gap.Point, gap.Normal, distance), distance);
        }

        return hit.Collider is not null;
    }

    /// <summary>The colliders within a radius of the line between two points.</summary>
    public static List<Collider> OverlapCapsule(
        Vector3 from, Vector3 to, float radius, LayerMask? mask = null, bool includeTriggers = false)
    {
        var capsule = new Shape();
        capsule.SetCapsule(new Segment(from, to), radius);
        return Overlapping(capsule, mask, includeTriggers);
    }

    /// <summary>The running colliders that make up the level: no triggers, capsule controllers or parts of bodies.</summary>
    public static List<Collider> Scenery(LayerMask? mask = null) =>
    [
        .. Scenes.FindAll<Collider>().Where(collider =>
            collider is { IsRunning: true, Body: null } and not CapsuleController
            && Passes(collider, mask, includeTriggers: false)),
    ];

    private static List<Collider> Overlapping(Shape shape, LayerMask? mask, bool includeTriggers) =>
        Within(shape.Bounds, mask, includeTriggers).FindAll(collider => collider.Shape.Overlaps(shape));

    private static List<Collider> Along(Ray ray, LayerMask? mask, bool includeTriggers)
    {
        Near.Clear();
        if (ray.Direction != Vector3.Zero)
            PhysicsWorld.Current.Colliders.Find(ray, Near);

        return NearThatPass(mask, includeTriggers);
    }

    private static List<Collider> Within(Bounds bounds, LayerMask? mask, bool includeTriggers)
    {
        PhysicsWorld.Current.Colliders.Find(bounds, Near);
        return NearThatPass(mask, includeTriggers);
    }

    private static List<Collider> NearThatPass(LayerMask? mask, bool includeTriggers)
    {
        for (var i = Near.Count - 1; i >= 0; i--)
        {
            if (!Passes(Near[i], mask, includeTriggers))
                Near.RemoveAt(i);
        }

        return Near;
    }

    private static bool Passes(Collider collider, LayerMask? mask, bool includeTriggers) =>
        (includeTriggers || !collider.IsTrigger) && (mask ?? LayerMask.RayDefault).Contains(collider.SceneObject.Layer);
}
