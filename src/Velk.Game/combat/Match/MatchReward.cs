namespace UniversalMatch;

/// <summary>What a match pays, in points of the soft currency.</summary>
public readonly record struct MatchReward(int kills, int assists, int medals)
{
    public int Total => kills + assists + medals;
}
