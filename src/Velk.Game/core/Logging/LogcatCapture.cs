using RemoteSettingsStr;

namespace CustomDebugger;

/// <summary>Sends a copy of the game's log to the developers, while an operator has allowed it.</summary>
public static class LogcatCapture
{
    private const string SwitchKey = "logging_LogcatFileCaptured";
    private const string FileName = "logcat_data.txt";

    /// <summary>Whether the capture is armed.</summary>
    public static bool LogWorking { get; private set; }

    public static bool IsAllowed => rms_Main.Exist(SwitchKey) && rms_Main.GetBool(SwitchKey);

    internal static Uploader? uploader { get; set; }

    public static void LoggingState(bool state)
    {
        if (state)
            StartLogging();
        else
            StopLogging();
    }

    public static void Capture()
    {
        if (!IsAllowed || DeviceLog.FilePath is not { } log)
            return;

        Debugger.Log("Logcat Log Captured");
        var copy = Path.Combine(Device.DataFolder, FileName);
        try
        {
            File.Copy(log, copy, overwrite: true);
            uploader.OrNull()?.Upload(copy);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Debugger.Error($"<LogcatCapture> [Capture] {failure.Message}");
        }
    }

    private static void StartLogging()
    {
        if (!IsAllowed || LogWorking)
            return;

        Debugger.Log("Start Logcat Logging");
        LogWorking = true;
    }

    private static void StopLogging()
    {
        LogWorking = false;
        Debugger.Log("Logcat Logging Stopped");
    }
}
