namespace Velk.Game;

/// <summary>Holds the options panel of the loaded scenes.</summary>
public static class GameState
{
    public static OptionsManager? Options { get; set; }
}
