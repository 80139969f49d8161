using CommonClasses.Events;

namespace ZidEzuVa;

/// <summary>
/// The bot's brain, on the client that controls the bot: it chases the target that its target manager chose, stops and
/// attacks when it sees it, gives it up once it has been out of sight too long, and otherwise walks from waypoint to
/// waypoint, waiting at each. Pushes and pulls move the bot directly, with its navigation off until they stop.
/// </summary>
public class MainAI : BotBrain
{
    /// <summary>Seconds without a force after which navigation takes over again.</summary>
    private const float ForceRecovery = 0.1f;

    public FloatSceneEvent onCharacterHeightChanged = new();
    public FloatSceneEvent onCharacterWidthChanged = new();
    public BoolEventGroup onActivate = new();

    public List<SkillType> AtackSkillsDefaultTypes = [SkillType.Active, SkillType.DefaultAtack];
    public List<SkillActivationType> AtackSkillsDefaultActivationTypes = [SkillActivationType.OnCast];

    private NavigationAgent? agent;
    private LinksController? linker;
    private (int team, int index)? attackDistanceFor;

    public bool activated { get; private set; }

    public float lastForceTimer { get; private set; }

    /// <summary>Seconds out of sight over the whole chase; only an attack or giving the target up resets it.</summary>
    public float targetLostTimer { get; private set; }

    public float DestinationReachedTimer { get; private set; }

    /// <summary>The navigation's velocity in the bot's own axes: left, down, forward.</summary>
    public Vector3 calculatedVelocity { get; private set; }

    public float characterHeight { get; private set; }

    public float characterWidth { get; private set; }

    public LinksController? Linker => linker ??= Get<LinksController>();

    private NavigationAgent? Agent => agent = agent.OrNull() ?? Get<NavigationAgent>();

    public virtual void Activate(bool state)
    {
        activated = state;
        onActivate.Invoke(state);
        if (Agent is { IsOnMesh: true } navigation)
            navigation.IsStopped = !state;
    }

    /// <summary>A push or a pull: the bot moves by it, and its navigation is off for a moment.</summary>
    public void AddForce(Vector3 force)
    {
        lastForceTimer = 0f;
        Agent?.Enabled = false;
        Transform.Position += force * GameTime.Delta;
    }

    public void UpdateHeight(float height)
    {
        characterHeight = height;
        onCharacterHeightChanged.Invoke(height);
    }

    public void UpdateWidth(float width)
    {
        characterWidth = width;
        onCharacterWidthChanged.Invoke(width);
    }

    /// <summary>
    /// Takes the reach of the character as the distance within which it stops chasing: at the start, and again whenever
    /// its team or index changes, as they may on a copy that learns them late.
    /// </summary>
    public void RefreshAttackDistance()
    {
        if (Linker is not { } bot)
            return;

        var key = (bot.teamId, bot.characterID);
        if (attackDistanceFor == key)
            return;

        attackDistanceFor = key;
        if (bot.CharacteristicManager?.DefaultInfo?.Find(CharacteristicType.CastDistance) is { } reach)
            minAtackDistance = reach.CurrentValue;
    }

    protected override void OnStarted() => RefreshAttackDistance();

    protected override void OnUpdate()
    {
        RefreshAttackDistance();
        if (Linker is not { } bot || !bot.IsMaster)
        {
            Agent?.Enabled = false;
            return;
        }

        if (!activated || !bot.IsAlive || bot.IsStuned)
            return;

        lastForceTimer += GameTime.Delta;
        if (lastForceTimer > ForceRecovery && Agent is { Enabled: false } navigation)
            navigation.Enabled = true;

        calculatedVelocity = BotMotion.AnimateVelocity(bot);
        LookForTarget(bot);
    }

    private void LookForTarget(LinksController bot)
    {
        if (bot.TargetManager is not { } targets)
            return;

        if (targets.CurTarget.OrNull() is not { } target)
        {
            if (targets.Destination is { } destination)
                MoveToDestination(bot, targets, destination.point);
            else
                WaitAtDestination(bot, targets);
            return;
        }

        if (targets.GetTargetVisibleState(target) != VisibilityState.Visible)
            targetLostTimer += GameTime.Delta;

        if (targetLostTimer < targetLostTime && target.IsAlive)
        {
            MoveToTarget(bot, targets, target);
            return;
        }

        BotMotion.NavigationOff(bot);
        targets.TargetLost();
        bot.SkillManager?.StopCast();
        targetLostTimer = 0f;
    }

    private void MoveToTarget(LinksController bot, TargetManager targets, ZARMarker target)
    {
        var aim = target.BodyCenter.Position;
        var distance = Vector3.Distance(bot.BodyCenter.Position, aim);
        var attacked = targets.GetTargetVisibleState(target) == VisibilityState.Visible
            && bot.SkillManager?.TryCast(AtackSkillsDefaultTypes, AtackSkillsDefaultActivationTypes, null) == true;

        if (attacked)
        {
            targetLostTimer = 0f;
            BotMotion.NavigationOff(bot);
        }
        else if (distance > minAtackDistance)
        {
            bot.SkillManager?.StopCast();
            BotMotion.SetMoveMode(bot, distance, walkDistance, runMultiplier);
            BotMotion.NavigationOn(bot, aim, head, headDamping);
            return;
        }

        BotMotion.Face(bot, aim, head, bodyDamping, headDamping);
    }

    private void MoveToDestination(LinksController bot, TargetManager targets, Vector3 destination)
    {
        if (bot.CharacteristicManager is { MoovingStoped: true })
        {
            WaitAtDestination(bot, targets);
            BotMotion.NavigationOff(bot);
            return;
        }

        BotMotion.SetMoveMode(bot, Vector3.Distance(Transform.Position, destination), walkDistance, runMultiplier);
        BotMotion.NavigationOn(bot, destination, head, headDamping);
    }

    private void WaitAtDestination(LinksController bot, TargetManager targets)
    {
        DestinationReachedTimer += GameTime.Delta;
        if (DestinationReachedTimer <= waitingTime)
            return;

        targets.ChangeDestination();
        DestinationReachedTimer = 0f;
        bot.CharacteristicManager?.ResetStopingTimer();
    }
}
