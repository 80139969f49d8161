using CommonClasses.Json;

namespace SocialSystem;

/// <summary>The player's own scores, one for each board, kept in the preferences.</summary>
public sealed class ScoreStorage
{
    private const string Key = "LocalScoreStorage";

    public List<Score> scores = [];

    /// <summary>The stored scores, or none when they are absent or damaged.</summary>
    public static ScoreStorage Load()
    {
        if (!Preferences.Has(Key) || !JsonManager.TryConvertFromJson(Preferences.GetString(Key), out ScoreStorage? stored))
            return new ScoreStorage();

        return new ScoreStorage { scores = stored?.scores?.FindAll(score => score is not null) ?? [] };
    }

    public Score? Find(string boardId) => scores.Find(score => score.leaderboardID == boardId);

    public void Save()
    {
        Preferences.SetString(Key, Json.Write(this));
        Preferences.Flush();
    }
}
