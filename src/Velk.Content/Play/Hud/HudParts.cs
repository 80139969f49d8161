using CommonClasses.Events;
using Gameplay;
using Velk.Content.Widgets;

namespace Velk.Content.Play.Hud;

/// <summary>The frame of the HUD: what its areas share, for each of them to add its own to. The middle stays clear.</summary>
internal sealed class HudParts
{
    /// <summary>Below the clock's plate, which is 7 steps high and hangs 2 steps from the top.</summary>
    private const float UnderClockTop = 10 * Theme.Gap;

    public HudParts(Scene scene)
    {
        Scene = scene;
        Canvas = scene.AddCanvas("HUD");
        Listener = scene.Add("HUD events").Add<GameplayEventListener>();
        IsLoading = Listener.On(PlayKeys.Loading).actionBool;
        IsLoading.Inversed().WireActive(Canvas.Hidden());
        LowerLeft = Canvas.AddColumn("Lower left", Theme.Gap, Anchor.BottomLeft).At(Anchor.BottomLeft, 2 * Theme.Gap, 2 * Theme.Gap);
        LowerRight = Canvas.AddRow("Lower right", Theme.Gap, Anchor.BottomRight).At(Anchor.BottomRight, -2 * Theme.Gap, 2 * Theme.Gap);
        UnderClock = Canvas.AddColumn("Under the clock", Theme.Gap, Anchor.Top).Stretching(false).At(Anchor.Top, 0f, -UnderClockTop);
    }

    public Scene Scene { get; }

    /// <summary>Shown while the player is in the map.</summary>
    public SceneObject Canvas { get; }

    /// <summary>Stacks what it holds from the top down, and grows upwards as they do: the chat over the key strip.</summary>
    public SceneObject LowerLeft { get; }

    /// <summary>Lines up what it holds from left to right against the corner, so that what is hidden leaves no gap.</summary>
    public SceneObject LowerRight { get; }

    /// <summary>
    /// Stacks what hangs under the clock from the top down, so that what is hidden leaves no gap: a race's status, then the
    /// tutorial's lesson.
    /// </summary>
    public SceneObject UnderClock { get; }

    /// <summary>Hears the event bus, also while the HUD is hidden.</summary>
    public GameplayEventListener Listener { get; }

    /// <summary>True while the map is being entered or left, and false once the player is in it.</summary>
    public BoolEventGroup IsLoading { get; }
}
