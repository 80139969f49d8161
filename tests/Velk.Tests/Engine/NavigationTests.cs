/*
 * Walks agents through a small yard and checks where they go and where they stop. The constructor
 * builds the colliders first, then the walkable surface, then runs a step, so each test begins
 * with the surface in place. Tests place agents and drive them with WalkUntilArrival, which fails
 * when arrival takes too long.
 */
namespace Velk.Tests.Engine;

/// <summary>A yard with a wall across most of it, a balcony over the floor with a ramp up to it, and a pillar that nothing leads to.</summary>
public sealed class NavigationTests : GameTest
{
    private const float BalconyHeight = 3f;

    /// <summary>
    /// Covers x from -15 to 9 in a yard that ends at 15, so the only way round is on the +X side.
    /// </summary>
    private static readonly Bounds Wall = Bounds.Around(new(-3, 1, 0), new(24, 2, 1));

    public NavigationTests()
    {
        Solid(new(0, -0.5f, 0), new(30, 1, 30));
        Solid(Wall.Center, Wall.Size);
        Solid(new(-10, BalconyHeight - 0.1f, 11), new(8, 0.2f, 6));
        // The ramp rises 3 over a run of 6, so its length is the root of 45. The negative roll
        // lowers its +X end, joining the balcony edge at x = -6 to the floor at x = 0.
        Solid(new(-3, BalconyHeight / 2 - 0.1f, 11), new(MathF.Sqrt(45), 0.2f, 4), roll: -Maths.Atan2(3, 6));
        Solid(new(0, 2.5f, -10), new(3, 5, 3));
        Place(new WalkableSurface { Area = Bounds.Around(Vector3.Zero, new(32)) });
        Step();
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(BalconyHeight)]
    public void AnAgentWalksRoundTheWallToTheRightStorey(float height)
    {
        var agent = Agent(new(-10, 0, -5));
        // Both goals share one spot on the plan, under or on the balcony, so height alone decides
        // the storey.
        var goal = new Vector3(-11, height, 11);

        WalkUntilArrival(agent, goal + Vector3.UnitY, () => Assert.False(Wall.Grown(0.3f).Contains(agent.Transform.Position)));

        Assert.True(Vector3.Distance(goal, agent.Transform.Position) < 0.2f, $"It ended at {agent.Transform.Position}.");
    }

    [Fact]
    public void OutOfReachItGetsAsNearAsItCanAndThenStandsExactlyStill()
    {
        var agent = Agent(new(10, 4, -5));
        Assert.Equal(0f, agent.Transform.Position.Y, 0.01f);

        WalkUntilArrival(agent, new(0, 5, -10));
        var rest = agent.Transform.Position;
        // A second agent has to get past the resting one, which must not be nudged: the comparison
        // below is exact.
        WalkUntilArrival(Agent(rest - Vector3.UnitZ * 3), rest + Vector3.UnitZ * 3);

        Assert.InRange(Vector3.Distance(rest, new(0, 0, -10)), 1.8f, 2.6f);
        Assert.Equal(rest, agent.Transform.Position);
    }

    [Fact]
    public void AgentsPassEachOtherAndACrowdSettlesApart()
    {
        var (left, right) = (Agent(new(-5, 0, 4)), Agent(new(5, 0, 4)));
        right.SetDestination(new(-5, 0, 4));
        WalkUntilArrival(left, new(5, 0, 4), () => Assert.True(Gap(left, right) > 0.5f));

        var crowd = Enumerable.Range(0, 5).Select(i => Agent(new(-12 + i * 1.5f, 0, -5))).ToList();
        // Five agents cannot stand on one point, so arrival has to be granted to those that stop
        // beside it.
        crowd.ForEach(agent => agent.SetDestination(new(8, 0, 8)));
        StepUntil(() => crowd.TrueForAll(agent => agent.HasArrived));

        Assert.All(crowd, agent => Assert.All(crowd.Where(other => other != agent), other => Assert.True(Gap(agent, other) > 0.5f)));
    }

    [Fact]
    public void ItReachesEveryRandomGoalWithoutGettingStuck()
    {
        var agent = Agent(new(0, 0, 5));
        for (var i = 0; i < 150; i++)
            WalkUntilArrival(agent, new(Rng.Range(-16f, 16f), Rng.Range(0f, 5f), Rng.Range(-16f, 16f)));
    }

    private static float Gap(Component a, Component b) => Vector3.Distance(a.Transform.Position, b.Transform.Position);

    private static NavigationAgent Agent(Vector3 position) => Place(new NavigationAgent { Speed = 5, Acceleration = 20 }, position);

    private static void Solid(Vector3 center, Vector3 size, float roll = 0f) =>
        Scene.Add("Solid", center, new Vector3(0, 0, roll)).Add(new BoxCollider { Size = size });

    /// <summary>
    /// The goal is set again on each step, so repeating it must not restart the walk. The check
    /// runs before arrival is read and so covers the last position too.
    /// </summary>
    private static void WalkUntilArrival(NavigationAgent agent, Vector3 goal, Action? checkEachStep = null) => StepUntil(() =>
    {
        agent.SetDestination(goal);
        checkEachStep?.Invoke();
        return agent.HasArrived;
    }, seconds: 25);
}
