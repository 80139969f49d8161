using Velk.Content.Widgets;

namespace Velk.Tests;

/// <summary>A game with an empty screen canvas, and a mouse and keys to operate it with.</summary>
public abstract class UiTest : GameTest
{
    protected UiTest() => Screen = Scene.AddCanvas("Screen");

    protected SceneObject Screen { get; }

    protected static void Click(Component widget)
    {
        Step();
        Drag(widget.Ui.ScreenRect.Center, Vector2.Zero);
    }

    protected static void Drag(Vector2 from, Vector2 distance)
    {
        InputFeed.PointAt(from);
        InputFeed.Press(Key.MouseLeft);
        InputFeed.PointAt(from + distance);
        StepUntil(() => InputFeed.IsEmpty);

        // Held still for a while, so that nothing glides on.
        Step(distance == Vector2.Zero ? 0 : 30);
        InputFeed.Release(Key.MouseLeft);
        Step();
    }

    protected static void Press(params Key[] together)
    {
        Array.ForEach(together, InputFeed.Press);
        Step();
        Array.ForEach(together, InputFeed.Release);
        Step();
    }

    protected static void Type(string text)
    {
        InputFeed.Type(text);
        Step();
    }
}
