namespace Velk.Engine;

/// <summary>The cursor is captured while something wants the mouse for looking and nothing needs it for pointing.</summary>
public static class Cursor
{
    public static bool IsCaptured => Captures > 0 && Releases == 0;

    internal static int Captures { get; set; }

    internal static int Releases { get; set; }
}

/// <summary>Asks for the cursor to be captured for as long as it runs.</summary>
public sealed class CursorCapture : Component
{
    protected override void OnEnabled() => Cursor.Captures++;

    protected override void OnDisabled() => Cursor.Captures--;
}

/// <summary>Keeps the cursor free for as long as it runs: for pop-ups, the chat and the like.</summary>
public sealed class CursorRelease : Component
{
    protected override void OnEnabled() => Cursor.Releases++;

    protected override void OnDisabled() => Cursor.Releases--;
}
