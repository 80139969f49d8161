namespace Velk.Content.Widgets;

/// <summary>
/// Scrolling lists. Entries go under <c>list.Content.SceneObject</c>; the empty text shows while none is active.
/// </summary>
public static class Lists
{
    private const float BarWidth = 6f;

    /// <summary>Room for the empty text and its mark.</summary>
    private const float EmptyHeight = 15 * Theme.Gap;

    /// <summary>The bar stands just outside the list, in the margin, so that entries line up with what is above them.</summary>
    private const float BarOffset = 12f;

    extension(SceneObject parent)
    {
        public ScrollView AddScrollList(string name, string? emptyText = null, float spacing = Theme.Gap) =>
            parent.AddScrollView(name, emptyText, new ColumnLayout { Spacing = spacing });

        public ScrollView AddScrollGrid(string name, float cellWidth, float cellHeight, string? emptyText = null)
        {
            var cells = new GridLayout { CellSize = new(cellWidth, cellHeight), Spacing = new(2 * Theme.Gap), Stretches = true };
            return parent.AddScrollView(name, emptyText, cells);
        }

        /// <summary>Scrolls sideways; its entries are as high as it is.</summary>
        public ScrollView AddScrollRow(string name, string? emptyText = null, float spacing = 2 * Theme.Gap) =>
            parent.AddScrollView(name, emptyText, new RowLayout { Spacing = spacing, Stretches = true });

        private ScrollView AddScrollView(string name, string? emptyText, Layout layout)
        {
            var isVertical = layout is not RowLayout;
            var frame = parent.AddUi(name);
            frame.Add(new Image { Color = Color.Clear });
            var window = frame.AddUi("Window").Filling();
            window.Add(new UiClip { Inset = isVertical ? Edges.Symmetric(-4f, 0f) : Edges.Symmetric(0f, -4f) });

            var content = window.AddUi("Content").Docked(isVertical ? Anchor.Top : Anchor.Left, 0f).Fitted();
            content.Add(layout);
            var view = frame.Add(new ScrollView { Content = content.Ui, Vertical = isVertical, Horizontal = !isVertical });
            AddBar(view);
            if (emptyText is not null)
                frame.Add(new EmptyState { content = content, notice = frame.AddEmptyNotice(emptyText) });

            return view;
        }

        private SceneObject AddEmptyNotice(string text)
        {
            var notice = parent.AddColumn("Empty", Theme.Gap, Anchor.Center).Filling(Theme.Gap).Hidden();
            notice.AddIcon(Icon.Empty, 6 * Theme.Gap, Theme.Control);
            notice.AddParagraph(text).Colored(Theme.Muted).Centered();
            return notice;
        }
    }

    /// <summary>
    /// Makes a list in a row or column as high as its entries, up to <paramref name="most"/>, and never lower than its
    /// empty text, if it has one, needs.
    /// </summary>
    public static ScrollView FittingUpTo(this ScrollView list, float most)
    {
        list.SceneObject.Add(new ListHeight { list = list, most = most });
        return list.SceneObject.Get<EmptyState>() is null ? list : list.AtLeast(0f, EmptyHeight);
    }

    private static void AddBar(ScrollView view)
    {
        var side = view.Vertical ? Anchor.Right : Anchor.Bottom;
        var outside = view.Vertical ? new Edges(Right: -BarOffset) : new Edges(Bottom: -BarOffset);
        var bar = view.SceneObject.AddUi("Bar").Docked(side, BarWidth, outside);
        bar.Add(new Image { Color = Color.Clear });
        var thumb = bar.AddShape("Thumb", Theme.Muted.WithAlpha(0.45f), BarWidth).Filling().Hidden();
        bar.Add(new ScrollBar { View = view, Thumb = thumb.Ui, Face = thumb });
    }
}
