using CommonClasses.Events;

namespace SocialSystem;

/// <summary>One board's own record and world record, as two texts.</summary>
public sealed class LBSingleDisplay : Component
{
    /// <summary>What the records show until the backend answers; an empty board never does.</summary>
    public const string Waiting = "...";

    public string leaderboardId = "";
    public StringSceneEventFormated onIntialized = new();
    public StringSceneEventFormated onLocalRecordUpdate = new();
    public StringSceneEventFormated onWorldRecordUpdate = new();

    public void Initialize() => onIntialized.Invoke(leaderboardId);

    public void Initialize(string id)
    {
        leaderboardId = id;
        Initialize();
    }

    public void UpdateLR()
    {
        onLocalRecordUpdate.Invoke(Waiting);
        SocialApiMain.GetLocalUserScore(leaderboardId, (score, _) =>
        {
            if (score is Score own && this.IsAlive())
                onLocalRecordUpdate.Invoke(own.formatedScore);
        });
    }

    public void UpdateWR()
    {
        onWorldRecordUpdate.Invoke(Waiting);
        SocialApiMain.GetBestScore(leaderboardId, (score, _) =>
        {
            if (score is Score best && this.IsAlive())
                onWorldRecordUpdate.Invoke(best.formatedScore);
        });
    }

    /// <summary>Adds to the stored score of the board, and reports the sum.</summary>
    public void IncreaseLocalScore(int value)
    {
        var total = (SocialApiMain.GetLocalUserScore(leaderboardId)?.score ?? 0) + value;
        onLocalRecordUpdate.Invoke($"{total}");
        SocialApiMain.ReportScore(leaderboardId, total, (_, _) => Initialize());
    }

    protected override void OnCreated() => Initialize();
}
