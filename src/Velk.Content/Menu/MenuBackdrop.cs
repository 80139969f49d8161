/*
 * Builds the menu's 3D surroundings entirely from code: sky, podium, distant scenery, two coloured
 * lights and drifting particles. AddTo hangs them under one "Backdrop" object and takes the two
 * meshes from Mesh.Cached by name. The small builders at the end make single props around their
 * own origin, and Podium, Course, Islands and Distance place them in the world. Shapes, positions
 * and seeds are constants, so the builders need no input from the scene.
 */
namespace Velk.Content.Menu;

/// <summary>The world behind the menu: a podium on a floating rock at sunset, and a course that winds away from it.</summary>
internal static class MenuBackdrop
{
    private const int PodiumSides = 12;
    private const int IslandSides = 7;

    private static readonly Color Rock = Color.Hex(0x6A5A8C);
    private static readonly Color DeepRock = Color.Hex(0x33305E);
    private static readonly Color Grass = Color.Hex(0x58B88A);
    private static readonly Color Needles = Color.Hex(0x2F8070);
    private static readonly Color Stone = Color.Hex(0xD9D4EC);
    private static readonly Color Steel = Color.Hex(0x2C3860);
    private static readonly Color Amber = Color.Hex(0xFFB020);
    private static readonly Color Cyan = Color.Hex(0x3FD8F0);
    private static readonly Color Violet = Color.Hex(0xB07CFF);

    /// <summary>
    /// The farthest peak of Distance has its centre about 385 units from the menu camera, short of
    /// FogEnd, so the peaks fade into the haze without being lost in it.
    /// </summary>
    private static readonly Lighting Sunset = new()
    {
        SunAngles = new Vector2(32f, 38f),
        SunColor = Color.Hex(0xF0D2B0),
        AmbientSky = Color.Hex(0x9C9CD8),
        AmbientGround = Color.Hex(0x7C6488),
        Zenith = Color.Hex(0x1A2A80),
        Horizon = Color.Hex(0xF5A98E),
        Stars = 0.3f,
        FogStart = 20f,
        FogEnd = 420f,
    };

    public static void AddTo(Scene scene)
    {
        var world = scene.Add("Backdrop");
        world.Add(new Sky { Lighting = Sunset });
        world.AddChild("Podium").AddMesh(Mesh.Cached("Menu podium", Podium));
        // All the far geometry is joined into one mesh, so a single object carries it and one
        // setting turns off its shadows. The podium is kept apart and is not affected by that.
        var scenery = Mesh.Cached("Menu scenery", () => Course() + Islands() + Distance());
        world.AddChild("Scenery").AddMesh(scenery).CastsShadow = false;
        world.AddChild("Cool rim", new(-1.4f, 1.9f, 1.2f)).Add(new PointLight { Color = Cyan, Range = 4.5f });
        world.AddChild("Warm rim", new(1.5f, 1.3f, 0.8f)).Add(new PointLight { Color = Amber, Range = 4f });
        world.AddChild("Fireflies", new(0f, 0.6f, 3f)).Add(Fireflies());
    }

    /// <summary>
    /// The parts are stacked downwards from y = 0, where the character stands: the top disc ends at
    /// -0.1, the glowing ring sits across that seam, and the base runs from -0.115 to -0.255. The
    /// island's grass at -0.25 therefore closes against the base without a gap.
    /// </summary>
    private static Mesh Podium() => Mesh.Of(
        Shapes.Cylinder(0.82f, 0.1f, PodiumSides, bevel: 0.025f).Hanging().Painted(Steel.Lighter(0.15f)),
        Shapes.Cylinder(0.87f, 0.035f, PodiumSides).At(0f, -0.1f, 0f).Painted(Amber).Glowing(),
        Shapes.Cylinder(1f, 0.14f, PodiumSides, bevel: 0.035f).Hanging().At(0f, -0.115f, 0f).Painted(Steel),
        Island(2.3f, seed: 1).At(0f, -0.25f, 0.3f),
        Boulder(0.24f, seed: 2).At(1.45f, -0.2f, 1f),
        Boulder(0.13f, seed: 3).At(1.2f, -0.22f, 0.55f),
        Boulder(0.18f, seed: 4).At(-1.4f, -0.2f, 0.9f));

