namespace Helpers;

/// <summary>Styles that are written into a text itself.</summary>
public static class RuntimeTextStyleChanging
{
    private const char LongStrokeOverlay = '\u0336';

    public static string StrikeThrough(string s) => string.Concat(s.Select(character => $"{character}{LongStrokeOverlay}"));
}
