using MessagePack;

namespace Velk.Rooms.Protocol;

/// <summary>A room apart from who and what is in it. A maximum of 0 means no limit of its own.</summary>
[MessagePackObject]
public sealed record RoomSettings(
    [property: Key(0)] string Name,
    [property: Key(1)] bool IsOpen,
    [property: Key(2)] bool IsVisible,
    [property: Key(3)] int MaxPlayers,
    [property: Key(4)] PropertyTable Properties)
{
    public bool IsWellFormed() =>
        RoomsProtocol.IsName(Name) && Name.Length > 0 && MaxPlayers is >= 0 and <= RoomsProtocol.MaxPlayers
        && Properties?.IsWithinBounds == true;

    public RoomSettings With(ChangeRoom change) => this with
    {
        IsOpen = change.IsOpen ?? IsOpen,
        IsVisible = change.IsVisible ?? IsVisible,
        Properties = Properties.With(change.Properties),
    };
}

/// <summary>A room as the lobby lists it, with its lobby-visible properties only.</summary>
[MessagePackObject]
public sealed record RoomEntry(
    [property: Key(0)] string Name,
    [property: Key(1)] bool IsOpen,
    [property: Key(2)] bool IsVisible,
    [property: Key(3)] int PlayerCount,
    [property: Key(4)] int MaxPlayers,
    [property: Key(5)] PropertyTable Properties,
    [property: Key(6)] bool IsRemoved = false)
{
    public static RoomEntry Removed(string name) => new(name, false, false, 0, 0, new PropertyTable(), IsRemoved: true);
}

/// <summary>What a player shows of itself to a room.</summary>
[MessagePackObject]
public sealed record PlayerProfile([property: Key(0)] string NickName, [property: Key(1)] PropertyTable Properties)
{
    [IgnoreMember]
    public bool IsTester => Properties.Get(RoomsProtocol.TesterKey, false);

    public bool IsWellFormed() => RoomsProtocol.IsName(NickName) && Properties?.IsWithinBounds == true;
}

/// <summary>
/// An object that every player of a room builds from a template. Its views take consecutive ids from <see cref="Id"/>.
/// A room object outlives its owner, and has the owner 0 while it follows the master.
/// </summary>
[MessagePackObject]
public sealed record ObjectRecord(
    [property: Key(0)] int Id,
    [property: Key(1)] int ViewCount,
    [property: Key(2)] string Template,
    [property: Key(3)] Vector3 Position,
    [property: Key(4)] Quaternion Rotation,
    [property: Key(5)] int Owner,
    [property: Key(6)] bool IsRoomObject)
{
    public bool IsWellFormed() =>
        ViewCount is > 0 and <= ViewIds.MaxPerObject && RoomsProtocol.IsName(Template)
        && float.IsFinite(Position.LengthSquared()) && float.IsNormal(Rotation.LengthSquared());
}

/// <summary>How many players the relay serves.</summary>
[MessagePackObject]
public readonly record struct Census([property: Key(0)] int Online, [property: Key(1)] int InRooms);
