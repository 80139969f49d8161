namespace Velk.Engine;

/// <summary>Randomness that depends only on a place and a seed, so that art looks the same on every machine.</summary>
public static class Noise
{
    private const float CellsPerMetre = 97f;

    /// <summary>From 0 up to 1, unrelated to its neighbours.</summary>
    public static float Value(int x, int y = 0, int z = 0, int seed = 0)
    {
        var bits = (uint)x * 0x8DA6B343u + (uint)y * 0xD8163841u + (uint)z * 0xCB1AB31Fu + (uint)seed * 0x9E3779B9u + 0x68E31DA4u;
        bits = (bits ^ bits >> 16) * 0x7FEB352Du;
        bits = (bits ^ bits >> 15) * 0x846CA68Bu;
        return (bits >> 8) / (float)(1 << 24);
    }

    /// <summary>From -1 to 1 on each axis, and the same for corners that meet.</summary>
    public static Vector3 Offset(Vector3 point, int seed = 0)
    {
        var cell = Vector3.Round(point * CellsPerMetre);
        return new Vector3(Axis(0), Axis(1), Axis(2)) * 2f - Vector3.One;

        float Axis(int axis) => Value((int)cell.X, (int)cell.Y, (int)cell.Z, seed * 3 + axis);
    }

    /// <summary>From 0 to 1, in rolling hills about one unit apart.</summary>
    public static float Smooth(Vector2 point, int seed = 0)
    {
        var (x, y) = (Maths.FloorToInt(point.X), Maths.FloorToInt(point.Y));
        return Maths.SmoothStep(Row(y), Row(y + 1), point.Y - y);

        float Row(int row) => Maths.SmoothStep(Value(x, row, 0, seed), Value(x + 1, row, 0, seed), point.X - x);
    }
}
