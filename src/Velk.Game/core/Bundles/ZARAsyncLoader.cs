/*
 * Registers four character lists as clusters and polls them at the end of each frame until all are
 * ready, then raises onFinisih with true.
 */
using CommonClasses.Events;
using ZidEzuVa;

namespace ResourcesLoader;

/// <summary>Waits until the data lists of the characters are ready.</summary>
public sealed class ZARAsyncLoader : AsyncLoader
{
    public BoolEventGroup onFinisih = new();

    /// <summary>
    /// Paired by index with the lists in OnStarted.
    /// </summary>
    private readonly List<string> keys = ["Teams", "Characters", "Skills", "Effects"];

    public float progress { get; private set; }

    protected override void OnStarted()
    {
        base.OnStarted();
        RegisterCluster(keys[0], CharactersStorage.Teams);
        RegisterCluster(keys[1], CharactersStorage.Characters);
        RegisterCluster(keys[2], CharactersStorage.Skills);
        RegisterCluster(keys[3], CharactersStorage.Effects);
        StartRoutine(WaitForLists());
    }

    private IEnumerable<Wait> WaitForLists()
    {
        while (progress < 1f)
        {
            yield return Wait.EndOfFrame;
            // Three ready lists of four give 0.75 and another round, four give exactly 1.
            progress = CheckProgress(keys);
        }

        onFinisih.Invoke(true);
    }
}
