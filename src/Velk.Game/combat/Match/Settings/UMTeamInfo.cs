namespace UniversalMatch;

/// <summary>One team. Its number everywhere is its place in the settings' list.</summary>
public sealed class UMTeamInfo
{
    /// <summary>The group of the team's spawn points, and the team's name in bot requests.</summary>
    public string id = "";

    public string displayName = "";

    /// <summary>The size at which no more bots are asked for the team.</summary>
    public int maxPlayers;
}
