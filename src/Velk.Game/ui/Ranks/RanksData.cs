using Velk.Game;

namespace RankAndExperience;

/// <summary>The rank table. A player's rank is an index into it.</summary>
public sealed class RanksData : SortedScriptable
{
    public const string Path = "RanksData";

    public List<Rank> ranks = [];

    public static List<Rank> Ranks => RequireStorage<RanksData>(Path).ranks;
}
