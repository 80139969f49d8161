namespace Velk.Content.Play;

/// <summary>The keys of the bus that link the scene "Main", the map and the character, which are built apart.</summary>
internal static class PlayKeys
{
    /// <summary>With a bool: true while a map is being entered or left, false once the player is in it.</summary>
    public const string Loading = "MapLoadingProcess";

    /// <summary>With a bool: holds the local player still, or lets go again.</summary>
    public const string Pause = "PausePlayer";

    /// <summary>Returns to the menu.</summary>
    public const string Exit = "ExitMap";

    /// <summary>The local player has died, and the death panel shows until the player is back.</summary>
    public const string Died = "PlayerDied";

    /// <summary>Puts the local player back at the last checkpoint, from the death panel.</summary>
    public const string Respawn = "RespawnPlayer";

    /// <summary>The local player is back at the last checkpoint after a death.</summary>
    public const string Respawned = "PlayerRespawned";

    /// <summary>The map holds a match, which shows its own clock.</summary>
    public const string MatchEntered = "MatchEntered";

    /// <summary>Goes on to a random map.</summary>
    public const string Next = "LoadNextMap";
}
