namespace Velk.Engine;

/// <summary>The game's source of chance. It can be seeded, and is safe on any thread.</summary>
public static class Rng
{
    private static readonly Lock Gate = new();
    private static Random source = new();

    /// <summary>In [0, 1).</summary>
    public static float Value
    {
        get
        {
            lock (Gate)
                return source.NextSingle();
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static Vector3 OnUnitSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            return new Vector3(OnUnitCircle * MathF.Sqrt(1f - height * height), height);
        }
    }

    /// <summary>A turn that faces every way alike, as three random angles would not: they favour straight up and down.</summary>
    public static Quaternion Rotation
    {
        get
        {
            var (share, first, second) = (Value, Value * MathF.Tau, Value * MathF.Tau);
            var (rest, part) = (MathF.Sqrt(1f - share), MathF.Sqrt(share));
            return new Quaternion(rest * MathF.Sin(first), rest * MathF.Cos(first), part * MathF.Sin(second), part * MathF.Cos(second));
        }
    }

    public static Vector2 OnUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin);
        }
    }

    public static void Seed(int seed)
    {
        lock (Gate)
            source = new Random(seed);
    }

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From the minimum up to, but without, the maximum; the minimum when the range is empty.</summary>
    public static int Range(int min, int max)
    {
        lock (Gate)
            return max > min ? source.Next(min, max) : min;
    }

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
