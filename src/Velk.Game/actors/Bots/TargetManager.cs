using Calculations;

namespace ZidEzuVa;

/// <summary>
/// Chooses what a bot fights: it hears from the registry which characters are near, and from every cast who attacked,
/// and keeps a current target by attack priority, distance and sight, and the characters it offers the skill manager.
/// </summary>
public sealed class TargetManager : Component
{
    /// <summary>Degrees: the full width of the horizontal view cone.</summary>
    public float horizontalVisibilityAngle;

    /// <summary>Degrees: the full width of the second view cone.</summary>
    public float verticalVisibilityAngle;

    /// <summary>Metres: enemies closer than this are noticed without being seen.</summary>
    public float extraNoticeDistance;

    /// <summary>Metres: enemies closer than this are noticed when seen; also the length of the view ray.</summary>
    public float normaNoticelDistance;

    /// <summary>Seconds between refreshes of the sight of one character.</summary>
    public float rayCastCD = 0.5f;

    public LayerMask rayCastLayers = LayerMask.RayDefault;

    public WaitpointGenerateType waitpointGenerateType;

    private readonly Dictionary<ZARMarker, VisibilityState> targetVisibleState = [];
    private LinksController? linker;
    private float raycastTimer;

    public ZARMarker? CurTarget { get; set; }

    /// <summary>The current target's network view, or -1 without one.</summary>
    public int CurTargetViewId => CurTarget.OrNull()?.Get<Velk.Rooms.NetworkView>()?.ViewId ?? -1;

    public List<ZARMarker> PotentionalTargets { get; private set; } = [];

    public DestinationInfo? Destination { get; private set; }

    private LinksController? Linker => linker ??= Get<LinksController>();

    /// <summary>Registers the bot to hear of the characters near it.</summary>
    public void Initialize()
    {
        if (Linker is { } bot)
            BotsStorage.RegisterResponser(bot, UpdateTargetState);
    }

    public void UpdateTargetState(ZARMarker other, bool noticed)
    {
        if (noticed)
            OnTargetNoticed(other, false);
        else
            RemovePotentionalTarget(other);
    }

    /// <summary>A living character near, or one that attacked: it may become the target, and an attack is answered.</summary>
    public void OnTargetNoticed(ZARMarker? aggressor, bool aggressed)
    {
        if (aggressor is null || aggressor.IsGone() || !aggressor.IsAlive)
            return;

        SetTarget(aggressor, aggressed);
        if (aggressed)
            Linker?.SkillManager?.OnAggressed(aggressor);
    }

    /// <summary>The characters on offer, with their distances from the bot's body centre.</summary>
    public List<TargetInfo> GetPotentionalTargets()
    {
        var own = Linker?.BodyCenter.Position ?? Transform.Position;
        var found = new List<TargetInfo>();
        foreach (var each in PotentionalTargets)
        {
            if (!each.IsGone())
                found.Add(new TargetInfo(each, distance: Vector3.Distance(own, each.BodyCenter.Position)));
        }

        return found;
    }

    /// <summary>A random point of a waypoint for the bot's team; none where the scene offers no waypoint.</summary>
    public void ChangeDestination()
    {
        var point = WaitpointsController.Intance.OrNull()?.GetPoint(Linker?.teamId ?? 0, waitpointGenerateType);
        Destination = point.OrNull()?.GetPoint();
    }

    public void TargetLost()
    {
        if (CurTarget is { } lost)
        {
            RemovePotentionalTarget(lost);
            targetVisibleState[lost] = VisibilityState.NotInRange;
        }

        CurTarget = null;
    }

    /// <summary>Forgets the targets and the destination; what it has seen stays known.</summary>
    public void ResetTargets()
    {
        PotentionalTargets = [];
        Destination = null;
        CurTarget = null;
    }

    public void AddPotentionalTarget(ZARMarker target)
    {
        if (!PotentionalTargets.Contains(target))
            PotentionalTargets.Add(target);
    }

