namespace Velk.Content.MapKit;

/// <summary>One facet of the ground, with its middle's metres above the water and from the course.</summary>
public readonly record struct Spot(Vector3 A, Vector3 B, Vector3 C, float Height, float Distance)
{
    public Vector3 Middle => (A + B + C) / 3f;

    /// <summary>Whether a corner of it lies under water.</summary>
    public bool IsShore => Middle.Y - MathF.Min(A.Y, MathF.Min(B.Y, C.Y)) > Height;

    /// <summary>In degrees.</summary>
    public float Slope => Vectors.Angle(Vector3.Cross(B - A, C - A), Vector3.UnitY);

    /// <summary>A point on it, from two shares between 0 and 1.</summary>
    public Vector3 PointAt(float u, float v) => u + v > 1f ? PointAt(1f - u, 1f - v) : A + (B - A) * u + (C - A) * v;
}
