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

    /// <summary>Goes on to a random map.</summary>
    public const string Next = "LoadNextMap";
}
