using MapsSystem;

namespace Velk.Content.MapKit;

/// <summary>
/// Lays out the land under and round a course. It depends only on the course and a seed, and nothing in it is solid.
/// </summary>
public sealed class Landscape
{
    private const float DropMetres = 26f;
    private const float ReachMetres = 750f;
    private const float SmallestInnerMetres = 110f;
    private const float InnerCells = 10f;
    private const float JitterCells = 0.3f;
    private const float PatchMetres = 100f;
    private const int TriesForEachPlace = 30;

    private readonly SceneObject root;
    private readonly IReadOnlyList<Vector3> course;
    private readonly int seed;
    private readonly List<Spot> spots = [];
    private int rolls;

    public Landscape(SceneObject root, IReadOnlyList<Vector3> course, int seed)
    {
        (this.root, this.course, this.seed) = (root, course, seed);
        Course = course.Aggregate(new Bounds(course[0], course[0]), (bounds, place) => bounds.Including(place));
    }

    /// <summary>The box round the course.</summary>
    public Bounds Course { get; }

    /// <summary>The point of the water level under the middle of the course.</summary>
    public Vector3 Origin => Course.Center with { Y = Course.Min.Y - DropMetres };

    /// <summary>The next of its random numbers.</summary>
    public float Roll(float min, float max) => Maths.Lerp(min, max, Noise.Value(rolls++, seed: seed));

    public T Pick<T>(IReadOnlyList<T> choices) => choices[(int)Roll(0f, choices.Count)];

    /// <summary>From 0 to 1, in hills about that many metres apart with smaller ones on them.</summary>
    public float Hills(Vector3 place, float metres) =>
        Noise.Smooth(new Vector2(place.X, place.Z) / metres, seed) * 0.7f
        + Noise.Smooth(new Vector2(place.Z, place.X) / metres * 2.3f, seed + 1) * 0.3f;

    /// <summary>From 0 to 1, in sharp crests about that many metres apart.</summary>
    public float Ridges(Vector3 place, float metres) => MathF.Pow(1f - MathF.Abs(Hills(place, metres) * 2f - 1f), 2.5f);

    /// <summary>Ground in facets that grow with their distance from the course, with water wherever it dips below 0.</summary>
    /// <param name="height">Metres above the water, from a place and its distance to the course.</param>
    /// <param name="paint">The colour of a facet.</param>
    /// <param name="water">The look of the water.</param>
    public void AddGround(Func<Vector3, float, float> height, Func<Spot, Color> paint, Material water)
    {
        var inner = MathF.Max(SmallestInnerMetres, Course.Extents.Flat().Length());
        var cells = Maths.CeilToInt(InnerCells * (1f + MathF.Log(1f + ReachMetres / inner)));
        var lines = Enumerable.Range(-cells, 2 * cells + 1).ToList();
        var rows = lines.ConvertAll(z => lines.ConvertAll(x => Raised(GridPoint(x, z, inner))));
        for (var z = 1; z < lines.Count; z++)
        {
            for (var x = 1; x < lines.Count; x++)
            {
                if (float.Hypot(lines[x], lines[z]) > cells)
                    continue;

                AddFacet(rows[z - 1][x - 1], rows[z][x - 1], rows[z][x]);
                AddFacet(rows[z - 1][x - 1], rows[z][x], rows[z - 1][x]);
            }
        }

        // In patches, so that those out of sight cost nothing.
        foreach (var patch in spots.GroupBy(spot => Vector3.Round(spot.Middle.Flat() / PatchMetres)))
            Put(Painted(patch, paint), Vector3.Zero);

        AddWater(water);

        Vector3 Raised(Vector3 place) => place + Vector3.UnitY * height(place, DistanceToCourse(place));
    }

    public void AddWater(Material material)
    {
        var radius = Course.Extents.Length() + 2f * ReachMetres;
        var water = root.AddChild("Water", Origin);
        water.AddMesh(new MeshBuilder().Face(Shapes.Circle(radius, 0f, sides: 8)).Build(), material).CastsShadow = false;
    }

