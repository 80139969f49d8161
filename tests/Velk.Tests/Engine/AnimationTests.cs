/*
 * Checks the animator's clips, transitions, layers and copying, and the two solvers that bend
 * limbs and turn heads. The animator tests build a graph, hand it to Animate and read the height
 * of the one child named "Part" after stepping. The solver tests need no scene: they build bare
 * objects, call Solve themselves and compare the resulting positions and angles.
 */
namespace Velk.Tests.Engine;

public sealed class AnimationTests : GameTest
{
    [Fact]
    public void ALoopPosesItsPartWhileItsTimeGrowsAndRaisesEachMarkOnceARound()
    {
        // In 2.5 rounds "a" falls at 0, 1 and 2 and "b" at 0.6 and 1.6, which gives five marks.
        // The end lies half way through the third round, where the part is at height 1.
        var clip = new AnimationClip(1f, loops: true).Move("Part", (0f, Vector3.Zero), (0.5f, Vector3.UnitY)).Mark(0f, "a")
            .Mark(0.6f, "b");
        var (animator, part) = Animate(AnimationGraph.Of("bounce", clip));
        List<string> marks = [];
        animator.Marked.AddListener(marks.Add);

        StepSeconds(2.5f);

        Assert.Equal(1f, part.LocalPosition.Y, 0.001f);
        Assert.Equal(2.5f, animator.GetState().NormalizedTime, 0.001f);
        Assert.Equal(["a", "b", "a", "b", "a"], marks);
    }

    [Fact]
    public void ATriggerIsUsedOnceAndAnInterruptedFadeHasNoJump()
    {
        // The way back begins half way through the fade up, so the part turns near 3 instead of
        // reaching 6.
        var layer = new AnimationLayer("Base",
            new("low", At(0f)) { Transitions = [new("high") { Trigger = "go", FadeSeconds = 1f }] },
            new("high", At(6f)) { Transitions = [new("low") { After = 0.5f, FadeSeconds = 1f }] });
        var (animator, part) = Animate(new AnimationGraph(layer));
        Step();
        animator.SetTrigger("go");

        var heights = Enumerable.Range(0, 150).Select(_ =>
        {
            Step();
            return part.LocalPosition.Y;
        }).ToList();

        Assert.InRange(heights.Max(), 2.8f, 3.2f);
        // Starting the second fade from the full pose of "high" would leap from about 3 to 6; the
        // bound on each step catches that.
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -0.16f, 0.16f));
        // Ending in "low" at height 0 shows that the trigger was spent, as a trigger still set
        // would start the climb again.
        Assert.Equal(("low", 0f), (animator.GetState().Name, heights[^1]));
    }

    [Theory]
    [InlineData(false, 0f, 2f)]
    [InlineData(false, 0.5f, 4f)]
    [InlineData(true, 0.5f, 5f)]
    public void ALayerReplacesOrAddsByItsWeight(bool isAdditive, float weight, float expected)
    {
        // Speed 1 is a quarter of the way from 0 to 4, so the blend gives height 2. At weight 0.5
        // a replacing layer goes half way from 2 to 6, which is 4, and an additive one adds half
        // of 6, which is 5.
        var blend = new ClipBlend("speed", (0f, At(0f)), (4f, At(8f)));
        var (animator, part) = Animate(new AnimationGraph(
            new AnimationLayer("Base", new AnimationState("blend", blend)),
            new AnimationLayer("Over", new AnimationState("high", At(6f))) { IsAdditive = isAdditive }));
        animator.SetFloat("speed", 1f);
        // The first layer is shown in full whatever its weight, so the expected heights still
        // include its 2.
        animator.SetLayerWeight(0, 0f);
        animator.SetLayerWeight(animator.GetLayerIndex("Over"), weight);

        Step();

        Assert.Equal(expected, part.LocalPosition.Y, 0.001f);
    }

    [Fact]
    public void RebindingPutsPartsBackAndACopyMovesItsOwnParts()
    {
        var (animator, part) = Animate(AnimationGraph.Of("high", At(3f)));
        Step();
        animator.Rebind();
        // With the original switched off, the step can move only the copy, which is made disabled
        // as well and has to be enabled.
        animator.Enabled = false;
        var copy = animator.Instantiate();
        copy.Enabled = true;

        Step();

        Assert.Equal(0f, part.LocalPosition.Y);
        Assert.Equal(3f, copy.SceneObject.Children[0].Transform.LocalPosition.Y);
    }

    /// <summary>
    /// Two bones of length 1 hang from the origin, so the reach is 2. The goals are one within
    /// reach, one at 9 that is cut to 2, one straight opposite the resting pose, and one on the
    /// root itself, where the limb folds up.
    /// </summary>
    [Theory]
    [InlineData(0.5f, -0.5f, 1f, 0.5f, -0.5f, 1f)]
    [InlineData(0f, 0f, 9f, 0f, 0f, 2f)]
    [InlineData(0f, 1f, 0f, 0f, 1f, 0f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f)]
    public void ALimbReachesItsGoalOrPointsAtIt(float x, float y, float z, float endX, float endY, float endZ)
    {
        var upper = new SceneObject("Upper");
        var lower = upper.AddChild("Lower", -Vector3.UnitY);
        var end = lower.AddChild("End", -Vector3.UnitY);
        var limb = new LimbIk { Upper = upper.Transform, Lower = lower.Transform, End = end.Transform };
        var goal = new SceneObject("Goal") { Transform = { LocalPosition = new(x, y, z), LocalAngles = new(10f, 20f, 30f) } };

        limb.PinTo(goal.Transform);
        limb.Solve();

        Assert.InRange(Vector3.Distance(end.Transform.Position, new(endX, endY, endZ)), 0f, 0.002f);
        Assert.InRange(Rotations.Angle(end.Transform.Rotation, goal.Transform.Rotation), 0f, 0.1f);
    }

    [Fact]
    public void ALookSharesItsTurnBetweenBodyAndHead()
    {
        var body = new SceneObject("Body");
        var head = body.AddChild("Head", Vector3.UnitY);

        // The target is level with the head and 45 degrees to the side. The body takes 0.2 of
        // that, 9 degrees, and the head makes up the rest to face it fully.
        var look = new LookAtIk { Body = body.Transform, Head = head.Transform, Weight = 1f, BodyWeight = 0.2f };
        look.Position = new Vector3(5f, 1f, 5f);
        look.Solve();

        Assert.Equal(9f, body.Transform.Angles.Y, 0.1f);
        Assert.Equal(45f, head.Transform.Angles.Y, 0.1f);
    }

    /// <summary>
    /// A single key holds the part at one height for the whole clip, so tests can work out blends
    /// exactly.
    /// </summary>
    private static AnimationClip At(float height) =>
        new AnimationClip(1f, loops: true).Move("Part", (0f, Vector3.UnitY * height));

    private static (Animator Animator, Transform Part) Animate(AnimationGraph graph)
    {
        var animator = Place(new Animator { Graph = graph });
        return (animator, animator.SceneObject.AddChild("Part").Transform);
    }
}
