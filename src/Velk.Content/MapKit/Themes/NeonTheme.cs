/*
 * Supplies the night city's light, deck colours, prop models and landscape to MapTheme. Its ground
 * is a flat sheet, so Shape places things by position and distance, not by Spot. AddStreets and
 * AddTowers share BlockMetres: towers stand on whole multiples of it from the origin and streets
 * run halfway between. Towers are cached by what shapes them, so many blocks can share a mesh.
 * MeshOf reaches Model for single props, and Shape also takes its floating islands from there.
 */
using MapsSystem;

namespace Velk.Content.MapKit;

/// <summary>
/// Night above a city: a glowing street grid, lit towers, turning hoops and a huge striped moon on the horizon.
/// </summary>
internal sealed class NeonTheme : MapTheme
{
    /// <summary>
    /// Half a block, 18 m, must exceed a tower's largest radius. Style 2 gives 16 m, or 16.3 with
    /// its band, which just leaves the street clear.
    /// </summary>
    private const float BlockMetres = 36f;
    private const float CityReachMetres = 300f;

    private static readonly Color Pink = Color.Hex(0xFF4FB8);
    private static readonly Color Blue = Color.Hex(0x4F7DFF);
    private static readonly Color Amber = Color.Hex(0xFFC27A);
    private static readonly Color Steel = Color.Hex(0x262A54);
    /// <summary>
    /// Blue fills two of the four places, so that Pick can land on it twice as often. The array
    /// must stay below the colours it reads, as static fields are set in written order.
    /// </summary>
    private static readonly Color[] Lights = [Pink, Blue, Blue, Amber];
    private static readonly Material Asphalt = new() { Color = Color.Hex(0x14122E), Shine = 0.1f };

    public override Lighting Lighting { get; } = new()
    {
        SunAngles = new Vector2(42f, 130f),
        SunColor = Color.Hex(0xB8B8E0),
        AmbientSky = Color.Hex(0xB0A8D8),
        AmbientGround = Color.Hex(0xB078B8),
        Zenith = Color.Hex(0x070822),
        Horizon = Color.Hex(0x5A2378),
        Stars = 1f,
        FogStart = 30f,
        FogEnd = 1150f,
    };

    public override DeckColors Deck { get; } = new(Floor: Color.Hex(0x464A70), Rim: Pink, Side: Steel, RimGlow: 1f);

    public override Color Crag => Color.Hex(0x343872);

    /// <summary>
    /// Follows the trunk in Palm, which is 4.6 m tall and narrows from 0.2 to 0.09; the leaves are
    /// left out.
    /// </summary>
    public override (float Radius, float Height) Trunk => (0.17f, 4.6f);

    /// <summary>
    /// Cached by MeshOf under theme and prop, so it must depend on the prop alone. The rock's
    /// glowing strip is 1.24 m wide on a box of 1.2, so it stands out 2 cm and does not share a
    /// surface with the box.
    /// </summary>
    protected override Mesh Model(Prop prop) => prop switch
    {
        Prop.Tree => Palm(),
        Prop.Bush => Shapes.Cylinder(0.16f, 0.8f, sides: 6).Standing().Painted(Steel)
            + Shapes.Sphere(0.22f, sides: 6).At(0f, 0.95f, 0f).Painted(Amber).Glowing(),
        Prop.Rock => Shapes.Box(1.2f, 1.2f, 1.2f, bevel: 0.07f).Standing().Painted(Steel)
            + Shapes.Box(1.24f, 0.12f, 1.24f).At(0f, 0.85f, 0f).Painted(Blue).Glowing(),
        _ => Mesh.Of(
            Nature.Island(Steel, Crag, seed: 0),
            Shapes.Torus(5.4f, 0.12f, sides: 7, tubeSides: 4).At(0f, -0.4f, 0f).Painted(Blue).Glowing(),
            Palm()),
    };

