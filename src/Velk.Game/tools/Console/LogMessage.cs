namespace InBuildConsole;

/// <summary>One record of the console's log.</summary>
/// <param name="Time">The local date and time at which it was made.</param>
public sealed record LogMessage(string Time, string LogString, string StackTrace, LogLevel Type);

/// <summary>Records of the log, oldest first.</summary>
public sealed class LogList : List<LogMessage>;

/// <summary>Hears of each new record.</summary>
public interface ILogMessage
{
    void LogMessage(LogMessage message);
}
