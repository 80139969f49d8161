using Velk.Platform;

namespace SocialSystem;

/// <summary>The dialog that asks for a name and a password. Its template wires the fields and buttons to it.</summary>
public sealed class SignInDialog : Component, ISignInPrompt
{
    public const string AssetPath = "SignInDialog";

    /// <summary>Raised with true while an entry is being checked, and with false when the player may try again.</summary>
    public SceneEvent<bool> onBusy = new();

    public SceneEvent<string> onRefused = new();

    private bool isBusy;

    public event Action<string, string>? Submitted;

    public event Action? Declined;

    public static SignInDialog Open() => Assets.Require<SignInDialog>(AssetPath).Instantiate();

    public void Submit(string name, string password)
    {
        if (isBusy)
            return;

        SetBusy(true);
        Submitted?.Invoke(name, password);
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
        SceneObject.Destroy();
    }

    private void SetBusy(bool busy)
    {
        isBusy = busy;
        onBusy.Invoke(busy);
    }
}
