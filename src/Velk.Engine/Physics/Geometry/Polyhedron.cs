/*
 * Places a shared hull's corners and face normals in the world and measures segments and rays
 * against them. Place must run before the first question, since both arrays start as zeros, and
 * again when the matrix changes. GapTo tries the face that best separates the segment from the
 * hull, and turns to the edges when that face cannot decide. Raycast and the piercing test share
 * Clip, which cuts a line by the face planes in turn.
 */
namespace Velk.Engine;

/// <summary>A convex hull placed in the world, with exact answers about distances and rays.</summary>
internal sealed class Polyhedron(ConvexHull hull)
{
    private const float ToleranceMetres = 1e-4f;
    private const float TouchingMetres = 2e-3f;

    /// <summary>
    /// In the order of the hull's faces, so one index serves both.
    /// </summary>
    private readonly Vector3[] normals = new Vector3[hull.Faces.Length];

    public ConvexHull Hull => hull;

    public Vector3[] Corners { get; } = new Vector3[hull.Corners.Length];

    public int FaceCount => normals.Length;

    public int EdgeCount => hull.Edges.Length;

    public Vector3 Normal(int face) => normals[face];

    public Segment Edge(int index) => new(Corners[hull.Edges[index].From], Corners[hull.Edges[index].To]);

    /// <summary>Whether a point of the surface lies on that face, its rim included.</summary>
    public bool IsOnFace(int face, Vector3 point) => HeightOver(face, point) > -TouchingMetres;

    /// <summary>Answers the bounds that it has there.</summary>
    public Bounds Place(in Matrix4x4 matrix)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < Corners.Length; i++)
        {
            Corners[i] = Vector3.Transform(hull.Corners[i], matrix);
            (min, max) = (Vector3.Min(min, Corners[i]), Vector3.Max(max, Corners[i]));
        }

        // Normals go through the cofactors, which keeps them true under uneven scale and spares them the corners' rounding.
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        var (acrossX, acrossY, acrossZ) = (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));
        // The sign of the determinant. Mirroring turns the cross products inwards, and this factor
        // turns them out again. A scale of 2 along X gives cross products of lengths 1, 2 and 2,
        // so a normal along (1, 1, 0) leans to (1, 2, 0).
        var handedness = Maths.Sign(Vector3.Dot(x, acrossX));
        for (var i = 0; i < normals.Length; i++)
        {
            var local = hull.Faces[i].Normal * handedness;
            var normal = acrossX * local.X + acrossY * local.Y + acrossZ * local.Z;
            // A zero scale can cancel the sum, as for a Y face when X is flattened, and a zero
            // vector has no direction to normalise.
            normals[i] = normal == Vector3.Zero ? local : Vector3.Normalize(normal);
        }

        return new Bounds(min, max);
    }

    public Gap GapTo(Segment segment)
    {
        var (face, height, nearest) = (0, float.MinValue, segment.Start);
        for (var i = 0; i < normals.Length; i++)
        {
            // The lower end decides how high the segment is over a face. The greatest such height
            // is the best separation or, when the segment pierces the hull, the shallowest depth.
            var (start, end) = (HeightOver(i, segment.Start), HeightOver(i, segment.End));
            if (MathF.Min(start, end) > height)
                (face, height, nearest) = start <= end ? (i, start, segment.Start) : (i, end, segment.End);
        }

        var overFace = new Gap(height, nearest - normals[face] * height, normals[face]);
        // Above 0, the face answers only if the foot of the nearest end lands on the hull. Over
        // the unit cube, (0, 2, 0) has its foot at (0, 0.5, 0), so the gap is 1.5; from (2, 2, 0)
        // the foot misses, and an edge answers about 2.12. At 0 or below, the segment either
        // pierces the hull or slips past an edge.
        var faceDecides = height > 0f ? Contains(overFace.Point) : IsPiercedBy(segment);
        return faceDecides ? overFace : GapToEdges(segment, overFace.Normal);
    }

    public bool Raycast(Ray ray, out float distance, out Vector3 normal)
    {
        var crosses = Clip(ray.Origin, ray.Direction, float.PositiveInfinity, out distance, out var entry);
        normal = entry < 0 ? default : normals[entry];
        return crosses && entry >= 0;
    }

    public void AddTriangles(List<Triangle> triangles)
    {
        for (var face = 0; face < normals.Length; face++)
        {
            // A fan from the first corner: four corners give (0, 1, 2) and (0, 2, 3).
            var loop = hull.Faces[face].Loop;
            for (var i = 2; i < loop.Length; i++)
            {
                var triangle = new Triangle(Corners[loop[0]], Corners[loop[i - 1]], Corners[loop[i]]);
                // A mirroring matrix reverses the loop, so two corners swap to keep it clockwise
                // from outside.
                var isMirrored = Vector3.Dot(triangle.Normal, normals[face]) < 0f;
                triangles.Add(isMirrored ? triangle with { B = triangle.C, C = triangle.B } : triangle);
            }
        }
    }

    private float HeightOver(int face, Vector3 point) => Vector3.Dot(normals[face], point - Corners[hull.Faces[face].Loop[0]]);

    private bool Contains(Vector3 point)
    {
        for (var i = 0; i < normals.Length; i++)
        {
            // The foot lies in its own face's plane, where rounding may lift it above 0, so half a
            // millimetre is allowed.
            if (HeightOver(i, point) > ToleranceMetres * 5f)
                return false;
        }

        return true;
    }

    private bool IsPiercedBy(Segment segment) => Clip(segment.Start, segment.End - segment.Start, 1f, out _, out _);

    /// <summary>Cuts a line down to its part inside. The entry face is -1 when it starts there.</summary>
    private bool Clip(Vector3 origin, Vector3 direction, float exit, out float entry, out int entryFace)
    {
        (entry, entryFace) = (0f, -1);
        for (var i = 0; i < normals.Length && entry <= exit; i++)
        {
            var height = HeightOver(i, origin);
            var descent = -Vector3.Dot(normals[i], direction);
            // Outside this plane and not nearing it, the line can never get in. Otherwise falling
            // planes push the entry later and rising ones pull the exit earlier: from 1.5 above
            // the unit cube, straight down, entry is 1.5 and exit 2.5.
            if (descent <= 0f && height > 0f)
                return false;

            if (descent < 0f)
                exit = MathF.Min(exit, height / descent);
            else if (descent > 0f && height / descent > entry)
                (entry, entryFace) = (height / descent, i);
        }

        return entry <= exit;
    }

    private Gap GapToEdges(Segment segment, Vector3 fallbackNormal)
    {
        var (square, point, away) = (float.MaxValue, Vector3.Zero, Vector3.Zero);
        for (var i = 0; i < EdgeCount; i++)
        {
            var (onEdge, onSegment) = Edge(i).ClosestPoints(segment);
            var offset = onSegment - onEdge;
            if (offset.LengthSquared() < square)
                (square, point, away) = (offset.LengthSquared(), onEdge, offset);
        }

        var distance = MathF.Sqrt(square);
        // A segment that touches an edge leaves no offset to take a direction from, so the best
        // face's normal stands in.
        return distance > ToleranceMetres
            ? new Gap(distance, point, away / distance, OnEdge: true)
            : new Gap(0f, point, fallbackNormal);
    }
}
