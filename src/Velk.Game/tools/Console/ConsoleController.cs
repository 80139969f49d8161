/*
 * Puts the state and the log held by Main on a sliding panel. Main's events drive it: a state
 * change sets the goal that OnUpdate moves towards, and a new record redraws the text only while
 * the panel is open. Opening redraws too, which catches up on records that came in meanwhile.
 * OnDestroyed must undo the subscriptions of OnStarted, because Main is static and would go on
 * calling a destroyed panel.
 */
namespace InBuildConsole;

/// <summary>The console's panel: it slides in over the screen, shows the newest records and takes commands.</summary>
public sealed class ConsoleController : Component, ILogMessage
{
    private const int ShownRecords = 50;
    private const float ClosedHeightFactor = 3f;

    public required UiTransform bodyRect;
    public required Label consoleText;
    public required TextField inputField;

    /// <summary>Of the slide, in canvas units a second.</summary>
    public float speed;

    public SceneEvent redrawEvent = new();

    private float openHeight;
    private State state;

    public enum State
    {
        Close,
        Open,
    }

    public void Command() => Main.Command(inputField.Text);

    public void LogMessage(LogMessage message)
    {
        if (state == State.Open)
            Redraw();
    }

    protected override void OnStarted()
    {
        SceneObject.KeepAcrossScenes();
        Main.stateChanged += OnStateChanged;
        Main.logMessageReceived += LogMessage;
        openHeight = bodyRect.Offset.Y;
        // The offset set in the scene is the open position, so it must be read before this line
        // overwrites it. An open Y of 100 gives a closed Y of 300.
        bodyRect.Offset = bodyRect.Offset with { Y = openHeight * ClosedHeightFactor };
        Draw();
    }

    protected override void OnUpdate()
    {
        var goal = state == State.Open ? openHeight : openHeight * ClosedHeightFactor;
        bodyRect.Offset = bodyRect.Offset with { Y = Maths.MoveTowards(bodyRect.Offset.Y, goal, speed * GameTime.Delta) };
    }

    protected override void OnDestroyed()
    {
        Main.stateChanged -= OnStateChanged;
        Main.logMessageReceived -= LogMessage;
    }

    private void OnStateChanged(bool isOpen)
    {
        state = isOpen ? State.Open : State.Close;
        if (isOpen)
            Redraw();
    }

    private void Redraw()
    {
        Draw();
        redrawEvent.Invoke();
    }

    private void Draw() => consoleText.Text =
        string.Join('\n', Main.Logs.TakeLast(ShownRecords).Select(record => $"[{record.Time}] {FirstLine(record.LogString)}"));

    /// <summary>
    /// Cuts at the first break of either kind, so "a\r\nb" gives "a".
    /// </summary>
    private static string FirstLine(string text) => text.IndexOfAny(['\r', '\n']) is var end and >= 0 ? text[..end] : text;
}
