namespace Velk.Playthroughs;

/// <summary>Memory and scene objects, taken at like moments of a long run, and whether they have stopped growing.</summary>
public sealed class Usage
{
    private const int FewestSamples = 8;
    private const double MemoryGrowth = 1.2;
    private const long MemorySlackBytes = 8L << 20;
    private const double ObjectGrowth = 1.15;
    private const int ObjectSlack = 25;

    private readonly List<(long Bytes, int Objects)> samples = [];

    /// <summary>Call it at the same place each time, such as the menu's home page.</summary>
    public void Sample()
    {
        samples.Add((GC.GetTotalMemory(forceFullCollection: true), CountObjects()));
        var largest = Scenes.Loaded.Append(Scenes.Kept).SelectMany(scene => scene.Roots)
            .Select(root => (root.Name, Objects: Count(root))).OrderByDescending(each => each.Objects).Take(4);
        DeviceLog.Info($"[Soak] sample {samples.Count}: {samples[^1].Bytes >> 20} MB, {samples[^1].Objects} objects; "
            + string.Join(", ", largest.Select(each => $"{each.Name} {each.Objects}")));
    }

    /// <summary>
    /// Compares the highest of the later half with the highest of the earlier: caches and pages that were opened fill early and
    /// then stay, while a leak that goes on shows later.
    /// </summary>
    public void CheckLevelsOff(string where)
    {
        Check.That(samples.Count >= FewestSamples, $"{where} were sampled at least {FewestSamples} times, not {samples.Count}");
        var half = samples.Count / 2;
        var (early, late) = (samples.Take(half).ToList(), samples.Skip(half).ToList());
        var (bytesBefore, bytesAfter) = (early.Max(each => each.Bytes), late.Max(each => each.Bytes));
        var (objectsBefore, objectsAfter) = (early.Max(each => each.Objects), late.Max(each => each.Objects));
        DeviceLog.Info($"[Soak] {where}: {bytesBefore >> 20} MB and {objectsBefore} objects, later {bytesAfter >> 20} MB and {objectsAfter}");
        Check.That(
            bytesAfter <= bytesBefore * MemoryGrowth + MemorySlackBytes,
            $"memory in {where} levels off: {bytesBefore >> 20} MB, later {bytesAfter >> 20} MB");
        Check.That(
            objectsAfter <= objectsBefore * ObjectGrowth + ObjectSlack,
            $"the scene objects in {where} level off: {objectsBefore}, later {objectsAfter}");
    }

    private static int CountObjects() => Scenes.Loaded.Append(Scenes.Kept).Sum(scene => scene.Roots.Sum(Count));

    private static int Count(SceneObject each) => 1 + each.Children.Sum(Count);
}
