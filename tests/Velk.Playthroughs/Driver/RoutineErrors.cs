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
    ];

    /// <summary>Whole lines, too short to be matched as fragments: the launch of a map names its mode.</summary>
    public static readonly string[] Lines = ["Online", "Offline"];
}
