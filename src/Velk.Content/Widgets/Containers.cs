namespace Velk.Content.Widgets;

/// <summary>
/// Canvases, and the unseen widgets that arrange others. Rows and columns fit their content until they are sized.
/// </summary>
public static class Containers
{
    public static SceneObject AddCanvas(this Scene scene, string name, int order = CanvasOrder.Screen) =>
        scene.Add(NewCanvas(name, order));

    /// <summary>A draft of a screen canvas, for a template.</summary>
    public static SceneObject NewCanvas(string name, int order = CanvasOrder.Screen)
    {
        var root = UiObjects.New(name);
        root.Add(new Canvas { Order = order });
        return root;
    }

    extension(SceneObject parent)
    {
        public SceneObject AddRow(
            string name, float spacing = Theme.Gap, Anchor alignment = Anchor.Left, Edges padding = default) =>
            parent.AddUi(name).AsRow(spacing, alignment, padding);

        public SceneObject AddColumn(
            string name, float spacing = Theme.Gap, Anchor alignment = Anchor.Top, Edges padding = default) =>
            parent.AddUi(name).AsColumn(spacing, alignment, padding);

        /// <summary>As many columns as fit, widened to fill the width.</summary>
        public SceneObject AddGrid(string name, float cellWidth, float cellHeight, float spacing = 2 * Theme.Gap)
        {
            var grid = parent.AddUi(name);
            grid.Add(new GridLayout { CellSize = new(cellWidth, cellHeight), Spacing = new(spacing), Stretches = true });
            return grid;
        }

        /// <summary>Pushes what follows it to the far end of a row or a column.</summary>
        public SceneObject AddSpacer() => parent.AddUi("Spacer").Growing();

        public SceneObject AsRow(float spacing = Theme.Gap, Anchor alignment = Anchor.Left, Edges padding = default)
        {
            parent.Add(new RowLayout { Spacing = spacing, Alignment = alignment, Padding = padding });
            return parent.Fitted();
        }

        /// <summary>Children without a width of their own take the column's.</summary>
        public SceneObject AsColumn(float spacing = Theme.Gap, Anchor alignment = Anchor.Top, Edges padding = default)
        {
            parent.Add(new ColumnLayout { Spacing = spacing, Alignment = alignment, Padding = padding });
            return parent.Fitted();
        }

        /// <summary>Lets the children of this row or column take all of it across, or keep to their content's size.</summary>
        public SceneObject Stretching(bool stretches = true)
        {
            parent.Require<LineLayout>().Stretches = stretches;
            return parent;
        }
    }
}
