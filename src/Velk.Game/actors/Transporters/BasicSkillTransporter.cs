namespace ZidEzuVa.BasicObjects;

/// <summary>
/// An object that carries one stage of a skill to its targets and casts it on what it strikes. Finished ones are switched
/// off and kept for the next cast of the same caster.
/// </summary>
public class BasicSkillTransporter : Component
{
    /// <summary>Seconds after launch at which it returns to its pool; 0 or less: never by time.</summary>
    public float destroyTime;

    public TargetDetectEvent onInitialize = new();
    public SceneEvent onDestroy = new();

    /// <summary>Homes on its target instead of flying straight.</summary>
    public bool selfGuided;

    public SkillManager? managerInfo { get; private set; }

    public Skill? skillInfo { get; private set; }

    /// <summary>Its own copy, so that a later cast of the same caster does not change what it strikes with.</summary>
    public CastInfo? castInfo { get; private set; }

    public int currentState { get; private set; }

    public int currentTarget { get; protected set; }

    public List<TargetInfo> targets { get; protected set; } = [];

    public List<Vector3> startDirections { get; protected set; } = [];

    public virtual bool MultiTargets => false;

    /// <summary>The stage being carried.</summary>
    protected ActivationState? State =>
        skillInfo is not null && currentState < skillInfo.activationStates.Count ? skillInfo.activationStates[currentState] : null;

    protected TargetInfo? CurrentTargetInfo => (uint)currentTarget < (uint)targets.Count ? targets[currentTarget] : null;

    public void ResetPosition(Vector3 position, Quaternion rotation) => (Transform.Position, Transform.Rotation) = (position, rotation);

    public void Initialize(Skill skill, int state, CastInfo cast, TargetInfo target, SkillManager manager)
    {
        SceneObject.Active = true;
        (managerInfo, skillInfo, castInfo, currentState, currentTarget) = (manager, skill, cast, state, 0);
        StopAllRoutines();
        if (cast.source is { } source && !source.IsGone())
            onInitialize.Invoke(new TargetInfo(source));

        CalculateTargets(target);
        if (destroyTime > 0f && SceneObject.Active)
            StartRoutine(ReturnLater());
    }

    public virtual void CalculateTargets(TargetInfo target)
    {
        targets = [target];
        AimAtEach();
    }

    public virtual void UpdateTransporting() { }

    /// <summary>Switches off and goes back to the pool of its caster's description.</summary>
    public virtual void DestroyTransporter()
    {
        SceneObject.Active = false;
        if (!managerInfo.IsGone() && State?.transpoterId is { } id
            && managerInfo.SkillsTranspoters.TryGetValue(id, out var description))
        {
            description.FreeTarget(this, MultiTargets);
        }

        onDestroy.Invoke();
    }

    /// <summary>A caster or a target that is gone ends the flight: there is nothing to strike for or at.</summary>
    protected override void OnUpdate()
    {
        if (managerInfo.IsGone() || CurrentTargetInfo is { marker: var marker } && marker.IsGone())
            DestroyTransporter();
    }

    /// <summary>Fixes the direction to each target at launch, unless it homes.</summary>
    protected void AimAtEach()
    {
        if (selfGuided)
            return;

        startDirections = [];
        foreach (var each in targets)
            startDirections.Add(DirectionTo(each));
    }

    protected Vector3 DirectionTo(TargetInfo target) =>
        Calculations.MathPro.GenerateDirection(Transform.Position, target.marker.BodyCenter.Position);

    private IEnumerable<Wait> ReturnLater()
    {
        yield return Wait.Seconds(destroyTime);
        DestroyTransporter();
    }
}
