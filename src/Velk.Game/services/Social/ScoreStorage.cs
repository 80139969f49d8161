namespace SocialSystem;

/// <summary>The player's own scores, one for each board, kept in the preferences.</summary>
public sealed class ScoreStorage
{
    private const string Key = "LocalScoreStorage";

    public List<Score> scores = [];

    /// <summary>The stored scores, or none when they are absent or damaged.</summary>
    public static ScoreStorage Load() =>
        Json.TryRead(Preferences.GetString(Key), out ScoreStorage? stored) && stored.scores?.Contains(null!) == false
            ? stored
            : new ScoreStorage();

    public Score? Find(string boardId) => scores.Find(score => score.leaderboardID == boardId);

    public void Save()
    {
        Preferences.SetString(Key, Json.Write(this));
        Preferences.Flush();
    }
}
