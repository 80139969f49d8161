namespace Velk.Engine;

/// <summary>
/// The triangles that a graphic was last painted as, and what they hang on besides its settings: a graphic that is as it was,
/// where it was, is copied into the next list instead of being painted again. Most of a screen stands still in most frames.
/// </summary>
internal sealed class PaintedTriangles
{
    /// <summary>Enough for an image's track, shadow, body and border, so that one that changes allocates nothing.</summary>
    private const int UsualRuns = 4;

    private readonly List<(Texture Texture, int Count)> runs = new(UsualRuns);
    private UiVertex[] vertices = [];

    public PaintedFor For { get; private set; }

    /// <summary>Keeps what a list was given from a vertex and a batch on.</summary>
    public void Keep(in PaintedFor situation, UiDrawList list, int firstVertex, int firstBatch)
    {
        For = situation;
        var painted = list.Vertices[firstVertex..];
        if (vertices.Length < painted.Length)
            vertices = new UiVertex[painted.Length];

        painted.CopyTo(vertices);
        runs.Clear();

        // The batch before the first may have been lengthened by the graphic's first triangles.
        var batches = list.Batches;
        for (var i = Math.Max(0, firstBatch - 1); i < batches.Length; i++)
        {
            var (start, end) = (Math.Max(batches[i].First, firstVertex), batches[i].First + batches[i].Count);
            if (end > start)
                runs.Add((batches[i].Texture, end - start));
        }
    }

    /// <summary>Adds them to a list as they were painted.</summary>
    public void AddTo(UiDrawList list)
    {
        var first = 0;
        foreach (var (texture, count) in runs)
        {
            list.Add(texture, For.Clip, vertices.AsSpan(first, count));
            first += count;
        }
    }
}

/// <summary>Everything besides a graphic's own settings that its triangles depend on.</summary>
internal readonly record struct PaintedFor(
    int Version, Rect Rect, Matrix4x4 ToCanvas, Rect? Clip, float Alpha, float Highlight, float CanvasScale, bool InWorld)
{
    // Compared field by field, since the generated comparison fetches a comparer for each type, which the first time allocates.
    public bool Equals(PaintedFor other) =>
        Version == other.Version && Rect == other.Rect && ToCanvas == other.ToCanvas && Clip == other.Clip
        && Alpha == other.Alpha && Highlight == other.Highlight && CanvasScale == other.CanvasScale && InWorld == other.InWorld;

    public override int GetHashCode() => HashCode.Combine(Version, Rect, ToCanvas, Clip);
}
