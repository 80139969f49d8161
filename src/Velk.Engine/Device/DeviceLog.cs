namespace Velk.Engine;

/// <summary>The game's log, kept in the data folder. Any thread may write to it.</summary>
public static class DeviceLog
{
    private const long MaxFileBytes = 4 << 20;

    private static readonly Lock Gate = new();
    private static StreamWriter? file;

    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<LogEntry>? Logged;

    public static string? FilePath { get; private set; }

    public static void Info(string text) => Write(new LogEntry(LogLevel.Info, text));

    public static void Warning(string text) => Write(new LogEntry(LogLevel.Warning, text));

    public static void Error(string text) => Write(new LogEntry(LogLevel.Error, text));

    public static void Exception(Exception failure, Entity? source = null)
    {
        var where = source is null ? "" : $" (in {source})";
        Write(new LogEntry(LogLevel.Exception, $"{failure.GetType().Name}: {failure.Message}{where}", failure.ToString()));
    }

    /// <summary>Starts the file. A folder that cannot be written leaves the game without one, and does not stop it.</summary>
    internal static void Open(string path)
    {
        try
        {
            lock (Gate)
            {
                FilePath = path;
                BeginFile(path);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Warning($"The log is kept in memory only: {failure.Message}");
        }
    }

    internal static void Close()
    {
        lock (Gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    private static void Write(LogEntry entry)
    {
        lock (Gate)
            Append(entry);

        Logged?.Invoke(entry);
    }

    private static void Append(LogEntry entry)
    {
        if (file is null || FilePath is null)
            return;

        try
        {
            file.WriteLine($"{WallClock.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {entry}");
            if (file.BaseStream.Position > MaxFileBytes)
                BeginFile(FilePath);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            // A full disk, or a file size limit (which .NET reports as an argument out of range), must not stop the game, and
            // there is nowhere left to report it.
            file = null;
        }
    }

    private static void BeginFile(string path)
    {
        file?.Dispose();
        file = null;
        if (File.Exists(path))
            File.Move(path, path + ".previous", overwrite: true);

        file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
    }
}

/// <summary>How much a line of the log matters.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Text, string StackTrace = "")
{
    public override string ToString() => StackTrace.Length == 0 ? $"{Level}: {Text}" : $"{Level}: {Text}\n{StackTrace}";
}
