namespace Velk.Platform;

/// <summary>The dialog in which the player gives a name and a password, or declines.</summary>
public interface ISignInPrompt
{
    event Action<string, string>? Submitted;

    event Action? Declined;

    /// <summary>Says why the last entry was not taken, and lets the player try again.</summary>
    void Refuse(string reason);

    void Close();
}
