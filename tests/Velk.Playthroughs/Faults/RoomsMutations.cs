using MultiplierSystem;
using Velk.Playthroughs.Rooms;
using Velk.Rooms;
using Velk.Rooms.Protocol;

namespace Velk.Playthroughs.Faults;

/// <summary>
/// Hostile clients join a room of two real players and send it mutated bytes, and well-formed requests, RPCs, streams and
/// properties with hostile values, forged master's and owner's messages among them. Both players stay in the room as they
/// were, with its master, its objects and its state, and go on sharing.
/// </summary>
internal static class RoomsMutations
{
    private const int Fuzzers = 8;

    private static readonly string[] RpcNames =
    [
        "RoomInfoChanged", "RoomUserDeleted", "RoomPackagesUpdated", "RSMTotalDataUpdated", "RSMSinglePackageUpdated", "KickRequest",
        "RPCEnablePingTracking", "KickDeclined", "RPC_SyncOperation", "RPC_SyncState", "SyncCustomParameter", "UpdateRaceInfo",
        "UserFinished", "Bot_Destroy", "NoSuchCall",
    ];

    private static readonly string[] JsonTexts =
    [
        "{}", "{\"users\":[]}", "{\"users\":null,\"packages\":null}", "{\"users\":[{\"id\":-1,\"name\":null}],\"packages\":[null]}",
        "{\"packages\":[{\"id\":\"fuzz\",\"value\":null}]}", "{\"id\":\"fuzz\",\"value\":\"Fuzzer\"}", "[1,2,3]",
        "{\"users\":[{\"id\":2147483647,\"name\":\"x\"}]}", "{\"groups\":[{\"id\":null}]}",
    ];

    private static readonly string[] PropertyKeys = ["Team", "IsTester", "RoomType", "Map", "Version", "Password", "Level", "Skin", "x"];

    private static readonly string[] Templates = [Crate.Template, "Menu", "Main", "../../etc/passwd", "", "Characters/Player"];

    public static void Run(Stage stage, int messages, Random random)
    {
        var host = stage.Start("Host", Host);
        var room = stage.AwaitCue("the host's room is open");
        var guest = stage.Start("Guest", Guest);
        // Actor 0 is nobody, and the fuzzers come after the host, the guest and its probe.
        var targets = new Targets(
            [.. stage.AwaitCue("the guest sees the room").Split(',').Select(int.Parse)], Actors: [.. Enumerable.Range(0, Fuzzers + 5)]);

        // The relay may drop a connection that breaks its limits: another fuzzer then takes its place, and sends what it could not.
        var peers = new RawPeer?[Fuzzers];
        try
        {
            for (var sent = 0; sent < messages; sent++)
            {
                var (message, reliable) = (Draw(random, targets), random.Next(4) != 0);
                ref var peer = ref peers[sent % Fuzzers];
                while (peer is not { IsConnected: true } || !peer.Send(message, reliable))
                {
                    peer?.Dispose();
                    peer = new RawPeer(stage.ServerPort);
                    Check.That(peer.Join(room), "a fuzzer gets into the room");
                }
            }
            Array.ForEach(peers, peer => peer?.Flush());
        }
        finally
        {
            Array.ForEach(peers, peer => peer?.Dispose());
        }

        stage.Cue("the fuzzers are gone");
        stage.WaitFor(host, guest);
    }

    private static void Host(Player host)
    {
        host.LaunchForRooms();
        host.OpenARoom();
        host.PlaceCrate();
        host.Publish("founder");
        var room = RoomsNetwork.Client.CurrentRoom!;
        var settings = Describe(room);
        host.Cue("the host's room is open", room.Name);

        host.AwaitCue("the fuzzers are gone");
        Check.That(MultiplierMainManager.IsMaster && RoomsNetwork.Client.CurrentRoom == room, "the host is still the room's master");
        Check.Equal(settings, Describe(room));
        host.WaitForCompany(2);
        host.WaitForPackage("founder", from: "Host");
        host.Publish("after");
        host.AwaitCue("the guest has seen it all");
    }

