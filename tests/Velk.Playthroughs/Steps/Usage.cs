namespace Velk.Playthroughs;

/// <summary>
/// Memory, scene objects and the game's static tables, taken at like moments of a long run, and whether they have stopped
/// growing. The earlier half of the laps is where caches fill and each place is visited for the first time; the later half is
/// judged on its own, so a healthy run that settled late passes and a leak that adds a little every lap does not.
/// </summary>
/// <param name="memoryBudgetBytes">How much memory the later laps may gain in all: it varies more where the laps differ.</param>
/// <param name="tables">Whether to watch the static tables, which only laps that repeat the same places leave alike.</param>
public sealed class Usage(long memoryBudgetBytes, bool tables)
{
    private const int FewestSamples = 8;

    /// <summary>How often the objects may pass their highest count: once as the ads are first drawn, and a few more.</summary>
    private const int MostNewHighs = 3;

    /// <summary>How far above the highest count a new high must go: a model's bone more or less is no growth.</summary>
    private const int ObjectSlack = 2;

    /// <summary>How many of the later laps may take a static table past its highest size: a cache whose size wavers.</summary>
    private const int MostLateTableHighs = 3;

    /// <summary>
    /// Tables that grow by design for the whole process: the item cache keeps what each generator chose, and the ids of
    /// destroyed generators stay in it.
    /// </summary>
    private static readonly string[] GrowingByDesign = ["Customization.CustomItemStorage.storageInfos"];

    private readonly List<(long Bytes, int Objects, Dictionary<string, int> Tables)> samples = [];

    /// <summary>Call it at the same place and in the same state each time, such as a freshly loaded menu.</summary>
    public void Sample()
    {
        samples.Add((GC.GetTotalMemory(forceFullCollection: true), CountObjects(), tables ? StaticTables.Count() : []));
        var largest = Scenes.Loaded.Append(Scenes.Kept).SelectMany(scene => scene.Roots)
            .Select(root => (root.Name, Objects: Count(root))).OrderByDescending(each => each.Objects).Take(4);
        DeviceLog.Info($"[Soak] sample {samples.Count}: {samples[^1].Bytes >> 20} MB, {samples[^1].Objects} objects; "
            + string.Join(", ", largest.Select(each => $"{each.Name} {each.Objects}")));
    }

    /// <summary>
    /// Memory: the steady growth over the later laps, as the median of the growth per lap between any two of them, which a
    /// lap that holds more for a while or a single step barely moves. Objects: they are counted alike each time, so they
    /// pass their highest only as something is built for the first time, while a leak passes it again and again. Tables:
    /// like the objects, over the later laps.
    /// </summary>
    public void CheckLevelsOff(string where)
    {
        Check.That(samples.Count >= FewestSamples, $"{where} were sampled at least {FewestSamples} times, not {samples.Count}");
        var later = samples.Skip(samples.Count / 2).ToList();
        var growth = MedianGrowthPerLap([.. later.Select(each => (double)each.Bytes)]) * (later.Count - 1);
        var memory = string.Join(" ", samples.Select(each => each.Bytes >> 20));
        var objects = string.Join(" ", samples.Select(each => each.Objects));
        DeviceLog.Info($"[Soak] {where}: MB {memory}; the later laps gain {growth / (1 << 20):0.0} MB; objects {objects}");
        Check.That(
            growth <= memoryBudgetBytes,
            $"memory in {where} levels off: the later laps gain {growth / (1 << 20):0.0} MB, more than {memoryBudgetBytes / (double)(1 << 20):0.0} MB ({memory})");
        Check.That(NewHighs(samples.Select(each => each.Objects), ObjectSlack) <= MostNewHighs, $"the scene objects in {where} level off: {objects}");
        if (tables)
            CheckTablesLevelOff(where);
    }

    private void CheckTablesLevelOff(string where)
    {
        var half = samples.Count / 2;
        foreach (var table in samples[^1].Tables.Keys.Except(GrowingByDesign))
        {
            var sizes = samples.Select(each => each.Tables.GetValueOrDefault(table)).ToList();
            var highest = sizes.Take(half).Max();
            var lateHighs = NewHighs(sizes.Skip(half).Prepend(highest), slack: 0);
            Check.That(
                lateHighs <= MostLateTableHighs,
                $"the table {table} in {where} levels off: it grew past its highest in {lateHighs} of the later laps ({string.Join(" ", sizes)})");
        }
    }

    /// <summary>Of every two laps, how much was gained per lap between them; the median of those.</summary>
    internal static double MedianGrowthPerLap(IReadOnlyList<double> values)
    {
        var slopes = new List<double>();
        for (var i = 0; i < values.Count; i++)
        {
            for (var j = i + 1; j < values.Count; j++)
                slopes.Add((values[j] - values[i]) / (j - i));
        }

        slopes.Sort();
        return slopes.Count == 0 ? 0 : (slopes[(slopes.Count - 1) / 2] + slopes[slopes.Count / 2]) / 2;
    }

    /// <summary>How often a count passes the highest before it by more than the slack; the first is the start.</summary>
    private static int NewHighs(IEnumerable<int> counts, int slack)
    {
        var (highs, highest) = (0, (int?)null);
        foreach (var count in counts)
        {
            if (highest is null)
                highest = count;
            else if (count > highest + slack)
                (highs, highest) = (highs + 1, count);
        }

        return highs;
    }

    private static int CountObjects() => Scenes.Loaded.Append(Scenes.Kept).Sum(scene => scene.Roots.Sum(Count));

    private static int Count(SceneObject each) => 1 + each.Children.Sum(Count);
}
