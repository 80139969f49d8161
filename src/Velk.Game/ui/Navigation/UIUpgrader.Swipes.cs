namespace Velk.Game;

public sealed partial class UIUpgrader
{
    /// <summary>The child of a screen that is hidden while the screen comes in.</summary>
    private const string BackButtonName = "back";

    /// <summary>The share of the remaining way that a screen covers in a second.</summary>
    public float SwipeSpeed = 10f;

    /// <summary>The remaining way counts as at least this many canvas units, so that a swipe ends.</summary>
    public float minswipe = 40f;
    public UiTransform? DefaultScreen;
    public UiTransform? LastScreen;
    public UiTransform? NextScreen;

    /// <summary>Runs once, when the next screen has arrived.</summary>
    public SceneEvent onfinishanim = new();

    private UiTransform? leaving;
    private UiTransform? entering;

    private bool IsSwiping => leaving is not null || entering is not null;

    private float Width => Display.Width / (SceneObject.GetAbove<Canvas>()?.Scale ?? 1f);

    /// <summary>Moves the last screen out to the right, and the next one in from the left.</summary>
    public void SwipeScreens()
    {
        (leaving, entering) = (LastScreen, NextScreen);
        ShowAt(leaving, 0f);
        ShowAt(entering, -Width);
        ShowBackButton(entering, false);
    }

    public void SwipeFromLast(UiTransform newobj)
    {
        if (newobj == NextScreen)
            return;

        (LastScreen, NextScreen) = (NextScreen ?? DefaultScreen, newobj);
        SwipeScreens();
    }

    public void SwipeToLast()
    {
        (LastScreen, NextScreen) = (NextScreen, LastScreen);
        SwipeScreens();
    }

    public void SetLastScreen(UiTransform obj)
    {
        LastScreen?.SceneObject.Active = false;
        LastScreen = obj;
    }

    public void SetNextScreen(UiTransform obj)
    {
        NextScreen?.SceneObject.Active = false;
        NextScreen = obj;
    }

    private static void ShowAt(UiTransform? screen, float x)
    {
        screen?.Offset = screen.Offset with { X = x };
        screen?.SceneObject.Active = true;
    }

    private static void ShowBackButton(UiTransform? screen, bool shown) =>
        screen?.SceneObject.Children.FirstOrDefault(child => child.Name == BackButtonName)?.Active = shown;

    private void MoveScreens()
    {
        if (leaving is not null && Approach(leaving, Width))
        {
            leaving.SceneObject.Active = false;
            leaving = null;
        }

        if (entering is null || !Approach(entering, 0f))
            return;

        ShowBackButton(entering, true);
        entering = null;
        var finished = onfinishanim;
        onfinishanim = new SceneEvent();
        finished.Invoke();
    }

    /// <summary>Moves a screen to the right for one frame, and tells whether it has arrived.</summary>
    private bool Approach(UiTransform screen, float goal)
    {
        var x = screen.Offset.X;
        x = MathF.Min(goal, x + GameTime.Delta * SwipeSpeed * MathF.Max(goal - x, minswipe));
        screen.Offset = screen.Offset with { X = x };
        return x >= goal;
    }
}
