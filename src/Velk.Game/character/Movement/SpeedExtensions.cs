using Calculations;
using CommonClasses.Events;

namespace CharacterModule;

/// <summary>Slopes and angle limits, for movement and cameras.</summary>
public static class SpeedExtensions
{
    private const float ParallelCosine = 0.999f;

    /// <summary>In radians; 0 for nearly the same direction.</summary>
    public static float AngleBetweenVectors(Vector3 a, Vector3 b) =>
        Vector3.Dot(a.Normalized(), b.Normalized()) >= ParallelCosine ? 0f : MathPro.AngleBetweenVectors(a, b);

    /// <inheritdoc cref="AngleBetweenVectors(Vector3, Vector3)"/>
    public static float AngleBetweenVectors(Vector2 a, Vector2 b) => AngleBetweenVectors(new Vector3(a, 0f), new Vector3(b, 0f));

    /// <summary>Points uphill, so subtracting it speeds a slide up. Zero on a slope of less than the least angle.</summary>
    public static Vector3 InclinedAceleration(Vector3 normal, float gravity, float minAngle, float friction)
    {
        var tilt = AngleBetweenVectors(Vector3.UnitY, normal);
        if (tilt * MathPro.DegreeFactor < minAngle)
            return Vector3.Zero;

        var uphill = Vector3.Cross(Vector3.Cross(normal, Vector3.UnitY), normal);
        return (MathF.Sin(tilt) - MathF.Cos(tilt) * friction) * gravity * uphill;
    }

    /// <summary>The height of the lower sphere's centre, for a capsule that is centred on its object.</summary>
    public static float Bottom(this CapsuleController controller, float scale) =>
        controller.Transform.Position.Y - controller.Center.Y - (controller.Height * 0.5f - controller.Radius) * scale;

    /// <summary>An angle as a signed one, negated. Applying it twice gives the same angle.</summary>
    public static float Corrected(float v) => v < 180f ? -v : 360f - v;

    public static Vector3 CorrectedAngle(Vector3 v) => new(Corrected(v.X), Corrected(v.Y), Corrected(v.Z));

    /// <summary>Keeps a value within limits, which count in <see cref="Corrected"/> angles if asked.</summary>
    public static float MinMaxCompared(float value, float min, float max, bool correctedAngle)
    {
        var compared = correctedAngle ? Corrected(value) : value;
        if (compared >= min && compared <= max)
            return value;

        var limit = compared < min ? min : max;
        return correctedAngle ? Corrected(limit) : limit;
    }

    public static Vector3 CalculateWithBorders(
        Vector3 value, Vector3 min, Vector3 max, BoolVector hasBorders, bool correctedAngle) => new(
        hasBorders.x ? MinMaxCompared(value.X, min.X, max.X, correctedAngle) : value.X,
        hasBorders.y ? MinMaxCompared(value.Y, min.Y, max.Y, correctedAngle) : value.Y,
        hasBorders.z ? MinMaxCompared(value.Z, min.Z, max.Z, correctedAngle) : value.Z);
}
