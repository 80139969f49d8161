using MessagePack;

namespace Velk.Rooms.Protocol;

/// <summary>A message from the relay to a client.</summary>
[Union(0, typeof(Relayed))]
[Union(1, typeof(TimeTold))]
[Union(2, typeof(Welcome))]
[Union(3, typeof(LobbyJoined))]
[Union(4, typeof(LobbyChanged))]
[Union(5, typeof(RoomJoined))]
[Union(6, typeof(RoomRefused))]
[Union(7, typeof(RoomLeft))]
[Union(8, typeof(PasswordChecked))]
[Union(9, typeof(RoomChanged))]
[Union(10, typeof(PlayerEntered))]
[Union(11, typeof(PlayerChanged))]
[Union(12, typeof(PlayerLeft))]
[Union(13, typeof(MasterChanged))]
[Union(14, typeof(ObjectCreated))]
[Union(15, typeof(ObjectDestroyed))]
[Union(16, typeof(ObjectTransferred))]
[Union(17, typeof(Spoken))]
public interface INotice;

/// <summary>An encoded <see cref="IGameMessage"/>, stamped by the relay with its true sender.</summary>
[MessagePackObject]
public sealed record Relayed([property: Key(0)] int Sender, [property: Key(1)] byte[] Payload) : INotice;

/// <summary>Answers <see cref="AskTime"/>.</summary>
[MessagePackObject]
public sealed record TimeTold([property: Key(0)] double AskedAt, [property: Key(1)] double Time) : INotice;

/// <summary>The first message on a connection.</summary>
[MessagePackObject]
public sealed record Welcome([property: Key(0)] string Region, [property: Key(1)] double Time, [property: Key(2)] Census Census)
    : INotice;

/// <summary>Every visible room.</summary>
[MessagePackObject]
public sealed record LobbyJoined([property: Key(0)] RoomEntry[] Rooms, [property: Key(1)] Census Census) : INotice;

/// <summary>The rooms that have changed since the last list.</summary>
[MessagePackObject]
public sealed record LobbyChanged([property: Key(0)] RoomEntry[] Rooms, [property: Key(1)] Census Census) : INotice;

/// <summary>The receiver is in the room. Its live objects follow.</summary>
[MessagePackObject]
public sealed record RoomJoined(
    [property: Key(0)] RoomSettings Settings,
    [property: Key(1)] int Actor,
    [property: Key(2)] int Master,
    [property: Key(3)] PlayerEntered[] Others) : INotice;

/// <summary>A room could not be created or joined.</summary>
[MessagePackObject]
public sealed record RoomRefused([property: Key(0)] Refusal Code, [property: Key(1)] string Message) : INotice;

/// <summary>Answers <see cref="LeaveRoom"/>; nothing of that room follows it.</summary>
[MessagePackObject]
public sealed record RoomLeft : INotice;

/// <summary>Answers <see cref="CheckPassword"/>, in the order asked.</summary>
[MessagePackObject]
public sealed record PasswordChecked([property: Key(0)] Refusal Code) : INotice;

/// <summary>The room's settings as they now are.</summary>
[MessagePackObject]
public sealed record RoomChanged([property: Key(0)] RoomSettings Settings) : INotice;

/// <summary>Another player has come into the room.</summary>
[MessagePackObject]
public sealed record PlayerEntered([property: Key(0)] int Actor, [property: Key(1)] PlayerProfile Profile) : INotice;

/// <summary>Another player's name and properties as they now are.</summary>
[MessagePackObject]
public sealed record PlayerChanged([property: Key(0)] int Actor, [property: Key(1)] PlayerProfile Profile) : INotice;

/// <summary>Another player has gone; its objects were destroyed just before.</summary>
[MessagePackObject]
public sealed record PlayerLeft([property: Key(0)] int Actor) : INotice;

/// <summary>The room has a new master.</summary>
[MessagePackObject]
public sealed record MasterChanged([property: Key(0)] int Actor) : INotice;

/// <summary>An object to build. The sender is 0 when the relay itself speaks, as it does to a joiner.</summary>
[MessagePackObject]
public sealed record ObjectCreated([property: Key(0)] int Sender, [property: Key(1)] ObjectRecord Object) : INotice;

/// <summary>An object to remove.</summary>
[MessagePackObject]
public sealed record ObjectDestroyed([property: Key(0)] int Sender, [property: Key(1)] int Id) : INotice;

/// <summary>An object has a new owner; 0 gives it back to the room.</summary>
[MessagePackObject]
public sealed record ObjectTransferred([property: Key(0)] int Sender, [property: Key(1)] int Id, [property: Key(2)] int Owner)
    : INotice;

/// <summary>A piece of another player's voice, stamped by the relay with its true sender.</summary>
[MessagePackObject]
public sealed record Spoken([property: Key(0)] int Sender, [property: Key(1)] int Sequence, [property: Key(2)] byte[] Frame) : INotice;
