/*
 * Answers gaps, overlaps, sweeps and rays for one collider's geometry. SetBox and SetHull fill the
 * polyhedron, while SetCapsule fills the core and radius; one of them must run before the
 * questions. GapTo hides the difference between the two forms, and Overlaps and Sweep are built on
 * it. Rays clip a polyhedron directly but sweep a point of radius 0 against a round shape.
 */
namespace Velk.Engine;

/// <summary>A collider's geometry in the world: a polyhedron, or everything within a radius of a segment.</summary>
internal sealed class Shape
{
    private const float ThinnestBoxMetres = 1e-3f;
    private const float TouchMetres = 1e-4f;
    private const int MostAdvances = 32;

    /// <summary>Null for a sphere or a capsule.</summary>
    public Polyhedron? Polyhedron { get; private set; }

    public Segment Core { get; private set; }

    public float Radius { get; private set; }

    public Bounds Bounds { get; private set; }

    public void SetCapsule(Segment core, float radius) => (Core, Radius, Bounds) = (core, radius, core.Bounds.Grown(radius));

    public void SetBox(Vector3 center, Vector3 size, in Matrix4x4 localToWorld)
    {
        // A negative size counts as positive, and a zero one becomes a millimetre so that opposite
        // faces stay apart.
        var box = Matrix4x4.CreateScale(Vector3.Max(Vector3.Abs(size), new Vector3(ThinnestBoxMetres)));
        box.Translation = center;
        SetHull(ConvexHull.Cube, box * localToWorld);
    }

    public void SetHull(ConvexHull hull, in Matrix4x4 localToWorld)
    {
        // The same hull keeps its arrays, so a moving collider only places them anew.
        if (Polyhedron?.Hull != hull)
            Polyhedron = new Polyhedron(hull);

        Bounds = Polyhedron.Place(localToWorld);
    }

    public Gap GapTo(Segment segment)
    {
        if (Polyhedron is not null)
            return Polyhedron.GapTo(segment);

        var (own, others) = Core.ClosestPoints(segment);
        var distance = Vector3.Distance(own, others);
        // Where the cores meet there is no direction between them, so X serves as a unit normal.
        var normal = distance > TouchMetres ? (others - own) / distance : Vector3.UnitX;
        return new Gap(distance - Radius, own + normal * Radius, normal);
    }

    public bool Overlaps(Shape other)
    {
        if (!Bounds.Overlaps(other.Bounds))
            return false;
        if (other.Polyhedron is null)
            return GapTo(other.Core).Distance <= other.Radius;

        // Two hulls need both tests: a small box wholly inside a large one has edges in it, but
        // the large box's edges all stay clear of the small one.
        return Polyhedron is null ? other.Overlaps(this) : TouchesAnEdgeOf(other.Polyhedron) || other.TouchesAnEdgeOf(Polyhedron);
    }

    /// <summary>How far a capsule travels before it touches; 0 if it does already.</summary>
    public bool Sweep(Segment core, float radius, Vector3 direction, float maxDistance, out float distance, out Gap gap)
    {
        // The gap is a convex function of the way travelled, so following its tangent never overshoots.
        (distance, gap) = (0f, GapTo(core));
        for (var i = 0; i < MostAdvances && gap.Distance > radius + TouchMetres; i++)
        {
            var approach = -Vector3.Dot(gap.Normal, direction);
            // The gap is no longer shrinking, and being convex it will not shrink later.
            if (approach <= 0f)
                return false;

            // With a gap of 3, a radius of 1 and an approach of 0.5, the next stop is 4 further
            // on.
            distance += (gap.Distance - radius) / approach;
            if (distance > maxDistance)
                return false;

            gap = GapTo(core + direction * distance);
        }

        return true;
    }

    /// <summary>A ray that starts inside does not hit.</summary>
    public bool Raycast(Ray ray, out float distance, out Vector3 normal)
    {
        if (Polyhedron is not null)
            return Polyhedron.Raycast(ray, out distance, out normal);

        var found = Sweep(new Segment(ray.Origin, ray.Origin), 0f, ray.Direction, float.MaxValue, out distance, out var gap);
        normal = gap.Normal;
        // A distance of 0 means that the ray began inside or touching.
        return found && distance > 0f;
    }

    public void AddTriangles(List<Triangle> triangles)
    {
        var solid = this;
        // A round shape has no faces, so a temporary box over its bounds supplies them.
        if (Polyhedron is null)
            (solid = new Shape()).SetBox(Bounds.Center, Bounds.Size, Matrix4x4.Identity);

        solid.Polyhedron!.AddTriangles(triangles);
    }

    private bool TouchesAnEdgeOf(Polyhedron other)
    {
        for (var i = 0; i < other.EdgeCount; i++)
        {
            if (GapTo(other.Edge(i)).Distance <= 0f)
                return true;
        }

        return false;
    }
}
