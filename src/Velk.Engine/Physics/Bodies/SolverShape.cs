/*
 * Freezes a collider's corners, or the two ends of its core, into body-frame points at
 * construction, and answers the solver's centre and farthest-point queries from them alone.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Velk.Engine;

/// <summary>A collider's geometry as the solver sees it: some points in a body's frame, padded by a radius.</summary>
internal sealed class SolverShape : RigidBodyShape
{
    private readonly Vector3[] points;
    private readonly float radius;
    private readonly Vector3 center;

    public SolverShape(Collider collider, Vector3 origin, Quaternion rotation)
    {
        var shape = collider.Shape;
        var corners = shape.Polyhedron?.Corners ?? [shape.Core.Start, shape.Core.End];
        // The offset comes off before the rotation is undone: unrotated, a corner at (3, 0, 0)
        // with origin (1, 0, 0) becomes (2, 0, 0).
        points = Array.ConvertAll(corners, corner => Quaternion.Inverse(rotation).Turn(corner - origin));
        radius = shape.Radius;
        // A mean of the points stays within their convex hull.
        center = points.Aggregate(Vector3.Add) / points.Length;
        Collider = collider;
        LocalBounds = points.Aggregate(new Bounds(points[0], points[0]), (all, point) => all.Including(point)).Grown(radius);
    }

    public Collider Collider { get; }

    public Bounds LocalBounds { get; }

    public override void GetCenter(out JVector point) => point = center;

    public override void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var farthest = points[0];
        foreach (var point in points)
        {
            if (Vector3.Dot(point - farthest, towards) > 0f)
                farthest = point;
        }

        // Normalizing a zero direction would give NaN, so the first point is answered unpadded.
        result = towards == Vector3.Zero ? farthest : farthest + Vector3.Normalize(towards) * radius;
    }
}
