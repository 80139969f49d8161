/*
 * Works out all widths first, because a child's height can depend on its width, and then sets the
 * slots from left to right. Measuring the height and arranging both go through WorkOutWidths,
 * which overwrites the shared Lengths.
 */
namespace Velk.Engine;

/// <summary>Places children from left to right. When room is short, those that are sized by their content give way.</summary>
public sealed class RowLayout : LineLayout
{
    public RowLayout() => Alignment = Anchor.Left;

    private protected override float InnerWidth(List<UiTransform> items)
    {
        var width = Gaps(items);
        foreach (var item in items)
            width += WantedWidth(item);

        return width;
    }

    private protected override float InnerHeight(List<UiTransform> items, float width)
    {
        WorkOutWidths(items, width);
        var height = 0f;
        for (var i = 0; i < items.Count; i++)
            height = MathF.Max(height, WantedHeight(items[i], Lengths[i]));

        return height;
    }

    private protected override void Arrange(List<UiTransform> items, Rect room)
    {
        var alignment = Alignment.ToPoint();
        var x = room.X + WorkOutWidths(items, room.Width) * alignment.X;
        for (var i = 0; i < items.Count; i++)
        {
            var height = HeightOf(items[i], Lengths[i], room.Height);
            items[i].Slot = new Rect(x, room.Y + (room.Height - height) * alignment.Y, Lengths[i], height);
            x += Lengths[i] + Spacing;
        }
    }

    private static bool GivesWay(UiTransform item) => item.ExtraSize.X <= 0f;

    private float HeightOf(UiTransform item, float width, float room)
    {
        // Here 0 means no wish of its own, so a stretched child or one with empty content takes
        // the full height.
        var wanted = Stretches && item.ExtraSize.Y <= 0f ? 0f : WantedHeight(item, width);
        return wanted > 0f ? wanted : room;
    }

    /// <summary>Answers the room that is left.</summary>
    private float WorkOutWidths(List<UiTransform> items, float room)
    {
        Lengths.Clear();
        var yielding = 0f;
        foreach (var item in items)
        {
            Lengths.Add(GivesWay(item) && GrowthOf(item) > 0f ? 0f : WantedWidth(item));
            yielding += GivesWay(item) ? Lengths[^1] : 0f;
        }

        var spare = ShareOut(items, room);
        // Widths stay as they are when nothing is short, when the room is unknown, or when
        // shrinking could not cover the shortage; the negative rest then goes back to the caller.
        if (spare >= 0f || room <= 0f || yielding <= -spare)
            return spare;

        // With room for 100, no spacing, a fixed 60 and content widths of 50 and 30, spare is -40
        // and yielding 80, so the factor 0.5 gives 25 and 15.
        for (var i = 0; i < items.Count; i++)
            Lengths[i] *= GivesWay(items[i]) ? 1f + spare / yielding : 1f;

        return 0f;
    }
}
