namespace ZidEzuVa;

/// <summary>How a bot picks its next waypoint.</summary>
public enum WaitpointGenerateType
{
    /// <summary>Any point of any group.</summary>
    totalRandom = 0,

    /// <summary>Any point of the bot's own team's group.</summary>
    targetRandom = 1,

    /// <summary>The first point of group 0, every time.</summary>
    queue = 2,
}
