namespace UI.Messages;

/// <summary>A side action, delivered to the components of a button's view while the pop-up is filled.</summary>
public sealed class ButtonActionMessage
{
    public string methodName = "";
    public object? value;
    public ButtonActionOptions options;
}

/// <summary>Whether it is an error that nothing on the button takes a side action.</summary>
public enum ButtonActionOptions
{
    Required,
    Optional,
}

/// <summary>A component of a button's view that takes side actions.</summary>
public interface IButtonActionReceiver
{
    /// <summary>Answers false for a method that it does not have.</summary>
    bool Receive(string methodName, object? value);
}
