namespace Velk.Playthroughs;

public sealed partial class Player
{
    private const int DragSteps = 12;

    /// <summary>Presses and releases a key.</summary>
    public void Tap(Key key)
    {
        Hold(key);
        Release(key);
        Deliver();
    }

    /// <summary>The keys go down in the next step.</summary>
    public void Hold(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            InputFeed.Press(key);
    }

    /// <summary>The keys come up in the next step.</summary>
    public void Release(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            InputFeed.Release(key);
    }

    public void Type(string text)
    {
        InputFeed.Type(text);
        Deliver();
    }

    /// <summary>Moves the captured mouse in the next step, in pixels with y up.</summary>
    public void MoveMouse(Vector2 pixels) => InputFeed.MoveMouse(pixels);

    public void Scroll(float notches)
    {
        InputFeed.Scroll(notches);
        Deliver();
    }

    public void PointAt(Vector2 pixel)
    {
        Check.That(!Cursor.IsCaptured, "the cursor is free to point");
        InputFeed.PointAt(pixel);
        Deliver();
    }

    public void ClickAt(Vector2 pixel)
    {
        PointAt(pixel);
        Tap(Key.MouseLeft);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        PointAt(from);
        Hold(Key.MouseLeft);
        for (var i = 1; i <= DragSteps; i++)
            PointAt(Vector2.Lerp(from, to, (float)i / DragSteps));

        Release(Key.MouseLeft);
        Deliver();
    }

    private void Deliver()
    {
        while (!InputFeed.IsEmpty)
            Step();
    }
}
