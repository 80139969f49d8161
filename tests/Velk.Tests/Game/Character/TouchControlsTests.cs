/*
 * Operates the on-screen controls with a simulated pointer and checks how the view and the player
 * respond. Press puts the pointer on a named widget and holds the button down, and Drag then moves
 * it from there. The button stays down until a test releases it, so a new press needs a release
 * first. The placed CursorRelease keeps the mouse free, and disabling it lets the controls fade
 * out.
 */
using CharacterModule;
using Velk.Content.Widgets;

namespace Velk.Tests.Game.Character;

public sealed class TouchControlsTests : PlayerTest
{
    private readonly CursorRelease release;

    public TouchControlsTests() => release = Place(new CursorRelease());

    private static float Alpha => Scenes.Find<TouchReveal>()!.group.Alpha;

    [Fact]
    public void ASwipeTurnsTheViewOnceItIsADragAndRevealsTheControlsUntilTheMouseIsCaptured()
    {
        Assert.Equal(0f, Alpha);
        Press("LookZone");
        // Three pixels are too few to count as a drag. They are not made up for later: the next
        // 200 turn the view by 20 degrees, not 20.3.
        Drag(new Vector2(3f, 0f));
        Assert.Equal(0f, Yaw);
        Drag(new Vector2(200f, 0f));
        Assert.Equal((20f, 1f), (MathF.Round(Yaw, 2), Alpha));

        release.Enabled = false;
        Step(12);
        Assert.Equal(0f, Alpha);
    }

    [Fact]
    public void TheStickRunsWithoutTurningTheViewAndAZoneClearedWhilePressedBlocksNoLonger()
    {
        Press("Stick");
        // The stick is pushed sideways as well as up, so a view that followed the pointer would
        // show in the yaw.
        Drag(new Vector2(30f, 300f));
        Assert.True(Movement.ForwardSpeed > 5f);
        Assert.Equal(0f, Yaw);

        var swipes = Scenes.Find<CameraSwipeController>()!;
        swipes.Enabled = false;
        // The release happens while the swipe controller is disabled, so it has to drop its old
        // press by itself for the next swipe to work.
        InputFeed.Release(Key.MouseLeft);
        Step();
        swipes.Enabled = true;
        Press("LookZone");
        Drag(new Vector2(100f, 0f));
        Assert.Equal((10f, 0f), (MathF.Round(Yaw, 2), Movement.ForwardSpeed));
    }

    [Fact]
    public void ASwipeThatBeginsOnAPanelOverTheZoneIsThePanels()
    {
        // The panel is put above the zone, so the press must go to it and the drag must not reach
        // the view.
        Scene.AddCanvas("Over").AddPanel("Panel").Docked(Anchor.Right, 400f);
        Step();
        Press("Panel");
        Drag(new Vector2(-200f, 0f));
        Assert.Equal(0f, Yaw);
    }

    [Fact]
    public void TheButtonsJumpAndBrake()
    {
        Press("JUMP");
        InputFeed.Release(Key.MouseLeft);
        Step();
        Assert.Equal("jump", State);

        // W is held throughout, so the brake button has to overcome running.
        Hold(Key.W);
        Press("BRAKE");
        StepSeconds(0.5f);
        Assert.Equal(0f, Movement.ForwardSpeed);
    }

    private static void Press(string widget)
    {
        InputFeed.PointAt(Scenes.FindObject(widget)!.Ui.ScreenRect.Center);
        // The pointer rests on the widget for one step before the button goes down.
        Step();
        Hold(Key.MouseLeft);
        Step();
    }

    private static void Drag(Vector2 pixels)
    {
        InputFeed.PointAt(Input.Pointer + pixels);
        // The pointer moves once and then rests for ten steps, in which the view must not keep
        // turning.
        Step(10);
    }
}
