namespace Helpers;

public sealed partial class ServerTimePinger
{
    /// <summary>Hours, minutes and seconds, with days counted into the hours: "26:03:04".</summary>
    public static string GenerateDisplayTime(TimeSpan time) =>
        $"{time.Days * 24 + time.Hours:00}:{time.Minutes:00}:{time.Seconds:00}";

    /// <summary>Seconds and hundredths: "05:25".</summary>
    public static string GenerateDisplayTime(double totalSeconds)
    {
        var (seconds, hundredths) = Math.DivRem((long)Math.Round(totalSeconds * 100), 100);
        return $"{seconds:00}:{hundredths:00}";
    }

    /// <summary>Minutes and seconds, "02:05", and with <paramref name="ms"/> the milliseconds too: "02:05:500".</summary>
    public static string FormatTime(float time, bool ms)
    {
        var (minutes, seconds) = Math.DivRem((int)time, 60);
        var milliseconds = (int)((time - minutes * 60 - seconds) * 1000);
        return ms ? $"{minutes:00}:{seconds:00}:{milliseconds:000}" : $"{minutes:00}:{seconds:00}";
    }
}
