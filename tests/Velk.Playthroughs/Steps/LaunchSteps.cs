using InGameEventsSystem;
using UI.Messages;
using CustomSettings;
using DailyRewards;
using SocialSystem;

namespace Velk.Playthroughs;

/// <summary>Getting from the first scene to the menu.</summary>
public static class LaunchSteps
{
    /// <summary>
    /// Starts the game as a guest who has already answered the sign-in, claimed today's reward and seen the events and the
    /// news, and waits for the menu.
    /// </summary>
    /// <param name="prepare">As for <see cref="Player.Launch"/>.</param>
    public static void LaunchToMenu(this Player player, Action? prepare = null)
    {
        player.Launch((Action)DeclineSignIn + NothingToAnnounce + prepare);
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

    /// <summary>
    /// As a prepare step: no daily reward due, no event, every piece of news seen and no rating to ask for, so that nothing comes between the
    /// script and the menu, and no gift changes the balances. The save is left as it is.
    /// </summary>
    public static void NothingToAnnounce()
    {
        ClaimedToday();
        Preferences.SetInt("VoteLaunches", 0);
        Assets.Unregister(InGameEventsStorage.Path);
        NewsStorage.SaveShown([.. NewsStorage.News.Select(news => news.id)]);
    }

    /// <summary>A claim time of now, which the daily rewards read before the count of days claimed.</summary>
    private static void ClaimedToday()
    {
        if (!Preferences.Has(DailyMain.TimePreference))
            Preferences.SetString(DailyMain.TimePreference, Json.Write(WallClock.UtcNow));
    }
}
