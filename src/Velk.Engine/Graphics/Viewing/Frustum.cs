namespace Velk.Engine;

/// <summary>The space that a projection sees.</summary>
public readonly struct Frustum(Matrix4x4 worldToClip)
{
    private readonly Matrix4x4 rows = Matrix4x4.Transpose(worldToClip);

    /// <summary>False only when the box lies wholly outside.</summary>
    public bool Touches(Bounds box) =>
        Reaches(box, rows.W + rows.X) && Reaches(box, rows.W - rows.X)
        && Reaches(box, rows.W + rows.Y) && Reaches(box, rows.W - rows.Y)
        && Reaches(box, rows.Z) && Reaches(box, rows.W - rows.Z);

    private static bool Reaches(Bounds box, Vector4 plane)
    {
        var normal = plane.AsVector3();
        return Vector3.Dot(normal, box.Center) + Vector3.Dot(Vector3.Abs(normal), box.Extents) + plane.W >= 0f;
    }
}
