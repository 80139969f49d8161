using Helpers;

namespace CommonClasses.Time;

/// <summary>A gate that opens on certain days at a certain time, also across restarts.</summary>
public sealed class RefreshDateTime
{
    public List<Month> months = [];
    public List<DayOfWeek> daysOfWeek = [];

    /// <summary>Seconds after midnight.</summary>
    public int time;

    private readonly SavedStamp _nextCheckDateTime = new("RDT_");

    /// <summary>True once the next opening has come, which then moves to a later day. With no month or no day, never.</summary>
    public bool Check(string id)
    {
        if (months.Count == 0 || daysOfWeek.Count == 0)
            return false;

        var now = ServerTimePinger.GetDateTime();
        var next = _nextCheckDateTime.Read(id) ?? _nextCheckDateTime.Write(id, NextAfter(now));
        if (now < next)
            return false;

        _nextCheckDateTime.Write(id, NextAfter(now));
        return true;
    }

    private DateTime NextAfter(DateTime now)
    {
        var day = now.Date;
        while (!months.Contains(Month.All) && !months.Contains((Month)day.Month))
            day = day.AddMonths(1);

        day = day.AddDays(1);
        while (!daysOfWeek.Contains(day.DayOfWeek))
            day = day.AddDays(1);
        return day.AddSeconds(time);
    }
}
