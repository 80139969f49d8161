/*
 * Checks how a root states controller passes states and parameters to the model below it, and how
 * it eases a synchronized placement. The constructor builds the pair and records in one list what
 * the model's idle and run states report. Tests change the root and look at the model, its
 * animator or the root's transform.
 */
using Gameplay;
using static Gameplay.StatesController;

namespace Velk.Tests.Game.Character;

public sealed class StatesTests : GameTest
{
    private readonly StatesController root;
    private readonly StatesController model;
    private readonly List<string> heard = [];

    public StatesTests()
    {
        root = Place(new StatesController { baseController = true });
        model = root.SceneObject.AddChild("Model").Add(new StatesController { animator = new Animator() });
        foreach (var name in (string[])["idle", "run"])
        {
            var state = model.Cluster(StateType.Mooving)!.State(name);
            state._singleOperations.Wire(value => heard.Add($"{name} {value}"));
            // Calls from outside are noted apart from state changes, so the two can be told from
            // each other in the list.
            state._outCalledOperations.OnlyTrue().Wire(() => heard.Add($"{name} called"));
        }

        Step();
    }

    [Fact]
    public void AModelRepeatsEachChangeOnceUntilAReset()
    {
        root.SetState("Mooving;run");
        root.SetState("Mooving;run");
        root.CallOutOpperation("Mooving;;true");
        // Both controllers are reset; after that the same state counts as a change again, which
        // gives the last two entries.
        root.Reset();
        model.Reset();
        root.SetState("Mooving;run");

        Assert.Equal(["idle False", "run True", "run called", "idle False", "run True"], heard);
    }

    [Theory]
    [InlineData(-3f, 0f)]
    [InlineData(5f, 0.5f)]
    [InlineData(10f, 1f)]
    [InlineData(12f, 2f)]
    [InlineData(99f, 4f)]
    public void AParameterReachesTheAnimatorThroughItsTable(float value, float expected)
    {
        // Values outside the table take its end values, so -3 gives 0 and 99 gives 4. Halfway to
        // the first border, 5 gives 0.5, but 12 gives 2, where a straight line from 1 to 4 would
        // give 1.6.
        model.parameterInfos = [new() { id = "speed", borders = [new(0f, 0f), new(10f, 1f), new(20f, 4f)] }];

        root.UpdateParameter("speed", value);
        model.UpdateAnimatorValue("speed/float");

        Assert.Equal(expected, model.animator!.GetFloat("speed"), 1e-5f);
    }

    [Fact]
    public void ACopyEasesTheShortWayAndOnlyOnItsChosenAxes()
    {
        root.enableCustomParameters = true;
        root.customParameterInfos = [CustomParameterInfo.Placement("Root", root.Transform, true, TransformElement.RotationY)];
        root.Transform.Angles = new Vector3(0f, 350f, 0f);

        root.UpdateCustomParameter("Root_RotationY", 10f, isRPC: false);
        // The position is not among the chosen elements, so this value must be ignored.
        root.UpdateCustomParameter("Root_PositionX", 10f, isRPC: false);
        Step();

        // From 350 to 10 the short way is 20 degrees up, and one step covers a tenth of it: 352.
        Assert.Equal(352f, root.Transform.Angles.Y, 0.01f);
        Assert.Equal(Vector3.Zero, root.Transform.Position);
    }
}
