namespace Velk.Content.MapKit;

/// <summary>Turns pieces and a theme into scene objects: the course, the fall below it, the sky and the landscape.</summary>
public static class MapWorld
{
    private const float FallMetres = 8f;
    private const float FallZoneMarginMetres = 400f;

    /// <summary>A draft of everything that is seen and touched on a map.</summary>
    public static SceneObject Build(MapFile map) => Build(map, out _);

    /// <param name="reach">Everywhere that a player gets to.</param>
    public static SceneObject Build(MapFile map, out Bounds reach) =>
        Build(map.Id, MapTheme.Named(map.Theme), map.Pieces, out reach);

    /// <summary>The same from pieces made in code, as for an arena. The name seeds the landscape.</summary>
    public static SceneObject Build(string name, MapTheme theme, IEnumerable<Piece> pieces) => Build(name, theme, pieces, out _);

    private static SceneObject Build(string name, MapTheme theme, IEnumerable<Piece> pieces, out Bounds reach)
    {
        var root = new SceneObject(name);
        var course = new Course(root.AddChild("Course"), theme);
        foreach (var piece in pieces)
            piece.AddTo(course);

        reach = course.Bounds;
        AddFallZone(course);
        theme.Surround(root, course.Places, seed: name.Sum(letter => letter));
        return root;
    }

    private static void AddFallZone(Course course)
    {
        var bounds = course.Bounds;
        var zone = course.Root.AddChild("Fall", bounds.Center with { Y = bounds.Min.Y - FallMetres });
        var size = bounds.Grown(FallZoneMarginMetres).Size;
        Elements.AddDeadly(zone, Bounds.Around(-Vector3.UnitY * size.Y / 2f, size));
    }
}
