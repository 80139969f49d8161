using CommonClasses;

namespace UI.Messages;

/// <summary>What a pop-up does when it closes, or when one of its buttons is clicked.</summary>
public delegate void MessageDelegate();

/// <summary>One button that a caller wants on a pop-up.</summary>
public sealed class MessageButton
{
    private const float LightestUnderWhiteText = 0.6f;

    /// <summary>The label; null hides it.</summary>
    public string? name;
    public MessageDelegate? messageDelegate;

    /// <summary>Whether a click closes the pop-up, before the button's own action runs.</summary>
    public bool isCloseButton;
    public Color color = new(0.9f, 0.33f, 0.25f);
    public Color textColor = Color.White;
    public Sprite? icon;
    public List<ButtonActionMessage>? optionalActionMessages;

    /// <summary>A button that closes the pop-up, and then runs its action if it has one.</summary>
    public static MessageButton Closing(string name, MessageDelegate? action = null) =>
        new() { name = name, messageDelegate = action, isCloseButton = true };

    /// <summary>Takes a style's colour, with a label that can be read on it.</summary>
    public MessageButton Styled(Styles.StyleType style)
    {
        var colors = Styles.ColorStyles[style];
        color = colors.butttonColor;
        textColor = color.Luminance > LightestUnderWhiteText ? colors.backgroundColor : Color.White;
        return this;
    }
}
