/*
 * Joins its arguments into one line and passes it to the DeviceLog method for the level; anything
 * other than Warning or Error is written as info.
 */
namespace ZidEzuVa;

/// <summary>The character framework's log lines, in one form: "&lt;Class&gt;|Method|(condition)text".</summary>
public static class ZARDebuger
{
    public static void Log(string sourceClass, string sourceMethod, string condition, string log, LogType logType)
    {
        var line = "<" + sourceClass + ">|" + sourceMethod + "|(" + condition + ")" + log;
        switch (logType)
        {
            case LogType.Warning: DeviceLog.Warning(line); break;
            case LogType.Error: DeviceLog.Error(line); break;
            default: DeviceLog.Info(line); break;
        }
    }
}
