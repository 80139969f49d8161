namespace Velk.Engine;

/// <summary>
/// Rotations from and to angles in degrees: x is pitch (positive looks down), y is yaw (positive turns right) and z is roll.
/// They apply in the order z, x, y. In <c>a * b</c>, b applies first.
/// </summary>
public static class Rotations
{
    private const double PoleSine = 0.9999999;

    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    public static Quaternion FromAngles(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        yaw * Maths.DegreesToRadians, pitch * Maths.DegreesToRadians, roll * Maths.DegreesToRadians);

    public static Quaternion AroundAxis(Vector3 axis, float degrees) =>
        axis == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegreesToRadians);

    /// <summary>Each angle in [0, 360).</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
        var norm = x * x + y * y + z * z + w * w;
        var pitchSine = 2 * (w * x - y * z) / norm;

        // Looking straight up or down, yaw and roll are one turn.
        if (Math.Abs(pitchSine) > PoleSine)
            return Wrapped(Math.CopySign(Math.PI / 2, pitchSine), 2 * Math.Atan2(y, w), 0);

        return Wrapped(
            Math.Asin(pitchSine),
            Math.Atan2(2 * (w * y + x * z), norm - 2 * (x * x + y * y)),
            Math.Atan2(2 * (w * z + x * y), norm - 2 * (x * x + z * z)));
    }

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The rotation that faces a direction, as upright as it can; no rotation for a zero direction.</summary>
    public static Quaternion Looking(Vector3 direction, Vector3? up = null)
    {
        var forward = direction.Normalized();
        var right = Vector3.Cross(up ?? Vector3.UnitY, forward).Normalized();
        if (right == Vector3.Zero)
            return Between(Vector3.UnitZ, forward);

        var top = Vector3.Cross(forward, right);
        return Quaternion.CreateFromRotationMatrix(Matrix4x4.Create(new(right, 0f), new(top, 0f), new(forward, 0f), Vector4.UnitW));
    }

    /// <summary>The shortest rotation from one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        var axis = Vector3.Cross(from, to).Normalized();
        if (axis == Vector3.Zero)
            axis = Vector3.Cross(from, MathF.Abs(from.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);

        return AroundAxis(axis, Vectors.Angle(from, to));
    }

    /// <summary>Degrees from one rotation to another.</summary>
    public static float Angle(Quaternion from, Quaternion to)
    {
        var turn = Quaternion.Conjugate(from) * to;
        return 2f * Maths.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W));
    }

    public static Quaternion Lerp(Quaternion from, Quaternion to, float share) => Quaternion.Lerp(from, to, Maths.Clamp01(share));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float share) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(share)));

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var degrees = Angle(from, to);
        return degrees <= maxDegrees ? to : Slerp(from, to, maxDegrees / degrees);
    }

    private static Vector3 Wrapped(double pitch, double yaw, double roll) => new(Wrapped(pitch), Wrapped(yaw), Wrapped(roll));

    private static float Wrapped(double radians) => Maths.Repeat((float)double.RadiansToDegrees(radians), 360f);
}
