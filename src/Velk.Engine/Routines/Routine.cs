namespace Velk.Engine;

/// <summary>Work that is spread over steps, written as an iterator that yields <see cref="Wait"/>s.</summary>
public sealed class Routine : ISharedAsset
{
    private readonly IEnumerator<Wait> steps;
    private readonly bool endsWhenInactive;
    private Wait wait;
    private long waitingSinceFrame;

    internal Routine(Entity? owner, IEnumerator<Wait> steps, bool endsWhenInactive)
    {
        Owner = owner;
        this.steps = steps;
        this.endsWhenInactive = endsWhenInactive;
    }

    public bool IsRunning
    {
        get => field && Owner is not { WasDestroyed: true };
        private set;
    } = true;

    internal Entity? Owner { get; }

    internal bool HasInactiveOwner => endsWhenInactive && Owner is Component { SceneObject.ActiveInScene: false };

    /// <summary>Starts a routine that belongs to no object, and so outlives every scene.</summary>
    public static Routine Start(IEnumerable<Wait> steps) => RoutineRunner.Start(null, steps, endsWhenInactive: false);

    public void Stop() => IsRunning = false;

    /// <summary>Goes on if its wait ends in that phase. A new routine's default wait is always over.</summary>
    internal void Resume(RoutinePhase phase, bool isFirstStep = false)
    {
        var tooSoon = phase == RoutinePhase.AfterUpdate && waitingSinceFrame == GameTime.Frame && !isFirstStep;
        if (!IsRunning || wait.Phase != phase || tooSoon)
            return;

        try
        {
            if (wait.IsOver)
                Advance();
        }
        catch (Exception failure)
        {
            Stop();
            DeviceLog.Exception(failure, Owner);
        }
    }

    private void Advance()
    {
        if (!steps.MoveNext())
        {
            Stop();
            return;
        }

        wait = steps.Current;
        waitingSinceFrame = GameTime.Frame;
    }
}
