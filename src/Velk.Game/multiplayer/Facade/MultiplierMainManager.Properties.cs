using CustomDebugger;
using Velk.Rooms;
using Velk.Rooms.Protocol;

namespace MultiplierSystem;

// The custom properties of the room and of its players.
public sealed partial class MultiplierMainManager
{
    private static readonly Dictionary<string, object?> CollectionTemp = [];

    /// <summary>True while the client is in a room only to probe it for match-making.</summary>
    public static bool LocalIsTester
    {
        get => PlayerIsTester(Client.LocalPlayer);
        set => TrySetLocalPlayerProperty(RoomsProtocol.TesterKey, value);
    }

    /// <summary>Receivers of room-wide RPCs return at once while this is false.</summary>
    public static bool RecieveRpcAllowed => !LocalIsTester;

    /// <summary>Whether match-making may send players here. Only the master's writes count.</summary>
    public static bool CurrentRoomIsAvailable
    {
        get => Client.CurrentRoom?.Properties is { } properties
            && (!properties.Contains(RoomKeys.Available) || properties.Get(RoomKeys.Available, false));
        set
        {
            if (IsInRoom && value != CurrentRoomIsAvailable)
                UpdateRoomProperty(RoomKeys.Available, value);
        }
    }

    /// <summary>Lets nobody else in, and takes the room off the lobby's list. Only the master's request counts.</summary>
    public static void CloseCurrentRoom()
    {
        if (IsInRoom && !Client.IsOffline)
            Client.ChangeRoom(new ChangeRoom(new PropertyTable(), IsOpen: false, IsVisible: false));
    }

    public static bool PlayerIsTester(RoomPlayer? player) => player?.Properties.Get(RoomsProtocol.TesterKey, false) ?? false;

    public static void UpdateRoomProperty<T>(string key, T value) => UpdateRoomProperties<T>([new(key, value)]);

    public static void UpdateRoomProperties<T>(IEnumerable<PropertyUpdateInfo<T>> updates) => Client.ChangeRoom(
        new ChangeRoom(PropertyTable.Of(updates.Select(update => KeyValuePair.Create(update.key, (object?)update.value)))));

    /// <summary>Sets a property of the local player; nobody may set another's. The answer is always false.</summary>
    public static bool TrySetPlayerProperty<T>(RoomPlayer? player, string key, T value)
    {
        if (player is { IsLocal: true })
            Client.SetPlayerProperties(new PropertyTable { [key] = value });
        return false;
    }

    /// <inheritdoc cref="TrySetPlayerProperty"/>
    public static bool TrySetLocalPlayerProperty(string key, object? value) =>
        TrySetPlayerProperty(Client.LocalPlayer, key, value);

    /// <summary>False, with the default, when the player is missing or has no value of that type under the key.</summary>
    public static bool TryGetPlayerProperty<T>(RoomPlayer? player, string key, out T property, T defaultValue)
    {
        if (player is not null && player.Properties.TryGet(key, out property))
            return true;

        property = defaultValue;
        return false;
    }

    public static bool TryGetPlayerProperty<T>(int actorNumber, string key, out T property, T defaultValue) =>
        TryGetPlayerProperty(CurrentRoomPlayers.GetValueOrDefault(actorNumber), key, out property, defaultValue);

    public static bool TryGetLocalPlayerProperty<T>(string key, out T property, T defaultValue) =>
        TryGetPlayerProperty(Client.LocalPlayer, key, out property, defaultValue);

    /// <summary>A player's properties, in one shared map that the next call refills.</summary>
    public static Dictionary<string, object?>? GetUserProps(int id)
    {
        if (Client.CurrentRoom?.FindPlayer(id) is not { } player)
        {
            Debugger.Error($"<MultiplierMainManager> [GetUserProps] Cant Find Player By Id: {id}");
            return null;
        }

        CollectionTemp.Clear();
        foreach (var (key, value) in player.Properties)
            CollectionTemp[key] = value;
        return CollectionTemp;
    }

    /// <summary>One change of a property.</summary>
    public sealed record PropertyUpdateInfo<T>(string key, T value);
}
