using System.Net;
using Gameplay;
using MapsSystem;
using MultiplierSystem;
using Velk.Playthroughs.Rooms;
using Velk.Rooms;

namespace Velk.Playthroughs;

/// <summary>Getting from the menu into a room with other players, and looking at what is shared there.</summary>
public static class RoomSteps
{
    private const string ProxyVariable = "VELK_PLAYTHROUGH_ROOMS_PORT";
    private const int LaunchAttempts = 6;

    /// <summary>The options of a player whose rooms traffic goes through the proxy, if there is one.</summary>
    public static PlayerOptions Behind(LossyProxy? proxy) =>
        proxy is null ? new() : new() { Environment = { [ProxyVariable] = $"{proxy.Port}" } };

    public static void LaunchForRooms(this Player player)
    {
        player.LaunchToMenu(Crate.Register);
        if (int.TryParse(Environment.GetEnvironmentVariable(ProxyVariable), out var port))
            RoomsNetwork.Client.Server = new DnsEndPoint("127.0.0.1", port);
    }

    /// <summary>Plays the first map while nobody else does, which opens a room: online if the server can be reached.</summary>
    public static void OpenARoom(this Player player, bool expectOnline = true)
    {
        player.EnterFirstMap();
        Check.That(MultiplierMainManager.IsMaster);
        Check.Equal(expectOnline, !RoomsNetwork.Client.IsOffline);
    }

    /// <summary>
    /// Plays the first map, sees the others in the lobby and joins their room. A probe that timed out leaves the player alone,
    /// and then it tries again.
    /// </summary>
    public static void JoinTheOthers(this Player player, int others)
    {
        for (var attempt = 1; ; attempt++)
        {
            var hasSeenThem = false;
            void LookAtTheLobby() => hasSeenThem |= MapsManager.GetMapCurrentPlayers(MapsList.Maps[0].id) == others;

            GameLoop.StepBeginning += LookAtTheLobby;
            player.EnterFirstMap();
            GameLoop.StepBeginning -= LookAtTheLobby;
            Check.That(hasSeenThem, $"the lobby shows {others} on the map");
            if (!MultiplierMainManager.IsMaster)
                return;

            Check.That(attempt < LaunchAttempts, "a probe gets its answer in time");
            player.LeaveMap();
        }
    }

    /// <summary>Waits until the room's state lists that many players, and just those have a character.</summary>
    public static void WaitForCompany(this Player player, int players) => player.WaitUntil(
        () => Users().Count() == players && Users().SequenceEqual(Characters()), what: $"{players} players are listed and seen");

    /// <summary>The characters of the other players in the room, as this game shows them.</summary>
    public static List<SceneObject> OtherCharacters() =>
    [
        .. Scenes.FindAll<SpectatorTarget>().Select(static target => target.SceneObject)
            .Where(static other => !other.Require<NetworkView>().IsMine),
    ];

    /// <summary>Waits until the one other player's character is here, and answers it.</summary>
    public static SceneObject WaitForTheOther(this Player player)
    {
        player.WaitUntil(() => OtherCharacters().Count == 1, what: "the other player's character is here");
        return OtherCharacters()[0];
    }

    /// <summary>
    /// Waits until that many racers or more stand at the start, each a body's breadth or more from the others, as this player sees
    /// them: its own character where the start put it, the others' where their devices did. Watchers do not count.
    /// </summary>
    public static void WaitForRacersApart(this Player player, int racers) => player.WaitUntil(() =>
    {
        var places = Scenes.FindAll<SpectatorTarget>().Where(static racer => racer.Available)
            .Select(static racer => racer.Transform.Position.Flat()).ToList();
        var gaps = places.SelectMany((a, i) => places.Skip(i + 1).Select(b => Vector3.Distance(a, b)));
        return places.Count >= racers && gaps.All(static gap => gap >= 1.2f);
    }, what: $"{racers} racers stand apart at the start");

    public static void Publish(this Player player, string id) =>
        RoomUpdatesController.UpdatePackage(new RoomUpdatesController.InfoPackage(id, player.Name), null);

    public static void WaitForPackage(this Player player, string id, string from) => player.WaitUntil(
        () => RoomUpdatesController.Data?.FindPackage(id)?.value == from, what: $"the package \"{id}\" from {from} is there");

    public static void PlaceCrate(this Player player)
    {
        MultiplierMainManager.MPInstantiate(Crate.Template, Vector3.Zero, Quaternion.Identity, group: 0, isSceneObject: true);
        player.Step();
    }

    /// <summary>Waits for the first master's crate, and sees that somebody is still running it.</summary>
    public static void WaitForLiveCrate(this Player player)
    {
        var crate = player.WaitFor<Crate>();
        player.WaitUntil(() => crate.Label == "Made by 1");
        var age = crate.Age;
        player.WaitUntil(() => crate.IsAlive() && crate.Age > age);
    }

    private static IEnumerable<int> Users() => RoomUpdatesController.Data?.users.Select(user => user.id).Order().ToList() ?? [];

    private static IEnumerable<int> Characters() =>
        Scenes.FindAll<UserPingManager>().Select(character => character.Get<NetworkView>()!.OwnerActorNumber).Order();
}
