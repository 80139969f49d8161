/*
 * Stacks children downwards, measuring each height at the width the child will get. Arrange first
 * fills the shared Lengths, then lets ShareOut hand spare height to growing children, and only
 * then sets the slots from top to bottom.
 */
namespace Velk.Engine;

/// <summary>Places children from top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    public ColumnLayout() => Stretches = true;

    private protected override float InnerWidth(List<UiTransform> items)
    {
        var width = 0f;
        foreach (var item in items)
            width = MathF.Max(width, WantedWidth(item));

        return width;
    }

    private protected override float InnerHeight(List<UiTransform> items, float width)
    {
        var height = Gaps(items);
        foreach (var item in items)
            height += WantedHeight(item, WidthOf(item, width));

        return height;
    }

    private protected override void Arrange(List<UiTransform> items, Rect room)
    {
        Lengths.Clear();
        // A growing child without a height of its own starts from 0, so its share of the spare
        // room is its whole height.
        foreach (var item in items)
            Lengths.Add(item.ExtraSize.Y <= 0f && GrowthOf(item) > 0f ? 0f : WantedHeight(item, WidthOf(item, room.Width)));

        var alignment = Alignment.ToPoint();
        // Y points up: with 40 left over and an alignment of 0.5, the first child starts 20 below
        // the top.
        var top = room.Max.Y - ShareOut(items, room.Height) * (1f - alignment.Y);
        for (var i = 0; i < items.Count; i++)
        {
            var width = WidthOf(items[i], room.Width);
            items[i].Slot = new Rect(room.X + (room.Width - width) * alignment.X, top - Lengths[i], width, Lengths[i]);
            top -= Lengths[i] + Spacing;
        }
    }

    private float WidthOf(UiTransform item, float room)
    {
        if (item.ExtraSize.X > 0f || room <= 0f)
            return WantedWidth(item);

        var wanted = Stretches ? 0f : WantedWidth(item);
        return wanted > 0f ? MathF.Min(wanted, room) : room;
    }
}
