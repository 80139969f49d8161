namespace Velk.Content.MapKit;

/// <summary>A map while its pieces are being added.</summary>
public sealed class Course(SceneObject root, MapTheme theme)
{
    private const float LongestGapMetres = 20f;

    private readonly List<Vector3> places = [];
    private int pickups;

    public SceneObject Root => root;

    public MapTheme Theme => theme;

    /// <summary>Where the player gets to. The fall lies below them all, and the landscape keeps its distance.</summary>
    public IReadOnlyList<Vector3> Places => places;

    public Bounds Bounds => places.Aggregate(new Bounds(places[0], places[0]), (bounds, place) => bounds.Including(place));

    /// <summary>Makes the empty object of a piece.</summary>
    public SceneObject Add(string name, Vector3 at, float yaw)
    {
        Reaches(at);
        return root.AddChild(name, at, new Vector3(0f, yaw, 0f));
    }

    public void Reaches(Vector3 place) => places.Add(place);

    /// <summary>Notes a line that the player may get to anywhere.</summary>
    public void Spans(Vector3 from, Vector3 to)
    {
        var steps = 1 + (int)(Vector3.Distance(from, to) / LongestGapMetres);
        for (var step = 0; step <= steps; step++)
            Reaches(Vector3.Lerp(from, to, (float)step / steps));
    }

    /// <summary>Pickups are numbered in the file's order, so every device agrees on their ids.</summary>
    public int NextPickupId() => ++pickups;
}
