/*
 * Keeps a box as two opposite corners and derives the rest from them; nothing sorts the corners,
 * so Min must not exceed Max on any axis.
 */
namespace Velk.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2f;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => Size / 2f;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2f, center + size / 2f);

    /// <summary>
    /// Clamping leaves a point as it was only when it lies inside or on a face.
    /// </summary>
    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public bool Overlaps(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>The box along the axes that holds this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // Absolute rows add up each edge's reach whatever its sign: size (2, 4, 6) turned 90
        // degrees about z becomes (4, 2, 6).
        var size = Vector4.Abs(matrix.X) * Size.X + Vector4.Abs(matrix.Y) * Size.Y + Vector4.Abs(matrix.Z) * Size.Z;
        return Around(Vector3.Transform(Center, matrix), size.AsVector3());
    }
}
