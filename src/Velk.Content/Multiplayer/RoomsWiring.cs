using System.Net;
using GlobalEventSystem;
using MultiplierSystem;
using NetworkInstantiator;
using Velk.Rooms;

namespace Velk.Content.Multiplayer;

/// <summary>What the launch scene, each map and each player need in order to play in rooms.</summary>
public static class RoomsWiring
{
    /// <summary>For the first scene only, so that no later load doubles the facade.</summary>
    public static void AddFacade(Scene launch)
    {
        var server = LaunchOptions.Current.Server;
        RoomsNetwork.Client.Server = new DnsEndPoint(server.IdnHost, server.Port);
        launch.Add("Multiplayer").Add<MultiplierMainManager>();
    }

    /// <summary>
    /// Makes a map search for its room as it starts, and gives it the relays of realtime data. Wire the answer's
    /// <c>onJoinOrCreateRoom</c>, for both values, to whatever releases the spawn.
    /// </summary>
    public static RoomUpdatesController AddToMap(Scene map)
    {
        var room = AddSceneView(map, "Room").SceneObject;
        room.Add<Synchronizer>();
        var state = room.Add<RoomUpdatesController>();
        room.Add<LifeEvents>().Started.Wire(state, static s => s.Connect());

        AddRelay(map, "Realtime");
        var observed = AddSceneView(map, "Observed");
        observed.observed.Add(observed.SceneObject.Add<RealtimeObserveManager>());
        return state;
    }

    /// <summary>
    /// An object that takes RPCs. Its name gives its id, so no other scene view of "Main" or the map may have it.
    /// </summary>
    public static NetworkView AddSceneView(Scene scene, string name) => scene.Add(name).Add(new NetworkView { sceneKey = name });

    /// <summary>A relay for the realtime listeners on some objects of a scene.</summary>
    public static RealtimeSyncManager AddRelay(Scene scene, string name, params SceneObject[] listeners) =>
        AddSceneView(scene, name).SceneObject.Add(new RealtimeSyncManager { listeners = [.. listeners] });

    /// <summary>
    /// Gives a player's template its view, unless it has one, the ping tracking, and a relay for the realtime listeners on
    /// its root, which tells a newcomer what each character holds. The ping also keeps every player streaming, which is
    /// how the others know that the master is alive.
    /// </summary>
    public static NetworkView AddToPlayer(SceneObject root)
    {
        var view = root.Get<NetworkView>() ?? root.Add<NetworkView>();
        root.Add(new RealtimeSyncManager { listeners = [root] });
        var ping = root.Add<UserPingManager>();
        view.observed.Add(ping);
        ping.onKick.Wire(ping, static p => p.KickThisUser());
        root.Add<LifeEvents>().Activated.Wire(ping, static p => p.EnablePingTracking(true));
        root.Add<ges_Reactor>().On(MultiplierMainManager.PlayerJoinedKey).Wire(ping, static p => p.EnablePingTracking(true));
        return view;
    }
}
