namespace Leaderboards.Classes;

/// <summary>One player's entry on a board.</summary>
public sealed class lb_LeaderboardUser
{
    /// <summary>False when the player has no entry.</summary>
    public bool status;

    public string name = "";
    public int position;
    public long value;
}
