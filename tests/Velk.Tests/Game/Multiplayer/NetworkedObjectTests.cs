/*
 * Tests how objects are created, called and kept in step between the local game and relay peers.
 * Most tests enter a room first, which makes the local client actor 1 and the first peer actor 2,
 * and then build the Puppet template on either side. A peer sends raw creations, RPCs and streams,
 * including ones the game must refuse, and the Puppet notes in Heard what got through. Settle lets
 * a peer's messages arrive before the assertions, so an entry missing from Heard means a refusal
 * and not a delay.
 */
using MultiplierSystem;
using Velk.Content.Multiplayer;
using Velk.Rooms;
using Velk.Rooms.Protocol;

namespace Velk.Tests.Game.Multiplayer;

public sealed class NetworkedObjectTests : RoomTest
{
    private const string Template = "Tests/Puppet";
    /// <summary>
    /// Kept short so that the kick test does not have to wait long for a silent player.
    /// </summary>
    private const double MaxPingSeconds = 0.5;

    public NetworkedObjectTests() => Assets.RegisterTemplate(Template, BuildPuppet);

    [Fact]
    public void OnlyTemplatesWithAViewAreBuiltForAPeer()
    {
        // The loader throws, so the test fails if a peer's request so much as loads an asset that
        // is not a template.
        Assets.Register("Tests/Table", () => throw new InvalidOperationException("A peer made the game load a table."));
        Assets.RegisterTemplate("Tests/Plain", () => new SceneObject("Plain"));
        EnterRoom();
        var peer = Relay.Join();

        string[] names = ["Tests/Table", "Tests/Plain", "../nothing", Template];
        var ids = names.Select((name, index) => Create(peer, name, index)).ToList();

        Settle(peer);
        Assert.Equal([false, false, false, true], ids.Select(id => MultiplierMainManager.GetTransform(id) is not null));
        // The template without a view must not leave its object behind in the scene.
        Assert.Null(Scenes.FindObject("Plain"));
        // The view id and the owner, actor 2, must already be set when OnCreated runs, since
        // components read them there.
        Assert.Equal((ids[^1], 2), Scenes.Find<Puppet>()!.IdentityAtCreation);
    }

    [Fact]
    public void AnRpcToAllRunsHereAtOnceAndOnlyWithFittingArguments()
    {
        EnterRoom();
        var peer = Relay.Join();
        var puppet = Spawn();
        var viewId = puppet.Get<NetworkView>()!.ViewId;

        MultiplierMainManager.SendRPC(puppet.Transform, "Say", Receivers.All, RoomType.race, null);
        MultiplierMainManager.SendRPC(puppet.Transform, "Say", Receivers.Others, RoomType.race, "unheard");
        // There is no step before this check, so the call to all ran at once. The null text
        // formats as nothing, which leaves two spaces, and the call to the others is not run here.
        Assert.Equal(["race  from 1"], puppet.Heard);

        // Refused in turn are a float where the enum is due, a missing argument, a public method
        // that was not declared as an RPC, and an unknown view. The last call fits: the integer 2
        // becomes RoomType.ofline.
        SendRpc(peer, viewId, "Say", 2f, "float");
        SendRpc(peer, viewId, "Say", 2);
        SendRpc(peer, viewId, nameof(Component.Destroy));
        SendRpc(peer, viewId + 1, "Say", 2, "nobody");
        SendRpc(peer, viewId, "Say", 2, "hello");
        Settle(peer);
        Assert.Equal(["race  from 1", "ofline hello from 2"], puppet.Heard);
    }

    [Fact]
    public void StreamsCountOnlyFromTheControllerAndOnlyWhole()
    {
        EnterRoom();
        var (owner, other) = (Relay.Join(), Relay.Join());
        var id = Create(owner, Template);
        Settle(owner);

        // The items are a group count, then for each group its key, an entry count and the key and
        // value pairs. The first stream comes from a peer that does not own the object; the second
        // announces two entries but holds one, so even its complete entry must be dropped.
        Stream(other, id, 1, "group", 1, "key", "forged");
        Stream(owner, id, 1, "group", 2, "key", "cut short");
        Stream(owner, id, 1, "group", 1, "key", 0.5f);

        Settle(other);
        Settle(owner);
        Assert.Equal(["group key 0.5"], MultiplierMainManager.GetObject<Puppet>(id)!.Heard);
    }

