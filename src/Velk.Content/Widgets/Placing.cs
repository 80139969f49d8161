namespace Velk.Content.Widgets;

/// <summary>
/// Says where a widget goes and how large it is. Each call takes an object or any of its components, and answers it.
/// </summary>
public static class Placing
{
    extension<T>(T widget) where T : Entity
    {
        /// <summary>
        /// Pins that place of the widget to the same place of its parent, moved right and up by the given units.
        /// </summary>
        public T At(Anchor anchor, float x = 0f, float y = 0f)
        {
            var rect = ObjectOf(widget).Ui;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor.ToPoint();
            rect.Offset = new Vector2(x, y);
            return widget;
        }

        /// <summary>Pins it to a corner or a side of its parent, a margin inwards.</summary>
        public T Inside(Anchor anchor, float margin = Theme.Margin)
        {
            var inwards = (Vector2.One - 2f * anchor.ToPoint()) * margin;
            return widget.At(anchor, inwards.X, inwards.Y);
        }

        public T Sized(float width, float height) => widget.Wide(width).Tall(height);

        public T Sized(float side) => widget.Sized(side, side);

        public T Wide(float width)
        {
            var holder = ObjectOf(widget);
            holder.Ui.ExtraSize = holder.Ui.ExtraSize with { X = width };
            holder.Get<ContentFitter>()?.FitsWidth = false;
            return widget;
        }

        public T Tall(float height)
        {
            var holder = ObjectOf(widget);
            holder.Ui.ExtraSize = holder.Ui.ExtraSize with { Y = height };
            holder.Get<ContentFitter>()?.FitsHeight = false;
            return widget;
        }

        /// <summary>Covers its parent, less the margins.</summary>
        public T Filling(Edges margins = default) => widget.Spanning(Vector2.Zero, Vector2.One, margins);

        /// <summary>Covers the part of its parent between two shares of it, less the margins.</summary>
        public T Spanning(Vector2 from, Vector2 to, Edges margins = default)
        {
            var rect = ObjectOf(widget.Sized(0f)).Ui;
            (rect.AnchorMin, rect.AnchorMax) = (from, to);
            rect.MinOffset = new Vector2(margins.Left, margins.Bottom);
            rect.MaxOffset = -new Vector2(margins.Right, margins.Top);
            return widget;
        }

        /// <summary>Runs along the top, bottom, left or right of its parent.</summary>
        public T Docked(Anchor side, float thickness, Edges margins = default)
        {
            var (point, across) = (side.ToPoint(), side is Anchor.Top or Anchor.Bottom ? 1 : 0);
            var rect = ObjectOf(widget).Ui;
            rect.Pivot = point;
            var edge = point[across];
            widget.Spanning(Vector2.Zero.WithElement(across, edge), Vector2.One.WithElement(across, edge), margins);
            rect.ExtraSize = rect.ExtraSize.WithElement(across, thickness);
            return widget;
        }

        /// <summary>In a row or a column, takes a share of the room that is left over.</summary>
        public T Growing(float weight = 1f)
        {
            ItemOf(widget).Grow = weight;
            return widget;
        }

        public T AtLeast(float width, float height = 0f)
        {
            ItemOf(widget).MinSize = new Vector2(width, height);
            return widget;
        }

        /// <summary>Keeps to its anchors although its parent is a row, a column or a grid.</summary>
        public T Floating()
        {
            ItemOf(widget).Floats = true;
            return widget;
        }

        public T Named(string name)
        {
            ObjectOf(widget).Name = name;
            return widget;
        }

        public T Hidden()
        {
            ObjectOf(widget).Active = false;
            return widget;
        }

        /// <summary>Takes the size of its content in each direction in which it has been given none.</summary>
        internal T Fitted()
        {
            var holder = ObjectOf(widget);
            var given = Vector2.Abs(holder.Ui.ExtraSize) + holder.Ui.AnchorMax - holder.Ui.AnchorMin;
            holder.Add(new ContentFitter { FitsWidth = given.X == 0f, FitsHeight = given.Y == 0f });
            return widget;
        }
    }

    private static SceneObject ObjectOf(Entity widget) => widget as SceneObject ?? ((Component)widget).SceneObject;

    private static LayoutItem ItemOf(Entity widget) => ObjectOf(widget).Get<LayoutItem>() ?? ObjectOf(widget).Add<LayoutItem>();
}
