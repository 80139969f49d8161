using System.Runtime.CompilerServices;

namespace Velk.Engine;

/// <summary>Finds ways across one island with A*, and pulls them straight.</summary>
internal sealed class PathFinder
{
    // Overestimating finds a way with far fewer cells, and straightening wins back most of its detour.
    private const float Greed = 1.4f;

    // Searches are the costly part of a step, so a crowd takes turns.
    private const int SearchesPerStep = 2;

    private readonly CellQueue open = new();
    private readonly List<WalkableCell> cells = [];
    private int search;
    private long budgetFrame;
    private int budgetSpent;

    /// <summary>Replaces the corners with those of a way from the start to the goal, last first. False means: ask next step.</summary>
    public bool TryFind(Waypoint start, Waypoint goal, List<Waypoint> corners)
    {
        var isStraight = start.Reaches(goal);
        if (!isStraight && !TrySpendSearch())
            return false;

        corners.Clear();
        corners.Add(goal);
        if (!isStraight)
        {
            Search(start.Cell, goal.Cell);
            Straighten(start, goal, corners);
        }

        return true;
    }

    private bool TrySpendSearch()
    {
        if (budgetFrame != GameTime.Frame)
            (budgetFrame, budgetSpent) = (GameTime.Frame, 0);

        return budgetSpent++ < SearchesPerStep;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Search(WalkableCell start, WalkableCell goal)
    {
        search++;
        open.Clear();
        Reach(start, null, 0f, goal);
        while (open.TryDequeue(out var cell) && cell != goal)
        {
            if (cell.IsSettled)
                continue;

            cell.IsSettled = true;
            foreach (var step in cell.Steps)
                Reach(step.Cell, cell, cell.Cost + step.Length, goal);
        }

        cells.Clear();
        for (var cell = goal; cell is not null; cell = cell.Previous)
            cells.Add(cell);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Reach(WalkableCell cell, WalkableCell? from, float cost, WalkableCell goal)
    {
        if (cell.Search == search && (cell.IsSettled || cell.Cost <= cost))
            return;

        (cell.Search, cell.Cost, cell.Previous, cell.IsSettled) = (search, cost, from, false);
        open.Enqueue(cell, cost + Greed * Vector3.Distance(cell.Center, goal.Center));
    }

    /// <summary>Goes back from the goal, keeping a cell only where the one before it is out of a straight walk's reach.</summary>
    private void Straighten(Waypoint start, Waypoint goal, List<Waypoint> corners)
    {
        var anchor = goal;
        for (var i = 0; i < cells.Count; i++)
        {
            var before = i + 1 < cells.Count ? Waypoint.At(cells[i + 1]) : start;
            if (!before.Reaches(anchor))
                corners.Add(anchor = Waypoint.At(cells[i]));
        }
    }
}

/// <summary>A point on the walkable mesh, with the cell that tells which storey it is on.</summary>
internal readonly record struct Waypoint(WalkableCell Cell, Vector3 Point)
{
    public static Waypoint At(WalkableCell cell) => new(cell, cell.Center);

    public static Waypoint? Near(WalkableCell? cell, Vector3 point) => cell is null ? null : new Waypoint(cell, cell.Nearest(point));

    /// <summary>Whether a straight walk leads to the other.</summary>
    public bool Reaches(Waypoint other) => WalkableMesh.Walk(Cell, Point, other.Point) == other.Cell;

    /// <summary>Where a straight move ends, or null when it leaves the floor.</summary>
    public Waypoint? Moved(Vector3 move) => Near(WalkableMesh.Walk(Cell, Point, Point + move), Point + move);
}