    [Fact]
    public void AChangedValueIsStreamedOnce()
    {
        EnterRoom();
        var peer = Relay.Join();
        var sends = new List<IReadOnlyList<object?>>();
        peer.StreamsReceived += (batch, _) => sends.Add(batch.Views.Single().Components[0].Items);

        Spawn().ObserverdSyncData["group"] = new RealtimeSyncData { containers = { [7] = true } };

        Until(() => sends.Count >= 2);
        // The first send holds one group with one entry; the next holds a group count of 0,
        // because nothing has changed since.
        Assert.Equal([[1, "group", 1, 7, true], [0]], sends.Take(2));
    }

    [Fact]
    public void AnInitialStateIsPublishedByItsCreatorAndAppliedOnceByOthers()
    {
        EnterRoom();
        var peer = Relay.Join();
        var mine = Spawn();
        var theirs = Create(peer, Template);

        foreach (var state in (string[])["first", "second"])
        {
            // The group has no id and is followed by null, yet its Data must still reach the
            // object.
            var value = Json.Write(new { groups = new[] { new { Data = state }, null } });
            var package = new { id = $"SyncManager_{theirs}", value };
            SendRpc(peer, ViewIds.OfSceneKey("Room"), "RoomPackagesUpdated", Json.Write(new { packages = new[] { package } }));
        }

        Settle(peer);
        var published = RoomUpdatesController.Data!.FindPackage(mine.Get<SyncManager>()!.SMId!);
        Assert.Equal("""{"groups":[{"id":"look","Data":"initial"}]}""", published?.value);
        // The creator publishes its state but does not apply it to itself; for the peer's object
        // the first state counts and the second is ignored.
        Assert.Empty(mine.Heard);
        Assert.Equal(["first"], MultiplierMainManager.GetObject<Puppet>(theirs)!.Heard);
    }

    [Fact]
    public void TheMastersTotalDataGoesToTheJoinerAloneAndPackagesToTheirListener()
    {
        EnterRoom();
        var early = Relay.Join();
        var puppet = Place(new Puppet());
        var viewId = RoomsWiring.AddRelay(Scene, "Relay", puppet.SceneObject).Get<NetworkView>()!.ViewId;
        var character = Spawn().Get<NetworkView>()!.ViewId;
        var late = Relay.Connect();
        // Recording starts before the late peer joins, so that the data sent on its arrival is not
        // missed.
        var (earlyCalls, lateCalls) = (RecordRpcs(early), RecordRpcs(late));
        late.JoinRoom(Rooms.TestRelay.RoomName);
        bool IsTotalFor(RpcCall call, int view) =>
            call is { Name: "RSMTotalDataUpdated", Arguments.Items: ["""["total"]"""] } && call.ViewId == view;
        Until(() => lateCalls.Exists(call => IsTotalFor(call, viewId)) && lateCalls.Exists(call => IsTotalFor(call, character)));

        // This peer is not the master, so its total must be refused. Of the indexes sent next,
        // just 0 names a listener, since the relay has one.
        SendRpc(early, viewId, "RSMTotalDataUpdated", """["forged"]""");
        foreach (var index in (int[])[-1, 1, 0])
            SendRpc(early, viewId, "RSMSinglePackageUpdated", 5, $"for {index}", index);

        Settle(early);
        Assert.Equal(["5 for 0 from 2"], puppet.Heard);
        Assert.DoesNotContain(earlyCalls, call => call.ViewId == viewId || call.Name == "RSMTotalDataUpdated");
    }

    [Fact]
    public void ASilentPlayerIsKickedUnlessItAnswersForItself()
    {
        EnterRoom();
        var (awake, silent) = (Relay.Join(), Relay.Join());
        var (awakeId, silentId) = (Create(awake, Template), Create(silent, Template));
        var requests = 0;
        awake.RpcReceived += (call, _) =>
        {
            requests += call.Name == "KickRequest" && call.ViewId == awakeId ? 1 : 0;
            // Declines on whichever view was called, so it may also answer for the silent player's
            // object; that must not save the silent player.
            SendRpc(awake, call.ViewId, "KickDeclined");
        };

        SendRpc(awake, awakeId, "RPCEnablePingTracking", true);
        SendRpc(silent, silentId, "RPCEnablePingTracking", true);

        // Two requests show that declining once does not end the checks and that the player
        // outlives more than one of them.
        Until(() => MultiplierMainManager.GetTransform(silentId) is null && requests >= 2);
        Assert.NotNull(MultiplierMainManager.GetTransform(awakeId));
        Assert.Equal([1, 2], RoomUpdatesController.Data!.users.Select(user => user.id));
        // The kick removes the player's object and its entry among the users, while its connection
        // stays in the room.
        Assert.True(silent.IsInRoom);
    }

