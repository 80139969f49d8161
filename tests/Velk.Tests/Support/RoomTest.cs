using System.Runtime.CompilerServices;
using MapsSystem;
using MultiplierSystem;
using RemoteSettingsStr;
using Velk.Content.Multiplayer;
using Velk.Rooms;
using Velk.Rooms.Protocol;
using Velk.Tests.Rooms;

namespace Velk.Tests;

/// <summary>
/// A game in the lobby of a real relay. Its peers are bare clients, which send whatever the test says. Online the game keeps
/// to real time.
/// </summary>
public abstract class RoomTest : GameTest
{
    protected const string MapId = "test_map";

    protected RoomTest()
    {
        rms_Main.Init(connectionReached: false);
        RoomsWiring.AddFacade(Scene);
        Client.Server = Relay.Address;
        MultiplierMainManager.onlineAvailable = true;
        MultiplierMainManager.ConnectToLobby(null, null);
        Until(() => Client.IsInLobby);
    }

    protected static RoomsClient Client => RoomsNetwork.Client;

    private protected TestRelay Relay { get; } = new(() => Step());

    public override void Dispose()
    {
        Relay.Dispose();
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A room as the game would create it on the test's map, with some properties changed.</summary>
    protected static RoomOptions GameRoom(PropertyTable? changes = null, string password = "") => new()
    {
        MaxPlayers = 10,
        Password = password,
        LobbyKeys = RoomKeys.InLobby,
        Properties = new PropertyTable { [RoomKeys.Map] = MapId, [RoomKeys.Type] = 0, [RoomKeys.Version] = "1" }
            .With(changes ?? new()),
    };

    /// <summary>A peer calls an RPC on the others.</summary>
    protected static void SendRpc(RoomsClient from, int viewId, string name, params ReadOnlySpan<object?> arguments) =>
        from.Relay(new RpcCall(viewId, name, ValueList.Of(arguments)), Receivers.Others);

    /// <summary>Collects the RPCs that a peer receives from now on.</summary>
    protected static List<RpcCall> RecordRpcs(RoomsClient peer)
    {
        var calls = new List<RpcCall>();
        peer.RpcReceived += (call, _) => calls.Add(call);
        return calls;
    }

    /// <summary>Loads a map that has only what rooms need, which starts the real search.</summary>
    protected static void LoadMap()
    {
        foreach (var name in (string[])["Main", "Menu"])
            UseScene(name, _ => { });
        UseScene(MapId, map => RoomsWiring.AddToMap(map));
        MapsManager.TryLoadMap(MapId);
        Step();
    }

    /// <summary>Puts a test's own scene in the place of the game's.</summary>
    protected static void UseScene(string name, Action<Scene> build)
    {
        Assets.UnregisterScene(name);
        Assets.RegisterScene(name, build);
    }

    /// <summary>
    /// Adds a room state to the scene, without its search, and enters the peers' room, or creates it if need be.
    /// </summary>
    protected RoomUpdatesController EnterRoom()
    {
        var room = RoomsWiring.AddSceneView(Scene, "Room").SceneObject;
        room.Add<NetworkInstantiator.Synchronizer>();
        var state = room.Add<RoomUpdatesController>();
        Step();
        if (Relay.HasPeerInRoom)
            MultiplierMainManager.JoinToRoom(TestRelay.RoomName, isTester: false);
        else
            Client.CreateRoom(TestRelay.RoomName, GameRoom());

        Until(() => Client.IsInRoom);
        return state;
    }

    protected void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Relay.Until(condition, what);

    /// <summary>Waits until the game has all that the peer has sent, and the peer all that the game has.</summary>
    protected void Settle(RoomsClient peer)
    {
        Relay.Flush(peer, Client);
        Relay.Flush(Client, peer);
    }
}
