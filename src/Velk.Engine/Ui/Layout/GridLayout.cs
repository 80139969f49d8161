namespace Velk.Engine;

/// <summary>Places children in equal cells, row by row.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>Lets cells that were worked out to fill a width exactly fit into it, despite rounding.</summary>
    private const float Slack = 0.01f;

    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100f);

    public Vector2 Spacing { get; set => Change(ref field, value); }

    public GridRule Rule { get; set => Change(ref field, value); }

    /// <summary>The number of columns or rows, when the rule fixes one.</summary>
    public int Count { get; set => Change(ref field, Math.Max(1, value)); } = 1;

    /// <summary>Whether cells become wider than their size, to fill the width.</summary>
    public bool Stretches { get; set => Change(ref field, value); }

    private protected override float InnerWidth(List<UiTransform> items) =>
        Span(Rule == GridRule.FitWidth ? items.Count : Columns(items.Count, 0f), CellSize.X, Spacing.X);

    private protected override float InnerHeight(List<UiTransform> items, float width) =>
        Span(Groups(items.Count, Columns(items.Count, width)), CellSize.Y, Spacing.Y);

    private protected override void Arrange(List<UiTransform> items, Rect room)
    {
        var columns = Columns(items.Count, room.Width);
        var cell = Stretches ? CellSize with { X = (room.Width + Spacing.X) / columns - Spacing.X } : CellSize;
        var used = new Vector2(Span(Math.Min(columns, items.Count), cell.X, Spacing.X), InnerHeight(items, room.Width));
        var corner = room.Min + (room.Size - used) * Alignment.ToPoint();
        for (var i = 0; i < items.Count; i++)
        {
            var step = new Vector2(i % columns, i / columns) * (cell + Spacing);
            items[i].Slot = new Rect(corner.X + step.X, corner.Y + used.Y - step.Y - cell.Y, cell.X, cell.Y);
        }
    }

    private static float Span(int cells, float size, float gap) => cells == 0 ? 0f : cells * (size + gap) - gap;

    private static int Groups(int items, int inEach) => (items + inEach - 1) / inEach;

    private int Columns(int items, float width) => Math.Max(1, Rule switch
    {
        GridRule.FixedColumns => Count,
        GridRule.FixedRows => Groups(items, Count),
        _ => (int)((width + Spacing.X + Slack) / MathF.Max(1f, CellSize.X + Spacing.X)),
    });
}

/// <summary>What decides how many columns a grid has.</summary>
public enum GridRule
{
    FitWidth,
    FixedColumns,
    FixedRows,
}
