namespace Velk.Engine;

/// <summary>Arithmetic on numbers and angles. Angles are in degrees, and interpolation clamps.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;

    /// <summary>+1 for zero and above, else -1.</summary>
    public static float Sign(float value) => value >= 0f ? 1f : -1f;

    /// <summary>Unlike the library's, it accepts a minimum above the maximum.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <inheritdoc cref="Clamp(float, float, float)"/>
    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static float Lerp(float from, float to, float share) => from + (to - from) * Clamp01(share);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float share) => from + (to - from) * Clamp01(share);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float share) => from + (to - from) * Clamp01(share);

    /// <summary>How far the value lies between the two, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>Interpolates with a soft start and end.</summary>
    public static float SmoothStep(float from, float to, float share)
    {
        share = Clamp01(share);
        return Lerp(from, to, share * share * (3f - 2f * share));
    }

    public static float MoveTowards(float from, float to, float maxChange) =>
        MathF.Abs(to - from) <= maxChange ? to : from + Sign(to - from) * maxChange;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxDistance) =>
        Vector3.Distance(from, to) <= maxDistance ? to : from + (to - from).Normalized() * maxDistance;

    /// <summary>Wraps the value into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < 0f || wrapped >= length ? 0f : wrapped;
    }

    /// <summary>The shortest turn from one angle to another, in (-180, 180].</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = Repeat(to - from, 360f);
        return turn > 180f ? turn - 360f : turn;
    }

    /// <summary>Interpolates an angle the short way round.</summary>
    public static float LerpAngle(float from, float to, float share) => from + DeltaAngle(from, to) * Clamp01(share);

    public static float Sin(float degrees) => MathF.Sin(degrees * DegreesToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * DegreesToRadians);

    public static float Atan2(float y, float x) => MathF.Atan2(y, x) * RadiansToDegrees;
}
