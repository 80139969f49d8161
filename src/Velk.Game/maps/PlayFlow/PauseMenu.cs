using CommonClasses;
using CommonClasses.Events;
using UI.Messages;

namespace Gameplay;

/// <summary>Opens the pause pop-up on the back key. The map and its clock run on, since others may be playing in it.</summary>
// First, or the key press that closes the pop-up would open it again.
[UpdatesBefore(typeof(InfoPopUP))]
public sealed class PauseMenu : Component
{
    /// <summary>The path of the pop-up's template.</summary>
    public string popUpName = "";

    /// <summary>True when the pop-up opens, and false when it closes.</summary>
    public BoolEventGroup onPaused = new();

    public SceneEvent onLeave = new();

    private InfoPopUP? popUp;

    public void Open()
    {
        if (MessageManager.PopUpIsOpened)
            return;

        List<MessageButton> buttons =
        [
            MessageButton.Closing("Leave map", onLeave.Invoke).Styled(Styles.StyleType.Neutral),
            MessageButton.Closing("Resume").Styled(Styles.StyleType.Positive),
        ];
        MessageManager.GenerateMessage(
            "Paused", "The clock keeps running.", buttons, () => onPaused.Invoke(false), 0f, popUpName, null);
        popUp = MessageManager.LastPopUp;
        onPaused.Invoke(true);
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape))
            Open();
    }

    // Pop-ups outlive scenes, and this one must not follow the player into the menu.
    protected override void OnDisabled() => popUp.OrNull()?.Close(force: true);
}
