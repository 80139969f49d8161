namespace Velk.Content.Race;

/// <summary>The keys of the bus that link a map's race, the HUD of "Main" and the local character.</summary>
internal static class RaceKeys
{
    /// <summary>With a bool: the race information has reached this player; true when the race has not begun.</summary>
    public const string Joined = "RaceJoined";

    /// <summary>With a bool: the local player starts or stops watching the others.</summary>
    public const string Spectate = "RaceSpectate";

    /// <summary>With a bool: the local player goes back to the start; true after a finish.</summary>
    public const string ToStart = "RaceToStart";

    /// <summary>With a bool: whether the local player's finish won the race.</summary>
    public const string Won = "RaceWon";

    /// <summary>With a name and true: another player has won the round that the local player was out of.</summary>
    public const string Winner = "RaceWinner";

    /// <summary>With a float: the local player's time.</summary>
    public const string Result = "RaceResult";

    /// <summary>With a bool: holds the local player at the start, or lets go.</summary>
    public const string Hold = "RaceHold";

    /// <summary>The local player has fallen out of a TNT arena.</summary>
    public const string Out = "RaceOut";

    /// <summary>Makes a watcher turn to another player.</summary>
    public const string NextTarget = "RaceNextTarget";

    /// <summary>Makes a watcher switch between first and third person.</summary>
    public const string SwapView = "RaceSwapView";
}
