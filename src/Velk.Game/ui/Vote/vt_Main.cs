using UI.Messages;

namespace UI.VotePopUp;

/// <summary>Counts the launches, and asks for a rating on every third one until the player has given one.</summary>
public static class vt_Main
{
    public const string PopUpPath = "VotePopUp";
    private const string LaunchesPreference = "VoteLaunches";
    private const string VotePreference = "Vote";

    public static int Launches;
    public static int LaunchNeed = 3;
    public static bool FirstLaunchInSession = true;

    /// <summary>Whether the player has rated the game.</summary>
    public static bool CheckVote() => Preferences.GetInt(VotePreference) != 0;

    /// <summary>Counts a launch, once in a run, and brings the rate prompt up when enough have passed.</summary>
    public static void Launch()
    {
        if (CheckVote() || !FirstLaunchInSession)
            return;

        FirstLaunchInSession = false;
        Launches = Preferences.GetInt(LaunchesPreference) + 1;
        Preferences.SetInt(LaunchesPreference, Launches);
        if (Launches < LaunchNeed)
            return;

        Assets.Load<SceneObject>(PopUpPath)?.Instantiate(MessageManager.MesCanvas.SceneObject);
        Launches = 0;
        Preferences.SetInt(LaunchesPreference, Launches);
    }
}
