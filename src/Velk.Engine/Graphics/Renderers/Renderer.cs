namespace Velk.Engine;

/// <summary>Something that cameras draw while it runs.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> RunningList = [];

    private int runningIndex;

    /// <summary>In no particular order.</summary>
    public static IReadOnlyList<Renderer> Running => RunningList;

    /// <summary>The box round it in the world.</summary>
    public abstract Bounds Bounds { get; }

    protected override void OnEnabled()
    {
        runningIndex = RunningList.Count;
        RunningList.Add(this);
    }

    protected override void OnDisabled()
    {
        var last = RunningList[^1];
        RunningList[runningIndex] = last;
        last.runningIndex = runningIndex;
        RunningList.RemoveAt(RunningList.Count - 1);
    }
}
