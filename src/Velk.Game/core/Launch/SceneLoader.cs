using AnalyticsStratum;
using CommonClasses.Events;
using CustomDebugger;

namespace Utility.SceneManagment;

/// <summary>Runs the launch: groups of steps, one group after the other, and then the next scene.</summary>
public sealed class SceneLoader : Component
{
    /// <summary>The scene that follows; none when empty.</summary>
    public string loadingSceneName = "";

    public LoadMode loadSceneMode = LoadMode.Single;
    public List<LoadingStepGroup> stepGroups = [];
    public FloatSceneEvent onTotalProgressUpdate = new();
    public StringSceneEvent onTotalProgressUpdateString = new();
    public SceneEvent onTotalEnd = new();

    /// <summary>The format of the total after the group's name; when empty, three dots follow the name.</summary>
    public string formating = "{0}";

    private DateTime _stepStartTime = WallClock.UtcNow;
    private int currentGroup;

    /// <summary>Whether the next scene replaces this one or joins it.</summary>
    public enum LoadMode
    {
        Single,
        Additive,
    }

    /// <summary>Passed to each step as it starts.</summary>
    public bool ConnectionReached { get; set; } = true;

    public static void RestartCurrent() => Scenes.Load(Scenes.Active.Name);

    protected override void OnStarted() => StartRoutine(Load());

    private IEnumerable<Wait> Load()
    {
        var started = WallClock.UtcNow;
        ReportStep("Started");
        while (currentGroup < stepGroups.Count)
        {
            yield return Wait.EndOfFrame;
            Advance(stepGroups[currentGroup]);
        }

        onTotalEnd.Invoke();
        if (loadingSceneName.Length == 0)
            yield break;

        ReportStep("StartLoadMenu");
        am_Stratum.Event("Social", "LaunchTime", $"{(WallClock.UtcNow - started).TotalSeconds} seconds");
        if (loadSceneMode == LoadMode.Additive)
            Scenes.LoadAdditive(loadingSceneName);
        else
            Scenes.Load(loadingSceneName);
    }

    private void Advance(LoadingStepGroup group)
    {
        var progress = group.GetProgress(ConnectionReached);
        var timedOut = group.waitTime > 0f && (WallClock.UtcNow - _stepStartTime).TotalSeconds >= group.waitTime;
        if (timedOut || progress >= 1f)
        {
            EndGroup(group, timedOut);
            progress = 0f;
        }

        var total = (currentGroup + progress) / stepGroups.Count;
        onTotalProgressUpdate.Invoke(total);
        var suffix = formating.Length == 0 ? "..." : ": " + string.Format(formating, total);
        onTotalProgressUpdateString.Invoke(group.displayName + suffix);
    }

    private void EndGroup(LoadingStepGroup group, bool timedOut)
    {
        Debugger.Log($"<SceneLoader>(AllGroupsReady) {(timedOut ? "Step time out" : "Step is ready")}: {group.id}");
        ReportStep((timedOut ? "StepTimeOut_" : "StepLoaded_") + group.id);
        _stepStartTime = WallClock.UtcNow;
        currentGroup++;
    }

    private static void ReportStep(string step) => am_Stratum.Event("Social", "LaunchStep", step);

    /// <summary>Steps that run side by side. A group holds at least one.</summary>
    public sealed class LoadingStepGroup
    {
        public string id = "";
        public string displayName = "";

        /// <summary>Seconds after which the launch goes on without this group; 0 waits for ever.</summary>
        public float waitTime;

        public List<SceneLoadingStep> steps = [];

        public float GetProgress(bool connectionReached) => steps.Average(step => step.GetProgress(connectionReached));

        public bool GetResult() => steps.TrueForAll(step => step.Result);
    }
}
