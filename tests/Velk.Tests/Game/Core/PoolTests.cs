/*
 * Checks how instances are preloaded, handed out, returned and replaced. The constructor registers
 * two templates, asks for two instances of only one of them, and steps until the preload has
 * ended. Idle instances are children of the controller's object, so the tests read the pool's
 * state from there.
 */
using ResourcesPreloader;

namespace Velk.Tests.Game.Core;

public sealed class PoolTests : GameTest
{
    private const string Pooled = "Test/Spark";
    private const string Unpooled = "Test/Smoke";

    private readonly rp_Controller controller = new();
    private readonly List<float> progress = [];

    public PoolTests()
    {
        RegisterTemplate(Pooled);
        RegisterTemplate(Unpooled);
        UseAsset(rp_Parameters.Path, new rp_Parameters
        {
            PreloadResources =
                [new() { resource = Pooled, OnStart = true, preloadCount = 2 }, new() { resource = Unpooled, OnStart = true }],
        });
        var ended = false;
        controller.ProgressEvents.Wire(progress.Add);
        controller.EndEvents.Wire(() => ended = true);
        Place(controller);
        StepUntil(() => ended);
    }

    private IReadOnlyList<SceneObject> Idle => controller.SceneObject.Children;

    [Fact]
    public void ThePreloadLeavesOnlyIdlePooledInstances()
    {
        // The second resource has no preloadCount, so it is loaded but leaves no instance behind.
        Assert.Equal([(Pooled, false), (Pooled, false)], Idle.Select(instance => (instance.Name, instance.Active)));
        Assert.Equal([0.49f, 0.99f, 1f], progress);
    }

    [Fact]
    public void InstancesAreReusedAndThePoolGrowsOnlyWhenAllAreBusy()
    {
        var prepared = Idle.ToList();
        var parent = Scene.Add("Parent");
        // Two instances are ready and three are taken, so the third has to be made on demand.
        var taken = Enumerable.Range(0, 3)
            .Select(_ => rp_Main.Instantiate(rp_Main.Load<SceneObject>(Pooled)!, parent, true)).ToList();
        var stray = rp_Main.Instantiate(rp_Main.Load<SceneObject>(Unpooled)!, true);
        Assert.Equal(prepared, taken[..2]);
        // A reused instance must keep the template's local position under its new parent.
        Assert.All(taken, instance => Assert.Equal(Vector3.UnitY, instance.Transform.LocalPosition));

        // Append gives a new sequence, so taken still holds only the three pooled instances for
        // the comparison below.
        taken.Append(stray).ToList().ForEach(rp_Main.Destroy);
        Step();

        // All three come back, in the order they were returned, so the pool stays at its larger
        // size, while the unpooled one is destroyed.
        Assert.Equal(taken, Idle);
        Assert.True(stray.IsGone());
    }

    [Fact]
    public void TheCheckerReplacesWhatWentWithAScene()
    {
        // An instance taken without a parent goes away with the scene when it is reloaded. The
        // controller stays, with one idle instance left.
        rp_Main.Instantiate(rp_Main.Load<SceneObject>(Pooled)!, true);
        Scenes.Load(Scene.Name);
        Step();
        Assert.Single(Idle);

        Place(new rp_PoolChecker());
        Step(2);
        // The checker fills the pool up again to its preloadCount of 2.
        Assert.Equal(2, Idle.Count);
    }

    /// <summary>
    /// Both templates carry a pool item with their path, so it is the preload settings that make
    /// only one of them pooled.
    /// </summary>
    private static void RegisterTemplate(string path) => Assets.RegisterTemplate(path, () =>
    {
        var root = new SceneObject(path) { Transform = { LocalPosition = Vector3.UnitY } };
        root.Add(new rp_PoolItem { path = path });
        return root;
    });
}
