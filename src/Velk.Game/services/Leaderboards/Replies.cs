using Newtonsoft.Json;

namespace Leaderboards.Classes.Responser;

/// <summary>One page of a board.</summary>
public sealed class lb_GetBoardClass
{
    public bool status;

    /// <summary>The local player's position, or 0 when unranked.</summary>
    public int localUserPos;

    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public List<lb_LeaderboardUser> users = [];
}

/// <summary>The local player's entries on all boards.</summary>
public sealed class lb_GetAllBoardClass
{
    public bool status;
    public string name = "none";
    public List<UserBoardValue> boards = [];
}

/// <summary>The local player's entry on the board with this key.</summary>
public sealed record UserBoardValue(string board_key, lb_LeaderboardUser data);
