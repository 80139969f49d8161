using Velk.Game;

namespace SocialSystem;

/// <summary>The definition of one board. The game names it by its id, which for a map's board is the map's id.</summary>
public sealed class LeaderboardInfo : BaseItem
{
    /// <summary>The board's name on the backend.</summary>
    public string key = "";

    /// <summary>Whether values are milliseconds, shown as seconds.</summary>
    public bool timeFormate;

    /// <summary>0 when lower is better, 1 when higher is; with any other value a known entry is never replaced.</summary>
    public int direction;

    public string FormateRecord(long record) => timeFormate ? (record / 1000f).ToString("F2") : record.ToString();
}
