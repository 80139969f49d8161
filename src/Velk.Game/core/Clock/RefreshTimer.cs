using Helpers;

namespace CommonClasses.Time;

/// <summary>A gate that opens at most once in a period, also across restarts.</summary>
public sealed class RefreshTimer
{
    /// <summary>The period in seconds.</summary>
    public int Value;

    private readonly SavedStamp _lastRefreshTime = new("RT_");

    /// <summary>True when the period has passed, which starts the next one. A new id passes at once.</summary>
    public bool Check(string id)
    {
        var last = _lastRefreshTime.Read(id) ?? _lastRefreshTime.Write(id, DateTime.MinValue);
        var now = ServerTimePinger.GetDateTime();
        if ((now - last).TotalSeconds < Value)
            return false;

        _lastRefreshTime.Write(id, now);
        return true;
    }
}
