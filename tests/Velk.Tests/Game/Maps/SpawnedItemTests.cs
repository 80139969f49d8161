/*
 * Tests items placed or thrown through the "MMOItemSpawn" event, from the request to the end
 * events they send. The constructor registers a template and three kinds, enters an offline room,
 * calls immo_Main.Init and then listens to three event keys, writing what arrives into heard.
 * Tests send a request, usually through Spawn, step the time and compare the item's state with
 * those lines. The order and number of lines matter, since an item must announce its end just
 * once.
 */
using GlobalEventSystem;
using MMOItems;
using MMOItems.Scriptables;
using ResourcesPreloader;
using Velk.Rooms;
using static MMOItems.Scriptables.immo_Parameters;

namespace Velk.Tests.Game.Maps;

public sealed class SpawnedItemTests : GameTest
{
    private const string Template = "Tests/Thrown";
    /// <summary>
    /// Sent along with a request as an int and returned as the last argument of the hit event,
    /// hence the 4 in the expected lines.
    /// </summary>
    private const int Skill = 4;
    private const int Wall = 5;

    private readonly List<string> heard = [];
    private readonly Transform sender;

    public SpawnedItemTests()
    {
        Assets.RegisterTemplate(Template, static () =>
        {
            var root = new SceneObject("Thrown");
            root.Add(new rp_PoolItem { path = Template });
            root.Add(new SphereCollider { Radius = 0.1f });
            var body = root.Add(new Body { UsesGravity = false });
            // The template has an end event of its own, named differently from the kinds'
            // "Bomb.End", so a heard line tells whose list was used.
            root.Add(new immo_Item
            {
                netView = root.Add<NetworkView>(),
                rigidBody = body,
                LimitedLifeTime = true,
                DestroyEvents = [new DestroyEvent { Name = "Template.End", Types = [DestroyEvent.SendingsData.Position] }],
            });
            return root;
        });
        // Bomb ends by time alone, mine also at the Wall layer, and ghost names no template, so it
        // cannot be placed.
        UseAsset(immo_Parameters.Path, new immo_Parameters
        {
            Items =
            [
                Kind("bomb", ItemsTypes.Throwable, new LayerMask()),
                Kind("mine", ItemsTypes.Normal, LayerMask.Of(Wall)),
                new ItemClass { Name = "ghost" },
            ],
        });
        OfflineRoom.Enter();
        immo_Main.Init();
        Step();

        sender = Scene.Add(new SceneObject("Thrower")).Transform;
        foreach (var key in (string[])[ShootingSystem.ss_Controller.ShootingKey, "Bomb.End", "Template.End"])
            ges_Main.AddListener(key, (data, k) => heard.Add($"{k} {string.Join(' ', data.Select(Describe))}"));
    }

    [Fact]
    public void AThrowFliesAndEndsOnceForItsOwnerWithTheHitAndTheEndEvents()
    {
        Spawn(new Vector3(0f, 5f, 0f), new Vector3(4f, 0f, 0f));
        var item = Scenes.Find<immo_Item>()!;
        Step();
        // Gravity is off in the template, so the throw vector is the speed itself and stays at 4
        // along X.
        Assert.Equal(4f, item.rigidBody!.Velocity.X, 0.05f);

        StepSeconds(1.1f);
        // The kind's lifetime is 2 seconds: nothing is heard after 1.1, and the end has come by
        // 2.1, at about 4 x 2 = 8 along X.
        Assert.Empty(heard);
        StepSeconds(1f);

        Assert.True(item.IsGone());
        var place = Describe(item.Transform.Position);
        // A thrown item sends the kind's end event in place of the template's.
        Assert.Equal([$"ShootingEvent Thrower {place} 4", $"Bomb.End {place}"], heard);
        Assert.InRange(item.Transform.Position.X, 6f, 9f);
    }

