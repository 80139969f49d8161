/*
 * Holds the property names shared by the code that creates rooms and the match-making that reads
 * them.
 */
using Velk.Rooms.Protocol;

namespace MultiplierSystem;

/// <summary>The custom properties of the game's rooms.</summary>
public static class RoomKeys
{
    public const string Map = "map";
    public const string C0 = "C0";
    public const string GenerateTime = "RoomGenerateTime";
    public const string Version = "Version";
    public const string SocialAuthorized = "SocialAutorized";
    public const string Level = "Level";
    public const string Type = "RoomType";
    public const string DisplayName = "DisplayName";
    public const string Password = RoomsProtocol.PasswordKey;
    public const string Available = "Available";

    /// <summary>
    /// Handed over as LobbyKeys when a room is created. Match-making judges rooms by their lobby
    /// entries, where a missing Version, for instance, yields NoVersion.
    /// </summary>
    public static IReadOnlyList<string> InLobby { get; } =
        [Map, C0, GenerateTime, Version, SocialAuthorized, Level, Type, DisplayName, Password, Available];
}
