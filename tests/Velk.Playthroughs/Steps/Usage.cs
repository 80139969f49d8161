namespace Velk.Playthroughs;

/// <summary>Memory and scene objects, taken at like moments of a long run, and whether they have stopped growing.</summary>
public sealed class Usage
{
    private const int FewestSamples = 8;
    private const double MemoryGrowth = 1.2;
    private const long MemorySlackBytes = 8L << 20;

    /// <summary>How often the objects may pass their highest count: once as the ads are first drawn, and a few more.</summary>
    private const int MostNewHighs = 3;

    /// <summary>How far above the highest count a new high must go: a model's bone more or less is no growth.</summary>
    private const int ObjectSlack = 2;

    private readonly List<(long Bytes, int Objects)> samples = [];

    /// <summary>Call it at the same place and in the same state each time, such as a freshly loaded menu.</summary>
    public void Sample()
    {
        samples.Add((GC.GetTotalMemory(forceFullCollection: true), CountObjects()));
        var largest = Scenes.Loaded.Append(Scenes.Kept).SelectMany(scene => scene.Roots)
            .Select(root => (root.Name, Objects: Count(root))).OrderByDescending(each => each.Objects).Take(4);
        DeviceLog.Info($"[Soak] sample {samples.Count}: {samples[^1].Bytes >> 20} MB, {samples[^1].Objects} objects; "
            + string.Join(", ", largest.Select(each => $"{each.Name} {each.Objects}")));
    }

    /// <summary>
    /// Memory: compares the highest of the later half with the highest of the earlier, since caches fill early and then stay.
    /// Objects: they are counted alike each time, so they pass their highest only as something is built for the first time,
    /// while a leak passes it again and again.
    /// </summary>
    public void CheckLevelsOff(string where)
    {
        Check.That(samples.Count >= FewestSamples, $"{where} were sampled at least {FewestSamples} times, not {samples.Count}");
        var half = samples.Count / 2;
        var (bytesBefore, bytesAfter) = (samples.Take(half).Max(each => each.Bytes), samples.Skip(half).Max(each => each.Bytes));
        var objects = string.Join(" ", samples.Select(each => each.Objects));
        DeviceLog.Info($"[Soak] {where}: {bytesBefore >> 20} MB, later {bytesAfter >> 20} MB; objects {objects}");
        Check.That(
            bytesAfter <= bytesBefore * MemoryGrowth + MemorySlackBytes,
            $"memory in {where} levels off: {bytesBefore >> 20} MB, later {bytesAfter >> 20} MB");
        Check.That(NewHighs() <= MostNewHighs, $"the scene objects in {where} level off: {objects}");
    }

    private int NewHighs()
    {
        var (highs, highest) = (0, samples[0].Objects);
        foreach (var (_, objects) in samples)
        {
            if (objects > highest + ObjectSlack)
                (highs, highest) = (highs + 1, objects);
        }

        return highs;
    }

    private static int CountObjects() => Scenes.Loaded.Append(Scenes.Kept).Sum(scene => scene.Roots.Sum(Count));

    private static int Count(SceneObject each) => 1 + each.Children.Sum(Count);
}
