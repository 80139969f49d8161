namespace Utility.Extensions;

/// <summary>Helpers for lists.</summary>
public static class CollectionsExtensions
{
    /// <summary>Shuffles the list in place.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = Rng.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }
}
