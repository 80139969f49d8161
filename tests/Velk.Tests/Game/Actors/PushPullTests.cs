/*
 * Checks forces that push or pull one character relative to another. An action registered with
 * PushPullManager raises onAddForce on the target once a frame until its time is up, the two are
 * close enough or the source dies. The constructor enters the offline room and places the manager
 * before spawning, and collects the forces in a list.
 */
using ZidEzuVa;

namespace Velk.Tests.Game.Actors;

public sealed class PushPullTests : ActorTest
{
    private readonly List<Vector3> forces = [];
    private readonly ZARMarker source;
    private readonly ZARMarker target;

    public PushPullTests()
    {
        UseTemplates([Template(1, Stat(CharacteristicType.Health, 100f))]);
        OfflineRoom.Enter();
        Place(new PushPullManager());
        source = Spawn(team: 1, networked: true);
        target = Spawn(position: new Vector3(0, 0, 10), networked: true);
        target.onAddForce.Wire(forces.Add);
    }

    /// <summary>
    /// A negative power pulls and is multiplied by the distance: -2 x 10 = -20 and -2 x 3 = -6,
    /// while at 2 the pull is already zero. A positive power pushes with the same 5 near or far.
    /// </summary>
    [Theory]
    [InlineData(-2f, 10f, -20f)]
    [InlineData(-2f, 3f, -6f)]
    [InlineData(-2f, 2f, 0f)]
    [InlineData(5f, 10f, 5f)]
    [InlineData(5f, 1f, 5f)]
    public void APullGrowsWithDistanceAndAPushDoesNot(float power, float distance, float force)
    {
        target.Transform.Position = new Vector3(0, 0, distance);

        var action = new PushPullAction { Source = source, Target = target, power = power, duration = 1f };

        Assert.Equal(force, action.CalculatedForce.Z, 3);
    }

    [Fact]
    public void AnActionRunsOnTheTargetsControllerUntilItsTimeIsUp()
    {
        PushPullManager.RegisterAction(source, target, -2f, 0.5f, 1f);

        Step();
        Assert.Equal(-20f, Assert.Single(forces).Z, 3);
        StepSeconds(1f);
        // Half a second at 60 steps a second is 30 forces, give or take one at the ends.
        Assert.InRange(forces.Count, 29, 31);
        Assert.Empty(PushPullManager.Instance!.PushPullActions);
    }

    [Fact]
    public void AnActionEndsWhenTheTwoAreCloseOrTheSourceDies()
    {
        PushPullManager.RegisterAction(source, target, -2f, 5f, 1.5f);
        Step();
        // 1.4 lies just inside the minimum distance of 1.5, long before the 5 s are over.
        target.Transform.Position = new Vector3(0, 0, 1.4f);
        Step(2);
        Assert.Empty(PushPullManager.Instance!.PushPullActions);

        // Moved far away again, so that the source's death is the one thing that can end the
        // second action.
        target.Transform.Position = new Vector3(0, 0, 10);
        PushPullManager.RegisterAction(source, target, -2f, 5f, 1.5f);
        Manager(source).Kill();
        Step(2);
        Assert.Empty(PushPullManager.Instance.PushPullActions);
    }

    /// <summary>
    /// Covers a target id that no character has, a power that is not a number, and text that is not
    /// JSON.
    /// </summary>
    [Theory]
    [InlineData("""{"sourceId":0,"targetId":12345,"power":-2,"duration":1,"minDistance":0}""")]
    [InlineData("""{"targetId":0,"power":"NaN","duration":1,"minDistance":0}""")]
    [InlineData("nonsense")]
    public void AMalformedPackageOrAnUnknownTargetChangesNothing(string package)
    {
        PushPullManager.Instance!.OnSinglePackageUpdated(0, package);

        Step();
        Assert.Empty(PushPullManager.Instance.PushPullActions);
        Assert.Empty(forces);
    }
}
