namespace OrrelModules.UniversalModule.Timer;

/// <summary>Lets a scene start a timer. A repeating one runs until the game quits.</summary>
public sealed class MonoCaller : Component
{
    public SceneEvent Action = new();

    /// <summary>In milliseconds.</summary>
    public float time;

    public bool repeat;

    protected override void OnCreated()
    {
        if (repeat)
            TimerBehavior.Repeat(time, Action.Invoke, sync: true);
        else
            TimerBehavior.After(time, Action.Invoke, sync: true);
    }
}
