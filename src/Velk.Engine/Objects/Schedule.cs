/*
 * Calls running components phase by phase, lower ranks first. Add queues an unstarted component;
 * StartNewcomers, which Run calls ahead of its phase, starts it and hands it back to Add, which
 * then lists it under each phase of its kind. Entries are not taken out on request: one lapses
 * when its component's RunNumber changes, and is dropped when next reached.
 */
namespace Velk.Engine;

/// <summary>The running components, listed by phase and rank so that a step visits only those with work to do.</summary>
internal static class Schedule
{
    private static readonly List<Entry> Unstarted = [];
    private static readonly List<Batch> Batches = [];
    /// <summary>
    /// Shared between runs, so a component's call must not lead back into Run, which would change
    /// this list under the loop.
    /// </summary>
    private static readonly List<Batch> BatchesNow = [];

    public static void Add(Component component)
    {
        var entry = new Entry(component, component.RunNumber);
        if (!component.IsStarted)
        {
            Unstarted.Add(entry);
            return;
        }

        foreach (var phase in component.Kind.Phases)
            BatchFor(phase, component.Kind.Rank).Entries.Add(entry);
    }

    public static void Run(Callback phase)
    {
        StartNewcomers();

        // A call may add a batch, so walk a copy.
        BatchesNow.Clear();
        BatchesNow.AddRange(Batches);
        foreach (var batch in BatchesNow)
        {
            if (batch.Phase == phase)
                batch.Run();
        }
    }

    public static void StartNewcomers()
    {
        // A start may add more components, hence the repeat. StartOnce must leave IsStarted true,
        // or Add would queue the component again without end.
        while (Unstarted.Count > 0)
            StartWave();
    }

    private static void StartWave()
    {
        var wave = Unstarted.OrderBy(entry => entry.Component.Kind.Rank).ToArray();
        Unstarted.Clear();
        foreach (var entry in wave)
        {
            if (!entry.IsCurrent)
                continue;

            entry.Component.StartOnce();
            if (entry.IsCurrent)
                Add(entry.Component);
        }
    }

    private static Batch BatchFor(Callback phase, int rank)
    {
        var index = 0;
        for (; index < Batches.Count && Batches[index].Rank <= rank; index++)
        {
            if (Batches[index].Rank == rank && Batches[index].Phase == phase)
                return Batches[index];
        }

        // Lands behind equal ranks, which keeps the list sorted: among ranks 0, 0 and 5, a new 0
        // goes to index 2.
        Batches.Insert(index, new Batch(phase, rank));
        return Batches[index];
    }

    private readonly record struct Entry(Component Component, int RunNumber)
    {
        public bool IsCurrent => Component.RunNumber == RunNumber;
    }

    private sealed record Batch(Callback Phase, int Rank)
    {
        public List<Entry> Entries { get; } = [];

        /// <summary>Calls those that were listed at the beginning, and drops stale entries on the way.</summary>
        public void Run()
        {
            var count = Entries.Count;
            var kept = 0;
            for (var i = 0; i < count; i++)
            {
                var entry = Entries[i];
                if (!entry.IsCurrent)
                    continue;

                if (kept != i)
                    Entries[kept] = entry;

                kept++;
                entry.Component.Call(Phase);
            }

            // Entries added during the calls lie past count and survive: with four entries, one of
            // them stale, index 3 is removed and a newcomer slides from 4 to 3.
            Entries.RemoveRange(kept, count - kept);
        }
    }
}
