namespace CommonClasses.Events;

/// <summary>
/// A bool outcome that a scene wires to any number of entries, each with its own filter:
/// <c>loader.onDone.OnlyTrue().Delayed(0.5f).Wire(menu, static m => m.Open())</c>.
/// </summary>
public sealed class BoolEventGroup
{
    public List<BoolEventContainer> events = [];

    public void Invoke(bool value)
    {
        // By index: a listener may add entries.
        for (var i = 0; i < events.Count; i++)
            events[i].Invoke(value);
    }

    public void Wire(Action call) => Always().Wire(call);

    public void Wire(Action<bool> call) => Always().Wire(call);

    public void Wire<TTarget>(TTarget target, Action<TTarget> call) where TTarget : notnull => Always().Wire(target, call);

    public void Wire<TTarget>(TTarget target, Action<TTarget, bool> call) where TTarget : notnull => Always().Wire(target, call);

    /// <summary>Switches an object on and off with the value.</summary>
    public void WireActive(SceneObject target) => Always().WireActive(target);

    /// <summary>Adds an entry that passes only true.</summary>
    public BoolEventContainer OnlyTrue() => Add(new BoolEventContainer { onlyTrue = true });

    /// <summary>Adds an entry that passes only false.</summary>
    public BoolEventContainer OnlyFalse() => Add(new BoolEventContainer { onlyFalse = true });

    /// <summary>Adds an entry that passes the opposite value.</summary>
    public BoolEventContainer Inversed() => Always().Inversed();

    /// <summary>Adds an entry that passes the value later.</summary>
    public BoolEventContainer Delayed(float seconds) => Always().Delayed(seconds);

    private BoolEventContainer Always() => Add(new BoolEventContainer());

    private BoolEventContainer Add(BoolEventContainer entry)
    {
        events.Add(entry);
        return entry;
    }
}
