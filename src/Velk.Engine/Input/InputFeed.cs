namespace Velk.Engine;

/// <summary>Where a host puts what the player does. Each entry reaches exactly one step, in order.</summary>
public static class InputFeed
{
    internal static readonly Queue<InputEntry> Entries = [];

    /// <summary>True when the steps have taken everything that was fed.</summary>
    public static bool IsEmpty => Entries.Count == 0;

    /// <summary>For a key that is held already, this is a repeat.</summary>
    public static void Press(Key key) => Entries.Enqueue(new InputEntry(InputKind.Press, key));

    public static void Release(Key key) => Entries.Enqueue(new InputEntry(InputKind.Release, key));

    public static void Type(string text) => Entries.Enqueue(new InputEntry(InputKind.Text, Text: text));

    /// <summary>Puts the free cursor at a place, in pixels from the lower left corner.</summary>
    public static void PointAt(Vector2 position) => Entries.Enqueue(new InputEntry(InputKind.Point, Amount: position));

    /// <summary>Moves the mouse while the cursor is captured, in pixels with y up.</summary>
    public static void MoveMouse(Vector2 pixels) => Entries.Enqueue(new InputEntry(InputKind.Move, Amount: pixels));

    /// <summary>Turns the wheel; positive is away from the player.</summary>
    public static void Scroll(float notches) => Entries.Enqueue(new InputEntry(InputKind.Scroll, Amount: new Vector2(0f, notches)));

    public static void ReleaseAll()
    {
        foreach (var key in Enum.GetValues<Key>())
            Release(key);
    }
}

internal enum InputKind
{
    Press,
    Release,
    Text,
    Point,
    Move,
    Scroll,
}

internal readonly record struct InputEntry(InputKind Kind, Key Key = Key.None, Vector2 Amount = default, string Text = "");
