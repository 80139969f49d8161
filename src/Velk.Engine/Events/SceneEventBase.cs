namespace Velk.Engine;

/// <summary>
/// What all scene events share. Wired listeners are part of the scene and go into copies; those added at run time follow
/// them and stay behind. A raise runs over the listeners as they stood, and skips those whose target is destroyed.
/// </summary>
/// <typeparam name="TArguments">What a raise carries.</typeparam>
public abstract class SceneEventBase<TArguments>
{
    // Both arrays are replaced, never changed, which makes every raise a snapshot. Null stands for none.
    private Listener[]? wired;

    [NotCopied]
    private Listener[]? listening;

    /// <summary>Wires a call that has no target in the scene, such as a static one.</summary>
    public void Wire(Action call) => AddWired(call.Target, call, static (_, call, _) => ((Action)call)());

    /// <summary>Wires a call on a target. Keep the call <c>static</c>, so that a copy reaches its own target.</summary>
    public void Wire<TTarget>(TTarget target, Action<TTarget> call) where TTarget : notnull =>
        AddWired(target, call, static (target, call, _) => ((Action<TTarget>)call)((TTarget)target!));

    /// <summary>Removes the listeners added at run time; the wired ones stay.</summary>
    public void RemoveAllListeners() => listening = null;

    private protected void AddWired(object? target, Delegate call, Action<object?, Delegate, TArguments> run) =>
        wired = [.. wired ?? [], new Listener(target, call, run)];

    private protected void AddListening(Delegate call, Action<object?, Delegate, TArguments> run) =>
        listening = [.. (listening ?? []).Where(listener => !listener.IsGone), new Listener(call.Target, call, run)];

    private protected void RemoveListening(Delegate call) => listening = listening?.Where(each => !each.Call.Equals(call)).ToArray();

    private protected void Raise(TArguments arguments)
    {
        var (first, second) = (wired, listening);
        Run(first, arguments);
        Run(second, arguments);
    }

    private static void Run(ReadOnlySpan<Listener> listeners, TArguments arguments)
    {
        foreach (var listener in listeners)
        {
            if (!listener.IsGone)
                listener.Run(listener.Target, listener.Call, arguments);
        }
    }

    private readonly record struct Listener(object? Target, Delegate Call, Action<object?, Delegate, TArguments> Run)
    {
        public bool IsGone => Target is Entity { WasDestroyed: true };
    }
}
