/*
 * Run settles a widget before its children: its fitter sets the size, its layout hands out slots
 * within that size, and then each child is run in turn. The content methods work the other way,
 * asking layouts and labels below for the room they need.
 */
namespace Velk.Engine;

/// <summary>Lays widgets out from the top down, entering only the branches in which something changed.</summary>
internal static class LayoutPass
{
    public static void Run(SceneObject widget)
    {
        if (widget.Transform is not UiTransform rect)
        {
            RunChildren(widget);
            return;
        }

        // Returning here skips the whole branch, so a change deeper down is reached only if this
        // widget's mark, size or structure shows it too.
        if (!rect.NeedsLayout && rect.LaidOut == (rect.Size, widget.StructureVersion))
            return;

        if (rect.Slot is null)
            widget.Running<Fitter>()?.Fit();

        if (widget.Running<Layout>() is { } layout)
            layout.Arrange();
        else
            FreeChildren(widget);

        // Children run after the slots are set, and the size is recorded last so that it is the
        // fitted one.
        RunChildren(widget);
        (rect.NeedsLayout, rect.LaidOut) = (false, (rect.Size, widget.StructureVersion));
        UiPointer.NoteChange();
    }

    public static float ContentWidth(SceneObject widget) =>
        MathF.Max(widget.Running<IHasContentSize>()?.ContentWidth ?? 0f, widget.Running<LayoutItem>()?.MinSize.X ?? 0f);

    public static float ContentHeight(SceneObject widget, float width) =>
        MathF.Max(widget.Running<IHasContentSize>()?.ContentHeight(width) ?? 0f, widget.Running<LayoutItem>()?.MinSize.Y ?? 0f);

    private static void RunChildren(SceneObject widget)
    {
        for (var i = 0; i < widget.Children.Count; i++)
        {
            if (UiSpace.IsPartOfParent(widget.Children[i]))
                Run(widget.Children[i]);
        }
    }

    /// <summary>
    /// Without a running layout, slots left from an earlier one must go, or the children would keep
    /// them.
    /// </summary>
    private static void FreeChildren(SceneObject widget)
    {
        for (var i = 0; i < widget.Children.Count; i++)
        {
            if (widget.Children[i].Transform is UiTransform child && UiSpace.IsPartOfParent(child.SceneObject))
                child.Slot = null;
        }
    }
}
