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

    private static void DeclineSignIn() => Settings.SetSetting(ServerModule.SignInSetting, 0f);
}
