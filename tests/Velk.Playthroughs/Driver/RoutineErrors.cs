namespace Velk.Playthroughs;

/// <summary>The lines that the game writes at error level when nothing is wrong. Any other error fails a play-through.</summary>
internal static class RoutineErrors
{
    /// <summary>Each matches a line that contains it.</summary>
    public static readonly string[] Fragments =
    [
        // A new player has no save on the backend yet.
        "Request Error Type GetUserInfo: \uFEFFerror code 0:",

        // Choosing to play as a guest counts as a failed sign-in.
        "[SignIn] SignIn failed: The player chose to play as a guest.",

        // The ads service starts 8 s after launch, and what asks for an ad before that gets nothing.
        "<AdsConnector.Api.Initializator> [CreatConnector] Not Initialized",
        "[Load] Ads Not Initialized.",

        // A banner hides, an ad finds nothing to fill it, or a screen's banner count starts again.
        "Banner Hide 1",
        "[OnFailedToLoad] Load Ad Faild: ",
        "<BanerAd> [OnDisable] Banner shown",
    ];

    /// <summary>Whole lines, too short to be matched as fragments: the launch of a map names its mode.</summary>
    public static readonly string[] Lines = ["Online", "Offline"];
}
