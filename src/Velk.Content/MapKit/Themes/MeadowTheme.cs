/*
 * Supplies the lake country's light, deck colours, prop models and landscape to MapTheme. Surround
 * calls Shape, which lays the ground from HeightAt and ColorOf, scatters oaks, pines and rocks by
 * Spot, and then fills the air with islands, clouds and moving balloons. MeshOf reaches Model for
 * single props. ColorOf and the pine scatter read the same Hills noise, so ground colour and woods
 * belong together and should be changed together.
 */
using MapsSystem;

namespace Velk.Content.MapKit;

/// <summary>Morning over a lake among wooded hills, with floating islands, balloons and snowy peaks far away.</summary>
internal sealed class MeadowTheme : MapTheme
{
    private static readonly Color Grass = Color.Hex(0x86CB52);
    private static readonly Color DeepGrass = Color.Hex(0x4FA552);
    private static readonly Color Sand = Color.Hex(0xE8D9A0);
    private static readonly Color Stone = Color.Hex(0x9A9AAE);
    private static readonly Color Bark = Color.Hex(0x7A5236);
    private static readonly Color[] Leaves = [Color.Hex(0x62B84A), Color.Hex(0x8FCB48), Color.Hex(0x4FAA52), Color.Hex(0xF5A8C4)];
    /// <summary>
    /// Reads Bark while it is built, and static fields are set in the order they are written, so it
    /// must stay below Bark.
    /// </summary>
    private static readonly Mesh Pine = Nature.Pine(Color.Hex(0x2C7D4E), Color.Hex(0x4BA85C), Bark);

    private static readonly Material Lake = new()
    {
        Color = Color.Hex(0x3BA6DB),
        SecondColor = Color.Hex(0x58BCE6),
        Pattern = Pattern.Ripples,
        PatternSize = 14f,
        PatternSpeed = 0.5f,
        Shine = 0.35f,
    };

    public override Lighting Lighting { get; } = new()
    {
        SunAngles = new Vector2(40f, 58f),
        SunColor = Color.Hex(0xEEDCB8),
        AmbientSky = Color.Hex(0xA0B2D6),
        AmbientGround = Color.Hex(0x8E9088),
        Zenith = Color.Hex(0x3589EA),
        Horizon = Color.Hex(0xC6E4FA),
        FogStart = 50f,
        FogEnd = 1000f,
    };

    public override DeckColors Deck { get; } =
        new(Floor: Color.Hex(0xF2EAD6), Rim: Color.Hex(0x4C86E0), Side: Color.Hex(0xD2C3A4));

    /// <summary>
    /// The same colour as the rock in Island, so that crags and floating islands match; change both
    /// together.
    /// </summary>
    public override Color Crag => Color.Hex(0xA98462);

    /// <summary>
    /// Follows the bark cone in Oak, which narrows from 0.34 to 0.14, and leaves out the crown.
    /// </summary>
    public override (float Radius, float Height) Trunk => (0.28f, 3f);

    protected override Mesh Model(Prop prop) => prop switch
    {
        Prop.Tree => Oak(Leaves[0], seed: 1),
        Prop.Bush => Bush(),
        Prop.Rock => Nature.Boulder(Stone, seed: 1),
        _ => Island(seed: 0),
    };

    protected override void Shape(Landscape land)
    {
        land.AddGround((place, distance) => HeightAt(land, place, distance), spot => ColorOf(land, spot), Lake);

        // The seed is also the index into Leaves, so the count must not exceed its length. Each
        // leaf colour gets one shape of crown.
        var oaks = Nature.Variants(Leaves.Length, seed => Oak(Leaves[seed], seed));
        land.Scatter(110, oaks, scale: (1.3f, 2.1f), spot => spot is { Height: > 2.5f, Distance: < 130f, Slope: < 30f });
        // Hills at 45 m is also what ColorOf blends the grass by. At the limit of 0.5 the ground
        // is already about 39% DeepGrass, and from 0.7 wholly so, which puts the pines on the
        // darker grass.
        land.Scatter(220, [Pine], scale: (2f, 3.4f), spot =>
            spot is { Height: > 4f and < 70f, Distance: > 45f and < 320f, Slope: < 35f } && land.Hills(spot.Middle, 45f) > 0.5f);
        land.Scatter(25, [MeshOf(Prop.Rock)], scale: (1.5f, 4f), spot => spot is { Height: > 0f and < 3f, Distance: < 110f });

        land.Float(12, Nature.Variants(4, Island), scale: (0.7f, 1.6f), distance: (28f, 95f), height: (-2f, 20f));
        var clouds = Nature.Variants(3, seed => Nature.Cloud(Color.White, Color.Hex(0xDCE8F8), seed));
        land.Float(24, clouds, scale: (8f, 20f), distance: (130f, 520f), height: (60f, 170f));
        AddBalloons(land);
    }

