namespace Velk.Engine;

/// <summary>
/// The white solids that art is made of, in metres, centred on the origin; round ones stand along the y axis.
/// A bevel cuts that much off each edge, so that it catches the light.
/// </summary>
public static class Shapes
{
    private const int DefaultSides = 10;
    private const float LargestBevelShare = 0.45f;

    public static Mesh Box(Vector3 size, float bevel = 0f) => Box(size.X, size.Y, size.Z, bevel);

    public static Mesh Box(float width, float height, float depth, float bevel = 0f)
    {
        var cut = Fitted(bevel, width, height, depth);
        var (x, y, z) = (width / 2f, height / 2f, depth / 2f);
        return Loft(Ring(-y, 0f), Ring(cut - y, cut), Ring(y - cut, cut), Ring(y, 0f));

        Vector3[] Ring(float level, float flare)
        {
            var (innerX, innerZ) = (x - cut, z - cut);
            var (outerX, outerZ) = (innerX + flare, innerZ + flare);
            return
            [
                new(innerX, level, outerZ), new(outerX, level, innerZ),
                new(outerX, level, -innerZ), new(innerX, level, -outerZ),
                new(-innerX, level, -outerZ), new(-outerX, level, -innerZ),
                new(-outerX, level, innerZ), new(-innerX, level, outerZ),
            ];
        }
    }

    /// <summary>Half a box: a slope that rises towards +z.</summary>
    public static Mesh Wedge(float width, float height, float depth, float bevel = 0f)
    {
        var (y, z) = (height / 2f, depth / 2f);
        return Profile([(-z, -y), (z, -y), (z, y)], width, Fitted(bevel, height / 2f, depth / 2f));
    }

    public static Mesh Cylinder(float radius, float height, int sides = DefaultSides, float bevel = 0f)
    {
        var (y, cut) = (height / 2f, Fitted(bevel, radius * 2f, height));
        return Lathe([(radius - cut, -y), (radius, cut - y), (radius, y - cut), (radius - cut, y)], sides);
    }

    /// <summary>Pointed, or cut off where it has the top radius.</summary>
    public static Mesh Cone(float radius, float height, float topRadius = 0f, int sides = DefaultSides) =>
        Lathe([(radius, -height / 2f), (topRadius, height / 2f)], sides);

    public static Mesh Sphere(float radius, int sides = DefaultSides) =>
        Lathe(Arc(radius, -90f, 90f, Math.Max(2, (sides + 2) / 2)), sides);

    /// <summary>The upper half of a sphere, with its flat side at height 0.</summary>
    public static Mesh Dome(float radius, int sides = DefaultSides) => Lathe(Arc(radius, 0f, 90f, QuarterSteps(sides)), sides);

    /// <summary>The height includes the round ends.</summary>
    public static Mesh Capsule(float radius, float height, int sides = DefaultSides)
    {
        var y = MathF.Max(0f, height / 2f - radius);
        var bottom = Arc(radius, -90f, 0f, QuarterSteps(sides)).Select(point => (point.Radius, point.Y - y));
        var top = Arc(radius, 0f, 90f, QuarterSteps(sides)).Select(point => (point.Radius, point.Y + y));
        return Lathe(bottom.Concat(top), sides);
    }

    /// <summary>A ring that lies flat. The radius reaches to the middle of its tube.</summary>
    public static Mesh Torus(float radius, float tubeRadius, int sides = 16, int tubeSides = 6)
    {
        var rings = Arc(tubeRadius, 0f, 360f, tubeSides).Select(point => Circle(radius + point.Radius, point.Y, sides));
        return new MeshBuilder().Skin([.. rings]).Build();
    }

    /// <summary>A round bar from one point to another.</summary>
    public static Mesh Rod(Vector3 from, Vector3 to, float radius, int sides = 6) =>
        Cylinder(radius, Vector3.Distance(from, to), sides)
            .Turned(Rotations.Between(Vector3.UnitY, to - from))
            .At((from + to) / 2f);

    /// <summary>A profile, given from the bottom up, spun round the y axis.</summary>
    public static Mesh Lathe(IEnumerable<(float Radius, float Y)> profile, int sides = DefaultSides) =>
        Loft([.. profile.Select(point => Circle(point.Radius, point.Y, sides))]);

    /// <summary>
    /// An outline as seen from the front, given some depth along z. It may have hollows, and run either way round.
    /// </summary>
    public static Mesh Extrusion(IEnumerable<(float X, float Y)> outline, float depth, float bevel = 0f) =>
        Prism([.. outline.Select(point => new Vector3(point.X, point.Y, 0f))], Vector3.UnitZ, depth, bevel);

    /// <summary>An outline as seen from the side, given some width along x: for blades, stocks and ramps.</summary>
    public static Mesh Profile(IEnumerable<(float Z, float Y)> outline, float width, float bevel = 0f) =>
        Prism([.. outline.Select(point => new Vector3(0f, point.Y, point.Z))], Vector3.UnitX, width, bevel);

    /// <summary>An outline as seen from above, given some height along y.</summary>
    public static Mesh Slab(IEnumerable<(float X, float Z)> outline, float height, float bevel = 0f) =>
        Prism([.. outline.Select(point => new Vector3(point.X, 0f, point.Z))], Vector3.UnitY, height, bevel);

    /// <summary>A closed solid over rings of equally many points, each clockwise as seen from the rings after it.</summary>
    public static Mesh Loft(params Vector3[][] rings) =>
        new MeshBuilder().Skin(rings).Face(Enumerable.Reverse(rings[0])).Face(rings[^1]).Build();

    /// <summary>A level ring for <see cref="Loft"/>, with a flat side to the front.</summary>
    public static Vector3[] Circle(float radius, float y, int sides = DefaultSides) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(side => 360f * (side + 0.5f) / sides)
            .Select(angle => new Vector3(Maths.Sin(angle) * radius, y, Maths.Cos(angle) * radius)),
    ];

    private static Mesh Prism(Vector3[] outline, Vector3 axis, float length, float bevel)
    {
        if (Vector3.Dot(Outlines.Normal(outline), axis) < 0f)
            Array.Reverse(outline);

        var (end, cut) = (length / 2f, Fitted(bevel, length));
        var inset = Outlines.Inset(outline, cut);
        return Loft(Shifted(inset, -end), Shifted(outline, cut - end), Shifted(outline, end - cut), Shifted(inset, end));

        Vector3[] Shifted(Vector3[] ring, float distance) => Array.ConvertAll(ring, point => point + axis * distance);
    }

    private static IEnumerable<(float Radius, float Y)> Arc(float radius, float fromDegrees, float toDegrees, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(step => double.DegreesToRadians(fromDegrees + (toDegrees - fromDegrees) * step / steps))
            .Select(angle => ((float)Math.Round(Math.Cos(angle), 6) * radius, (float)Math.Round(Math.Sin(angle), 6) * radius));

    private static int QuarterSteps(int sides) => Math.Max(2, (sides + 2) / 4);

    private static float Fitted(float bevel, params ReadOnlySpan<float> lengths)
    {
        foreach (var length in lengths)
            bevel = MathF.Min(bevel, length * LargestBevelShare);

        return bevel;
    }
}
