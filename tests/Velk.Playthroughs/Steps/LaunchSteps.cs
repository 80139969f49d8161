using CustomSettings;
using SocialSystem;

namespace Velk.Playthroughs;

/// <summary>Getting from the first scene to the menu.</summary>
public static class LaunchSteps
{
    /// <summary>Starts the game as a guest who has already answered the sign-in, and waits for the menu.</summary>
    /// <param name="prepare">As for <see cref="Player.Launch"/>.</param>
    public static void LaunchToMenu(this Player player, Action? prepare = null)
    {
        player.Launch(DeclineSignIn + prepare);
        player.WaitForScene("Menu");
    }

    /// <summary>Fills in the sign-in dialog and sends it.</summary>
    public static void EnterAccount(this Player player, string name, string password)
    {
        player.Fill("Name field", name);
        player.Tap(Key.Tab);
        player.Type(password);
        player.Tap(Key.Enter);
    }

    private static void DeclineSignIn() => Settings.SetSetting(ServerModule.SignInSetting, 0f);
}
