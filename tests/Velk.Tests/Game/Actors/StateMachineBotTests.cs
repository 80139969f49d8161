/*
 * Covers the bot's state machine and the rules that choose its states, then two states at work:
 * retreat and patrol. The constructor lays a floor and a walkable surface for the navigation
 * agent. A test builds a brain with the list of states it may take and either calls
 * ChangeBotState, which tries the rules in list order, or sets a state directly. The order of that
 * list decides the outcome, because a later match replaces an earlier one.
 */
using ZidEzuVa;

namespace Velk.Tests.Game.Actors;

public sealed class StateMachineBotTests : ActorTest
{
    /// <summary>
    /// Dead comes last so that it wins over Attack and Retreat when their rules hold as well.
    /// </summary>
    private static readonly List<BotStates> Fighting = [BotStates.Move, BotStates.Attack, BotStates.Retreat, BotStates.Dead];

    public StateMachineBotTests()
    {
        UseTemplates([Template(1, Stat(CharacteristicType.Health, 100f), Stat(CharacteristicType.MoveSpeed, 4f),
            Stat(CharacteristicType.CastDistance, 1.8f))]);
        OfflineRoom.Enter();
        // The box is 1 high and centred at -0.5, which puts its top at height 0, where the bots
        // stand.
        Scene.Add("Floor", new Vector3(0, -0.5f, 0)).Add(new BoxCollider { Size = new(40, 1, 40) });
        Place(new WalkableSurface { Area = Bounds.Around(Vector3.Zero, new(42)) });
        Step();
    }

    [Fact]
    public void ANewBotHasNoStateAndAChangeRunsTheOldExitBeforeTheNewEnter()
    {
        var brain = Bot([]);
        var calls = new List<string>();
        // With an empty list of states the brain has nothing to choose from, so time alone must
        // not give it one.
        StepSeconds(0.5f);
        Assert.Null(brain.stateMachine.currentState);

        brain.stateMachine.ChangeState(new Probe("a", calls));
        brain.stateMachine.Update();
        brain.stateMachine.ChangeState(new Probe("b", calls));

        // Update ran once, before the change, so there is one execute for a and none for b.
        Assert.Equal(["a enter", "a execute", "a exit", "b enter"], calls);
    }

    /// <summary>
    /// Attack range is 1.8 m. At 1 m full health gives Attack, 10 of 100 gives Retreat and 0 gives
    /// Dead; at 10 m no rule in the list holds and the state stays null.
    /// </summary>
    [Theory]
    [InlineData(1f, 100f, typeof(AttackState))]
    [InlineData(1f, 10f, typeof(RetreatState))]
    [InlineData(1f, 0f, typeof(DeadState))]
    [InlineData(10f, 100f, null)]
    public void TheLastStateWhoseRuleHoldsIsEntered(float distance, float health, Type? expected)
    {
        var brain = Bot(Fighting);
        var enemy = Spawn(team: 1, position: new Vector3(0, 0, distance));
        var bot = brain.Linker!;
        bot.TargetManager!.CurTarget = enemy;
        Manager(bot).Info!.Find(CharacteristicType.Health)!.Value(CharacteristicValueType.CurrentValue)!.value = health;
        // Health is written straight into the stored value, so the alive flag is set by hand to
        // agree with it.
        bot.IsAlive = health > 0f;

        // True means that the rules could be tried, not that a state was entered: the 10 m case
        // also returns true.
        Assert.True(brain.ChangeBotState());

        Assert.Equal(expected, brain.stateMachine.currentState?.GetType());
        Assert.Equal((health, 100f), (brain.currentValue, brain.maxValue));
    }

    [Fact]
    public void WithoutATargetOnlyTheRulesThatNeedNoneAreTried()
    {
        var brain = Bot([.. Fighting, BotStates.Escape]);
        Manager(brain.Linker!).Info!.Find(CharacteristicType.Health)!.Value(CharacteristicValueType.CurrentValue)!.value = 5f;

        Assert.True(brain.ChangeBotState());

        Assert.IsType<EscapeState>(brain.stateMachine.currentState);
    }

