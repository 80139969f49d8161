namespace SocialSystem;

/// <summary>
/// The present player's own scores, one for each board, kept in the preferences. Another player's, who played here
/// before, wait under a key of their own until that player comes back.
/// </summary>
public sealed class ScoreStorage
{
    private const string Key = "LocalScoreStorage";

    public List<Score> scores = [];

    /// <summary>Whose scores these are: an account's id, or empty for the guest of this installation.</summary>
    public string owner = "";

    /// <summary>The stored scores, or none when they are absent or damaged.</summary>
    public static ScoreStorage Load() => Read(Key) ?? new ScoreStorage();

    /// <summary>The scores that a player left here as another one came, taken out of the preferences; none without any.</summary>
    public static ScoreStorage? TakeLeft(string owner)
    {
        var key = LeftKey(owner);
        var left = Read(key);
        Preferences.Delete(key);
        return left?.owner == owner ? left : null;
    }

    public Score? Find(string boardId) => scores.Find(score => score.leaderboardID == boardId);

    public void Save() => Write(Key);

    /// <summary>Keeps the scores aside for when their player comes back.</summary>
    public void Leave() => Write(LeftKey(owner));

    private static string LeftKey(string owner) => Key + ":" + owner;

    private static ScoreStorage? Read(string key) =>
        Json.TryRead(Preferences.GetString(key), out ScoreStorage? stored) && stored.scores?.Contains(null!) == false && stored.owner is not null
            ? stored
            : null;

    private void Write(string key)
    {
        Preferences.SetString(key, Json.Write(this));
        Preferences.Flush();
    }
}
