namespace Velk.Engine;

/// <summary>An event that a scene wires to other components: <c>button.Clicked.Wire(menu, static m => m.Close())</c>.</summary>
public class SceneEvent : SceneEventBase<ValueTuple>
{
    public void AddListener(Action call) => AddListening(call, static (_, call, _) => ((Action)call)());

    public void RemoveListener(Action call) => RemoveListening(call);

    public void Invoke() => Raise(default);
}

/// <summary>A scene event with a value: <c>slider.Changed.Wire(source, static (s, value) => s.Volume = value)</c>.</summary>
public class SceneEvent<T> : SceneEventBase<T>
{
    /// <summary>Wires a call that has no target in the scene, such as a static one.</summary>
    public void Wire(Action<T> call) => AddWired(call.Target, call, RunPlain);

    /// <summary>Wires a call on a target. Keep the call <c>static</c>, so that a copy reaches its own target.</summary>
    public void Wire<TTarget>(TTarget target, Action<TTarget, T> call) where TTarget : notnull =>
        AddWired(target, call, static (target, call, value) => ((Action<TTarget, T>)call)((TTarget)target!, value));

    public void AddListener(Action<T> call) => AddListening(call, RunPlain);

    public void RemoveListener(Action<T> call) => RemoveListening(call);

    public void Invoke(T value) => Raise(value);

    private static void RunPlain(object? target, Delegate call, T value) => ((Action<T>)call)(value);
}

/// <summary>A scene event with two values.</summary>
public class SceneEvent<T1, T2> : SceneEventBase<(T1, T2)>
{
    /// <summary>Wires a call that has no target in the scene, such as a static one.</summary>
    public void Wire(Action<T1, T2> call) => AddWired(call.Target, call, RunPlain);

    /// <summary>Wires a call on a target. Keep the call <c>static</c>, so that a copy reaches its own target.</summary>
    public void Wire<TTarget>(TTarget target, Action<TTarget, T1, T2> call) where TTarget : notnull =>
        AddWired(target, call, static (target, call, pair) => ((Action<TTarget, T1, T2>)call)((TTarget)target!, pair.Item1, pair.Item2));

    public void AddListener(Action<T1, T2> call) => AddListening(call, RunPlain);

    public void RemoveListener(Action<T1, T2> call) => RemoveListening(call);

    public void Invoke(T1 first, T2 second) => Raise((first, second));

    private static void RunPlain(object? target, Delegate call, (T1, T2) pair) => ((Action<T1, T2>)call)(pair.Item1, pair.Item2);
}
