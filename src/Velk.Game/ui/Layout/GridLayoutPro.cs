/*
 * Shares the size of cotrlollerTarget between cells and gaps, and writes the result to the grid on
 * the same object. Refresh first takes the free space from FreeSpace, divides the rest into cells,
 * and then spreads the free space over the gaps. It runs at the start, on any change that the base
 * class reports for this object's own rectangle, and when the number of active children changes.
 * If autoscaleTarget is set, it is then sized to the cells in use.
 */
namespace Utility;

/// <summary>
/// Works out the cells and the spacing of its object's grid, so that so many columns and rows fill a rectangle.
/// </summary>
public sealed class GridLayoutPro : RectChangesListenerBase
{
    /// <summary>
    /// While this is false, Refresh does nothing but OnUpdate still records the child count, so
    /// setting it back to true does not by itself lay the grid out again.
    /// </summary>
    public bool isactive = true;

    /// <summary>The rectangle whose size is shared out.</summary>
    public required UiTransform cotrlollerTarget;

    /// <summary>Resized to the grid's content, up to the size of <see cref="maxScaleTarget"/>.</summary>
    public UiTransform? autoscaleTarget;
    public UiTransform? maxScaleTarget;
    public (int x, int y) minCount = (1, 1);

    /// <summary>Columns and rows.</summary>
    public Vector2 constraints;
    public Vector2 spacing;
    public Gridsizeaxis GridsizeAxis;
    public Autosp AutoSpacing;
    public bool saveproportions;
    public float proportionval;
    public bool[] outspacing = [false, false];
    public bool[] inspacing = [true, true];
    public int childCount;

    public enum Gridsizeaxis
    {
        horizontal,
        vertical,
        all,
    }

    public enum Autosp
    {
        horizontal,
        vertical,
        none,
        auto,
    }

    public GridLayout TargetGrid => SceneObject.Require<GridLayout>();

    public int ActiveChildCount => SceneObject.CountActiveChildren();

    /// <summary>
    /// Keeps both counts at one or more, so the divisions by them stay defined even when
    /// constraints is left at zero.
    /// </summary>
    private Vector2 Counts => Vector2.Max(Vector2.One, constraints);

    public void RefreshChildCount() => childCount = ActiveChildCount;

    /// <summary>
    /// The kind of change is ignored, since any of them leads to a full recalculation.
    /// </summary>
    public override void OnRectUpdated(string changeType) => Refresh();

    public void Refresh()
    {
        if (!isactive)
            return;

        // With a target of 400 by 200, constraints (4, 2), spacing (10, 10) and AutoSpacing none,
        // the free space is (30, 10). The undistorted cell is then 370 / 4 = 92.5 by 190 / 2 = 95,
        // and the free space over 3 and 1 gaps gives a spacing of 10 each way.
        var (grid, free) = (TargetGrid, FreeSpace(cotrlollerTarget.Size));
        // An axis with a single cell has no gap, so its divisor is one instead of zero.
        var gaps = Vector2.ConditionalSelect(Vector2.GreaterThan(Counts, Vector2.One), Counts - Vector2.One, Vector2.One);
        grid.CellSize = CellSize((cotrlollerTarget.Size - free) / Vector2.Truncate(Counts), grid.CellSize);
        grid.Count = (int)(grid.Rule == GridRule.FixedColumns ? Counts.X : Counts.Y);
        grid.Spacing = new Vector2(SpacingFactor(0), SpacingFactor(1)) * free / gaps;
        if (autoscaleTarget is null)
            return;

        // Uses the configured spacing, not the one just given to the grid, and counts one gap per
        // cell, the last included.
        var content = (grid.CellSize + spacing) * CellsInUse(grid);
        autoscaleTarget.AnchorMin = autoscaleTarget.AnchorMax = Anchor.Center.ToPoint();
        autoscaleTarget.Size = Vector2.Min(content, maxScaleTarget?.Size ?? content);
    }

    protected override void OnStarted() => Refresh();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (childCount == ActiveChildCount)
            return;

        // Must come before Refresh, because CellsInUse reads the stored count.
        RefreshChildCount();
        Refresh();
    }

    private Vector2 FreeSpace(Vector2 size)
    {
        var gaps = spacing * (Counts - Vector2.One);

        // What would be left along each axis if the cells were squares that fill the other.
        var left = size - Counts * new Vector2(size.Y / Counts.Y, size.X / Counts.X);
        // For 400 by 200 with 3 columns and 2 rows, squares 100 high leave 100 across, while
        // squares 133 wide would overflow downwards. So horizontal replaces the gap across with
        // 100, whereas auto adds 100 to it. Auto gives no gaps at all when the squares fit
        // exactly.
        return AutoSpacing switch
        {
            Autosp.horizontal when left.X > 0f => gaps with { X = left.X },
            Autosp.vertical when left.Y > 0f => gaps with { Y = left.Y },
            Autosp.auto when left is { X: >= 0f, Y: < 0f } => gaps with { X = gaps.X + left.X },
            Autosp.auto when left is { X: < 0f, Y: >= 0f } => gaps with { Y = gaps.Y + left.Y },
            Autosp.auto => Vector2.Zero,
            _ => gaps,
        };
    }

    /// <summary>
    /// With saveproportions, a single-axis mode derives the other side from proportionval, while
    /// the remaining mode multiplies the longer side by it and leaves equal sides alone.
    /// </summary>
    private Vector2 CellSize(Vector2 share, Vector2 current) => GridsizeAxis switch
    {
        Gridsizeaxis.horizontal => share with { Y = saveproportions ? share.X * proportionval : current.Y },
        Gridsizeaxis.vertical => share with { X = saveproportions ? share.Y * proportionval : current.X },
        _ when saveproportions && share.X > share.Y => share with { X = share.X * proportionval },
        _ when saveproportions && share.X < share.Y => share with { Y = share.Y * proportionval },
        _ => share,
    };

    private float SpacingFactor(int axis) => (inspacing[axis], outspacing[axis]) switch
    {
        (false, _) => 0f,
        (true, true) => 0.5f,
        _ => 1f,
    };

    private Vector2 CellsInUse(GridLayout grid)
    {
        // Seven children at a count of 3 take 3 cells across and 3 along, the last line being only
        // partly filled.
        var (across, along) = (Math.Min(childCount, grid.Count), Maths.CeilToInt((float)childCount / grid.Count));
        var least = new Vector2(minCount.x, minCount.y);
        return grid.Rule switch
        {
            GridRule.FixedColumns => Vector2.Max(least, new Vector2(across, along)),
            GridRule.FixedRows => Vector2.Max(least, new Vector2(along, across)),
            _ => Vector2.Zero,
        };
    }
}
