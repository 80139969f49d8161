/*
 * Ties a thumb to a ScrollView in both directions. A press notes where on the thumb it landed, and
 * press and drag both turn the pointer's place into View.Position. OnLateUpdate then lays the
 * thumb out from the view, after the view's own late update, so drags, wheel and glide all show
 * the same way.
 */
namespace Velk.Engine;

/// <summary>
/// Shows where a scroll view stands, and moves it by drag. Its thumb is hidden while all the content is in view.
/// </summary>
[UpdatesAfter(typeof(ScrollView))]
public sealed class ScrollBar : Control, IDragHandler
{
    private const float ShortestThumb = 0.1f;
    private const float AllInView = 0.999f;

    /// <summary>
    /// Where the pointer holds the thumb, as a share of the bar from the thumb's start; a press
    /// beside the thumb holds it by its middle.
    /// </summary>
    private float grabbedAt;

    public required ScrollView View { get; set; }

    /// <summary>A child that is stretched between anchors along the bar.</summary>
    public required UiTransform Thumb { get; set; }

    private int Axis => View.Vertical ? 1 : 0;

    private float ThumbLength => MathF.Max(ShortestThumb, View.VisibleShare[Axis]);

    void IDragHandler.OnDragBegan(PointerEvent pointer) { }

    void IDragHandler.OnDragged(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDragEnded(PointerEvent pointer) { }

    protected override void OnPressed(PointerEvent pointer)
    {
        var inThumb = ShareAt(pointer) - Thumb.AnchorMin[Axis];
        grabbedAt = inThumb >= 0f && inThumb <= ThumbLength ? inThumb : ThumbLength / 2f;
        Follow(pointer);
    }

    protected override void OnLateUpdate()
    {
        var isNeeded = ThumbLength < AllInView;
        if (Thumb.SceneObject.Active != isNeeded)
            Thumb.SceneObject.Active = isNeeded;

        var start = Maths.Clamp01(View.Position[Axis]) * (1f - ThumbLength);
        Thumb.AnchorMin = Thumb.AnchorMin.WithElement(Axis, start);
        Thumb.AnchorMax = Thumb.AnchorMax.WithElement(Axis, start + ThumbLength);
    }

    private float ShareAt(PointerEvent pointer) =>
        ((this.Ui.FromScreen(pointer.Position) - this.Ui.Rect.Min) / this.Ui.Size)[Axis];

    private void Follow(PointerEvent pointer)
    {
        // The start runs only from 0 to 1 - ThumbLength: with length 0.25, pointer 0.5 and
        // grabbedAt 0.125, the position is 0.375 / 0.75 = 0.5. The check also keeps the divisor
        // above zero.
        if (ThumbLength < AllInView)
            View.Position = View.Position.WithElement(Axis, Maths.Clamp01((ShareAt(pointer) - grabbedAt) / (1f - ThumbLength)));
    }
}
