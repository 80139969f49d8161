namespace UniversalMatch;

/// <summary>The settings of one kind of match. Times are in seconds.</summary>
public sealed class UMMatchInfo
{
    public string name = "";

    /// <summary>How long a match lasts.</summary>
    public float duration;

    /// <summary>The longest wait from the first launch to the start, the preparation included.</summary>
    public float launchTime;

    /// <summary>How long the preparation lasts, while bots fill the teams.</summary>
    public float matchPrepareTime;

    /// <summary>The pause after a match.</summary>
    public float timeBetweenMatches;

    public float closeRoomTime;
    public int minimumRealUsersCount;
    public int minimumParticipantsCount;
    public MatchType type;
    public MatchFinishType matchFinishType;
}
