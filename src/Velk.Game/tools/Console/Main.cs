using CustomDebugger;
using InBuildConsole.Commands;

namespace InBuildConsole;

/// <summary>The developer console without its panel: whether it is open, its log records and its commands.</summary>
public static class Main
{
    private const int MaxRecords = 100;
    private const string Prefix = "<InBuildConsole.Main> [Command] ";

    /// <summary>Each takes every word of the line, its own name first.</summary>
    private static readonly Dictionary<string, (int WordCount, Func<string[], string> Call)> CommandTable = new()
    {
        [nameof(AddItem)] = (3, static words => AddItem.Call(words[0], words[1], words[2])),
    };

    public static event Action<bool>? stateChanged;

    public static event Action<LogMessage>? logMessageReceived;

    /// <summary>True while the console is open.</summary>
    public static bool CurrentState { get; private set; }

    public static LogList Logs { get; } = [];

    /// <summary>Lets the console hear the device log, whose lines may come from any thread.</summary>
    public static void Init() =>
        DeviceLog.Logged += static line => GameLoop.Post(() => LogMessageReceived(line.Text, line.StackTrace, line.Level));

    public static void Call(bool state)
    {
        CurrentState = state;
        stateChanged?.Invoke(state);
    }

    /// <summary>Runs a line such as "/AddItem soft 500". The answer, or the failure, goes to the log.</summary>
    public static void Command(string commandText)
    {
        var words = commandText.Split(' ');
        if (!words[0].StartsWith('/'))
        {
            Debugger.Error(Prefix + "The command was not recognized.");
            return;
        }

        words[0] = words[0].Replace("/", "");
        if (!CommandTable.TryGetValue(words[0], out var command))
            Debugger.Error($"{Prefix}Can't find behavior for command {words[0]}");
        else if (words.Length != command.WordCount)
            Debugger.Error($"{Prefix}{words[0]} takes {command.WordCount - 1} arguments.");
        else
            Run(command.Call, words);
    }

    public static void LogMessageReceived(string logString, string stackTrace, LogLevel type)
    {
        var record = new LogMessage(WallClock.Now.ToString(), logString, stackTrace, type);
        Logs.Add(record);
        ClearLogStorage();
        logMessageReceived?.Invoke(record);
    }

    /// <summary>Drops all but the newest records.</summary>
    public static void ClearLogStorage() => Logs.RemoveRange(0, Math.Max(0, Logs.Count - MaxRecords));

    private static void Run(Func<string[], string> command, string[] words)
    {
        try
        {
            Debugger.Log(Prefix + command(words));
        }
        catch (Exception failure)
        {
            Debugger.Error(Prefix + failure.Message);
        }
    }
}
