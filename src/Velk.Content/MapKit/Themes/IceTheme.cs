/*
 * Supplies the frozen coast's light, deck colours, prop models and landscape to MapTheme. Surround
 * calls Shape, which lays the ground from HeightAt and ColorOf, scatters pines and crystals by
 * Spot, sets floes at water level, and then adds what hangs in the air, the aurora and the
 * snowfall. MeshOf reaches Model for single props, and Pine serves there, in the woods and on the
 * islands. Pine and Floe are built once as static fields, while the other builders vary by seed.
 */
namespace Velk.Content.MapKit;

/// <summary>Dusk on a frozen coast: a low sun, dark water between the floes, glowing crystals, snowfall and the aurora.</summary>
internal sealed class IceTheme : MapTheme
{
    private static readonly Color Snow = Color.Hex(0xEEF3FF);
    private static readonly Color Ice = Color.Hex(0x86BEEA);
    private static readonly Color Slate = Color.Hex(0x66709E);
    private static readonly Material Aurora = new() { Unlit = true, Blend = Blend.Additive };
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Snow, which it
    /// reads while it is built.
    /// </summary>
    private static readonly Mesh Pine = Nature.Pine(Color.Hex(0x1E6A74), Snow, Color.Hex(0x5A4650));

    /// <summary>
    /// The offset is taken from the flattened point, so upper and lower corners move alike and the
    /// sides stay upright. Painting goes by the face's normal: only faces that look up get Snow.
    /// </summary>
    private static readonly Mesh Floe = Shapes.Cylinder(1f, 0.3f, sides: 5)
        .Deformed(point => point + Noise.Offset(point.Flat()).Flat() * 0.25f)
        .PaintedByFace(face => face.Normal.Y > 0.5f ? Snow : Ice);

    private static readonly Material Sea = new()
    {
        Color = Color.Hex(0x2C559E),
        SecondColor = Color.Hex(0x3E6BB5),
        Pattern = Pattern.Ripples,
        PatternSize = 16f,
        PatternSpeed = 0.3f,
        Shine = 0.6f,
    };

    public override Lighting Lighting { get; } = new()
    {
        SunAngles = new Vector2(15f, 214f),
        SunColor = Color.Hex(0xFFBE96),
        AmbientSky = Color.Hex(0xA8BAE4),
        AmbientGround = Color.Hex(0x7078AC),
        Zenith = Color.Hex(0x222C72),
        Horizon = Color.Hex(0xF0ACA8),
        Stars = 0.55f,
        FogStart = 50f,
        FogEnd = 1050f,
    };

    public override DeckColors Deck { get; } =
        new(Floor: Color.White, Rim: Color.Hex(0x3558C8), Side: Color.Hex(0xA8D4F5), RimGlow: 0.35f);

    public override Color Crag => Ice;

    /// <summary>
    /// Far wider than the pine's bark, because its lowest needles spread to 1.6 m and hang low
    /// enough to count as solid.
    /// </summary>
    public override (float Radius, float Height) Trunk => (1f, 2.6f);

    /// <summary>
    /// Cached by MeshOf under theme and prop, so no other input may affect it. The rock is painted
    /// again by face: a normal above 0.6 means a tilt under about 53 degrees, where snow would lie.
    /// </summary>
    protected override Mesh Model(Prop prop) => prop switch
    {
        Prop.Tree => Pine,
        Prop.Bush => Crystals(seed: 0).Scaled(0.45f),
        Prop.Rock => Nature.Boulder(Slate, seed: 3).PaintedByFace(face => face.Normal.Y > 0.6f ? Snow : Slate),
        _ => Island(seed: 0),
    };

    protected override void Shape(Landscape land)
    {
        land.AddGround((place, distance) => HeightAt(land, place, distance), ColorOf, Sea);

        // The Hills test gathers the pines into woods with clearings between them. The slope limit
        // keeps them below the 34 degrees at which ColorOf turns from Snow to Ice.
        land.Scatter(240, [MeshOf(Prop.Tree)], scale: (1.6f, 3.2f), spot =>
            spot is { Height: > 3f and < 60f, Distance: > 30f and < 280f, Slope: < 32f } && land.Hills(spot.Middle, 50f) > 0.45f);
        land.Scatter(22, Nature.Variants(3, Crystals), scale: (5f, 13f), spot =>
            spot is { Height: > 0f, Distance: > 38f and < 150f });
        // The height that Places returns is replaced by Origin.Y, so the floes share one level.
        // Size and turn make the single mesh look varied.
        foreach (var place in land.Places(70, distance: (0f, 130f), height: (0f, 0f)))
            land.Put(Floe, place with { Y = land.Origin.Y }, land.Roll(1.5f, 6f), land.Roll(0f, 360f));

        land.Float(9, Nature.Variants(3, Island), scale: (0.6f, 1.4f), distance: (26f, 80f), height: (-4f, 18f));
        var clouds = Nature.Variants(
            2, seed => Nature.Cloud(Color.Hex(0xB79AD0), Color.Hex(0xFFC0B0), seed).Scaled(1.7f, 0.4f, 1f));
        land.Float(12, clouds, scale: (12f, 24f), distance: (260f, 600f), height: (80f, 170f));
        // The yaws are -85, 30 and 145 degrees and each curtain spans 105, which leaves gaps of
        // 10, 10 and 25 degrees between them.
        for (var curtain = 0; curtain < 3; curtain++)
            land.Put(Curtain(curtain), land.Origin, yaw: curtain * 115f - 85f, material: Aurora);

        land.AddWeather(new ParticleEmitter
        {
            Rate = 55f,
            Area = new Vector3(44f, 22f, 44f),
            Speed = (0.2f, 0.8f),
            Lifetime = (2f, 3.5f),
            Gravity = 1.2f,
            Drag = 0.8f,
            Shape = QuadShape.Disc,
            Size = (0.09f, 0.05f),
            EndColor = Color.White.WithAlpha(0.3f),
        });
    }

