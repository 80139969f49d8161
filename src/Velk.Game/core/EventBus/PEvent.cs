namespace GlobalEventSystem;

/// <summary>An event of the bus: it carries the arguments and the key under which it was raised.</summary>
public sealed class PEvent : SceneEvent<object[], string>;
