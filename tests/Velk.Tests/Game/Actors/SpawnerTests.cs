/*
 * Tests the spawner through the event bus: spawn and remove requests go in by team tag, and the
 * spawned and destroyed events come back. The constructor registers a bot template, places a
 * spawner that uses it and collects the arguments of both events in two lists. Requests are worked
 * off during steps, so the tests step before they look at the lists or the bot storage.
 */
using GlobalEventSystem;
using MapsSystem;
using ZidEzuVa;

namespace Velk.Tests.Game.Actors;

public sealed class SpawnerTests : ActorTest
{
    private const string BotTemplate = "Tests/Bot";

    private readonly List<object[]> spawned = [];
    private readonly List<object[]> destroyed = [];

    public SpawnerTests()
    {
        UseTemplates([Template(1, Stat(CharacteristicType.Health, 100f)), Template(2, Stat(CharacteristicType.Health, 50f))]);
        OfflineRoom.Enter();
        Assets.RegisterTemplate(BotTemplate, BuildBot);
        Place(new ZARSpawner { templateSource = BotTemplate });
        // Handlers keep the raw argument array; the tests read index 0 to match a bot across both
        // events and index 2 as its name.
        ges_Main.AddListener(ZARSpawner.SpawnedKey, (arguments, _) => spawned.Add(arguments));
        ges_Main.AddListener(ZARSpawner.DestroyedKey, (arguments, _) => destroyed.Add(arguments));
    }

    [Fact]
    public void ABotWaitsForASpawnPointOfItsTeamAndGetsAFreshName()
    {
        ges_Main.Call(ZARSpawner.SpawnRequestKey, "swat");
        ges_Main.Call(ZARSpawner.SpawnRequestKey, "swat");
        // No point ever carries this tag, so the request stays unanswered and must not hold up the
        // two before it.
        ges_Main.Call(ZARSpawner.SpawnRequestKey, "nobody");
        Step(3);
        Assert.Empty(spawned);

        // The earlier requests were kept, not dropped: placing the point is enough to have both
        // bots spawned without asking again.
        var point = Place(new SpawnPoint { pointTags = ["swat"], radius = 2f }, new Vector3(10, 0, 10));
        Step(3);

        Assert.Equal(2, spawned.Count);
        var bots = BotsStorage.BotsList.Select(each => each.linker).ToList();
        Assert.Equal(2, bots.Count);
        Assert.All(bots, bot =>
        {
            Assert.StartsWith("[BOT] ", bot.SceneObject.Name, StringComparison.Ordinal);
            Assert.Equal(1, bot.teamId);
            // The point is at x = 10 with radius 2, and the offset is expected to go to the
            // positive side, hence 10 to 12.
            Assert.InRange(bot.Transform.Position.X, 10f, 12f);
        });
        Assert.NotEqual(bots[0].SceneObject.Name, bots[1].SceneObject.Name);
        Assert.Equal(bots.Select(bot => (object)bot.SceneObject.Name), spawned.Select(arguments => arguments[2]));
        Assert.NotNull(point);
    }

    [Fact]
    public void ARemovedBotIsGoneEverywhereAndItsNameIsNotGivenAgain()
    {
        Place(new SpawnPoint { pointTags = ["zombie"] });
        ges_Main.Call(ZARSpawner.SpawnRequestKey, "zombie");
        Step(2);
        var first = BotsStorage.BotsList.Single().linker;
        // Read before the removal, because the object is gone afterwards.
        var name = first.SceneObject.Name;

        // No bot has this tag, so this request must leave the zombie alone; the single destroyed
        // event belongs to the next one.
        ges_Main.Call(ZARSpawner.RemoveRequestKey, "swat");
        ges_Main.Call(ZARSpawner.RemoveRequestKey, "zombie");
        Step(2);

        Assert.True(first.IsGone());
        Assert.Equal(spawned[0][0], Assert.Single(destroyed)[0]);
        // Used names are stored without the prefix, so its six characters are cut off first.
        Assert.Contains(name["[BOT] ".Length..], Scenes.Find<ZARSpawner>()!.UsedNames);
    }

    /// <summary>A bot as far as spawning goes: it registers as soon as it knows its team.</summary>
    private static SceneObject BuildBot()
    {
        var root = new SceneObject("Bot");
        root.Add(new Velk.Rooms.NetworkView());
        root.Add(new ZidEzuVa.Network.ZARNetworkAdapter());
        var bot = root.Add(new LinksController());
        root.Add(new CharacteristicManager());
        root.Add(new TargetManager());
        // The handler runs when the controller is initialized, not while the tree is built. The
        // bot is passed in as an argument, so the static lambda captures nothing.
        root.Add(new ZARInitializator()).ifControllerInitialize.Wire(bot, static b =>
        {
            b.InitializeMarker(true);
            b.TargetManager!.Initialize();
            b.Refresh();
        });
        return root;
    }
}