    /// <summary>
    /// Within 35 m only the first line counts, and it is above water where Hills exceeds about
    /// 0.57. With Hills at 1 the first two lines reach 9.5 + 42 = 51.5 m, so ground above 85 m,
    /// where ColorOf turns to Stone, needs the far peaks of the third line.
    /// </summary>
    private static float HeightAt(Landscape land, Vector3 place, float distance) =>
        (land.Hills(place, 65f) - 0.5f) * 22f - 1.5f
        + Rising(35f, 170f, distance) * land.Hills(place, 120f) * 42f
        + Rising(190f, 520f, distance) * (20f + land.Ridges(place, 260f) * 160f);

    /// <summary>
    /// The first match wins: snow must precede the test for 85 m, which it would also pass, and a
    /// steep shore is Stone, not Sand.
    /// </summary>
    private static Color ColorOf(Landscape land, Spot spot) => spot switch
    {
        { Height: > 135f } => Color.White,
        { Height: > 85f } or { Slope: > 42f } => Stone,
        { IsShore: true } => Sand,
        _ => Color.Lerp(Grass, DeepGrass, Rising(0.35f, 0.7f, land.Hills(spot.Middle, 45f))),
    };

    private static void AddBalloons(Landscape land)
    {
        // Built once before the loop, so the six balloons share three meshes, while each gets an
        // Ornament of its own.
        Mesh[] balloons = [Balloon(Color.Hex(0xFF6F61)), Balloon(Color.Hex(0xFFB347)), Balloon(Color.Hex(0x5B8DEF))];
        foreach (var place in land.Places(6, distance: (45f, 150f), height: (14f, 50f)))
            land.PutLively(
                land.Pick(balloons), place, 1.3f, new Ornament { bob = new(0f, 1.5f, 0f), period = 14f, spin = new(0f, 4f, 0f) });
    }

    /// <summary>
    /// The crown is roughened before it is flattened, so its bumps are flattened with it.
    /// </summary>
    private static Mesh Oak(Color leaves, int seed) => Mesh.Of(
        Shapes.Cone(0.34f, 3.4f, topRadius: 0.14f, sides: 4).At(0f, 1.3f, 0f).Painted(Bark),
        Shapes.Sphere(1.8f, sides: 6).Roughened(0.25f, seed).Scaled(1f, 0.88f, 1f)
            .At(0f, 3.6f, 0f).Painted(leaves.Darker(0.2f), leaves));

    /// <summary>
    /// The blossoms sit 0.71 m from the centre of the larger dome, whose radius is 0.75, so with
    /// their own 0.09 they just show through. Moving them inward would hide them.
    /// </summary>
    private static Mesh Bush() => Mesh.Of(
        Shapes.Dome(0.75f, sides: 6).Roughened(0.07f).Painted(DeepGrass, Grass),
        Shapes.Dome(0.5f, sides: 6).Roughened(0.06f).At(0.7f, 0f, 0.15f).Painted(DeepGrass, Grass),
        Shapes.Sphere(0.09f, sides: 4).At(0.48f, 0.52f, 0f).Around(5).Painted(Color.Hex(0xFFE3F0)));

    /// <summary>
    /// Leaves is read from its end: seed 0 gives the last colour and seed 3 the first. The 1 is
    /// needed since ^0 lies past the end.
    /// </summary>
    private static Mesh Island(int seed) => Mesh.Of(
        Nature.Island(Grass, Color.Hex(0xA98462), seed),
        Oak(Leaves[^(1 + seed % Leaves.Length)], seed).Scaled(1.2f).At(-1.2f, 0f, 0.6f),
        Pine.Scaled(0.6f + seed * 0.15f).At(2.2f, 0f, -1.2f),
        Nature.Boulder(Stone, seed).At(1.2f, 0f, 2.6f));

    /// <summary>
    /// Stripes are 30 degrees wide, as are the 12 sides. Adding 375 keeps the number positive and
    /// moves the borders by half a stripe: angle 0 gives 12.5, cut to the even 12 and coloured, and
    /// angle 30 gives 13, white. Angles -180 and 180 give 6 and 18, both even, so the pattern
    /// closes at the back.
    /// </summary>
    private static Mesh Balloon(Color color) => Mesh.Of(
        Shapes.Lathe([(0.7f, 0f), (2.4f, 2.4f), (3.3f, 4.6f), (3.1f, 6.4f), (1.9f, 7.8f), (0f, 8.3f)], sides: 12)
            .PaintedByFace(face =>
                (int)((Maths.Atan2(face.Position.X, face.Position.Z) + 375f) / 30f) % 2 == 0 ? color : Color.White)
            .Glowing(0.3f),
        Shapes.Rod(new(0.45f, -1.2f, 0f), new(0.7f, 0.1f, 0f), radius: 0.04f, sides: 3).Around(4).Painted(Bark),
        Shapes.Box(1f, 0.8f, 1f).At(0f, -1.5f, 0f).Painted(Bark.Lighter(0.2f)));
}
