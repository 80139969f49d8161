/*
 * Fills one button from a MessageButton, then hands its side actions to the receivers on the same
 * object. InfoPopUP adds the click listeners itself before it calls Show.
 */
using CustomDebugger;
using UI.Messages;

namespace Velk.Game;

/// <summary>The view of one of a pop-up's buttons.</summary>
public sealed class InfoMesButtonUI : Component
{
    public required Label valueField;
    public required Button button;
    public required Image myRenderer;
    public required Image valueIcon;

    public void Show(MessageButton content)
    {
        valueIcon.Sprite = content.icon;
        valueIcon.SceneObject.Active = content.icon is not null;
        valueField.Text = content.name;
        valueField.Color = content.textColor;
        valueField.Backdrop = content.color;
        // A null name hides the label; an empty one keeps it active.
        valueField.SceneObject.Active = content.name is not null;
        myRenderer.Color = content.color;
        content.optionalActionMessages?.ForEach(Deliver);
    }

    private void Deliver(ButtonActionMessage message)
    {
        var isTaken = false;
        // Every receiver gets the message, since |= still calls Receive after one has accepted it.
        foreach (var receiver in SceneObject.GetAll<IButtonActionReceiver>())
            isTaken |= receiver.Receive(message.methodName, message.value);

        if (!isTaken && message.options == ButtonActionOptions.Required)
            Debugger.Error($"<InfoMesButtonUI> [Deliver] Nothing on {SceneObject} takes \"{message.methodName}\"");
    }
}