    [Fact]
    public void AStateWithoutARuleFailsTheStep()
    {
        // Rules are tried from left to right. Escape is entered, the value 9 has no rule and ends
        // the pass with false, and Dead is not reached although the bot is not alive. The state
        // entered before the failure stays.
        var brain = Bot([BotStates.Escape, (BotStates)9, BotStates.Dead]);
        brain.Linker!.IsAlive = false;

        Assert.False(brain.ChangeBotState());

        Assert.IsType<EscapeState>(brain.stateMachine.currentState);
    }

    [Fact]
    public void ARetreatingBotBacksAwayFromItsTargetWhereverItStands()
    {
        // Bot and enemy stand away from the origin, so a retreat computed from the world origin
        // instead of from the target would fail here.
        var brain = Bot(Fighting, new Vector3(10, 0, 10));
        var enemy = Spawn(team: 1, position: new Vector3(10, 0, 16));
        brain.stateMachine.ChangeState(new RetreatState(brain, enemy));

        StepSeconds(1f);

        var agent = brain.Linker!.NavAgent!;
        Assert.True(brain.Transform.Position.Z < 9.5f, $"The bot stood at {brain.Transform.Position}.");
        // The destination keeps moving 3 m ahead of the bot, away from the enemy: at z = 8 it
        // would lie near z = 5. The tolerance of 0.8 allows for the way covered since it was last
        // set.
        Assert.InRange(Vector3.Distance(agent.Destination!.Value, brain.Transform.Position - new Vector3(0, 0, 3)), 0f, 0.8f);
        // A retreat needs something to back away from; with no target passed in or set by this
        // test, the constructor throws.
        Assert.Throws<InvalidOperationException>(() => new RetreatState(brain));
    }

    [Fact]
    public void APatrollingBotWaitsAndThenTakesItsNextWaypoint()
    {
        var brain = Bot([BotStates.Patrol]);
        // Replaces the 2 s from the helper, so the checks at 0.9 s and 1.1 s fall on either side
        // of the wait.
        brain.waitingTime = 1f;
        Place(new WaitpointsController());
        Place(new WaitPoint { groupId = 0, size = new(1, 0, 1) }, new Vector3(5, 0, 5));
        brain.stateMachine.ChangeState(new PatrolState(brain));

        StepSeconds(0.9f);
        Assert.Null(brain.Linker!.TargetManager!.Destination);
        StepSeconds(0.2f);

        Assert.InRange(brain.Linker.TargetManager.Destination!.point.X, 5f, 6f);
    }

    /// <summary>
    /// The position is set on the draft, so the bot is already in place when it enters the scene.
    /// Initializing the marker and refreshing it come after that.
    /// </summary>
    private BotAI Bot(List<BotStates> states, Vector3 position = default)
    {
        var draft = new SceneObject("Bot") { Transform = { LocalPosition = position } };
        var bot = draft.Add(new LinksController());
        draft.Add(new NavigationAgent());
        draft.Add(new CharacteristicManager());
        draft.Add(new SkillManager());
        draft.Add(new TargetManager());
        var brain = draft.Add(new BotAI(states) { minAtackDistance = 1.8f, targetLostTime = 4f, waitingTime = 2f, bodyDamping = 8f });
        Scene.Add(draft);
        bot.InitializeMarker(true);
        bot.Refresh();
        return brain;
    }

    /// <summary>
    /// Probes that share one list show the order of calls across states.
    /// </summary>
    private sealed class Probe(string name, List<string> calls) : IState
    {
        public void Enter() => calls.Add($"{name} enter");

        public void Execute() => calls.Add($"{name} execute");

        public void Exit() => calls.Add($"{name} exit");
    }
}
