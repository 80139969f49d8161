/*
 * Gathers the children that take part in layout and hands them to the subclass, which measures or
 * places them. Measuring goes through LayoutPass into each child's own content, so nested layouts
 * answer recursively. Arrange writes slots for the children, and LayoutPass enters them
 * afterwards.
 */
namespace Velk.Engine;

/// <summary>Places its widget's active children, and tells a fitter or an outer layout how much room they need.</summary>
public abstract class Layout : LayoutPart, IHasContentSize
{
    /// <summary>
    /// Refilled by each call of Items, so a list handed out holds only until the next call on this
    /// layout.
    /// </summary>
    private readonly List<UiTransform> items = [];

    public Edges Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children go when they leave room.</summary>
    public Anchor Alignment { get; set => Change(ref field, value); } = Anchor.TopLeft;

    public float ContentWidth => InnerWidth(Items()) + Padding.Total.X;

    /// <summary>
    /// Padding is taken off before the children are measured and put back on the result, so they
    /// see only the room they can use.
    /// </summary>
    public float ContentHeight(float width) => InnerHeight(Items(), width - Padding.Total.X) + Padding.Total.Y;

    internal void Arrange() => Arrange(Items(), Padding.Shrink(Rect.Between(Vector2.Zero, this.Ui.Size)));

    private protected static float WantedWidth(UiTransform item) =>
        item.ExtraSize.X > 0f ? item.ExtraSize.X : LayoutPass.ContentWidth(item.SceneObject);

    private protected static float WantedHeight(UiTransform item, float width) =>
        item.ExtraSize.Y > 0f ? item.ExtraSize.Y : LayoutPass.ContentHeight(item.SceneObject, width);

    private protected abstract float InnerWidth(List<UiTransform> items);

    private protected abstract float InnerHeight(List<UiTransform> items, float width);

    private protected abstract void Arrange(List<UiTransform> items, Rect room);

    private List<UiTransform> Items()
    {
        items.Clear();
        for (var i = 0; i < SceneObject.Children.Count; i++)
        {
            var child = SceneObject.Children[i];
            if (child.Transform is not UiTransform item || !UiSpace.IsPartOfParent(child))
                continue;

            // Clearing the slot of a floating child also lets its own fitter run again, since
            // LayoutPass fits only widgets without one.
            if (child.Running<LayoutItem>() is { Floats: true })
                item.Slot = null;
            else
                items.Add(item);
        }

        return items;
    }
}
