namespace CustomDebugger;

/// <summary>Sets the logger up, and sends the log to the developers on a hidden key combination: Ctrl, Shift and L.</summary>
public sealed class Controller : Component
{
    private const int MaxViewerLength = 10000;

    /// <summary>The notice that the log is being sent.</summary>
    public required UiGroup SmallMessageCanvas;

    /// <summary>Seconds for which the notice stays.</summary>
    public float MsgStayTimer = 1.5f;

    public Label? DebugViwer;

    private float stayCountdown;

    public enum SmallMsgStates
    {
        Up,
        Stay,
        Down,
        Wait,
    }

    public SmallMsgStates MsgState { get; private set; } = SmallMsgStates.Wait;

    private static bool GestureCompleted => Input.IsHeld(Key.Control) && Input.IsHeld(Key.Shift) && Input.WasPressed(Key.L);

    protected override void OnCreated()
    {
        Debugger.DebugViwer = DebugViwer ?? Debugger.DebugViwer;
        SceneObject.KeepAcrossScenes();
#if DEBUG
        Debugger.Enable = true;
#endif
    }

    protected override void OnUpdate()
    {
        FadeNotice();
        if (LogcatCapture.LogWorking != LogcatCapture.IsAllowed)
            LogcatCapture.LoggingState(LogcatCapture.IsAllowed);
        if (GestureCompleted)
            SendLog();
        if (DebugViwer is { Text.Length: > MaxViewerLength })
            DebugViwer.Text = DebugViwer.Text[^(MaxViewerLength / 2)..];
    }

    private void SendLog()
    {
        Debugger.Log("<CustomDebugger.Controller> [Update] Logcat Capturing and Sending.");
        MsgState = SmallMsgStates.Up;
        stayCountdown = MsgStayTimer;
        LogcatCapture.Capture();
    }

    private void FadeNotice()
    {
        var goal = MsgState is SmallMsgStates.Up or SmallMsgStates.Stay ? 1f : 0f;
        SmallMessageCanvas.Alpha = Maths.MoveTowards(SmallMessageCanvas.Alpha, goal, GameTime.Delta);
        if (MsgState == SmallMsgStates.Stay)
            stayCountdown -= GameTime.Delta;

        MsgState = MsgState switch
        {
            SmallMsgStates.Up when SmallMessageCanvas.Alpha == goal => SmallMsgStates.Stay,
            SmallMsgStates.Stay when stayCountdown <= 0f => SmallMsgStates.Down,
            SmallMsgStates.Down when SmallMessageCanvas.Alpha == goal => SmallMsgStates.Wait,
            _ => MsgState,
        };
    }
}