    public void RemovePotentionalTarget(ZARMarker target) => PotentionalTargets.Remove(target);

    public void SetTargetVisibleState(ZARMarker target) => targetVisibleState[target] = ComputeVisibility(target);

    public void SetTargetVisibleState(ZARMarker target, VisibilityState state) => targetVisibleState[target] = state;

    /// <summary>One timer serves every character: when it runs out, the character asked about is looked at again.</summary>
    public VisibilityState GetTargetVisibleState(ZARMarker target)
    {
        raycastTimer += GameTime.Delta;
        if (raycastTimer > rayCastCD)
        {
            raycastTimer = 0f;
            SetTargetVisibleState(target);
        }
        else if (!targetVisibleState.ContainsKey(target))
        {
            SetTargetVisibleState(target);
        }

        return targetVisibleState[target];
    }

    private void SetTarget(ZARMarker candidate, bool aggressed)
    {
        if (!candidate.IsAlive)
        {
            RemovePotentionalTarget(candidate);
            return;
        }

        var distance = Vector3.Distance(Transform.Position, candidate.Transform.Position);
        if (CurTarget is { } current && !current.IsGone())
        {
            if (candidate.AtackPriority < current.AtackPriority)
            {
                RemovePotentionalTarget(candidate);
                return;
            }

            if (candidate.AtackPriority == current.AtackPriority)
            {
                AddPotentionalTarget(candidate);
                if (distance >= Vector3.Distance(Transform.Position, current.Transform.Position))
                    return;
            }
        }

        var enemy = Linker is { } self && candidate.teamId != self.teamId;
        if (enemy && (aggressed || distance < extraNoticeDistance
            || (distance < normaNoticelDistance && GetTargetVisibleState(candidate) == VisibilityState.Visible && InSightNow(candidate))))
        {
            CurTarget = candidate;
            AddPotentionalTarget(candidate);
        }
    }

    /// <summary>
    /// Looks again before a target is taken on a stored sighting. The one timer refreshes only the character asked about, so
    /// the sighting of anyone but the target of a long fight is as old as the fight, and the enemy may be behind a wall by now.
    /// </summary>
    private bool InSightNow(ZARMarker candidate)
    {
        SetTargetVisibleState(candidate);
        return targetVisibleState[candidate] == VisibilityState.Visible;
    }

    private VisibilityState ComputeVisibility(ZARMarker target)
    {
        var brain = Linker?.MainAI;
        var head = brain?.head.OrNull() ?? Transform;
        var centre = Flat(target.BodyCenter.Position);
        var facing = Flat(head.Forward);
        var origin = Flat(head.Position);
        if (!MathPro.PointIsInVisibiltyAngle(origin, facing, centre, horizontalVisibilityAngle))
            return VisibilityState.NotInRange;
        if (!MathPro.PointIsInVisibiltyAngle(origin, facing, Flat(target.BodyUp.Position), verticalVisibilityAngle)
            && !MathPro.PointIsInVisibiltyAngle(origin, facing, Flat(target.BodyDown.Position), verticalVisibilityAngle))
        {
            return VisibilityState.NotInRange;
        }

        if (target.raycastTrigger.IsGone())
            return VisibilityState.RaycastError;

        var eye = brain?.eyeRayPoint.OrNull()?.Position ?? head.Position;
        var ray = new Ray(eye, Vector3.Normalize(target.raycastTrigger.Transform.Position - eye));
        // The bot's own body never blocks its sight, as it would when the target stands close and low.
        var own = SceneObject.Root;
        var first = Physics.RaycastAll(ray, normaNoticelDistance, rayCastLayers).Find(hit => hit.Collider.SceneObject.Root != own);
        return first.Collider == target.raycastTrigger ? VisibilityState.Visible : VisibilityState.RaycastError;
    }

    /// <summary>Both view cones are measured in the ground plane.</summary>
    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);
}
