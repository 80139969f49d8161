using System.Diagnostics;
using System.Text;
using RemoteSettingsStr;

namespace CustomDebugger;

/// <summary>The log that game code writes to. Start a line with "&lt;Class&gt; [Method]".</summary>
public static class Debugger
{
    private const string DetailSetting = "logging_CustomDebugger";

    public enum LogTypes
    {
        DEBUG,
        WARNING,
        ERROR,
    }

    /// <summary>Whether detailed lines are written without a viewer, as in a debug build.</summary>
    public static bool Enable { get; set; }

    /// <summary>Shows the detailed lines on screen, if set.</summary>
    public static Label? DebugViwer { get; set; }

    public static void Log(string text) => Write(LogTypes.DEBUG, text);

    public static void Warning(string text) => Write(LogTypes.WARNING, text);

    public static void Error(string text) => Write(LogTypes.ERROR, text);

    /// <summary>Writes to the device log as it is.</summary>
    public static void Sender(LogTypes type, string body)
    {
        switch (type)
        {
            case LogTypes.WARNING: DeviceLog.Warning(body); break;
            case LogTypes.ERROR: DeviceLog.Error(body); break;
            default: DeviceLog.Info(body); break;
        }
    }

    private static void Write(LogTypes type, string text)
    {
        if (rms_Main.Exist(DetailSetting) && !rms_Main.GetBool(DetailSetting))
        {
            Sender(type, text);
            return;
        }

        if (!Enable && DebugViwer.IsGone())
            return;

        var line = $"[{type}] {text}\n \n";
        DebugViwer.OrNull()?.Text += line;
        Sender(type, line + DescribeStack(type == LogTypes.DEBUG ? "\n    " : "\n &nbsp; &nbsp; &nbsp;"));
    }

    private static string DescribeStack(string indent)
    {
        var text = new StringBuilder("StackFrames:");
        foreach (var frame in new StackTrace(skipFrames: 2).GetFrames())
        {
            if (frame.GetMethod() is { } method)
                text.Append($"{indent}{method.DeclaringType?.FullName}:{method.Name}()");
        }

        return text.Append('\n').ToString();
    }
}
