using CustomDebugger;
using Velk.Game;

namespace UniversalMatch;

/// <summary>The kinds of match and the teams that play them.</summary>
public sealed class UMSettings : SortedScriptable
{
    public const string Path = "UMSettings";

    public List<UMMatchInfo> matchInfos = [];
    public List<UMTeamInfo> teams = [];

    private static readonly Dictionary<MatchType, UMMatchInfo> matchInfosByType = [];
    private static readonly Dictionary<string, UMTeamInfo> teamsById = [];

    /// <summary>The asset, or null when the content has none.</summary>
    public static UMSettings? Data => GetStorage<UMSettings>(Path);

    /// <summary>The settings of each kind of match; the first entry of a kind holds.</summary>
    public static Dictionary<MatchType, UMMatchInfo> MatchInfos
    {
        get
        {
            if (matchInfosByType.Count == 0 && Data is { } data)
                FillByKey(matchInfosByType, data.matchInfos, static info => info.type, "MatchInfos");
            return matchInfosByType;
        }
    }

    /// <summary>The teams in their order; a team's number is its index here.</summary>
    public static List<UMTeamInfo> TeamsList => Data?.teams ?? [];

    /// <summary>The teams by id; the first team of an id holds.</summary>
    public static Dictionary<string, UMTeamInfo> TeamsDictionary
    {
        get
        {
            if (teamsById.Count == 0 && Data is { } data)
                FillByKey(teamsById, data.teams, static team => team.id, "TeamsDictionary");
            return teamsById;
        }
    }

    /// <summary>The team of a number, or null when the number names none.</summary>
    public static UMTeamInfo? TeamAt(int team)
    {
        var teams = TeamsList;
        return team >= 0 && team < teams.Count ? teams[team] : null;
    }

    private static void FillByKey<TKey, TValue>(
        Dictionary<TKey, TValue> map, List<TValue> entries, Func<TValue, TKey> keyOf, string name) where TKey : notnull
    {
        foreach (var entry in entries)
        {
            if (!map.TryAdd(keyOf(entry), entry))
                Debugger.Error($"<UMSettings> [{name}] \"{keyOf(entry)}\" is listed twice");
        }
    }
}
