namespace Velk.Engine;

/// <summary>The floors, ramps and storeys of a map that agents can walk on, as linked square cells.</summary>
public sealed class WalkableMesh : ISharedAsset
{
    // A target's position may be its chest or the top of a jump, so floor below it counts as nearer than floor above it.
    private const float BelowWeight = 0.25f;
    private const float AboveWeight = 3f;

    private readonly ColumnGrid grid;
    private readonly WalkableCell[][] columns;

    /// <param name="area">Only its width and depth count.</param>
    /// <param name="solids">The surface of each convex solid.</param>
    public WalkableMesh(Bounds area, IEnumerable<IReadOnlyList<Triangle>> solids)
    {
        grid = new ColumnGrid(area);
        var survey = new FloorSurvey(grid);
        foreach (var solid in solids)
            survey.AddSolid(solid);

        columns = survey.Finish();
        foreach (var column in columns)
            Array.ForEach(column, cell => cell.ListSteps());

        NumberIslands();
    }

    internal PathFinder Paths { get; } = new();

    /// <summary>The walkable point nearest to any point, or null when nothing is walkable.</summary>
    public Vector3? Nearest(Vector3 point) => NearestCell(point)?.Nearest(point);

    /// <summary>Whether an agent can walk between the walkable points nearest to these two.</summary>
    public bool Connects(Vector3 from, Vector3 to) => NearestCell(from) is { } start && start.Island == NearestCell(to)?.Island;

    /// <summary>Searches in growing rings of columns, on one island if one is named.</summary>
    internal WalkableCell? NearestCell(Vector3 point, int? island = null)
    {
        var middleX = Math.Clamp(grid.XOf(point.X), 0, grid.Width - 1);
        var middleZ = Math.Clamp(grid.ZOf(point.Z), 0, grid.Depth - 1);
        var best = new Candidate(null, float.MaxValue);
        for (var ring = 0; ring < Math.Max(grid.Width, grid.Depth) && (ring - 1) * ColumnGrid.CellSize < best.Distance; ring++)
        {
            for (var z = -ring; z <= ring; z++)
            {
                var stride = Math.Abs(z) == ring ? 1 : 2 * ring;
                for (var x = -ring; x <= ring; x += stride)
                    best = NearerIn(middleX + x, middleZ + z, point, island, best);
            }
        }

        return best.Cell;
    }

    /// <summary>Follows a straight line, seen from above, and answers the cell at its end, or null when it leaves the floor.</summary>
    internal static WalkableCell? Walk(WalkableCell start, Vector3 from, Vector3 to)
    {
        const float half = ColumnGrid.CellSize / 2f;
        var line = to - from;
        var cell = start;
        while (cell is not null)
        {
            // How far along the line it meets the cell's far border on each axis.
            var acrossX = line.X == 0f ? float.MaxValue : (cell.Center.X + MathF.CopySign(half, line.X) - from.X) / line.X;
            var acrossZ = line.Z == 0f ? float.MaxValue : (cell.Center.Z + MathF.CopySign(half, line.Z) - from.Z) / line.Z;
            if (MathF.Min(acrossX, acrossZ) >= 1f)
                break;

            cell = cell.Neighbours[acrossX < acrossZ ? (line.X > 0f ? 1 : 3) : (line.Z > 0f ? 0 : 2)];
        }

        return cell;
    }

    private Candidate NearerIn(int x, int z, Vector3 point, int? island, Candidate best)
    {
        foreach (var cell in grid.Contains(x, z) ? columns[grid.IndexOf(x, z)] : [])
        {
            var offset = cell.Nearest(point) - point;
            var distance = (offset with { Y = offset.Y * (offset.Y > 0f ? AboveWeight : BelowWeight) }).Length();
            if (distance < best.Distance && cell.Island == (island ?? cell.Island))
                best = new Candidate(cell, distance);
        }

        return best;
    }

    private void NumberIslands()
    {
        var islands = 0;
        Stack<WalkableCell?> unvisited = [];
        foreach (var seed in columns.SelectMany(column => column).Where(cell => cell.Island == 0))
        {
            islands++;
            for (unvisited.Push(seed); unvisited.TryPop(out var cell);)
            {
                if (cell is not { Island: 0 })
                    continue;

                cell.Island = islands;
                Array.ForEach(cell.Neighbours, unvisited.Push);
            }
        }
    }

    private readonly record struct Candidate(WalkableCell? Cell, float Distance);
}