    /// <summary>Platforms that climb from the left to a finish gate on the right, past a surf ramp and a teleport.</summary>
    private static Mesh Course()
    {
        // The order matters, because the flag is placed by index 2 and the violet ring by index 3.
        // A stop inserted before them would move both to other platforms.
        Vector3[] stops =
            [new(3.6f, -3.2f, 18f), new(-10f, 1f, 40f), new(-5.5f, 4.2f, 44f), new(10.5f, 0.5f, 48f), new(9f, 3.2f, 52f)];
        return Mesh.Of(
            Mesh.Of(stops.Select(stop => Platform(2.4f).At(stop))),
            Flag().At(stops[2]),
            SurfRamp().Turned(pitch: -6f, yaw: 24f).At(5f, -2.6f, 31f),
            Shapes.Torus(1.1f, 0.12f).AlongZ().At(stops[3] + new Vector3(0f, 1.4f, 0f)).Painted(Violet).Glowing(),
            (Platform(5f) + Gate()).At(13.5f, 6f, 66f));
    }

    private static Mesh Islands() => Mesh.Of(
        Wooded(5f, seed: 5).At(-26f, 6f, 74f),
        Wooded(4f, seed: 6).At(12f, -4.5f, 34f),
        Wooded(6f, seed: 7).At(-17f, -5.5f, 40f),
        Wooded(7f, seed: 8).At(40f, 9f, 90f),
        Wooded(8f, seed: 9).At(-52f, 13f, 105f),
        Wooded(5f, seed: 10).At(9f, 26f, 140f));

    /// <summary>
    /// The index i runs from -6 to 6, and % keeps the sign of a negative i, so depths vary to both
    /// sides of their base. For i = -5 the peak stands at z = 250 - 2 * 30 = 190, and for i = 5 at
    /// 310. Cloud depths range from 83 to 167, in front of the peaks.
    /// </summary>
    private static Mesh Distance() => Mesh.Of(Enumerable.Range(-6, 13).Select(i =>
        Peak(i).At(i * 42f, -70f, 250f + i % 3 * 30f) + Cloud(i).At(i * 24f + 9f, -30f + i % 2 * 4f, 125f + i % 4 * 14f)));

    /// <summary>
    /// The operators run from left to right, so the height is 78 + ((seed * seed) % 5) * 7.
    /// Squaring keeps negative seeds from lowering it: seed -2 gives 4 and a height of 106, seed 1
    /// gives 85, and seed 5 gives 78.
    /// </summary>
    private static Mesh Peak(int seed) =>
        Shapes.Cone(52f, 78f + seed * seed % 5 * 7f, sides: 6).Standing().Roughened(5f, seed).Painted(DeepRock, Rock);

    /// <summary>
    /// One large ball with a smaller one mirrored on either side, flattened before it is roughened
    /// so that the bumps keep their full height. A cloud is about 43 wide while Distance spaces
    /// them 24 apart, so neighbours overlap into a bank.
    /// </summary>
    private static Mesh Cloud(int seed) => Mesh
        .Of(Shapes.Sphere(10f, 8), Shapes.Sphere(7f, 8).At(11f, -2f, -2f).OnBothSides())
        .Scaled(1.2f, 0.55f, 1f).Roughened(0.8f, seed).Painted(Color.Hex(0xC892B4), Color.Hex(0xFFE0D0)).Glowing(0.4f);

    /// <summary>
    /// The measures scale with the radius, so islands of any size keep their proportions. The rock
    /// starts 0.04 of the radius down, inside a grass slab 0.1 thick, which hides the joint, and
    /// its top is narrower than the grass, which overhangs it.
    /// </summary>
    private static Mesh Island(float radius, int seed) => Mesh.Of(
        Shapes.Cylinder(radius, radius * 0.1f, IslandSides, bevel: radius * 0.03f).Hanging().Painted(Grass),
        Shapes.Cone(radius * 0.15f, radius * 1.1f, radius * 0.92f, IslandSides).Roughened(radius * 0.04f, seed)
            .Hanging().At(0f, -radius * 0.04f, 0f).Painted(DeepRock, Rock));

