namespace ZidEzuVa;

/// <summary>The level of a line that <see cref="ZARDebuger"/> writes.</summary>
public enum LogType
{
    Log = 0,
    Warning = 1,
    Error = 2,
}
