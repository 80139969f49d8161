namespace Velk.Engine;

/// <summary>A square of floor that an agent can stand on. One column may hold several, one above the other.</summary>
internal sealed class WalkableCell(Vector3 center, Vector3 slope)
{
    public const int SideCount = 4;

    /// <summary>The sides in clockwise order from +z, as steps in columns.</summary>
    public static readonly (int X, int Z)[] Sides = [(0, 1), (1, 0), (0, -1), (-1, 0)];

    public Vector3 Center => center;

    /// <summary>The cell that can be walked to across each side, if any.</summary>
    public WalkableCell?[] Neighbours { get; } = new WalkableCell?[SideCount];

    /// <summary>
    /// The cells that a way goes on to from here, across each side and then round the corner that follows it, with the length of
    /// each step. Listed once the floor is linked.
    /// </summary>
    public CellStep[] Steps { get; private set; } = [];

    /// <summary>Cells that can reach each other share a number, from 1.</summary>
    public int Island { get; set; }

    /// <summary>The search that last reached it; <see cref="Cost"/> and <see cref="Previous"/> belong to that one.</summary>
    public int Search { get; set; }

    public float Cost { get; set; }

    public bool IsSettled { get; set; }

    public WalkableCell? Previous { get; set; }

    /// <summary>The cell across the corner that follows a side, if both ways round that corner lead to it.</summary>
    public WalkableCell? AcrossCorner(int side)
    {
        var next = (side + 1) % SideCount;
        var cell = Neighbours[side]?.Neighbours[next];
        return cell == Neighbours[next]?.Neighbours[side] ? cell : null;
    }

    public void ListSteps()
    {
        List<CellStep> steps = [];
        for (var side = 0; side < SideCount; side++)
        {
            if (Neighbours[side] is { } beside)
                steps.Add(new CellStep(beside, Vector3.Distance(center, beside.Center)));
            if (AcrossCorner(side) is { } diagonal)
                steps.Add(new CellStep(diagonal, Vector3.Distance(center, diagonal.Center)));
        }

        Steps = [.. steps];
    }

    /// <summary>The point of this floor that lies under or over the given one, or else nearest to that.</summary>
    public Vector3 Nearest(Vector3 point)
    {
        var reach = new Vector3(ColumnGrid.CellSize * 0.499f);
        var offset = Vector3.Clamp(point - center, -reach, reach).Flat();
        return center + offset with { Y = Vector3.Dot(offset, slope) };
    }
}

/// <summary>A way from one cell to the next, and its length in metres.</summary>
internal readonly record struct CellStep(WalkableCell Cell, float Length);