    [Fact]
    public void LeavingDestroysNetworkedObjectsAndKeepsSceneViews()
    {
        var state = EnterRoom();
        var puppet = Spawn();

        MultiplierMainManager.LeaveRoom();

        Until(() => Client.IsInLobby);
        Assert.True(puppet.IsGone());
        // The room's controller belongs to the scene, so its id must still lead to the same object
        // after the spawned ones are gone.
        Assert.Same(state, MultiplierMainManager.GetObject<RoomUpdatesController>(ViewIds.OfSceneKey("Room")));
    }

    private static SceneObject BuildPuppet()
    {
        var root = new SceneObject("Puppet");
        var puppet = root.Add<Puppet>();
        // The observe manager has to be in the view's observed list, as that is what gets
        // streamed, and it names the root so that the Puppet on it hears the changes.
        root.Add<NetworkView>().observed.Add(root.Add(new RealtimeObserveManager { listeners = [root] }));
        var look = SyncManager.SyncGroup.Of("look", puppet, _ => "initial", (p, state) => p.Heard.Add(state));
        root.Add<SyncManager>().data.groups.Add(look);
        RoomsWiring.AddToPlayer(root);
        // The ping manager comes with the player wiring, so this has to follow AddToPlayer.
        root.Require<UserPingManager>()._maxOnlinePing = MaxPingSeconds;
        return root;
    }

    private static Puppet Spawn() =>
        MultiplierMainManager.MPInstantiate(Template, Vector3.Zero, Quaternion.Identity, 0, false)!.Require<Puppet>();

    private static int Create(RoomsClient peer, string template, int index = 0)
    {
        // The id is taken from the peer's own range. The index keeps several objects of one peer
        // apart; two calls with the same index would give the same id.
        var id = ViewIds.FirstOf(peer.LocalPlayer.ActorNumber) + index;
        peer.SendInRoom(new CreateObject(new ObjectRecord(id, 1, template, Vector3.Zero, Quaternion.Identity, 0, false)));
        return id;
    }

    /// <summary>
    /// Wraps the items as one component of one view, which matches the single observed component of
    /// the template.
    /// </summary>
    private static void Stream(RoomsClient from, int viewId, params ReadOnlySpan<object?> items) =>
        from.Relay(new StreamBatch(from.Time, [new ViewState(viewId, [ValueList.Of(items)])]), Receivers.Others);

    private sealed class Puppet : Component, IRpcReceiver, IRealtimeSyncListener, IRealtimeObserveListener
    {
        public List<string> Heard { get; } = [];
        public (int ViewId, int Owner)? IdentityAtCreation { get; private set; }
        public RealtimeSyncManager? SyncManager { get; set; }
        public Dictionary<object, RealtimeSyncData> ObserverdSyncData { get; set; } = [];

        public void DeclareRpcs(RpcTable rpcs) =>
            rpcs.Add<RoomType, string?>("Say", (type, text) => HearFromSender($"{type} {text}"));

        public string OnSyncTotalDataRequest() => "total";

        public void OnTotalDataUpdated(string data) => Heard.Add(data);

        public void OnSinglePackageUpdated(int packageId, string data) => HearFromSender($"{packageId} {data}");

        public void OnObserverdDataUpdated(object groupKey, object key, object? value) => Heard.Add($"{groupKey} {key} {value}");

        /// <summary>
        /// Taken at creation and not read later, so a test can tell whether the identity was set in
        /// time. It stays null for a Puppet placed without a view.
        /// </summary>
        protected override void OnCreated() =>
            IdentityAtCreation = Get<NetworkView>() is { } view ? (view.ViewId, view.OwnerActorNumber) : null;

        /// <summary>
        /// The sender is read while the call is being handled, so the text shows whom the game
        /// holds responsible for it.
        /// </summary>
        private void HearFromSender(string text) => Heard.Add($"{text} from {MultiplierMainManager.MessageSender?.ActorNumber}");
    }
}
