namespace Velk.Playthroughs;

/// <summary>What is set up before a player's game starts.</summary>
public sealed record PlayerOptions
{
    /// <summary>Another address than the stage's server, such as a proxy's.</summary>
    public Uri? Server { get; init; }

    /// <summary>How far the device's clock has moved on since this player's last run.</summary>
    public TimeSpan TimeAway { get; init; }

    /// <summary>Without one, each player's name gives a seed of its own.</summary>
    public int? Seed { get; init; }

    public bool Developer { get; init; }

    public string? FirstScene { get; init; }

    /// <summary>Any text that the script should know, since it cannot capture variables.</summary>
    public string Note { get; init; } = "";

    public Dictionary<string, string> Environment { get; init; } = [];

    /// <summary>
    /// False for a long run that reads no log lines: it keeps only the last few, for a failure's report, so that its own record
    /// of the log does not count as the game's growth.
    /// </summary>
    public bool KeepsWholeLog { get; init; } = true;

    /// <summary>A command that the game runs under, such as one that takes a privilege away from it.</summary>
    public string[] Wrapper { get; init; } = [];
}