    /// <summary>
    /// The seed also sets the turn, so islands with the same layout face different ways: seed 5
    /// turns by 350 degrees and seed 6 by 420, which is 60.
    /// </summary>
    private static Mesh Wooded(float radius, int seed) => Mesh.Of(
        Island(radius, seed),
        Pine(radius * 0.75f).At(radius * 0.35f, 0f, radius * 0.2f),
        Pine(radius * 0.5f).At(-radius * 0.3f, 0f, -radius * 0.3f),
        Boulder(radius * 0.14f, seed).At(0f, 0f, -radius * 0.6f)).Turned(yaw: seed * 70f);

    /// <summary>
    /// Modelled about one unit tall, since the upper cone is centred at 0.77 and reaches 0.995.
    /// Scaling by the height therefore gives a tree of that height; a change to the cones must keep
    /// the total near 1.
    /// </summary>
    private static Mesh Pine(float height) => Mesh.Of(
        Shapes.Cylinder(0.05f, 0.25f, sides: 5).Standing().Painted(DeepRock),
        Shapes.Cone(0.32f, 0.5f, sides: 6).At(0f, 0.42f, 0f).Painted(Needles),
        Shapes.Cone(0.23f, 0.45f, sides: 6).At(0f, 0.77f, 0f).Painted(Needles.Lighter(0.1f))).Scaled(height);

    private static Mesh Boulder(float radius, int seed) =>
        Shapes.Sphere(radius, sides: 6).Roughened(radius * 0.2f, seed).Painted(Rock);

    /// <summary>
    /// Each layer begins where the one above ends: the slab reaches -0.3, the glowing band fills
    /// -0.38 to -0.3, and the rock hangs from -0.38. The walking surface stays at y = 0, so props
    /// can be placed at a stop's own position.
    /// </summary>
    private static Mesh Platform(float size) => Mesh.Of(
        Shapes.Box(size, 0.3f, size, bevel: 0.06f).Hanging().Painted(Stone),
        Shapes.Box(size * 0.94f, 0.08f, size * 0.94f).At(0f, -0.34f, 0f).Painted(Amber).Glowing(),
        Shapes.Box(size * 0.4f, size * 0.35f, size * 0.4f).Tapered(2.2f, 2.2f)
            .Hanging().At(0f, -0.38f, 0f).Painted(DeepRock, Rock))
        .Turned(yaw: 25f);

    private static Mesh SurfRamp() => Mesh.Of(
        Shapes.Extrusion([(-1.4f, 0f), (0f, 1.7f), (1.4f, 0f)], depth: 10f, bevel: 0.06f).Painted(Cyan.Darker(0.35f), Cyan),
        Shapes.Box(3f, 0.25f, 10.2f, bevel: 0.06f).Hanging().Painted(Stone),
        Shapes.Box(1f, 1.1f, 6f).Tapered(2.7f, 1.6f).Hanging().At(0f, -0.25f, 0f).Painted(DeepRock, Rock));

    private static Mesh Flag() => Mesh.Of(
        Shapes.Cylinder(0.04f, 2f, sides: 6).Standing().Painted(Stone),
        Shapes.Extrusion([(0f, 2f), (0.95f, 1.68f), (0f, 1.36f)], depth: 0.04f).Painted(Color.Hex(0xFFE04A)).Glowing(0.5f));

    /// <summary>
    /// The posts are 3.4 tall and the beam begins at 3.2, so they overlap by 0.2 and leave no gap.
    /// </summary>
    private static Mesh Gate() => Mesh.Of(
        Shapes.Box(0.35f, 3.4f, 0.35f).Standing().At(1.9f, 0f, 0f).OnBothSides(),
        Shapes.Box(4.6f, 0.6f, 0.45f).At(0f, 3.5f, 0f)).Painted(Amber).Glowing(0.6f);

    /// <summary>
    /// The opening burst matches the steady state: 5 a second, each living 4.5 seconds on average,
    /// keeps about 22 alive, so the air is not empty when the menu opens. The end colour is
    /// transparent, so they fade out.
    /// </summary>
    private static ParticleEmitter Fireflies() => new()
    {
        Burst = 20,
        Rate = 5f,
        Area = new Vector3(9f, 3f, 4f),
        Lifetime = (3f, 6f),
        Speed = (0.03f, 0.12f),
        Gravity = -0.03f,
        Size = (0.07f, 0.02f),
        StartColor = Amber.Lighter(0.5f),
        EndColor = Amber.WithAlpha(0f),
    };
}
