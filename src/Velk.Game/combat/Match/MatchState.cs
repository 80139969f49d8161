namespace UniversalMatch;

/// <summary>Where a match stands. The names travel in packages.</summary>
public enum MatchState
{
    FirstLaunch = 0,
    WaitingForStart = 1,
    WaitingForRestart = 2,
    PrepareTime = 3,
    Started = 4,
}
