namespace Velk.Engine;

/// <summary>What the library's vectors lack.</summary>
public static class Vectors
{
    private const float ShortestLength = 1e-5f;

    /// <summary>The direction, or zero for a vector that has none.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() > ShortestLength ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) => vector.Length() > ShortestLength ? Vector2.Normalize(vector) : Vector2.Zero;

    /// <summary>Without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0f };

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static bool IsFinite(this Vector3 vector) => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

    public static Vector3 ClampLength(this Vector3 vector, float max) => vector.Length() > max ? vector.Normalized() * max : vector;

    /// <summary>The part that lies along a direction.</summary>
    public static Vector3 Along(this Vector3 vector, Vector3 direction)
    {
        var unit = direction.Normalized();
        return unit * Vector3.Dot(vector, unit);
    }

    /// <summary>The part that lies in the plane with that normal.</summary>
    public static Vector3 OnPlane(this Vector3 vector, Vector3 normal) => vector - vector.Along(normal);

    /// <summary>From 0 to 180 degrees; 0 when either has no direction.</summary>
    public static float Angle(Vector3 from, Vector3 to) => Maths.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f);

    /// <summary>From -180 to 180 degrees; positive for a clockwise turn as seen from the tip of the axis.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Angle(from, to) * Maths.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));
}