    /// <summary>Stands copies of some meshes on the facets of the ground that suit them.</summary>
    public void Scatter(int count, IReadOnlyList<Mesh> meshes, (float Min, float Max) scale, Func<Spot, bool> suits)
    {
        var suitable = spots.Where(suits).ToList();
        for (var i = 0; i < count && suitable.Count > 0; i++)
            Put(Pick(meshes), Pick(suitable).PointAt(Roll(0f, 1f), Roll(0f, 1f)), Roll(scale.Min, scale.Max), Roll(0f, 360f));
    }

    /// <summary>
    /// Hangs copies of some meshes in the air, at a distance from the course and a height above its lowest point.
    /// </summary>
    public void Float(
        int count, IReadOnlyList<Mesh> meshes, (float Min, float Max) scale, (float, float) distance, (float, float) height)
    {
        foreach (var place in Places(count, distance, height))
            Put(Pick(meshes), place, Roll(scale.Min, scale.Max), Roll(0f, 360f));
    }

    /// <summary>Random places in the air, at a distance from the course and a height above its lowest point.</summary>
    public IEnumerable<Vector3> Places(int count, (float Min, float Max) distance, (float Min, float Max) height)
    {
        var area = Course.Grown(distance.Max);
        return Enumerable.Range(0, count * TriesForEachPlace)
            .Select(_ => new Vector3(Roll(area.Min.X, area.Max.X), Roll(height.Min, height.Max), Roll(area.Min.Z, area.Max.Z)))
            .Select(place => place + Vector3.UnitY * Course.Min.Y)
            .Where(place => DistanceToCourse(place) is var metres && metres >= distance.Min && metres <= distance.Max)
            .Take(count);
    }

    /// <summary>Adds a mesh that stays where it is. It casts no shadow, which would only darken the course.</summary>
    public SceneObject Put(Mesh mesh, Vector3 place, float scale = 1f, float yaw = 0f, Material? material = null)
    {
        var thing = root.AddChild("Scenery", place, new Vector3(0f, yaw, 0f));
        thing.Transform.LocalScale = new Vector3(scale);
        thing.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Plain, CastsShadow = false, IsStatic = true });
        return thing;
    }

    /// <summary>Adds a mesh that moves.</summary>
    public void PutLively(Mesh mesh, Vector3 place, float scale, Ornament motion)
    {
        var thing = Put(mesh, place, scale, Roll(0f, 360f));
        thing.Require<MeshRenderer>().IsStatic = false;
        thing.Add(motion);
    }

    /// <summary>Adds specks that drift round the camera wherever it goes.</summary>
    public void AddWeather(ParticleEmitter specks)
    {
        var weather = root.AddChild("Weather", Course.Center);
        weather.Add<CameraCompanion>();
        weather.Add(specks);
    }

    /// <summary>In metres along the level.</summary>
    public float DistanceToCourse(Vector3 place)
    {
        var nearest = float.MaxValue;
        for (var i = 0; i < course.Count; i++)
            nearest = MathF.Min(nearest, (course[i] - place).Flat().LengthSquared());

        return MathF.Sqrt(nearest);
    }

    /// <summary>
    /// The grid is even within the inner radius. Beyond it, it spreads so that its cells grow and yet stay square.
    /// </summary>
    private Vector3 GridPoint(int x, int z, float inner)
    {
        var point = new Vector3(x, 0f, z);
        point = (point + Noise.Offset(point, seed).Flat() * JitterCells) / InnerCells;
        var radius = point.Length();
        return Origin + point * inner * (radius <= 1f ? 1f : MathF.Exp(radius - 1f) / radius);
    }

    private void AddFacet(Vector3 a, Vector3 b, Vector3 c)
    {
        if (MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) < Origin.Y)
            return;

        var middle = (a + b + c) / 3f;
        spots.Add(new Spot(a, b, c, middle.Y - Origin.Y, DistanceToCourse(middle)));
    }

    private Mesh Painted(IEnumerable<Spot> facets, Func<Spot, Color> paint)
    {
        var ground = new MeshBuilder();
        foreach (var spot in facets)
        {
            ground.Color = paint(spot).Darker(Roll(0f, 0.05f));
            ground.Triangle(spot.A, spot.B, spot.C);
        }

        return ground.Build();
    }
}
