/*
 * Keeps the same scores twice, in a sorted list for positions and in a dictionary by player, and
 * Put must change both together. The list's order is what every binary search relies on.
 */
namespace Velk.Server.Storage;

/// <summary>
/// One board in order. SQL has to count rows to find a position or a deep page; here both take a binary search at most.
/// </summary>
internal sealed class Ranking : IComparer<Score>
{
    private readonly List<Score> ordered;
    private readonly Dictionary<long, Score> byPlayer;

    public Ranking(IEnumerable<Score> scores, bool higherIsBetter)
    {
        HigherIsBetter = higherIsBetter;
        ordered = [.. scores];
        ordered.Sort(this);
        byPlayer = ordered.ToDictionary(score => score.Player);
    }

    public bool HigherIsBetter { get; }

    public int Count => ordered.Count;

    public Standing? Find(long player) =>
        byPlayer.TryGetValue(player, out var score) ? At(ordered.BinarySearch(score, this)) : null;

    public IEnumerable<Standing> Slice(long skipped, int count)
    {
        for (var index = skipped; index < Math.Min(skipped + count, Count); index++)
            yield return At((int)index);
    }

    /// <summary>
    /// A negative comparison means a place nearer the top, so an equal value is no improvement and
    /// the earlier score stays.
    /// </summary>
    public bool WouldImprove(long player, long value) =>
        !byPlayer.TryGetValue(player, out var best) || CompareValues(value, best.Value) < 0;

    public void Put(Score score)
    {
        // Search with the old score, since the list is still sorted by it.
        if (byPlayer.TryGetValue(score.Player, out var previous))
            ordered.RemoveAt(ordered.BinarySearch(previous, this));
        // The new sequence number is not in the list yet, so the search returns the complement of
        // the insertion index, and ~ restores it.
        ordered.Insert(~ordered.BinarySearch(score, this), score);
        byPlayer[score.Player] = score;
    }

    int IComparer<Score>.Compare(Score? x, Score? y) =>
        x!.Value == y!.Value ? x.Sequence.CompareTo(y.Sequence) : CompareValues(x.Value, y.Value);

    private int CompareValues(long x, long y) => HigherIsBetter ? y.CompareTo(x) : x.CompareTo(y);

    private Standing At(int index) => new(index + 1, ordered[index].Player, ordered[index].Value);
}