    /// <summary>
    /// The first line alone counts within 30 m of the course, and is above water only where Hills
    /// exceeds 0.7: (0.7 - 0.5) * 20 - 4 = 0. Hills then fade in up to 150 m, and peaks from 130 to
    /// 430 m.
    /// </summary>
    private static float HeightAt(Landscape land, Vector3 place, float distance) =>
        (land.Hills(place, 70f) - 0.5f) * 20f - 4f
        + Rising(30f, 150f, distance) * land.Hills(place, 110f) * 32f
        + Rising(130f, 430f, distance) * (5f + land.Ridges(place, 210f) * 115f);

    /// <summary>
    /// The order matters: a slope above 44 also passes the test for 34, so the steeper case must
    /// come first.
    /// </summary>
    private static Color ColorOf(Spot spot) => spot switch
    {
        { IsShore: true } => Ice.Lighter(0.4f),
        { Slope: > 44f } => Slate,
        { Slope: > 34f } => Ice,
        _ => Snow,
    };

    /// <summary>A cluster about 3 m high.</summary>
    private static Mesh Crystals(int seed)
    {
        // The shard starts at -0.4, so its foot stays in the ground when it leans.
        var shard = Shapes.Lathe([(0.28f, -0.4f), (0.42f, 2.1f), (0f, 3f)], sides: 4);
        var small = Enumerable.Range(0, 3)
            .Select(i => shard.Scaled(0.45f + 0.3f * Noise.Value(i, seed)).Turned(pitch: 28f, yaw: i * 125f));
        // Painted after joining, so that the two colours run over the whole cluster and not over
        // each shard.
        return Mesh.Of(small.Append(shard.Turned(roll: 6f))).Painted(Color.Hex(0x4F86E8), Color.Hex(0xD2F0FF)).Glowing(0.45f);
    }

    private static Mesh Island(int seed) => Mesh.Of(
        Nature.Island(Snow, Ice, seed),
        Pine.Scaled(1.3f).At(-1.5f, 0f, 0.8f),
        Crystals(seed).At(2f, 0f, -1f));

    /// <summary>A waving band of light high in the sky, over a third of the horizon.</summary>
    private static Mesh Curtain(int seed)
    {
        const int folds = 36;
        var curtain = new MeshBuilder();
        for (var i = 0; i < folds; i++)
        {
            // Fold depends only on its index and the seed, so one strip's right edge equals the
            // next one's left edge and no seam opens. Indexes run from 0 to 36, one more than
            // there are strips.
            var (left, right) = (Fold(i), Fold(i + 1));
            for (var level = 1; level < left.Length; level++)
                curtain.Triangle(left[level - 1], left[level], right[level])
                    .Triangle(left[level - 1], right[level], right[level - 1]);
        }

        return curtain.Build();

        Vertex[] Fold(int index)
        {
            var share = (float)index / folds;
            var wave = Noise.Smooth(new Vector2(share * 7f, 0f), seed);
            // Noise moves the foot up and down but not sideways, so the band stays on a circle of
            // 560 m while it climbs 50 m from end to end.
            var foot = Rotations.FromAngles(0f, share * 105f, 0f).Turn(new Vector3(0f, 135f + wave * 60f + share * 50f, 560f));
            // The sine takes degrees: it is 0 at both ends and 1 in the middle, so the curtain has
            // no hard side edges.
            var strength = Maths.Sin(share * 180f) * (0.4f + 0.35f * Noise.Value(index, seed));
            // Opacity is 0 at the foot, full 18 m up and 0 again at 170 m, which gives a crisp
            // lower edge and a long fade above. With additive blending, opacity 0 adds no light.
            return
            [
                new(foot, default, Color.Hex(0x5CFFC0, 0f)),
                new(foot + Vector3.UnitY * 18f, default, Color.Hex(0x4CFFB4, strength)),
                new(foot + Vector3.UnitY * 170f, default, Color.Hex(0x7A6CFF, 0f)),
            ];
        }
    }
}
