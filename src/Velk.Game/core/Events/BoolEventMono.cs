namespace CommonClasses.Events;

/// <summary>A group of bool events as a component, so that several outcomes can be wired to the same entries.</summary>
public sealed class BoolEventMono : Component
{
    public BoolEventGroup events = new();

    public void Invoke(bool value) => events.Invoke(value);
}
