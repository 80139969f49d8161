using CustomDebugger;

namespace ZidEzuVa;

/// <summary>
/// A bot brain built as a state machine, switching among its allowed states by rules on target, distance, health and
/// movement. It starts without a state and does nothing until one is entered.
/// </summary>
public sealed class BotAI : BotBrain
{
    /// <summary>Below this share of its Health, in percent, a bot retreats.</summary>
    private const float RetreatHealthPercent = 15f;

    public float targetLostTimer;
    public float destinationReachedTimer;
    public Vector3 calculatedVelocity;
    public float lastForceTimer;

    public List<SkillType> AtackSkillsDefaultTypes = [SkillType.Active, SkillType.DefaultAtack];
    public List<SkillActivationType> AtackSkillsDefaultActivationTypes = [SkillActivationType.OnCast];

    [Authored] private List<BotStates> _botStates;
    private LinksController? linker;

    public BotAI()
        : this([])
    {
    }

    public BotAI(List<BotStates> botStates) => _botStates = botStates;

    public StateMachine stateMachine { get; } = new();

    /// <summary>The bot's Health as the last rule step read it.</summary>
    public float currentValue { get; private set; }

    public float maxValue { get; private set; }

    public LinksController? Linker => linker ??= Get<LinksController>();

    /// <summary>
    /// Enters, in list order, every allowed state whose rule holds, so the last of them stays. Without a target the rules
    /// that measure it are skipped. False for a state that has no rule.
    /// </summary>
    public bool ChangeBotState()
    {
        if (Linker is not { } bot)
            return false;

        var target = bot.TargetManager?.CurTarget.OrNull();
        var distance = target is null ? 0f : Vector3.Distance(bot.BodyCenter.Position, target.BodyCenter.Position);
        if (bot.CharacteristicManager?.Info?.Find(CharacteristicType.Health) is { } health)
            (currentValue, maxValue) = (health.CurrentValue, health.MaxValue);

        var stopped = bot.CharacteristicManager is { MoovingStoped: true };
        foreach (var state in _botStates)
        {
            switch (state)
            {
                case BotStates.Idle:
                    if (bot.NavAgent is { Enabled: true, IsStopped: true })
                        stateMachine.ChangeState(new IdleState(this));
                    break;
                case BotStates.Move:
                    if (target is not null && bot.TargetManager?.Destination is { } destination && !stopped
                        && distance > minAtackDistance)
                    {
                        stateMachine.ChangeState(new MoveState(this, destination));
                    }

                    break;
                case BotStates.Attack:
                    if (target is not null && targetLostTimer < targetLostTime && target.IsAlive && distance < minAtackDistance)
                        stateMachine.ChangeState(new AttackState(this, target));
                    break;
                case BotStates.Escape:
                    stateMachine.ChangeState(new EscapeState(this));
                    break;
                case BotStates.Retreat:
                    if (target is not null && currentValue / maxValue * 100f < RetreatHealthPercent)
                        stateMachine.ChangeState(new RetreatState(this, target));
                    break;
                case BotStates.Patrol:
                    if (stopped)
                        stateMachine.ChangeState(new PatrolState(this));
                    break;
                case BotStates.Dead:
                    if (!bot.IsAlive)
                        stateMachine.ChangeState(new DeadState(this));
                    break;
                default:
                    Debugger.Error($"Missing handler for character state {state}!");
                    return false;
            }
        }

        return true;
    }

    /// <summary>Counts the pause at a reached destination, then sends the bot on to the next.</summary>
    internal void WaitAtDestination(LinksController bot)
    {
        destinationReachedTimer += GameTime.Delta;
        if (destinationReachedTimer <= waitingTime)
            return;

        bot.TargetManager?.ChangeDestination();
        destinationReachedTimer = 0f;
        bot.CharacteristicManager?.ResetStopingTimer();
    }

    /// <summary>Drops the target: the bot stands, stops casting and chooses its next state.</summary>
    internal void GiveUpTarget(LinksController bot)
    {
        BotMotion.NavigationOff(bot);
        bot.TargetManager?.TargetLost();
        bot.SkillManager?.StopCast();
        ChangeBotState();
        targetLostTimer = 0f;
    }

    internal bool TryAttack(LinksController bot, ZARMarker target) =>
        bot.TargetManager?.GetTargetVisibleState(target) == VisibilityState.Visible
        && bot.SkillManager?.TryCast(AtackSkillsDefaultTypes, AtackSkillsDefaultActivationTypes, null) == true;

    protected override void OnUpdate() => stateMachine.Update();
}