    private static void Guest(Player guest)
    {
        guest.LaunchForRooms();
        guest.JoinTheOthers(1);
        guest.WaitForCompany(2);
        guest.WaitForPackage("founder", from: "Host");
        guest.WaitForLiveCrate();
        var room = RoomsNetwork.Client.CurrentRoom!;
        var crate = Scenes.Find<Crate>()!;
        var self = RoomsNetwork.Client.LocalPlayer.ActorNumber;
        var views = Scenes.FindAll<NetworkView>().Select(view => view.ViewId).Where(id => id != 0).Distinct();

        // The crate's age only grows where its controller alone is heard, and a forged kick or list would show at once.
        var (lowestAge, faults) = (crate.Age, new List<string>());
        void Watch()
        {
            if (crate.Age < lowestAge)
                faults.Add($"the crate's age went back to {crate.Age}");
            if (RoomsNetwork.Client.CurrentRoom != room)
                faults.Add("the guest left the room");
            else if (RoomsNetwork.Client.Master?.ActorNumber != 1)
                faults.Add($"actor {RoomsNetwork.Client.Master?.ActorNumber} became master");
            if (RoomUpdatesController.Data?.users.Exists(user => user.id == self) != true)
                faults.Add("the guest fell off the room's list");
            lowestAge = Math.Max(lowestAge, crate.Age);
        }

        GameLoop.StepBeginning += Watch;
        guest.Cue("the guest sees the room", string.Join(',', views));
        guest.AwaitCue("the fuzzers are gone");
        guest.WaitForCompany(2);
        guest.WaitForPackage("after", from: "Host");
        guest.WaitForLiveCrate();
        GameLoop.StepBeginning -= Watch;

        Check.That(faults.Count == 0, string.Join("; ", faults.Distinct()));
        guest.WaitForPackage("founder", from: "Host");
        guest.Cue("the guest has seen it all");
    }

