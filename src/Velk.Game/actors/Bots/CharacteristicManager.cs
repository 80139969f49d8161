namespace ZidEzuVa;

/// <summary>A bot's characteristics: they also drive its navigation speed, and it measures how fast it really moves.</summary>
public sealed class CharacteristicManager : UniversalChararateristicManager
{
    /// <summary>Seconds without moving after which the bot counts as stopped.</summary>
    private const float StopDelay = 0.5f;

    private LinksController? linker;
    private Vector3 lastPosition;
    private int velocityCounter;
    private float tempVal;
    private float stoppingTimer;

    public LinksController? Linker => linker ??= Get<LinksController>();

    /// <summary>Metres a second: the mean of the last two steps' speeds.</summary>
    public float NavVelocity { get; private set; }

    public bool MoovingStoped => stoppingTimer > StopDelay;

    public void ResetStopingTimer() => stoppingTimer = 0f;

    /// <summary>Takes the current position, and the brain's acceleration and turning speed for the navigation agent.</summary>
    public void SetConstants()
    {
        lastPosition = Transform.Position;
        if (Linker is { NavAgent: { } agent, MainAI: { } brain })
            (agent.Acceleration, agent.AngularSpeed) = (brain.acceleration, brain.angularSpeed);
    }

    /// <summary>Measures the bot's speed, on the master only.</summary>
    public float CalculateNavVelocity()
    {
        if (!Network.ZARNetworkMain.IsMaster)
            return NavVelocity;

        var step = Vector3.Distance(Transform.Position, lastPosition);
        if (step > 0f)
        {
            (stoppingTimer, velocityCounter, tempVal) = (0f, velocityCounter + 1, tempVal + step / GameTime.Delta);
        }
        else
        {
            stoppingTimer += GameTime.Delta;
        }

        if (velocityCounter > 1)
            (NavVelocity, velocityCounter, tempVal) = (tempVal * 0.5f, 0, 0f);
        else if (stoppingTimer > StopDelay)
            NavVelocity = Maths.MoveTowards(NavVelocity, 0f, GameTime.Delta);

        lastPosition = Transform.Position;
        return NavVelocity;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        CalculateNavVelocity();
    }

    protected override void SetCharacteristicChangeEvents()
    {
        if (Info?.Find(CharacteristicType.MoveSpeed) is { } speed)
            speed.OnValueChange += UpdateNavigationSpeed;
        base.SetCharacteristicChangeEvents();
    }

    private void UpdateNavigationSpeed(float value, CharacteristicValueType type)
    {
        if (type == CharacteristicValueType.CurrentValue && Linker?.NavAgent is { } agent)
            agent.Speed = value;
    }
}
