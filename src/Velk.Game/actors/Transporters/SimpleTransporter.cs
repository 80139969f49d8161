/*
 * Brings a skill stage to its targets, with every kind of strike going through SimulateDamage.
 * CalculateTargets ends in Spread, which strikes at once or starts a routine that strikes in turn.
 * For transporting, Spread does nothing: OnUpdate moves the object, and a trigger contact or a
 * distance check finds whom to strike. A strike that hits somebody ends in OnDamageFinish, which
 * destroys the transporter here and which a subclass can override to go on to its next target.
 */
namespace ZidEzuVa.BasicObjects;

/// <summary>A transporter that strikes at launch, one target after another, or when it reaches a target in flight.</summary>
public class SimpleTransporter : BasicSkillTransporter
{
    /// <summary>When it strikes.</summary>
    public enum CollisionDetectType
    {
        trigger = 0,
        distance = 1,
    }

    /// <summary>Whom it may strike.</summary>
    public enum DamageTargetFilter
    {
        currentTarget = 0,
        onlyStartTargets = 1,
        anybody = 2,
    }

    /// <summary>How it reaches its targets.</summary>
    public enum SpreadType
    {
        instantly = 0,
        delayed = 1,
        transporting = 2,
    }

    public CollisionDetectType collisionDetectType;
    public DamageTargetFilter damageTargetFilter;
    public SpreadType spreadType;

    /// <summary>Metres, for distance detection.</summary>
    public float detectDistance = 1f;

    /// <summary>Metres a second in flight; for delayed spreading, the seconds between two targets.</summary>
    public float speed;

    public TargetDetectEvent onTargetCollision = new();

    public override void CalculateTargets(TargetInfo target)
    {
        // Spread reads the target list, so the base call has to come before it.
        base.CalculateTargets(target);
        Spread();
    }

    public override void UpdateTransporting()
    {
        if (CurrentTargetInfo is not { } aim)
            return;

        // Self-guided flight aims afresh on each update and so follows a moving target. Otherwise
        // the stored direction is used, which needs an entry at the index of the current target.
        // With a direction of length 1, a speed of 10 and a step of 0.02 seconds, it moves 0.2
        // metres.
        var direction = selfGuided ? DirectionTo(aim) : startDirections[currentTarget];
        Transform.Position += direction * speed * GameTime.Delta;
    }

    /// <summary>Casts the carried stage on the character struck, and on those around it when the stage has a Range.</summary>
    public virtual void SimulateDamage(ZARMarker? baseTarget)
    {
        if (baseTarget is null || baseTarget.IsGone() || castInfo is null || State is not { } state)
            return;

        // With a Range, the search is around the struck body and can find characters outside the
        // target list. Without one, only entries of the list with this marker count.
        var struck = state.Find(CharacteristicType.Range) is { } range
            ? BotsStorage.GetTargetsInRange(baseTarget.BodyCenter.Position, range.CurrentValue)
            : targets.FindAll(each => each.marker == baseTarget);
        var remaining = DamageController.FilterTargets(castInfo, struck);
        // Returning before OnDamageFinish keeps the transporter going after a contact that hits
        // nobody.
        if (remaining.Count == 0)
            return;

        foreach (var each in remaining)
            onTargetCollision.Invoke(each);
        DamageController.Cast(castInfo, remaining, null);
        // This comes last because it may destroy the transporter or move on to another target.
        OnDamageFinish();
    }

    public virtual void OnDamageFinish() => DestroyTransporter();

    protected void Spread()
    {
        if (spreadType == SpreadType.instantly)
        {
            // The loop runs over a copy, so a strike or a listener may change the list meanwhile.
            foreach (var each in targets.ToArray())
                SimulateDamage(each.marker);
        }
        else if (spreadType == SpreadType.delayed && SceneObject.Active)
        {
            StartRoutine(StrikeInTurn());
        }
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!SceneObject.Active || spreadType != SpreadType.transporting)
            return;

        UpdateTransporting();
        if (collisionDetectType == CollisionDetectType.distance)
            DetectDistanceCollision();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (collisionDetectType != CollisionDetectType.trigger || !SceneObject.Active)
            return;

        var counts = damageTargetFilter switch
        {
            DamageTargetFilter.currentTarget => CurrentTargetInfo?.marker.SceneObject == other.SceneObject,
            DamageTargetFilter.onlyStartTargets => targets.Exists(each => each.marker.SceneObject == other.SceneObject),
            _ => true,
        };
        if (counts)
            SimulateDamage(other.SceneObject.Get<ZARMarker>());
    }

    private void DetectDistanceCollision()
    {
        if (damageTargetFilter == DamageTargetFilter.currentTarget)
        {
            // The limit itself does not count: with a detectDistance of 1, a target at 0.9 metres
            // is struck and one at 1 metre is not.
            if (CurrentTargetInfo is { } aim && Vector3.Distance(Transform.Position, aim.marker.BodyCenter.Position) < detectDistance)
                SimulateDamage(aim.marker);
            return;
        }

        // Takes the first target in list order that is close enough, not the nearest, and stops
        // there, so one check makes at most one strike.
        foreach (var each in targets)
        {
            if (!each.marker.IsGone() && Vector3.Distance(Transform.Position, each.marker.BodyCenter.Position) < detectDistance)
            {
                SimulateDamage(each.marker);
                return;
            }
        }
    }

    private IEnumerable<Wait> StrikeInTurn()
    {
        var inTurn = targets.ToArray();
        for (var i = 0; i < inTurn.Length; i++)
        {
            // The first target is struck without a wait. At a speed of 0.5, the third one's turn
            // comes after two waits, 1 second in, if the routine is still running.
            if (i > 0)
                yield return Wait.Seconds(speed);
            SimulateDamage(inTurn[i].marker);
        }
    }
}
