using UI.Messages;
using Velk.Game;
using Velk.Platform;

namespace SocialSystem;

/// <summary>The dialog that asks for a name and a password. Tab changes the field, and the back key declines.</summary>
[UpdatesAfter(typeof(UIMain))]
public sealed class SignInDialog : Component, ISignInPrompt
{
    public const string AssetPath = "SignInDialog";

    public required TextField nameField;
    public required TextField passwordField;

    /// <summary>Raised with true while an entry is being checked, and with false when the player may try again.</summary>
    public SceneEvent<bool> onBusy = new();

    public SceneEvent<string> onRefused = new();

    /// <summary>Raised as the dialog opens: with true when the game's start asks, with false when the player asked.</summary>
    public SceneEvent<bool> onOpened = new();

    private bool isBusy;

    public event Action<string, string>? Submitted;

    public event Action? Declined;

    public static SignInDialog Open()
    {
        var dialog = Assets.Require<SignInDialog>(AssetPath).Instantiate();
        dialog.onOpened.Invoke(SocialApiInitializator.State == InitializationState.Started);
        return dialog;
    }

    public void Submit()
    {
        if (isBusy)
            return;

        SetBusy(true);
        Submitted?.Invoke(nameField.Text, passwordField.Text);
    }

    public void Decline()
    {
        if (!isBusy)
            Declined?.Invoke();
    }

    public void Refuse(string reason)
    {
        SetBusy(false);
        onRefused.Invoke(reason);
    }

    public void Close()
    {
        isBusy = true;
        MessageManager.PopUpIsOpened = false;
        SceneObject.Destroy();
    }

    protected override void OnCreated() => MessageManager.PopUpIsOpened = true;

    // A map asked for before the dialog opened may load over it and take it away unclosed; the flag must not stay behind,
    // or the map's pause would never open.
    protected override void OnDestroyed() => MessageManager.PopUpIsOpened = false;

    protected override void OnUpdate()
    {
        if (Input.Raw.WasPressed(Key.Tab))
            (nameField.IsFocused ? passwordField : nameField).Focus();
        else if (Input.WasPressed(Key.Escape))
            Decline();
    }

    private void SetBusy(bool busy)
    {
        isBusy = busy;
        onBusy.Invoke(busy);
    }
}
