namespace MultiplierSystem;

/// <summary>One race room of the lobby's list.</summary>
public sealed class RaceRoomInfo
{
    /// <summary>The room's name.</summary>
    public string id = "";

    public string mapId = "";

    /// <summary>"*" when the room has a password, else empty. Only the server can test one.</summary>
    public string password = "";

    public string displayName = "";
    public int players;
}
