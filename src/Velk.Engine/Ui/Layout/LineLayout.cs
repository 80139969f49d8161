namespace Velk.Engine;

/// <summary>
/// What rows and columns share. A child has the size it was given; else a share of the spare room, or its content's.
/// </summary>
public abstract class LineLayout : Layout
{
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Whether children without a size of their own across the line take all of it.</summary>
    public bool Stretches { get; set => Change(ref field, value); }

    /// <summary>The children's lengths along the line, as last worked out.</summary>
    private protected List<float> Lengths { get; } = [];

    private protected static float GrowthOf(UiTransform item) => item.SceneObject.Running<LayoutItem>()?.Grow ?? 0f;

    private protected float Gaps(List<UiTransform> items) => Spacing * Math.Max(0, items.Count - 1);

    /// <summary>
    /// Adds the spare room to the lengths of those that grow, and answers what is left; negative when room is short.
    /// </summary>
    private protected float ShareOut(List<UiTransform> items, float room)
    {
        var (spare, weights) = (room - Gaps(items), 0f);
        for (var i = 0; i < items.Count; i++)
            (spare, weights) = (spare - Lengths[i], weights + GrowthOf(items[i]));

        if (spare <= 0f || weights <= 0f)
            return spare;

        for (var i = 0; i < items.Count; i++)
            Lengths[i] += spare * GrowthOf(items[i]) / weights;

        return 0f;
    }
}
