namespace Velk.Content.MapKit;

/// <summary>
/// Models that several themes share, each in its own colours. They are few triangles each, since there are hundreds.
/// </summary>
internal static class Nature
{
    /// <summary>About 5 m high.</summary>
    public static Mesh Pine(Color needles, Color tips, Color bark) => Mesh.Of(
        Shapes.Cone(0.28f, 2f, sides: 3).At(0f, 0.6f, 0f).Painted(bark),
        Shapes.Cone(1.6f, 2.8f, sides: 5).At(0f, 2.2f, 0f).Painted(needles, tips),
        Shapes.Cone(1.1f, 2.5f, sides: 5).Turned(yaw: 36f).At(0f, 3.8f, 0f).Painted(needles, tips));

    /// <summary>About 1.5 m wide, and a little sunk into the ground.</summary>
    public static Mesh Boulder(Color color, int seed) =>
        Shapes.Sphere(0.8f, sides: 5).Roughened(0.17f, seed).Scaled(1f, 0.75f, 1f)
            .At(0f, 0.25f, 0f).Painted(color.Darker(0.15f), color);

    /// <summary>About 10 m wide, with its top at height 0.</summary>
    public static Mesh Island(Color top, Color rock, int seed) => Mesh.Of(
        Shapes.Lathe([(0f, -7.5f), (2.3f, -4.6f), (4f, -2.4f), (4.5f, -0.6f)], sides: 7)
            .Roughened(0.5f, seed)
            .Painted(rock.Darker(0.25f), rock),
        Shapes.Lathe([(4.7f, -1.1f), (5.4f, -0.4f), (4.9f, 0f)], sides: 7).Painted(top.Darker(0.15f), top));

    /// <summary>About 5 m long, with a flat underside.</summary>
    public static Mesh Cloud(Color top, Color underside, int seed)
    {
        (float Radius, float X, float Z)[] puffs = [(1.35f, 0f, 0f), (1f, 1.5f, 0.3f), (0.9f, -1.5f, -0.2f), (0.6f, 2.5f, -0.1f)];
        return Mesh.Of(puffs.Select(puff => Shapes.Dome(puff.Radius, sides: 7).Turned(yaw: puff.X * 40f).At(puff.X, 0f, puff.Z)))
            .Roughened(0.1f, seed)
            .Scaled(1f, 0.75f, 1f)
            .Painted(underside, top)
            .Glowing(0.72f);
    }

    /// <summary>The same model from some seeds.</summary>
    public static Mesh[] Variants(int count, Func<int, Mesh> make) => [.. Enumerable.Range(0, count).Select(make)];
}
