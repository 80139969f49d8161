using CustomDebugger;
using Helpers;
using Velk.Platform;

namespace SocialSystem;

/// <summary>The entry to the player's identity, scores and leaderboards.</summary>
public static class SocialApiMain
{
    private static KeyRing? _keys;
    private static ServerModule? _module;

    public static bool Authenticated => Module.Authenticated;

    /// <summary>Whether the backend held no save for this player at launch.</summary>
    public static bool IsNewUser
    {
        get => StatesBasedActionController.IsNewUser;
        set => StatesBasedActionController.IsNewUser = value;
    }

    internal static Account? Account => Module.Account;

    internal static KeyRing Keys => _keys ??= new KeyRing(Device.DataFolder);

    private static ServerModule Module => _module ??= new(new LocalSignInService(Keys, SignInDialog.Open, AccountCheck.TryKey));

    public static void Activate(SocialSystemDeleagte? result)
    {
        Debugger.Log("<SocialApiMain> [Activate]");
        Module.Activate(result);
    }

    public static void Autorization(SocialSystemDeleagte? result) => Module.Authorization(result);

    /// <summary>Does nothing and never calls back: a player stays signed in until the game ends.</summary>
    public static void DeAuthorization(SocialSystemDeleagte? result)
    {
    }

    public static IUserProfile GetLocalUserInfo() => Module.GetLocalUserInfo();

    public static string GetLocalUserName() => GetLocalUserInfo().userName;

    public static void EditLocalUserName(string newName) => Module.EditUserName(newName);

    /// <summary>Passes on the known profiles: the player's own at most, since the backend gives out no ids.</summary>
    public static void GetUsersInfo(string[] usersId, SocialSystemDeleagte result) =>
        result(Account is { } account && usersId.Contains(account.Id) ? [GetLocalUserInfo()] : Array.Empty<IUserProfile>(), null);

    /// <summary>Stores the score locally and sends it to its board. It never calls back.</summary>
    public static void ReportScore(string boardId, long value, SocialSystemDeleagte? result) =>
        Module.ReportScore(boardId, value);

    /// <inheritdoc cref="ServerModule.GetLocalUserScore"/>
    public static Score? GetLocalUserScore(string boardId) => Module.GetLocalUserScore(boardId);

    /// <summary>Passes on the player's <see cref="Score"/> as the backend has it, or null.</summary>
    public static void GetLocalUserScore(string boardId, SocialSystemDeleagte result) =>
        GetLeaderboardValues(boardId, 0, 1, result, "", forLocalUser: true);

    public static void GetBestScore(string boardId, SocialSystemDeleagte result) => GetLeaderboardValue(boardId, 0, result, "");

    /// <summary>Passes on the <see cref="Score"/> at an index counted from 0, or null.</summary>
    public static void GetLeaderboardValue(string boardId, int index, SocialSystemDeleagte result, string? interval)
    {
        void DeliverFirst(object? scores, string? _) => result((scores as Score[])?.FirstOrDefault(), null);
        GetLeaderboardValues(boardId, index, 1, DeliverFirst, interval, forLocalUser: false);
    }

    /// <inheritdoc cref="ServerModule.GetLeaderboardValues(string, int, int, SocialSystemDeleagte, string, bool)"/>
    public static void GetLeaderboardValues(
        string boardId, int startIndex, int count, SocialSystemDeleagte result, string? interval, bool forLocalUser) =>
        ServerModule.GetLeaderboardValues(boardId, startIndex, count, result, interval, forLocalUser);

    /// <inheritdoc cref="ServerModule.GetLeaderboardValues(string, int, SocialSystemDeleagte, bool)"/>
    public static void GetLeaderboardValues(string boardId, int page, SocialSystemDeleagte result, bool forLocalUser) =>
        ServerModule.GetLeaderboardValues(boardId, page, result, forLocalUser);

    /// <summary>Opens the leaderboard pop-up. It never calls back.</summary>
    public static void ShowLeaderboard(string boardId, SocialSystemDeleagte? result) => LBDisplay.ShowLeaderboard(boardId);

    /// <summary>Opens the leaderboard pop-up on the first board. It never calls back.</summary>
    public static void ShowAllLeaderboards(SocialSystemDeleagte? result) => LBDisplay.ShowLeaderboards();

    // The platform has no achievements, so these four answer as they would for a player who is not signed in to it.
    public static void SetAchivement(string achievementId, SocialSystemDeleagte? result) => result?.Invoke(false, null);

    public static void LoadAchievements(SocialSystemDeleagte? result) => result?.Invoke(null, null);

    public static void LoadAchievementsDescriptions(SocialSystemDeleagte? result) => result?.Invoke(null, null);

    public static void ShowAchivements(SocialSystemDeleagte? result) => result?.Invoke(false, null);
}
