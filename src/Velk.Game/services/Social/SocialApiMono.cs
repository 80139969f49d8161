using CommonClasses.Events;
using MapsSystem;
using Utility;
using Utility.SceneManagment;

namespace SocialSystem;

/// <summary>Binds sign-in, the player's name, scores and the leaderboard screens to a scene's controls.</summary>
public sealed class SocialApiMono : Component
{
    public BoolEventGroup ifAuthenticated = new();
    public StringSceneEventFormated onUserNameUpdate = new();

    /// <summary>The board that <see cref="IncreaseLocalScore(int)"/> adds to.</summary>
    public string LeaderboardId = "";

    /// <summary>Opens a map's board, whose id is the map's.</summary>
    public static void ShowMapRecords(string mapId) => SocialApiMain.ShowLeaderboard(mapId, null);

    public void ShowLastMapRecords() => ShowMapRecords(MapsManager.LastMapName);

    public void ShowBestScores() => SocialApiMain.ShowAllLeaderboards(null);

    /// <summary>Signs in, and offers the account's stored save; a restore reloads the scene.</summary>
    public void TrySingIn() => SocialApiMain.Activate((_, _) =>
    {
        ifAuthenticated.Invoke(SocialApiMain.Authenticated);
        if (!SocialApiMain.Authenticated)
            return;

        Generate();
        SyncSaves.CheckAndResolveSaveConflicts(SceneLoader.RestartCurrent);
    });

    /// <summary>Shows the local player's name, and answers it for the others in a room.</summary>
    public string Generate()
    {
        var name = SocialApiMain.GetLocalUserName();
        onUserNameUpdate.Invoke([name]);
        return name;
    }

    /// <summary>Shows a name that came from another player.</summary>
    public void GenerateFromString(string? sync)
    {
        if (!string.IsNullOrEmpty(sync))
            onUserNameUpdate.Invoke([sync]);
    }

    public void EditLocalUserName(TextField field) => SocialApiMain.EditLocalUserName(field.Text);

    public void IncreaseLocalScore(string board, int value)
    {
        LeaderboardId = board;
        IncreaseLocalScore(value);
    }

    public void IncreaseLocalScore(int value) =>
        SocialApiMain.ReportScore(LeaderboardId, (SocialApiMain.GetLocalUserScore(LeaderboardId)?.score ?? 0) + value, null);

    /// <summary>A listener for the event bus, which takes the amount from the first argument.</summary>
    public void IncreaseLocalScore(object?[] arguments, string key)
    {
        if (arguments is [int whole, ..])
            IncreaseLocalScore(whole);
        else if (arguments is [float fraction, ..])
            IncreaseLocalScore((int)fraction);
    }

    protected override void OnCreated()
    {
        ifAuthenticated.Invoke(SocialApiMain.Authenticated);
        Generate();
    }
}
