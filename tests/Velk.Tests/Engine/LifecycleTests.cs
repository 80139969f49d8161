/*
 * Fixes the order of component callbacks and the moments at which creation, destruction, scene
 * loads and routines take effect. Probe writes each callback into the list it is given, and the
 * tests compare that list after a number of steps. xUnit builds a new instance for each test, so
 * the shared list starts empty. FailingFirst covers update order and exceptions.
 */
using System.Runtime.CompilerServices;

namespace Velk.Tests.Engine;

public sealed class LifecycleTests : GameTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void CallsComeInOrderAndDestructionWaitsForTheEndOfTheStep()
    {
        // The game is already stepping when the probe arrives, so the two calls below come from
        // placing it and not from a first step.
        Step();
        var probe = Place(new Probe { Calls = calls });
        Assert.Equal(["created", "enabled"], calls);

        probe.SceneObject.Destroy();
        Assert.True(probe.IsAlive());
        // The destroyed probe still gets one full step, including its start, before it goes. The
        // second step shows that nothing is called afterwards.
        Step(2);

        Assert.Equal(["created", "enabled", "started", "physics", "update", "animate", "late", "disabled", "destroyed"], calls);
        Assert.True(probe.IsGone());
        Assert.Null(Scenes.Find<Probe>(includeInactive: true));
    }

    [Fact]
    public void AReferenceLeftToADestroyedObjectKeepsOnlyThatOneAlive()
    {
        // Building the tree in a method that is not inlined keeps references to its other objects
        // out of this stack frame, where they could survive the collection.
        var (leaf, restOfTree) = PlaceTreeAndDestroyIt();
        Step();
        // Objects with finalizers are freed only by a collection after those have run, hence the
        // second one.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.True(leaf.IsGone());
        // The held leaf once led up to the branch and the root. Destruction has to cut those
        // links, or one stale reference would keep the whole tree in memory.
        Assert.DoesNotContain(restOfTree, each => each.TryGetTarget(out _));
    }

    [Fact]
    public void NothingRunsOnADraftOrUnderAnInactiveParent()
    {
        var parent = new SceneObject("Parent") { Active = false };
        var probe = parent.AddChild("Child").Add(new Probe { Calls = calls });
        Scene.Add(parent);
        Step();
        // Even the creation callback is held back, although the step has run with the object in
        // the scene. Activating the parent delivers it at once.
        Assert.Empty(calls);
        Assert.Null(Scenes.Find<Probe>());

        parent.Active = true;
        Assert.Equal(["created", "enabled"], calls);
        Assert.Same(probe, Scenes.Find<Probe>());
    }

    [Fact]
    public void ATypeCanAskToUpdateFirstAndItsFailureStopsNobody()
    {
        Place(new Probe { Calls = calls });
        // Placed second, so only its attribute can put it first.
        Place(new FailingFirst { Calls = calls });
        Step();

        Assert.Equal(["first", "update"], calls.Where(call => call is "first" or "update"));
        Assert.Single(TakeExceptions());
    }

    [Fact]
    public void SwitchingOffAndOnDoesNotDoubleTheUpdates()
    {
        var probe = Place(new Probe { Calls = calls });
        Step();
        probe.Enabled = false;
        probe.Enabled = true;
        Step();

        // Two steps give two updates; a third would mean that switching back on registered the
        // probe twice.
        Assert.Equal(2, calls.Count(call => call == "update"));
        Assert.Single(calls, "started");
    }

    [Fact]
    public void LoadsRunInOrderAndSpareWhatIsKept()
    {
        Assets.RegisterScene("A", scene => scene.Add("InA"));
        Assets.RegisterScene("B", scene => scene.Add("InB"));
        var (kept, lost) = (Scene.Add("Kept"), Scene.Add("Lost"));
        kept.KeepAcrossScenes();

        // Both requests precede the one step. Run in reverse order, the plain load of A would
        // remove B again.
        Scenes.Load("A");
        Scenes.LoadAdditive("B", scene => Scenes.Active = scene);
        Step();

        Assert.Equal(["A", "B"], Scenes.Loaded.Select(scene => scene.Name));
        Assert.Same(Scenes.Active, Scenes.FindObject("InB")?.Scene);
        Assert.True(kept.IsAlive() && lost.IsGone());
    }

    [Fact]
    public void RoutinesBeginAtOnceWaitAsAskedAndEndWithTheirObject()
    {
        var probe = Place(new Probe { Calls = [] });
        List<long> frames = [];
        IEnumerable<Wait> Steps()
        {
            Wait[] waits = [Wait.Frame, Wait.EndOfFrame];
            foreach (var wait in waits)
            {
                frames.Add(GameTime.Frame);
                yield return wait;
            }

            while (true)
            {
                frames.Add(GameTime.Frame);
                yield return Wait.Seconds(0.5f);
            }
        }

        probe.StartRoutine(Steps());
        Step(40);
        // The next entry would come at frame 61. Switching off ends the routine for good, so
        // switching on again must not bring it.
        probe.SceneObject.Active = false;
        probe.SceneObject.Active = true;
        Step(60);

        // The first part runs inside StartRoutine at frame 0. The frame wait resumes in frame 1,
        // the end-of-frame wait later in that same frame, and half a second is 30 more frames.
        Assert.Equal([0, 1, 1, 31], frames);
    }

    /// <summary>A map's worth in small: a root with two branches, of which a stale field keeps one leaf.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (SceneObject Leaf, WeakReference<SceneObject>[] RestOfTree) PlaceTreeAndDestroyIt()
    {
        var root = new SceneObject("Map");
        var branch = root.AddChild("Branch");
        var leaf = branch.AddChild("Leaf");
        var sibling = root.AddChild("Other branch");
        var below = sibling.AddChild("Below it");
        Scene.Add(root);
        root.Destroy();
        // Only the leaf is returned by a strong reference; the weak ones let the caller see
        // whether the others were collected.
        return (leaf, [new(root), new(branch), new(sibling), new(below)]);
    }

    private sealed class Probe : Component
    {
        public required List<string> Calls;

        protected override void OnCreated() => Calls.Add("created");

        protected override void OnEnabled() => Calls.Add("enabled");

        protected override void OnStarted() => Calls.Add("started");

        protected override void OnPhysicsStep() => Calls.Add("physics");

        protected override void OnUpdate() => Calls.Add("update");

        protected override void OnAnimate() => Calls.Add("animate");

        protected override void OnLateUpdate() => Calls.Add("late");

        protected override void OnDisabled() => Calls.Add("disabled");

        protected override void OnDestroyed() => Calls.Add("destroyed");
    }

    [UpdatesBefore(typeof(Probe))]
    private sealed class FailingFirst : Component
    {
        public required List<string> Calls;

        protected override void OnUpdate()
        {
            Calls.Add("first");
            throw new InvalidOperationException();
        }
    }
}
