using AnalyticsStratum;
using CustomDebugger;
using RemoteSettingsStr;
using UI.Messages;
using Velk.Platform;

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

    private static IReviewService? reviewClient;
    private static bool? reviewReady;

    /// <summary>The store's review flow; on a desktop, the store page.</summary>
    public static IReviewService ReviewClient
    {
        get => reviewClient ??= new LocalReviewService(
            StorePage.StoreScheme + "details?id=" + Device.AppId,
            static () => rms_Main.Exist(VersionController.StoreAddressSetting) ? rms_Main.GetString(VersionController.StoreAddressSetting) : null);
        set => reviewClient = value;
    }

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

    /// <summary>Asks the store, once in a run, for what a review needs.</summary>
    public static void Init()
    {
        if (reviewReady is not null)
            return;

        reviewReady = false;
        Debugger.Log("<vt_Main> [Init] Request Review Flow");
        ReviewClient.RequestReviewFlow(static ready =>
        {
            reviewReady = ready;
            if (ready)
                Debugger.Log("<vt_Main> [GetReviewFlow] Review Flow Requested Success");
            else
                Debugger.Error("<vt_Main> [GetReviewFlow] Error requesting Review Flow");
        });
    }

    public static void OpenRealReview()
    {
        Debugger.Log("<vt_Main> [OpenRealReview] Launch Review Flow");
        ReviewClient.LaunchReviewFlow(static launched =>
        {
            if (launched)
                Debugger.Log("<vt_Main> [ReviewFlowLaunched] Review Flow Launched Success");
            else
                Debugger.Error("<vt_Main> [ReviewFlowLaunched] Error Launching Review Flow");
        });
    }

    /// <summary>Remembers the stars, so that the prompt never comes again.</summary>
    public static void SavePrefs(int stars)
    {
        am_Stratum.Event("RateApp", "Stars", $"{stars}");
        Preferences.SetInt(VotePreference, stars);
        Preferences.Flush();
    }
}
