namespace Velk.Content.MapKit;

/// <summary>Builds platforms ring by ring, from the top down: the floor, its border, the sides and the crag beneath.</summary>
internal static class Decks
{
    private const int RoundSides = 16;
    private const float BevelMetres = 0.07f;
    private const float BorderMetres = 0.28f;
    private const float LipMetres = 0.3f;
    private const float CornerMetres = 0.12f;
    private const float DeepestCragMetres = 5.5f;

    /// <summary>One metre each way, hanging from the origin.</summary>
    public static readonly ConvexHull RoundHull = new([.. Circle(Vector3.One, 0f, 0f), .. Circle(Vector3.One, 0f, -1f)]);

    /// <summary>Its floor is at height 0. Slot 0 takes the floor's material, and slot 1 is plain.</summary>
    public static Mesh Deck(Vector3 size, DeckShape shape, DeckColors colors) => Mesh.Cached((size, shape, colors), () =>
    {
        var lip = MathF.Min(LipMetres, size.Y / 2f);
        var border = MathF.Min(BorderMetres, MathF.Min(size.X, size.Z) / 4f);
        var floor = new MeshBuilder { Color = colors.Floor }.Face(Ring(border, 0f)).Build();
        var rim = Band(
            Ring(BevelMetres, -lip), Ring(0f, BevelMetres - lip), Ring(0f, -BevelMetres),
            Ring(BevelMetres, 0f), Ring(border, 0f));
        var sides = Shapes.Loft(
            Ring(BevelMetres * 2f, -size.Y), Ring(BevelMetres, BevelMetres - size.Y), Ring(BevelMetres, -lip));
        var trim = rim.Painted(colors.Rim).Glowing(colors.RimGlow) + sides.Painted(colors.Side.Darker(0.12f), colors.Side);
        return floor + trim.InSlot(1);

        Vector3[] Ring(float inset, float y) => shape == DeckShape.Round ? Circle(size, inset, y) : Rectangle(size, inset, y);
    });

    /// <summary>The rock that a floating platform sits on, hanging from its underside.</summary>
    /// <summary>How far the crag of a deck that size reaches below its underside.</summary>
    public static float CragDepth(Vector3 size) => MathF.Min(MathF.Min(size.X, size.Z) * 0.7f, DeepestCragMetres);

    public static Mesh Crag(Vector3 size, DeckShape shape, MapTheme theme) => Mesh.Cached((size, shape, theme), () =>
    {
        var narrow = MathF.Min(size.X, size.Z);
        var depth = CragDepth(size);
        var corner = shape == DeckShape.Round ? narrow * 0.3f : narrow * 0.1f;
        var top = Rectangle(size, narrow * 0.06f, 0f, corner);
        var middle = Rectangle(size, narrow * 0.17f, -depth * 0.42f, narrow * 0.2f);
        var tip = Rectangle(size, narrow * 0.43f, -depth, narrow * 0.04f);
        return Shapes.Loft(Rough(tip), Rough(middle), top).At(0f, -size.Y, 0f)
            .Painted(theme.Crag.Darker(0.22f), theme.Crag).InSlot(1);

        Vector3[] Rough(Vector3[] ring) => Array.ConvertAll(ring, point => point + Noise.Offset(point) * narrow * 0.07f);
    });

    /// <summary>A painted arrowhead that points forward, just above a floor.</summary>
    public static Mesh Arrow(Color color) =>
        Shapes.Slab([(0f, 0.55f), (0.9f, -0.2f), (0.9f, -0.7f), (0f, 0.05f), (-0.9f, -0.7f), (-0.9f, -0.2f)], height: 0.04f)
            .Painted(color);

    private static Mesh Band(params Vector3[][] rings) => new MeshBuilder().Skin(rings).Build();

    private static Vector3[] Circle(Vector3 size, float inset, float y) =>
        Array.ConvertAll(
            Shapes.Circle(1f, y, RoundSides), point => point * new Vector3(size.X / 2f - inset, 1f, size.Z / 2f - inset));

    private static Vector3[] Rectangle(Vector3 size, float inset, float y, float corner = CornerMetres)
    {
        var (x, z) = (size.X / 2f - inset, size.Z / 2f - inset);
        var cut = MathF.Min(corner, MathF.Min(x, z) * 0.9f);
        return
        [
            new(x - cut, y, z), new(x, y, z - cut), new(x, y, cut - z), new(x - cut, y, -z),
            new(cut - x, y, -z), new(-x, y, cut - z), new(-x, y, z - cut), new(cut - x, y, z),
        ];
    }
}

/// <summary>A platform's outline.</summary>
public enum DeckShape
{
    Box,
    Round,
}

/// <summary>The paint of a platform.</summary>
public sealed record DeckColors(Color Floor, Color Rim, Color Side, float RimGlow = 0f)
{
    /// <summary>With a rim that tells what kind of platform it is.</summary>
    public DeckColors Marked(Color signal) => this with { Rim = signal, RimGlow = MathF.Max(RimGlow, 0.6f) };
}
