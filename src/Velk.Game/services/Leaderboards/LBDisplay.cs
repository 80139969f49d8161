using UI.Messages;

namespace SocialSystem;

/// <summary>The leaderboard pop-up.</summary>
public sealed class LBDisplay : InfoPopUP
{
    public const string PopUpName = "LBDisplayNew";

    /// <summary>Opens nothing for an id that is not listed.</summary>
    public static void ShowLeaderboard(string id) => ShowLeaderboard(ServerModule.GenerateLbInfo(id));

    public static void ShowLeaderboards() => ShowLeaderboard(SocialDataBase.Items.FirstOrDefault());

    public static void ShowLeaderboard(LeaderboardInfo? board)
    {
        if (board is null)
            return;

        if (Scenes.Find<LBDisplay>() is { } open)
            open.UpdateFunctionality([board]);
        else
            MessageManager.GenerateMessage(board.displayName, "", null, static () => { }, 0f, PopUpName, [board]);
    }
}
