namespace Velk.Engine;

/// <summary>What a routine yields: the moment at which it wants to go on.</summary>
public readonly struct Wait
{
    // Steps do not add up to round seconds exactly.
    private const double SlackSeconds = 1e-5;

    private readonly double dueTime;
    private readonly bool isUnscaled;
    private readonly Func<bool>? condition;

    private Wait(RoutinePhase phase, double dueTime = 0, bool isUnscaled = false, Func<bool>? condition = null)
    {
        Phase = phase;
        this.dueTime = dueTime;
        this.isUnscaled = isUnscaled;
        this.condition = condition;
    }

    /// <summary>The next step, after the updates.</summary>
    public static Wait Frame => default;

    public static Wait EndOfFrame => new(RoutinePhase.EndOfFrame);

    public static Wait PhysicsStep => new(RoutinePhase.AfterPhysics);

    internal RoutinePhase Phase { get; }

    internal bool IsOver => (isUnscaled ? GameTime.UnscaledNow : GameTime.Now) + SlackSeconds >= dueTime && (condition?.Invoke() ?? true);

    public static Wait Seconds(float seconds) => new(RoutinePhase.AfterUpdate, GameTime.Now + seconds);

    public static Wait UnscaledSeconds(float seconds) => new(RoutinePhase.AfterUpdate, GameTime.UnscaledNow + seconds, true);

    /// <summary>The first later step in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(RoutinePhase.AfterUpdate, condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

/// <summary>The places in a step at which routines go on.</summary>
internal enum RoutinePhase
{
    AfterUpdate,
    AfterPhysics,
    EndOfFrame,
}
