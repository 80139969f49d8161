namespace UI.Messages;

/// <summary>What a pop-up does when it closes, or when one of its buttons is clicked.</summary>
public delegate void MessageDelegate();

/// <summary>One button that a caller wants on a pop-up.</summary>
public sealed class MessageButton
{
    /// <summary>The label; null hides it.</summary>
    public string? name;
    public MessageDelegate? messageDelegate;

    /// <summary>Whether a click closes the pop-up, before the button's own action runs.</summary>
    public bool isCloseButton;
    public Color color = new(0.9f, 0.33f, 0.25f);
    public Color textColor = Color.White;
    public Sprite? icon;
    public List<ButtonActionMessage>? optionalActionMessages;
}
