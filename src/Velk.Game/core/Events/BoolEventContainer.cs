namespace CommonClasses.Events;

/// <summary>
/// One bool event that can filter, invert and delay what it is given. The methods that set it up can be chained.
/// </summary>
public sealed class BoolEventContainer
{
    public EventAction action = new();

    /// <summary>In scaled seconds.</summary>
    public float delay;

    public bool inversed;

    /// <summary>Drops false. It wins over <see cref="onlyFalse"/>.</summary>
    public bool onlyTrue;

    public bool onlyFalse;

    public void Invoke(bool value)
    {
        if (delay > 0f)
            DeliverLater(value);
        else
            Deliver(value);
    }

    public BoolEventContainer Inversed()
    {
        inversed = true;
        return this;
    }

    public BoolEventContainer Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    public void Wire(Action call) => action.Wire(call);

    public void Wire(Action<bool> call) => action.Wire(call);

    public void Wire<TTarget>(TTarget target, Action<TTarget> call) where TTarget : notnull => action.Wire(target, call);

    public void Wire<TTarget>(TTarget target, Action<TTarget, bool> call) where TTarget : notnull => action.Wire(target, call);

    /// <summary>Switches an object on and off with the value.</summary>
    public void WireActive(SceneObject target) => action.WireActive(target);

    private void DeliverLater(bool value) => UpgradedEventsSingltone.CallDelayedAction(delay, () => Deliver(value));

    private void Deliver(bool value)
    {
        var passes = onlyTrue ? value : !(onlyFalse && value);
        if (passes)
            action.Invoke(value ^ inversed);
    }

    /// <summary>A scene event that carries a bool.</summary>
    public sealed class EventAction : SceneEvent<bool>;
}
