/*
 * Supplies the canyon's light, deck colours, prop models and landscape to MapTheme. MeshOf reaches
 * Model for a single prop, while Surround calls Shape, which lays the ground from HeightAt and
 * ColorOf and then scatters rocks and cacti by testing each Spot's height, slope and distance.
 * Islands and clouds hang in the air, so they go by distance and height ranges instead. The mesh
 * builders keep no state and vary only with their arguments.
 */
namespace Velk.Content.MapKit;

/// <summary>Afternoon in a red canyon: a green river, banded mesas, stone arches and cacti.</summary>
internal sealed class CanyonTheme : MapTheme
{
    private static readonly Color Sand = Color.Hex(0xEDBE7E);
    private static readonly Color Dust = Color.Hex(0xDE9E60);
    private static readonly Color Rust = Color.Hex(0xC2643C);
    private static readonly Color Green = Color.Hex(0x4F9A5A);
    private static readonly Color[] Strata = [Color.Hex(0xB0553A), Color.Hex(0xD9824C), Color.Hex(0xC2643C), Color.Hex(0xEBB078)];

    private static readonly Material River = new()
    {
        Color = Color.Hex(0x2FA9A4),
        SecondColor = Color.Hex(0x4CBFB4),
        Pattern = Pattern.Ripples,
        PatternSize = 11f,
        PatternSpeed = 1.2f,
        Shine = 0.25f,
    };

    public override Lighting Lighting { get; } = new()
    {
        SunAngles = new Vector2(36f, -62f),
        SunColor = Color.Hex(0xF5DEB2),
        AmbientSky = Color.Hex(0xA8B0C8),
        AmbientGround = Color.Hex(0xA08070),
        Zenith = Color.Hex(0x3C8ED2),
        Horizon = Color.Hex(0xFADCB4),
        FogStart = 45f,
        FogEnd = 850f,
    };

    public override DeckColors Deck { get; } =
        new(Floor: Color.Hex(0xF7E8CE), Rim: Color.Hex(0x2E6F8E), Side: Color.Hex(0xDDB284));

    public override Color Crag => Rust;

    /// <summary>
    /// Follows the main stem in Cactus, which is 5 m tall and starts 0.3 m below ground, so it ends
    /// at 4.7 m. The arms are left out. A change to that stem needs a change here.
    /// </summary>
    public override (float Radius, float Height) Trunk => (0.4f, 4.7f);

    /// <summary>
    /// MeshOf caches the result by theme and prop, so it must depend on nothing else. The last arm
    /// serves Prop.Island and any value without an arm of its own.
    /// </summary>
    protected override Mesh Model(Prop prop) => prop switch
    {
        Prop.Tree => Cactus(),
        Prop.Bush => Shapes.Cone(0.14f, 1.3f, sides: 3).Standing().Turned(pitch: 35f)
            .Around(7).Painted(Green, Color.Hex(0xB5CC7A)),
        Prop.Rock => Nature.Boulder(Rust, seed: 2),
        _ => Island(seed: 0),
    };

    protected override void Shape(Landscape land)
    {
        land.AddGround((place, distance) => HeightAt(land, place, distance), spot => ColorOf(land, spot), River);

        var mesas = Nature.Variants(4, seed => Mesa(seed, slimness: 1f));
        var spires = Nature.Variants(3, seed => Mesa(seed, slimness: 0.32f));
        // Mesa is built in small units that the scale turns into metres: a rim at 1.65 stands
        // about 82 m high at scale 50.
        land.Scatter(30, mesas, scale: (26f, 44f), spot => spot is { Distance: > 95f and < 210f });
        land.Scatter(30, mesas, scale: (50f, 95f), spot => spot is { Distance: > 260f and < 620f });
        // The widest foot is that of seed 2 at scale 34: 1.45 * 0.32 * 1.4 * 34, about 22 m before
        // the noise. That stays inside the 32 m limit, so a larger scale needs a larger distance.
        land.Scatter(16, spires, scale: (16f, 34f), spot => spot is { Distance: > 32f and < 85f });
        land.Scatter(4, [Arch()], scale: (20f, 28f), spot => spot is { Distance: > 55f and < 85f });
        land.Scatter(70, [MeshOf(Prop.Tree)], scale: (1f, 1.9f), spot =>
            spot is { Height: > 1.5f, Distance: < 110f, Slope: < 20f });
        land.Scatter(70, [MeshOf(Prop.Rock)], scale: (1.2f, 4.5f), spot => spot is { Height: > 0f, Distance: < 130f });

        land.Float(6, Nature.Variants(3, Island), scale: (0.6f, 1.2f), distance: (24f, 60f), height: (-4f, 14f));
        var clouds = Nature.Variants(2, seed => Nature.Cloud(Color.White, Color.Hex(0xFBE0C8), seed).Scaled(1.5f, 0.5f, 1f));
        land.Float(14, clouds, scale: (12f, 24f), distance: (200f, 560f), height: (120f, 220f));
    }