    protected override void Shape(Landscape land)
    {
        land.AddWater(Asphalt);
        AddStreets(land);
        AddTowers(land);
        // The disc has radius 1, so scale 130 at a height of 130 m makes its lower edge touch the
        // level of the origin. Extents.Z keeps it 470 m past the end of the course, however long
        // that is.
        land.Put(Moon(), land.Origin + new Vector3(130f, 130f, land.Course.Extents.Z + 470f), scale: 130f);
        land.Float(4, [MeshOf(Prop.Island)], scale: (0.7f, 1.1f), distance: (20f, 36f), height: (-3f, 10f));
        foreach (var place in land.Places(9, distance: (22f, 70f), height: (8f, 45f)))
        {
            // With so few sides the ring becomes a triangle, a square or a hexagon.
            var hoop = Shapes.Torus(1f, 0.04f, sides: land.Pick([3, 4, 6]), tubeSides: 4).AlongZ()
                .Painted(land.Pick(Lights)).Glowing();
            land.PutLively(
                hoop, place, land.Roll(3f, 6f), new Ornament { spin = new(0f, 12f, 9f), bob = Vector3.UnitY, period = 9f });
        }
    }

    private static void AddStreets(Landscape land)
    {
        var reach = land.Course.Extents.Length() + 2f * CityReachMetres;
        var count = (int)(reach / BlockMetres);
        var street = new MeshBuilder()
            .Quad(new(-0.4f, 0f, -reach), new(-0.4f, 0f, reach), new(0.4f, 0f, reach), new(0.4f, 0f, -reach))
            .Build();
        // Starts half a block off the grid and ends the same distance on the other side. With a
        // reach of 660 m, count is 18, and 38 streets run from -666 to 666 m, with none through a
        // tower's place.
        var streets = street.At(-(count + 0.5f) * BlockMetres, 0f, 0f).Repeated(2 * count + 2, Vector3.UnitX * BlockMetres);
        // The cross streets lie 0.3 m higher, so that the two colours do not flicker where they
        // meet.
        var grid = streets.Painted(Blue) + streets.Turned(yaw: 90f).At(0f, 0.3f, 0f).Painted(Pink.Darker(0.2f));
        land.Put(grid.Glowing(), land.Origin + Vector3.UnitY * 0.4f);
    }

    /// <summary>One on most blocks: low under the course, and rising past it further out.</summary>
    private static void AddTowers(Landscape land)
    {
        // Rounding gives whole block numbers, so the loops count exactly from -blocks to blocks
        // and pass through 0. Without it, towers would drift off the grid and into the streets.
        var blocks = Vector3.Round(land.Course.Grown(CityReachMetres).Extents / BlockMetres);
        for (var z = -blocks.Z; z <= blocks.Z; z++)
        {
            for (var x = -blocks.X; x <= blocks.X; x++)
            {
                var place = land.Origin + new Vector3(x, 0f, z) * BlockMetres;
                var distance = land.DistanceToCourse(place);
                // Leaves out a block when the roll falls below 0.2 near the course, a limit that
                // rises to 0.65 at the city's edge, so the city thins out.
                if (distance > CityReachMetres || land.Roll(0f, 1f) < 0.2f + 0.45f * Rising(80f, CityReachMetres, distance))
                    continue;

                // Up to 38 m from the course only the first roll counts, giving one or two floors,
                // at most 10 m. From 170 m the second part adds up to 20 floors. Squaring the roll
                // makes high towers rare: 0.6 adds 7.2 floors, not 12.
                var floors = (int)(land.Roll(1f, 2.9f) + Rising(38f, 170f, distance) * MathF.Pow(land.Roll(0.2f, 1f), 2f) * 20f);
                var (light, style) = (land.Pick(Lights), (int)land.Roll(0f, 3f));
                // The key holds each argument of Tower, and Tower draws its noise from these
                // alone, so equal keys mean equal meshes. A new argument must join the key.
                land.Put(Mesh.Cached((nameof(Tower), floors, light, style), () => Tower(floors, light, style)), place);
            }
        }
    }

