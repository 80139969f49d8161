namespace MultiplierSystem;

/// <summary>How many players are in the joinable free-play rooms of one map.</summary>
public sealed class MapInfo
{
    public string id = "";
    public int players;
}
