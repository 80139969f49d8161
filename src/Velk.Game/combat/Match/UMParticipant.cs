using MultiplierSystem;
using Newtonsoft.Json;

namespace UniversalMatch;

/// <summary>
/// One side of a match's bookkeeping: a player or a bot, with its counters. A bot and a player may share an id, so the pair
/// (id, isBot) names a participant.
/// </summary>
public sealed class UMParticipant
{
    public const string Kills = "Kills";
    public const string Death = "Death";
    public const string Assists = "Assists";
    public const string Score = "Score";

    /// <summary>A player's actor number, or a bot's id.</summary>
    public int id;

    public string name = "";

    /// <summary>The team's number, or -1 for a player without one.</summary>
    public int team = UMConfigurator.NoTeam;

    public bool isBot;
    public bool isBest;
    public Dictionary<string, float> characteristics = [];

    /// <summary>This client's own player.</summary>
    [JsonIgnore]
    public bool IsLocal => !isBot && id == MultiplierMainManager.LocalUser.id;

    public bool Is(int otherId, bool otherIsBot) => id == otherId && isBot == otherIsBot;

    /// <summary>A counter, 0 when it has never changed.</summary>
    public float Get(string key) => characteristics.GetValueOrDefault(key);
}