    private static Mesh Tower(int floors, Color light, int style)
    {
        const float floorMetres = 5f;
        var (radius, height) = (11f + style * 2.5f, floors * floorMetres);
        var tower = new MeshBuilder()
            .Add(Shapes.Cylinder(radius, height, sides: 4).Standing().Painted(Steel.Darker(0.35f), Steel));
        // Starts 0.6 m below the roof and is 0.8 high, so it also forms a rim 0.2 m above it. The
        // wider radius keeps it in front of the walls.
        tower.Add(Band(radius + 0.3f, height - 0.6f, 0.8f).Painted(light).Glowing());
        for (var floor = 0; floor < floors; floor++)
        {
            // Noise of the floor, the floor count and the style picks the lit floors, so a cached
            // tower does not depend on when it was built.
            if (Noise.Value(floor, floors, style) < 0.6f)
                tower.Add(
                    Windows(radius + 0.2f, floor * floorMetres + 1.5f, floor + floors).Painted(light.Darker(0.3f)).Glowing());
        }

        if (floors > 8)
            tower.Add(Shapes.Cone(0.7f, 14f, sides: 3).Standing().At(0f, height, 0f).Painted(Steel, light).Glowing());

        return tower.Build();
    }

    private static Mesh Band(float radius, float y, float height) =>
        new MeshBuilder().Skin([Shapes.Circle(radius, y, sides: 4), Shapes.Circle(radius, y + height, sides: 4)]).Build();

    /// <summary>One lit strip of some length on each of the four walls.</summary>
    private static Mesh Windows(float radius, float y, int seed)
    {
        var corners = Shapes.Circle(radius, y, sides: 4);
        var strips = new MeshBuilder();
        for (var wall = 0; wall < corners.Length; wall++)
        {
            // The remainder leads the last wall back to the first corner.
            var (from, to) = (corners[wall], corners[(wall + 1) % corners.Length]);
            // Each end is drawn in from its own corner by 0.08 to 0.43 of the wall for noise
            // between 0 and 1. At least 0.14 is left between them, so the ends cannot cross.
            var left = Vector3.Lerp(from, to, 0.08f + 0.35f * Noise.Value(wall, seed));
            var right = Vector3.Lerp(to, from, 0.08f + 0.35f * Noise.Value(seed, wall, 1));
            strips.Quad(left, right, right + Vector3.UnitY * 1.1f, left + Vector3.UnitY * 1.1f);
        }

        return strips.Build();
    }

    /// <summary>A disc of radius 1 in level slices, with gaps that widen towards its bottom.</summary>
    private static Mesh Moon()
    {
        const int slices = 28;
        var moon = new MeshBuilder();
        for (var slice = 0; slice < slices; slice++)
        {
            var top = -1f + 2f * (slice + 1) / slices;
            // Odd slices stay whole. Even ones thin out below 0.55: slice 14 has its top at 0.07
            // and a gap of 0.48, so about half of it remains, and at -0.45 or lower nothing does.
            var gap = slice % 2 == 0 ? Maths.Clamp01(0.55f - top) : 0f;
            var bottom = top - 2f / slices * (1f - gap);
            moon.Quad(Rim(bottom, -1f), Rim(top, -1f), Rim(top, 1f), Rim(bottom, 1f));
        }

        return moon.Build().Painted(Color.Hex(0xFF2E9A), Color.Hex(0xFFD66B)).Glowing();

        // Half the disc's width at height y. Rounding could push y * y just over 1 at the top
        // edge, and the Max keeps the root from becoming NaN.
        static Vector3 Rim(float y, float side) => new(side * MathF.Sqrt(MathF.Max(0f, 1f - y * y)), y, 0f);
    }

    private static Mesh Palm()
    {
        // The outline goes out along the upper edge to the drooping tip and back along the lower
        // one, so the leaf is thickest midway, at 0.18 m.
        var leaf = Shapes.Profile([(0f, 0f), (1.1f, 0.6f), (2.3f, -0.4f), (1.1f, 0.42f)], width: 0.22f);
        return Shapes.Cone(0.2f, 4.6f, topRadius: 0.09f, sides: 5).Standing().Painted(Steel, Pink).Glowing(0.8f)
            + leaf.Around(7).At(0f, 4.55f, 0f).Painted(Blue, Blue.Lighter(0.5f)).Glowing();
    }
}
