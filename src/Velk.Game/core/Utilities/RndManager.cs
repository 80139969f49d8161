/*
 * Lays the weights of the accepted items end to end and finds the span in which one uniform draw
 * falls.
 */
namespace CommonClasses.Random;

/// <summary>Picks by weight.</summary>
public static class RndManager
{
    /// <summary>The index of an item that passes the condition, or -1 when none does.</summary>
    public static int GenerateIndex<T>(List<T> randomizedItems, Predicate<T>? itemCheckCondition = null) where T : IRandomized
    {
        List<RndRange> ranges = [];
        var total = 0;
        foreach (var (index, item) in randomizedItems.Index())
        {
            if (itemCheckCondition?.Invoke(item) == false || item.Probability <= 0)
                continue;

            // Weights 2, 0 and 3 give the spans 0 to 2 and 2 to 5, ends excluded; a draw of 2
            // picks index 2, counted in the full list.
            ranges.Add(new RndRange(index, total, total + item.Probability));
            total += item.Probability;
        }

        if (ranges.Count == 0)
            return -1;

        var draw = Rng.Range(0, total);
        return ranges.Find(range => draw >= range.start && draw < range.end).index;
    }

    private readonly record struct RndRange(int index, int start, int end);
}
