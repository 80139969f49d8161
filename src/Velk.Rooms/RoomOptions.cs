using Velk.Rooms.Protocol;

namespace Velk.Rooms;

/// <summary>How a new room is to be.</summary>
public sealed class RoomOptions
{
    public bool IsOpen { get; init; } = true;
    public bool IsVisible { get; init; } = true;

    /// <summary>0 for no limit.</summary>
    public int MaxPlayers { get; init; }

    public PropertyTable Properties { get; init; } = new();

    /// <summary>The properties that the lobby lists, in that order.</summary>
    public IReadOnlyList<string> LobbyKeys { get; init; } = [];

    /// <summary>Empty for none. Only the relay learns it; players see whether there is one.</summary>
    public string Password { get; init; } = "";
}
