namespace InBuildConsole;

/// <summary>Opens and closes the console by a key, also while the player types. A touch below the open console closes it.</summary>
public sealed class InputListener : Component
{
    public Key key = Key.F1;

    /// <summary>Raised with true when the console opens, and with false when it closes.</summary>
    public SceneEvent<bool> onStateChanged = new();

    protected override void OnEnabled() => Main.stateChanged += onStateChanged.Invoke;

    protected override void OnDisabled() => Main.stateChanged -= onStateChanged.Invoke;

    protected override void OnUpdate()
    {
        if (Input.Raw.WasPressed(key))
            Main.Call(!Main.CurrentState);
        else if (Main.CurrentState && Input.Touch is { Phase: TouchPhase.Began } touch && touch.Position.Y < Display.Height / 2f)
            Main.Call(false);
    }
}