    private static string Describe(Room room) =>
        $"{room.IsOpen} {room.IsVisible} {room.MaxPlayers} "
        + string.Join(", ", room.Properties.OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => $"{pair.Key}={pair.Value}"));

    /// <summary>One message: a request or a game message, with hostile values, its bytes mutated now and then.</summary>
    private static byte[] Draw(Random random, Targets targets)
    {
        var bytes = random.Next(10) switch
        {
            0 => Relayed(random, targets, Forgery(random, targets)),
            1 or 2 => Relayed(random, targets, new RpcCall(random.Pick(targets.Views), random.Pick(RpcNames), HostileList(random))),
            3 or 4 => Relayed(random, targets, HostileStream(random, targets)),
            5 => Relayed(random, targets, new RawEvent((byte)random.Next(256), HostileList(random))),
            6 => RoomsProtocol.Encode(new ChangePlayer(new PlayerProfile(random.Pick(Hostile.Texts), HostileProperties(random)))),
            7 => RoomsProtocol.Encode(new ChangeRoom(HostileProperties(random), random.Next(2) == 0, random.Next(2) == 0)),
            _ => RoomsProtocol.Encode(HostileRight(random, targets)),
        };

        return random.Next(5) == 0 ? random.Mutate(bytes) : bytes;
    }

    private static byte[] Relayed(Random random, Targets targets, IGameMessage message)
    {
        var to = random.Next(6) == 0 ? (Receivers)random.Next(-1, 8) : random.Pick([Receivers.All, Receivers.Others, Receivers.Master]);
        int[]? actors = random.Next(6) == 0 ? [.. Enumerable.Range(0, random.Next(4)).Select(_ => random.Pick(targets.Actors))] : null;
        return RoomsProtocol.Encode(new Relay(to, actors, RoomsProtocol.Encode(message)));
    }

    /// <summary>
    /// A message that only the master or a view's controller may send, well-formed and aimed at any view: were one obeyed,
    /// the guest would lose its place, its master or the crate's count.
    /// </summary>
    private static IGameMessage Forgery(Random random, Targets targets)
    {
        var view = random.Pick(targets.Views);
        var actor = random.Pick(targets.Actors);
        return random.Next(7) switch
        {
            0 => new RpcCall(view, "RoomInfoChanged", ValueList.Of($"{{\"users\":[{{\"id\":{actor},\"name\":\"Fuzzer\"}}],\"packages\":[]}}")),
            1 => new RpcCall(view, "RoomUserDeleted", ValueList.Of(actor)),
            2 => new RpcCall(view, "RSMTotalDataUpdated", ValueList.Of("{\"packages\":[]}")),
            3 => new RpcCall(view, "KickRequest", ValueList.Empty),
            4 => new RpcCall(view, "RPCEnablePingTracking", ValueList.Of(false)),
            5 => new RpcCall(view, "KickDeclined", ValueList.Empty),
            _ => new StreamBatch(random.NextDouble() * 1000, [new ViewState(view, [ValueList.Of(int.MinValue + random.Next(100))])]),
        };
    }

    private static StreamBatch HostileStream(Random random, Targets targets)
    {
        var views = Enumerable.Range(0, random.Next(1, 4))
            .Select(_ => new ViewState(random.Pick(targets.Views), [.. Enumerable.Range(0, random.Next(4)).Select(_ => HostileList(random))]));
        return new StreamBatch(random.Pick(Hostile.Numbers), [.. views]);
    }

    private static IRequest HostileRight(Random random, Targets targets) => random.Next(5) switch
    {
        0 => new ClaimMaster(),
        3 => new Speak(random.Pick([0, -1, int.MaxValue, random.Next()]), new byte[random.Next(RoomsProtocol.MaxVoiceFrameBytes + 64)]),
        1 => new DestroyObject(random.Pick(targets.Views)),
        2 => new TransferObject(random.Pick(targets.Views), random.Pick(targets.Actors)),
        _ => new CreateObject(new ObjectRecord(
            random.Pick(targets.Views), random.Next(-1, 70), random.Pick(Templates), HostileVector(random), new Quaternion(HostileVector(random), (float)random.Pick(Hostile.Numbers)),
            random.Pick(targets.Actors), random.Next(2) == 0)),
    };

    private static PropertyTable HostileProperties(Random random) => PropertyTable.Of(
        Enumerable.Range(0, random.Next(4)).Select(_ => KeyValuePair.Create(random.Pick(PropertyKeys), HostileValue(random))));

    private static ValueList HostileList(Random random) =>
        new([.. Enumerable.Range(0, random.Next(5)).Select(_ => HostileValue(random))]);

    private static object? HostileValue(Random random) => random.Next(11) switch
    {
        0 => null,
        1 => random.Next(2) == 0,
        2 => random.Pick([0, -1, 1, 2, int.MaxValue, int.MinValue, random.Next()]),
        3 => (float)random.Pick(Hostile.Numbers),
        4 => random.Pick(Hostile.Numbers),
        5 => random.Pick(Hostile.Texts),
        6 => random.Pick(JsonTexts),
        7 => random.Next(3) == 0 ? new int[random.Next(2000)] : new[] { random.Next(), -1, int.MinValue },
        8 => new byte[random.Next(64)],
        9 => HostileVector(random),
        _ => new Quaternion(HostileVector(random), (float)random.Pick(Hostile.Numbers)),
    };

    private static Vector3 HostileVector(Random random) =>
        new((float)random.Pick(Hostile.Numbers), (float)random.Pick(Hostile.Numbers), (float)random.Pick(Hostile.Numbers));

    /// <summary>What the fuzzers aim at: the live views that the guest sees, and the actor numbers that can be in the room.</summary>
    private sealed record Targets(int[] Views, int[] Actors);
}