    /// <summary>
    /// Ridges are subtracted, so their crests become the river bed: with Ridges at 1 and Hills at
    /// 0.5, ground near the course lies at 6 - 11 = -5 m, under water. The cut fades out between 60
    /// and 140 m, while larger hills fade in from 60 to 260 m.
    /// </summary>
    private static float HeightAt(Landscape land, Vector3 place, float distance) =>
        6f - land.Ridges(place, 130f) * 11f * (1f - Rising(60f, 140f, distance))
        + (land.Hills(place, 40f) - 0.5f) * 5f
        + Rising(60f, 260f, distance) * land.Hills(place, 150f) * 34f;

    /// <summary>
    /// The first match wins, so a steep facet at the water's edge is green, not Rust.
    /// </summary>
    private static Color ColorOf(Landscape land, Spot spot) => spot switch
    {
        { IsShore: true } => Color.Hex(0xA8B866),
        { Slope: > 24f } => Rust,
        _ => Color.Lerp(Sand, Dust, Rising(0.3f, 0.7f, land.Hills(spot.Middle, 55f))),
    };

    /// <summary>About 2 units wide and 1.7 high: a slope of rubble under banded cliffs.</summary>
    private static Mesh Mesa(int seed, float slimness)
    {
        (float Radius, float Y)[] profile =
            [(1.45f, -0.3f), (0.9f, 0.4f), (0.84f, 0.75f), (0.74f, 0.85f), (0.72f, 1.3f), (0.78f, 1.42f), (0.7f, 1.65f)];
        // Painting comes first because LayerAt compares faces with the heights in profile, which
        // the later steps change. The offset depends only on the direction from the axis, so the
        // rings shift together and the cliffs keep their steepness.
        return Shapes.Lathe(profile, sides: 7)
            .PaintedByFace(face => Strata[LayerAt(face.Position.Y) % Strata.Length])
            .Deformed(point => point + Noise.Offset(point.Flat().Normalized(), seed).Flat() * 0.16f)
            .Roughened(0.035f, seed)
            .Scaled(slimness * (1f + 0.2f * seed), 1f - 0.08f * seed, slimness);

        // Finds the last ring at or below a face: height 1 gives ring 3 at 0.85, so Strata[3], and
        // height 1.65 gives ring 6, which wraps to Strata[2]. The 0.01 absorbs rounding for faces
        // level with a ring.
        int LayerAt(float y) => Array.FindLastIndex(profile, ring => ring.Y <= y + 0.01f);
    }

    /// <summary>
    /// The outline runs over the outside from left to right and back along the inside, so the order
    /// of its points makes the opening.
    /// </summary>
    private static Mesh Arch()
    {
        (float, float)[] outline =
        [
            (-1.3f, -0.2f), (-1.05f, 0.8f), (-0.8f, 1.45f), (-0.1f, 1.72f), (0.7f, 1.55f), (1.05f, 0.9f), (1.35f, -0.2f),
            (0.65f, -0.2f), (0.62f, 0.8f), (0.35f, 1.25f), (-0.15f, 1.36f), (-0.55f, 1.05f), (-0.68f, -0.2f),
        ];
        return Shapes.Extrusion(outline, depth: 0.5f, bevel: 0.1f).Roughened(0.03f).Painted(Strata[0], Strata[1]);
    }

    private static Mesh Cactus()
    {
        // The same arm serves twice, at 1.7 and 2.4 m, so its tips reach 3.4 and 4.1 m and stay
        // below the main stem's.
        var arm = Shapes.Rod(Vector3.Zero, new(1.05f, 0.15f, 0f), radius: 0.24f, sides: 4) + Stem(0.28f, 1.7f).At(1f, 0f, 0f);
        return Mesh.Of(Stem(0.42f, 5f).At(0f, -0.3f, 0f), arm.At(0f, 1.7f, 0f), arm.Turned(yaw: 170f).At(0f, 2.4f, 0f))
            .Painted(Green.Darker(0.15f), Green.Lighter(0.12f));

        // Straight up to height - radius, then in to a point, so height must exceed radius.
        static Mesh Stem(float radius, float height) =>
            Shapes.Lathe([(radius, 0f), (radius, height - radius), (0f, height)], sides: 5);
    }

    /// <summary>
    /// Nature.Island has its top at height 0, which is why what stands on it is placed at y 0.
    /// </summary>
    private static Mesh Island(int seed) => Mesh.Of(
        Nature.Island(Sand, Rust, seed),
        Cactus().Turned(yaw: seed * 50f).At(-1.4f, 0f, 0.5f),
        Nature.Boulder(Rust, seed).Scaled(1.6f).At(1.8f, 0f, -1f));
}
