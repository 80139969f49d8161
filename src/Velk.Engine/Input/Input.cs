namespace Velk.Engine;

/// <summary>What the player does in this step. Places are in pixels from the lower left corner.</summary>
public static class Input
{
    /// <summary>The keys as they are, even while the player types.</summary>
    public static KeyStates Raw { get; } = new();

    /// <summary>The text field that has the keyboard. While there is one, the game sees no keys, only mouse buttons.</summary>
    public static Component? TextFocus { get; set; }

    /// <summary>Stays true for the rest of the step in which a field loses focus, so that its last key goes no further.</summary>
    public static bool IsTyping
    {
        get => field || TextFocus is { IsRunning: true };
        private set;
    }

    /// <summary>The characters typed in this step.</summary>
    public static string Typed { get; private set; } = "";

    public static Vector2 Pointer { get; private set; }

    /// <summary>How far the free cursor moved in this step.</summary>
    public static Vector2 PointerDelta { get; private set; }

    /// <summary>How far the mouse moved in this step while the cursor is captured.</summary>
    public static Vector2 LookDelta { get; private set; }

    /// <summary>Notches of the wheel in this step; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The left button as a finger: there is one only when it went down while the cursor was free.</summary>
    public static Touch? Touch { get; private set; }

    public static bool IsHeld(Key key) => IsVisible(key) && Raw.IsHeld(key);

    public static bool WasPressed(Key key) => IsVisible(key) && Raw.WasPressed(key);

    public static bool WasReleased(Key key) => IsVisible(key) && Raw.WasReleased(key);

    /// <summary>-1, 0 or +1 from two opposed keys.</summary>
    public static float Axis(Key negative, Key positive) => (IsHeld(positive) ? 1f : 0f) - (IsHeld(negative) ? 1f : 0f);

    internal static void BeginStep()
    {
        Raw.BeginStep();
        IsTyping = TextFocus is { IsRunning: true };
        (Typed, PointerDelta, LookDelta, Wheel) = ("", default, default, 0f);
        while (InputFeed.Entries.TryPeek(out var entry) && FitsInThisStep(entry))
            Apply(InputFeed.Entries.Dequeue());

        Touch = NextTouch();
    }

    private static bool IsVisible(Key key) => !IsTyping || key >= Key.MouseLeft;

    /// <summary>An entry waits for the next step when it would hide or overtake one that this step already holds.</summary>
    private static bool FitsInThisStep(InputEntry entry) => entry.Kind switch
    {
        InputKind.Press => !Raw.HasChanged(entry.Key) && (Typed.Length == 0 || !IsTyping),
        InputKind.Release => !Raw.HasChanged(entry.Key),
        InputKind.Point => !Raw.HasChanged(Key.MouseLeft),
        _ => true,
    };

    private static void Apply(InputEntry entry)
    {
        switch (entry.Kind)
        {
            case InputKind.Press:
                Raw.Press(entry.Key);
                break;
            case InputKind.Release:
                Raw.Release(entry.Key);
                break;
            case InputKind.Text:
                Typed += entry.Text;
                break;
            case InputKind.Point:
                PointerDelta += entry.Amount - Pointer;
                Pointer = entry.Amount;
                break;
            case InputKind.Move when Cursor.IsCaptured:
                LookDelta += entry.Amount;
                break;
            case InputKind.Scroll:
                Wheel += entry.Amount.Y;
                break;
        }
    }

    private static Touch? NextTouch()
    {
        if (Raw.WasPressed(Key.MouseLeft) && !Cursor.IsCaptured)
            return new Touch(TouchPhase.Began, Pointer, Vector2.Zero);
        if (Touch is null or { Phase: TouchPhase.Ended })
            return null;
        if (!Raw.IsHeld(Key.MouseLeft) || Cursor.IsCaptured)
            return new Touch(TouchPhase.Ended, Pointer, PointerDelta);

        return new Touch(PointerDelta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved, Pointer, PointerDelta);
    }
}
