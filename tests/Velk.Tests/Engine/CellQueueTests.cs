/*
 * Runs CellQueue beside the library's PriorityQueue on the same random operations and demands the
 * same cell from both each time.
 */
namespace Velk.Tests.Engine;

public sealed class CellQueueTests
{
    /// <summary>Bots' ways depend on which of two equally promising cells a search settles first.</summary>
    [Fact]
    public void CellsComeOutInTheOrderOfTheLibrarysQueueTiesIncluded()
    {
        // The fixed seed makes a failure repeat.
        var random = new Random(3);
        var cells = Enumerable.Range(0, 64).Select(i => new WalkableCell(new Vector3(i, 0, 0), Vector3.Zero)).ToArray();
        var ours = new CellQueue();
        var library = new PriorityQueue<WalkableCell, float>();

        for (var round = 0; round < 3; round++)
        {
            for (var i = 0; i < 2000; i++)
            {
                // Two operations in three add a cell, so the queues grow while being drained in
                // between.
                if (random.Next(3) > 0)
                {
                    // Only twelve estimates, 0 to 5.5, are shared among thousands of entries, so
                    // ties are frequent.
                    var (cell, estimate) = (cells[random.Next(cells.Length)], random.Next(12) * 0.5f);
                    ours.Enqueue(cell, estimate);
                    library.Enqueue(cell, estimate);
                    continue;
                }

                var hasOne = library.TryDequeue(out var expected, out _);
                Assert.Equal(hasOne, ours.TryDequeue(out var actual));
                // When both are empty, both cells are null and still match.
                Assert.Same(expected, actual);
            }

            while (library.TryDequeue(out var expected, out _))
                Assert.Same(expected, ours.TryDequeue(out var actual) ? actual : null);

            Assert.False(ours.TryDequeue(out _));
            ours.Enqueue(cells[0], 1f);
            // Clearing must leave the queue usable, as the next round goes on with it.
            ours.Clear();
            Assert.False(ours.TryDequeue(out _));
        }
    }
}