    [Fact]
    public void ThePlainPlacementKeepsTheTemplatesEndEventsAndAListedLayerEndsIt()
    {
        // The last argument is not a vector, so the request counts as a placement without a throw.
        // The kind's lifetime still applies, but its end events do not.
        ges_Main.Call("MMOItemSpawn", sender, Skill, "mine", new Vector3(0f, 1f, 0f), Quaternion.Identity, "not a vector");
        Step();
        var item = Scenes.Find<immo_Item>()!;
        Assert.Equal(2f, item.lifeTimer, 0.05f);

        var wall = Scene.Add(new SceneObject("Wall") { Layer = Wall }).Transform;
        wall.SceneObject.Add(new BoxCollider { Size = Vector3.One, IsTrigger = true });
        wall.Position = new Vector3(0f, 1f, 0f);
        // Three Steps are far less than the 2-second lifetime, so it is the wall's layer that ends
        // the item.
        Step(3);

        Assert.True(item.IsGone());
        Assert.Equal(["ShootingEvent Thrower (0,1,0) 4", "Template.End (0,1,0)"], heard);
    }

    /// <summary>
    /// The cases are an id sent as text instead of an int, an unknown kind, and a kind without a
    /// template.
    /// </summary>
    [Theory]
    [InlineData("bomb", "4")]
    [InlineData("nothing", 4)]
    [InlineData("ghost", 4)]
    public void ABadRequestPlacesNothing(string item, object sendId)
    {
        ges_Main.Call("MMOItemSpawn", sender, sendId, item, Vector3.Zero, Quaternion.Identity);
        // This request stops before the rotation, so it is too short to place even a valid kind.
        ges_Main.Call("MMOItemSpawn", sender, Skill, "bomb", Vector3.Zero);
        Step();
        Assert.Null(Scenes.Find<immo_Item>());
    }

    [Fact]
    public void AKindOfTheWrongTypeIsPlacedWithAWarning()
    {
        // Mine is not a throwable kind, yet a throw vector is given: the item still gets the
        // speed, and the mismatch is logged.
        ges_Main.Call("MMOItemSpawn", sender, Skill, "mine", Vector3.Zero, Quaternion.Identity, Vector3.UnitX);
        Step();
        Assert.Equal(1f, Scenes.Find<immo_Item>()!.rigidBody!.Velocity.X, 0.05f);
        Assert.Contains(LogLines, line => line.Contains("do not match this item type (mine)", StringComparison.Ordinal));
    }

    [Fact]
    public void APooledCopyEndsAtEachUseOnlyAndComesBackWithAFreshTimer()
    {
        var template = rp_Main.Load<SceneObject>(Template)!;
        rp_Main.FillPool(template, 2);
        Step();
        // Making the spare copies and putting them away must not count as an end.
        Assert.Empty(heard);

        Spawn(Vector3.Zero, Vector3.UnitY);
        var item = Scenes.Find<immo_Item>()!;
        StepSeconds(2.2f);

        Assert.True(item.IsAlive());
        // After its 2 seconds the item goes back to the pool, switched off but not destroyed, with
        // its timer set back for the next use.
        Assert.False(item.SceneObject.Active);
        Assert.Equal(immo_Item.FreshLifeTime, item.lifeTimer);
        // One hit event and one end event for this single use.
        Assert.Equal(2, heard.Count);
    }

    private static ItemClass Kind(string name, ItemsTypes type, LayerMask layers) => new()
    {
        Name = name,
        Template = Template,
        Type = type,
        LifeTime = 2f,
        DestroyLayers = layers,
        DestroyEvents = [new DestroyEvent { Name = "Bomb.End", Types = [DestroyEvent.SendingsData.Position] }],
    };

    private void Spawn(Vector3 position, Vector3 throwVector) =>
        ges_Main.Call("MMOItemSpawn", sender, Skill, "bomb", position, Quaternion.Identity, throwVector);

    /// <summary>
    /// Writes vectors without spaces and transforms by name, so a heard line can be compared with a
    /// short text.
    /// </summary>
    private static string Describe(object value) => value switch
    {
        Transform transform => transform.SceneObject.Name,
        Vector3 point => $"({point.X},{point.Y},{point.Z})",
        _ => value.ToString() ?? "",
    };
}
