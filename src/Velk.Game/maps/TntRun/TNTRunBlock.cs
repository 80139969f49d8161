using Calculations;

namespace Gameplay;

/// <summary>A floor block that drops away once a character has stood on it: its chain of timed events makes it go.</summary>
public sealed class TNTRunBlock : ObjectBorderManager
{
    /// <summary>Unique among the scene's blocks.</summary>
    public int id;

    public TimerEventsManager timerEvents = new();
    public SceneEvent onEnable = new();
    public SceneEvent onActivate = new();
    public SceneEvent onReset = new();

    private bool _activated;
    private Routine? running;

    /// <summary>Setting it starts the chain, or stops and resets it.</summary>
    public bool Activated
    {
        get => _activated;
        set
        {
            _activated = value;
            TimerEventsRefresh();
        }
    }

    /// <summary>A character may set it off.</summary>
    public bool ActivateAvailable { get; set; }

    /// <summary>It is gone, and holds nobody up.</summary>
    public bool Destroyed { get; set; }

    /// <summary>Sets it off for a character on it, unless it is already going.</summary>
    public void TryActivateFor(TNTRunPlayer target)
    {
        if (ActivateAvailable && !Activated)
            ActivateBlock();
    }

    /// <summary>Sets it off here, and has the others told.</summary>
    public void ActivateBlock()
    {
        onActivate.Invoke();
        TNTRunManager.BlockActivated(id);
    }

    /// <summary>Runs the next step of the chain, or stops and resets it when the block is not activated.</summary>
    public void TimerEventsRefresh()
    {
        if (!_activated)
        {
            running?.Stop();
            running = null;
            timerEvents.current = 0;
            timerEvents.events.ForEach(timer => timer.Reset());
            return;
        }

        // One chain at a time: a block set off again while its chain runs goes on with that one.
        if (running is { IsRunning: true })
            return;

        while (timerEvents.current < timerEvents.events.Count)
        {
            var timer = timerEvents.events[timerEvents.current];
            if (!timer.IsFinished)
            {
                running = StartRoutine(RunTimer(timer));
                return;
            }

            timerEvents.current++;
        }
    }

    protected override void OnCreated()
    {
        if (_border.size == Vector3.Zero)
            _border = MathPro.Border(SceneObject);
    }

    private IEnumerable<Wait> RunTimer(TimerEvent timer)
    {
        yield return Wait.Seconds(timer.GeneratedTimer);
        timer.action.Invoke();
        if (!_activated)
            yield break;

        timer.IsFinished = true;
        timerEvents.current++;
        running = null;
        TimerEventsRefresh();
    }
}
