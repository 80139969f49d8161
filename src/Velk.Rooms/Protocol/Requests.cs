using MessagePack;
using static Velk.Rooms.Protocol.RoomsProtocol;

namespace Velk.Rooms.Protocol;

/// <summary>A message from a client to the relay.</summary>
[Union(0, typeof(Relay))]
[Union(1, typeof(AskTime))]
[Union(2, typeof(JoinLobby))]
[Union(3, typeof(CreateRoom))]
[Union(4, typeof(JoinRoom))]
[Union(5, typeof(LeaveRoom))]
[Union(6, typeof(CheckPassword))]
[Union(7, typeof(ChangeRoom))]
[Union(8, typeof(ChangePlayer))]
[Union(9, typeof(ClaimMaster))]
[Union(10, typeof(CreateObject))]
[Union(11, typeof(DestroyObject))]
[Union(12, typeof(TransferObject))]
[Union(13, typeof(Speak))]
public interface IRequest
{
    /// <summary>Whether no field is missing or out of bounds. Decoding alone promises neither.</summary>
    bool IsWellFormed() => true;
}

/// <summary>Passes an encoded <see cref="IGameMessage"/> to players of the room.</summary>
[MessagePackObject]
public sealed record Relay([property: Key(0)] Receivers To, [property: Key(1)] int[]? Actors, [property: Key(2)] byte[] Payload)
    : IRequest
{
    public bool IsWellFormed() =>
        Enum.IsDefined(To) && Actors is null or { Length: <= MaxPlayers } && Payload is { Length: <= MaxPayloadBytes };
}

/// <summary>Asks for the relay's clock.</summary>
[MessagePackObject]
public sealed record AskTime([property: Key(0)] double AskedAt) : IRequest;

/// <summary>Asks for the room list, and for its changes from then on.</summary>
[MessagePackObject]
public sealed record JoinLobby : IRequest;

/// <summary>Creates a room and joins it as its master.</summary>
[MessagePackObject]
public sealed record CreateRoom(
    [property: Key(0)] RoomSettings Settings,
    [property: Key(1)] string[] LobbyKeys,
    [property: Key(2)] string Password,
    [property: Key(3)] PlayerProfile Player) : IRequest
{
    public bool IsWellFormed() =>
        Settings?.IsWellFormed() == true && Player?.IsWellFormed() == true && Password is not null
        && LobbyKeys is { Length: <= MaxPropertyBytes } && LobbyKeys.All(IsName);

    public override string ToString() => $"{nameof(CreateRoom)} {Settings?.Name}";
}

/// <summary>Joins a room by its name.</summary>
[MessagePackObject]
public sealed record JoinRoom(
    [property: Key(0)] string Name, [property: Key(1)] string Password, [property: Key(2)] PlayerProfile Player) : IRequest
{
    public bool IsWellFormed() => IsName(Name) && Password is not null && Player?.IsWellFormed() == true;

    public override string ToString() => $"{nameof(JoinRoom)} {Name}";
}

/// <summary>Leaves the room. It is answered even when the join before it was refused.</summary>
[MessagePackObject]
public sealed record LeaveRoom : IRequest;

/// <summary>Tests a room's password without joining.</summary>
[MessagePackObject]
public sealed record CheckPassword([property: Key(0)] string Name, [property: Key(1)] string Password) : IRequest
{
    public bool IsWellFormed() => IsName(Name) && Password is not null;

    public override string ToString() => $"{nameof(CheckPassword)} {Name}";
}

/// <summary>The master changes the room: the listed properties, and the flags that are not null.</summary>
[MessagePackObject]
public sealed record ChangeRoom(
    [property: Key(0)] PropertyTable Properties,
    [property: Key(1)] bool? IsOpen = null,
    [property: Key(2)] bool? IsVisible = null) : IRequest
{
    public bool IsWellFormed() => Properties is not null;
}

/// <summary>The sender's own name and properties, whole.</summary>
[MessagePackObject]
public sealed record ChangePlayer([property: Key(0)] PlayerProfile Player) : IRequest
{
    public bool IsWellFormed() => Player?.IsWellFormed() == true;
}

/// <summary>Asks for the role of a master that has gone quiet.</summary>
[MessagePackObject]
public sealed record ClaimMaster : IRequest;

/// <summary>Announces an object that the sender has built.</summary>
[MessagePackObject]
public sealed record CreateObject([property: Key(0)] ObjectRecord Object) : IRequest
{
    public bool IsWellFormed() => Object?.IsWellFormed() == true;
}

/// <summary>Destroys an object for everyone.</summary>
[MessagePackObject]
public sealed record DestroyObject([property: Key(0)] int Id) : IRequest;

/// <summary>The master gives an object to a player.</summary>
[MessagePackObject]
public sealed record TransferObject([property: Key(0)] int Id, [property: Key(1)] int Owner) : IRequest;

/// <summary>One encoded piece of the sender's voice, for the others in its room.</summary>
[MessagePackObject]
public sealed record Speak([property: Key(0)] int Sequence, [property: Key(1)] byte[] Frame) : IRequest
{
    public bool IsWellFormed() => Frame is { Length: > 0 and <= MaxVoiceFrameBytes };
}
