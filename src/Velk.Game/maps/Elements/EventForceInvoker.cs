using GlobalEventSystem;

namespace Gameplay;

/// <summary>
/// Raises a key of the bus by itself, or when a scene or an animation tells it to. Disabled, it raises nothing.
/// </summary>
public sealed class EventForceInvoker : Component
{
    public string eventKey = "";
    public List<InvokeType> invokeTypes = [];

    /// <summary>The arguments of <see cref="eventKey"/>.</summary>
    public List<Value> values = [];

    public enum InvokeType
    {
        /// <summary>Whenever a listener for the key starts, so that a late one still hears it.</summary>
        OnListenerRegistered,
        OnAwake,
        OnStart,
    }

    public enum VType
    {
        Bool,
        Int,
        Float,
        String,
    }

    public static void ListenerRegistered(GameplayEventListener listener)
    {
        foreach (var invoker in Scenes.FindAll<EventForceInvoker>())
        {
            if (listener.events.Exists(record => record.eventKey == invoker.eventKey))
                invoker.InvokeAt(InvokeType.OnListenerRegistered);
        }
    }

    public void Invoke() => Raise(eventKey, GenerateValues());

    public void Invoke(bool value) => Raise(eventKey, value);

    /// <summary>Raises another key, with no arguments.</summary>
    public void Invoke(string parseData) => Raise(parseData);

    public void AnimationEvent(string key) => Raise(key);

    public void AnimationEvent(string key, int value) => Raise(key, value);

    public object[] GenerateValues() => [.. values.Select(value => value.Parse())];

    protected override void OnCreated() => InvokeAt(InvokeType.OnAwake);

    protected override void OnStarted() => InvokeAt(InvokeType.OnStart);

    private void InvokeAt(InvokeType moment)
    {
        if (invokeTypes.Contains(moment))
            Invoke();
    }

    private void Raise(string key, params object[] arguments)
    {
        if (Enabled)
            ges_Main.Call(key, arguments);
    }

    /// <summary>One argument, as text.</summary>
    public sealed record Value(string value, VType type)
    {
        internal object Parse() => type switch
        {
            VType.Bool => bool.Parse(value),
            VType.Int => int.Parse(value),
            VType.Float => float.Parse(value),
            _ => value,
        };
    }
}
