namespace UniversalMatch;

/// <summary>What ends a match. Only the clock does.</summary>
public enum MatchFinishType
{
    TimeIsOver = 0,
}
