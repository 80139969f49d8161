namespace SocialSystem;

/// <summary>One score. The local store fills only the value, the date and the board.</summary>
public sealed class Score
{
    public string? userId;

    /// <summary>Milliseconds on a time board.</summary>
    public long score;

    public string? formatedScore;
    public DateTime date;
    public string leaderboardID = "";
    public int rank;
}
