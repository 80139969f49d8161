namespace Velk.Playthroughs;

/// <summary>The lines that the game writes at error level when nothing is wrong. Any other error fails a play-through.</summary>
internal static class RoutineErrors
{
    /// <summary>Each matches a line that contains it.</summary>
    public static readonly string[] Fragments =
    [
    ];
}
