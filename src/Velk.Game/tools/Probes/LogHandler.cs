namespace Velk.Game;

/// <summary>Mirrors the device log into a text field on the screen.</summary>
public sealed class LogHandler : Component
{
    /// <summary>The field keeps the end of the log, since a whole session's would take ever longer to lay out.</summary>
    private const int KeptCharacters = 16_000;

    /// <summary>The notice field, then the log field.</summary>
    public required TextField[] fields;

    public SceneObject? LogPanel;

    public void CleanLogs()
    {
        foreach (var field in fields)
            field.Text = "";
    }

    protected override void OnStarted() => SceneObject.KeepAcrossScenes();

    protected override void OnEnabled() => DeviceLog.Logged += OnLogged;

    protected override void OnDisabled() => DeviceLog.Logged -= OnLogged;

    private void OnLogged(LogEntry line) => GameLoop.Post(() =>
    {
        fields[0].Text = "New log!!!";
        fields[1].Text = Tail($"{fields[1].Text}{line.Text}\n{line.StackTrace}\n\n");
    });

    private static string Tail(string log)
    {
        if (log.Length <= KeptCharacters)
            return log;

        var start = log.Length - KeptCharacters;
        return log[(char.IsLowSurrogate(log[start]) ? start + 1 : start)..];
    }
}
