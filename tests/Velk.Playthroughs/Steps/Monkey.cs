namespace Velk.Playthroughs;

/// <summary>A player who presses whatever is there: random clicks, keys, wheel turns, drags and typing, from a seed.</summary>
public sealed class Monkey(Player player, Random random)
{
    private static readonly Key[] MenuKeys =
    [
        Key.Escape, Key.Enter, Key.Tab, Key.Backspace, Key.Space, Key.Left, Key.Right, Key.Up, Key.Down,
        Key.W, Key.A, Key.S, Key.D, Key.E, Key.Q, Key.R, Key.T, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4,
    ];

    private const int DragSteps = 8;

    private static readonly Key[] PlayKeys = [Key.W, Key.A, Key.S, Key.D, Key.Space, Key.Shift, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.R];

    /// <summary>Does that many things, each followed by a few steps in which the game answers.</summary>
    public void Act(int actions)
    {
        for (var i = 0; i < actions; i++)
        {
            if (Cursor.IsCaptured)
                ActInPlay();
            else
                ActOnScreen();

            player.Step(random.Next(1, 3));
        }
    }

    /// <summary>Runs about a map for that many seconds of game time: mostly forward, turning, jumping and firing.</summary>
    public void Roam(float seconds)
    {
        var end = GameTime.UnscaledNow + seconds;
        player.Hold(Key.W);
        while (GameTime.UnscaledNow < end)
        {
            if (!Cursor.IsCaptured)
                player.Tap(Key.Escape);

            ActInPlay();
            player.Step(random.Next(5, 30));
        }

        player.Release(Key.W, Key.MouseLeft);
    }

    private void ActOnScreen()
    {
        var roll = random.NextDouble();
        var widgets = roll < 0.75 ? player.ClickableWidgets() : [];
        if (widgets.Count > 0)
            player.ClickAt(widgets[random.Next(widgets.Count)].Pixel);
        else if (roll < 0.85)
            player.Tap(MenuKeys[random.Next(MenuKeys.Length)]);
        else if (roll < 0.9)
            player.Type(new string((char)random.Next('a', 'z' + 1), random.Next(1, 9)));
        else if (roll < 0.95)
        {
            player.PointAt(AnyPixel());
            player.Scroll(random.Next(-3, 4));
        }
        else
            Drag(AnyPixel(), AnyPixel());
    }

    /// <summary>Like <see cref="Player.Drag"/>, but a drag that starts a map lets go when the cursor is captured.</summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        player.PointAt(from);
        player.Hold(Key.MouseLeft);
        for (var i = 1; i <= DragSteps && !Cursor.IsCaptured; i++)
            player.PointAt(Vector2.Lerp(from, to, (float)i / DragSteps));

        player.Release(Key.MouseLeft);
        player.Step();
    }

    private void ActInPlay()
    {
        var roll = random.NextDouble();
        if (roll < 0.4)
            player.MoveMouse(new Vector2(random.Next(-120, 121), random.Next(-30, 31)));
        else if (roll < 0.6)
            player.Tap(PlayKeys[random.Next(PlayKeys.Length)]);
        else if (roll < 0.8)
            player.Hold(Key.MouseLeft);
        else if (roll < 0.97)
            player.Release(Key.MouseLeft);
        else
            player.Tap(Key.Escape);
    }

    private Vector2 AnyPixel() => new(random.Next(Display.Width), random.Next(Display.Height));
}
