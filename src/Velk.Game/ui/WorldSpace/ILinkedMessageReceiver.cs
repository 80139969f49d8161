namespace UI.WorldSpace;

/// <summary>A component that a label's link can send messages to; one that has no operation of that name ignores it.</summary>
public interface ILinkedMessageReceiver
{
    void ReceiveLinkedMessage(string message, object info);
}
