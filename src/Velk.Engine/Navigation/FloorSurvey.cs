namespace Velk.Engine;

/// <summary>Finds where an agent can stand among convex solids: on a gentle top, with room above, away from walls and ledges.</summary>
internal sealed class FloorSurvey(ColumnGrid grid)
{
    private const float HeadroomMetres = 1.8f;
    private const float StepMetres = 0.45f;
    private const float SteepestDegrees = 46f;
    private const float EdgeTolerance = 1e-4f;

    // A triangle cut by four sides has at most seven corners.
    private const int MaxCorners = 8;

    private readonly List<Slab>?[] slabs = new List<Slab>?[grid.Count];

    public void AddSolid(IReadOnlyList<Triangle> surface)
    {
        Dictionary<int, Slab> own = [];
        foreach (var triangle in surface)
            AddTriangle(own, triangle.A, triangle.B, triangle.C);

        foreach (var (column, slab) in own)
            (slabs[column] ??= []).Add(slab);
    }

    /// <summary>The linked cells of every column.</summary>
    public WalkableCell[][] Finish()
    {
        var columns = slabs.Select(FloorsOf).ToArray();
        Link(columns);

        // Dropping the outermost ring keeps a body's width between an agent and any wall.
        columns = [.. columns.Select(column => Array.FindAll(column, IsSurrounded))];
        Link(columns);
        return columns;
    }

    private static bool IsSurrounded(WalkableCell cell) =>
        Enumerable.Range(0, WalkableCell.SideCount).All(side => cell.AcrossCorner(side) is not null);

    private static WalkableCell[] FloorsOf(List<Slab>? column)
    {
        List<WalkableCell> floors = [];
        foreach (var slab in (column ?? []).Where(slab => slab.IsGentle).OrderByDescending(slab => slab.Top.Y))
        {
            var height = slab.Top.Y;
            var isCovered = floors.Count > 0 && floors[^1].Center.Y < height + HeadroomMetres;
            if (!isCovered && !column!.Exists(other => other.High > height + StepMetres && other.Low < height + HeadroomMetres))
                floors.Add(new WalkableCell(slab.Top, slab.Slope));
        }

        return [.. floors];
    }

    private void Link(WalkableCell[][] columns)
    {
        foreach (var cell in columns.SelectMany(column => column))
        {
            for (var side = 0; side < WalkableCell.SideCount; side++)
            {
                var x = grid.XOf(cell.Center.X) + WalkableCell.Sides[side].X;
                var z = grid.ZOf(cell.Center.Z) + WalkableCell.Sides[side].Z;
                var beside = grid.Contains(x, z) ? columns[grid.IndexOf(x, z)] : [];
                cell.Neighbours[side] = Array.Find(beside, other => MathF.Abs(other.Center.Y - cell.Center.Y) <= StepMetres);
            }
        }
    }

    private void AddTriangle(Dictionary<int, Slab> own, Vector3 a, Vector3 b, Vector3 c)
    {
        var bounds = new Bounds(a, a).Including(b).Including(c);
        for (var z = Math.Max(0, grid.ZOf(bounds.Min.Z)); z <= Math.Min(grid.Depth - 1, grid.ZOf(bounds.Max.Z)); z++)
        {
            for (var x = Math.Max(0, grid.XOf(bounds.Min.X)); x <= Math.Min(grid.Width - 1, grid.XOf(bounds.Max.X)); x++)
            {
                if (HeightsWithin(grid.CenterOf(x, z), a, b, c) is not var (low, high))
                    continue;

                if (!own.TryGetValue(grid.IndexOf(x, z), out var slab))
                    own[grid.IndexOf(x, z)] = slab = new Slab();

                (slab.Low, slab.High) = (MathF.Min(slab.Low, low), MathF.Max(slab.High, high));
                RaiseTop(slab, grid.CenterOf(x, z), a, b, c);
            }
        }
    }

    /// <summary>Makes the triangle the slab's top, if it passes over the column's centre higher than any before.</summary>
    private static void RaiseTop(Slab slab, Vector3 center, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        bool IsInside(Vector3 from, Vector3 to) => Vector3.Cross(to - from, center - from).Y / normal.Y >= -EdgeTolerance;
        if (MathF.Abs(normal.Y) < EdgeTolerance || !IsInside(a, b) || !IsInside(b, c) || !IsInside(c, a))
            return;

        var slope = (normal / -normal.Y).Flat();
        var height = a.Y + Vector3.Dot(center - a, slope);
        if (height > slab.Top.Y)
            (slab.Top, slab.Slope) = (center with { Y = height }, slope);
    }

    /// <summary>The lowest and highest point of the piece of a triangle that lies in a column.</summary>
    private static (float Low, float High)? HeightsWithin(Vector3 center, Vector3 a, Vector3 b, Vector3 c)
    {
        Span<Vector3> polygon = stackalloc Vector3[MaxCorners];
        (polygon[0], polygon[1], polygon[2]) = (a, b, c);
        var count = 3;
        foreach (var (x, z) in WalkableCell.Sides)
            count = CutOff(polygon, count, center, new Vector3(x, 0f, z));

        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var corner in polygon[..count])
            (low, high) = (MathF.Min(low, corner.Y), MathF.Max(high, corner.Y));

        return count == 0 ? null : (low, high);
    }

    /// <summary>Cuts away what lies beyond one side of a column, and answers how many corners remain.</summary>
    private static int CutOff(Span<Vector3> polygon, int count, Vector3 center, Vector3 outward)
    {
        Span<Vector3> whole = stackalloc Vector3[MaxCorners];
        polygon.CopyTo(whole);
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (whole[i], whole[(i + 1) % count]);
            var fromBeyond = Vector3.Dot(from - center, outward) - ColumnGrid.CellSize / 2f;
            var toBeyond = Vector3.Dot(to - center, outward) - ColumnGrid.CellSize / 2f;
            if (fromBeyond <= 0f)
                polygon[kept++] = from;
            if (fromBeyond * toBeyond < 0f)
                polygon[kept++] = Vector3.Lerp(from, to, fromBeyond / (fromBeyond - toBeyond));
        }

        return kept;
    }

    /// <summary>What one solid takes up of one column.</summary>
    private sealed class Slab
    {
        public float Low { get; set; } = float.MaxValue;

        public float High { get; set; } = float.MinValue;

        /// <summary>Its top over the column's centre; infinitely low when it misses the centre.</summary>
        public Vector3 Top { get; set; } = Vector3.NegativeInfinity;

        /// <summary>The top's rise for each metre along x and z.</summary>
        public Vector3 Slope { get; set; }

        public bool IsGentle => Top.IsFinite() && Maths.Atan2(Slope.Length(), 1f) <= SteepestDegrees;
    }
}
