using static MultiplierSystem.RaceGameManager;

namespace MultiplierSystem;

/// <summary>Runs scene actions as the race moves from state to state, and one more whenever a race that ran has restarted.</summary>
public class RaceStateListener : Component
{
    /// <summary>Every state that matters, in order; a state left out hides the repeats and the restart.</summary>
    public List<StateAction> states = [];
    public SceneEvent restartRaceAction = new();

    private RaceState localState;
    private bool isDirty = true;
    private RelaunchState relaunchState;

    /// <summary>Where the race stands as this listener has seen it.</summary>
    public enum RelaunchState
    {
        WaitingForStart = 0,
        Started = 1,
        Restarted = 2,
    }

    protected override void OnUpdate()
    {
        if (RaceGameManager.Info is not { } info)
            return;

        var taken = states.Find(entry => (entry.state != localState || entry.loop || isDirty) && entry.state == info.state);
        if (taken is null)
            return;

        localState = taken.state;
        taken.action.Invoke();
        isDirty = false;
        if (relaunchState is RelaunchState.WaitingForStart or RelaunchState.Restarted && info.state == RaceState.Started)
        {
            relaunchState = RelaunchState.Started;
        }
        else if (relaunchState == RelaunchState.Started && info.IsWaiting)
        {
            relaunchState = RelaunchState.Restarted;
            restartRaceAction.Invoke();
        }
    }

    /// <summary>What to do on entering a state, or in every frame of it with <see cref="loop"/>.</summary>
    public sealed class StateAction
    {
        public RaceState state;
        public bool loop;
        public SceneEvent action = new();
    }
}
