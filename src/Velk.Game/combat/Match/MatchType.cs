namespace UniversalMatch;

/// <summary>The kinds of match. Its names and numbers are in the settings asset.</summary>
public enum MatchType
{
    DeathMatch = 0,
}
