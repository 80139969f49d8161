namespace CommonClasses.Events;

/// <summary>Runs delayed actions. It outlives scene loads, and so do they.</summary>
public sealed class UpgradedEventsSingltone : Component
{
    private static UpgradedEventsSingltone? instance;

    /// <summary>The runner of the loaded scenes; one is made if they have none.</summary>
    public static UpgradedEventsSingltone Instance => instance = instance.OrNull()
        ?? Scenes.Find<UpgradedEventsSingltone>()
        ?? Scenes.Kept.Add("Delayed actions").Add<UpgradedEventsSingltone>();

    /// <summary>Runs the action once, after some scaled seconds.</summary>
    public static void CallDelayedAction(float delay, Action action) => Instance.StartRoutine(RunLater(delay, action));

    protected override void OnStarted() => SceneObject.KeepAcrossScenes();

    private static IEnumerable<Wait> RunLater(float delay, Action action)
    {
        yield return Wait.Seconds(delay);
        action();
    }
}
