namespace InBuildConsole;

/// <summary>
/// Opens and closes the console by a key, also while the player types. Without a keyboard, quick taps in the top left
/// corner open it, and a touch below the open console closes it.
/// </summary>
public sealed class InputListener : Component
{
    public Key key = Key.F1;

    /// <summary>Taps that open the console, each within <see cref="tapSeconds"/> of the first.</summary>
    public int taps = 4;

    public float tapSeconds = 2f;

    /// <summary>The side of the corner's square, as a share of the screen's height: within the margin of the screens.</summary>
    public float cornerSize = 0.03f;

    /// <summary>Raised with true when the console opens, and with false when it closes.</summary>
    public SceneEvent<bool> onStateChanged = new();

    private int tapsSoFar;
    private double firstTapAt;

    protected override void OnEnabled() => Main.stateChanged += onStateChanged.Invoke;

    protected override void OnDisabled() => Main.stateChanged -= onStateChanged.Invoke;

    protected override void OnUpdate()
    {
        if (Input.Raw.WasPressed(key))
            Main.Call(!Main.CurrentState);
        else if (Input.Touch is { Phase: TouchPhase.Began } touch)
            OnTouch(touch.Position);
    }

    private void OnTouch(Vector2 position)
    {
        if (Main.CurrentState)
        {
            if (position.Y < Display.Height / 2f)
                Main.Call(false);
            return;
        }

        var corner = cornerSize * Display.Height;
        if (position.X > corner || position.Y < Display.Height - corner)
        {
            tapsSoFar = 0;
            return;
        }

        if (tapsSoFar == 0 || GameTime.UnscaledNow - firstTapAt > tapSeconds)
            (tapsSoFar, firstTapAt) = (0, GameTime.UnscaledNow);

        if (++tapsSoFar < taps)
            return;

        tapsSoFar = 0;
        Main.Call(true);
    }
}
