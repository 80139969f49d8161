/*
 * Checks how component references and events survive copying, and how an event runs while its
 * listeners change, using Counter totals as evidence.
 */
namespace Velk.Tests.Engine;

public sealed class CopyTests : GameTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACopyIsWiredToItsOwnPartsAndToTheSameOutside(bool fromTemplate)
    {
        var outside = Place(new Counter());
        SceneObject Build()
        {
            var root = new SceneObject("Root");
            var inner = root.AddChild("Inner", Vector3.UnitX).Add(new Counter { Amounts = [2] });
            var counter = root.Add(new Counter { Other = inner });
            counter.Raised.Wire(inner, static c => c.Count());
            counter.Raised.Wire(outside, static c => c.Count());
            return root;
        }

        var original = (fromTemplate ? Assets.Template(Build) : Scene.Add(Build())).Require<Counter>();
        // Counting on the original first gives its inner part a total of 2. The copy's inner part
        // must start from zero, or it would end at 4.
        original.Other!.Count();
        // This listener is added at run time and is not copied; if it were, the outside counter
        // would reach 2 instead of 1.
        original.Raised.AddListener(outside.Count);
        var copy = original.Instantiate();
        copy.Raised.Invoke();

        Assert.Same(copy.SceneObject, copy.Other!.SceneObject.Parent);
        Assert.Equal(Vector3.UnitX, copy.Other.Transform.Position);
        Assert.NotSame(original.Other.Amounts, copy.Other.Amounts);
        Assert.Equal((2, 2, 1), (original.Other.Total, copy.Other.Total, outside.Total));
    }

    [Fact]
    public void AnEventRunsOverASnapshotAndSkipsDestroyedTargets()
    {
        var (gone, late) = (Place(new Counter()), Place(new Counter()));
        var raised = new SceneEvent();
        raised.Wire(gone, static c => c.Count());
        raised.AddListener(gone.Count);
        // The listener added during the first raise must wait for the second. That raise adds
        // another, which again is not run, so the total is 1.
        raised.Wire(() => raised.AddListener(late.Count));
        gone.Destroy();
        Step();

        raised.Invoke();
        Assert.Equal((0, 0), (gone.Total, late.Total));
        raised.Invoke();
        Assert.Equal((0, 1), (gone.Total, late.Total));
    }

    private sealed class Counter : Component
    {
        /// <summary>
        /// A list is a reference, so sharing it between original and copy would show up in the
        /// NotSame check.
        /// </summary>
        public List<int> Amounts = [1];
        public Counter? Other;

        public SceneEvent Raised { get; } = new();

        public int Total { get; private set; }

        public void Count() => Total += Amounts.Sum();
    }
}
