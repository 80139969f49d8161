/*
 * Search walks the widget tree in the reverse of UiPainter's order, so the first hit is the one
 * painted last. Spaces are entered on the way down as in painting, which keeps clips and
 * transforms in step with the picture.
 */
namespace Velk.Engine;

/// <summary>Finds the graphic that the pointer lands on, searching from front to back.</summary>
internal static class HitTester
{
    public static Graphic? TopmostAt(Vector2 pixel)
    {
        for (var i = Canvas.Running.Count - 1; i >= 0; i--)
        {
            var canvas = Canvas.Running[i];
            if (!canvas.InWorld && Search(canvas.SceneObject, UiSpace.Of(canvas), pixel) is { } hit)
                return hit;
        }

        return null;
    }

    private static Graphic? Search(SceneObject widget, in UiSpace space, Vector2 pixel)
    {
        // Either refusal rules out the children as well as the widget's own graphics.
        if (space.Clip?.Contains(pixel) == false || widget.Running<UiGroup>() is { BlocksPointer: false })
            return null;
        if (widget.Running<IPointerFilter>()?.Accepts(pixel) == false)
            return null;

        // Children are painted over their parent's graphics, so they are asked first, the last one
        // foremost.
        for (var i = widget.Children.Count - 1; i >= 0; i--)
        {
            var child = widget.Children[i];
            if (UiSpace.IsPartOfParent(child) && Search(child, space.Enter(child), pixel) is { } hit)
                return hit;
        }

        // Component 0 is left out, as it is in painting.
        for (var i = widget.Components.Count - 1; i > 0; i--)
        {
            if (widget.Components[i] is Graphic { IsRunning: true, BlocksPointer: true } hit && space.Covers(hit.Ui.Rect, pixel))
                return hit;
        }

        return null;
    }
}
