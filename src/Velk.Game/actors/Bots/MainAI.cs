using CommonClasses.Events;

namespace ZidEzuVa;

/// <summary>
/// The bot's brain: it is switched on and off with the bot, and pushes and pulls move the bot directly, with its
/// navigation off until they stop. Chasing, attacking and patrolling are not part of the game yet.
/// </summary>
public class MainAI : Component
{
    /// <summary>Seconds without a force after which navigation takes over again.</summary>
    private const float ForceRecovery = 0.1f;

    public float runMultiplier;
    public float acceleration;
    public float angularSpeed;
    public float bodyDamping;
    public float headDamping;
    public float walkDistance;
    public float minAtackDistance;
    public float waitingTime;
    public float targetLostTime;

    /// <summary>The head that turns; the origin and facing of the view cones.</summary>
    public Transform? head;

    /// <summary>The origin of the line-of-sight ray.</summary>
    public Transform? eyeRayPoint;

    public BoolEventGroup onActivate = new();

    private NavigationAgent? agent;
    private LinksController? linker;
    private (int team, int index)? attackDistanceFor;

    public bool activated { get; private set; }

    public float lastForceTimer { get; private set; }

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
        if (Linker is { IsMaster: false })
        {
            Agent?.Enabled = false;
            return;
        }

        if (!activated || Linker is not { IsAlive: true, IsStuned: false })
            return;

        lastForceTimer += GameTime.Delta;
        if (lastForceTimer > ForceRecovery && Agent is { Enabled: false } navigation)
            navigation.Enabled = true;
    }
}
