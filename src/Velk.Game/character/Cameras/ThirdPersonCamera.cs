namespace CharacterModule;

/// <summary>
/// Follows a target from behind, and pulls in while its trigger is in an obstacle or one hides the target. However far it
/// wants to be, it never goes into or behind a solid: it stops just before the first one on its way out from the target.
/// </summary>
[UpdatesAfter(typeof(CharacterManager))]
public sealed class ThirdPersonCamera : BasicCamera
{
    /// <summary>It eases out again only this far from where it last touched an obstacle.</summary>
    private const float ClearanceMetres = 1f;

    public TargetInfo? target;
    public float MinDistance;
    public float _preferdDistance;

    /// <summary>The share of the way that pitch, yaw and roll go in each step.</summary>
    public Vector3 rotationDamping;
    public Vector3 positionSpacing;

    /// <summary>The most metres that it moves in a step.</summary>
    public float positionDamping;

    /// <summary>Per second.</summary>
    public float distanceDamping = 5f;

    /// <summary>The wanted pitch and roll; the yaw is the target's.</summary>
    public Vector3 targetAngle;
    public Vector3 disatnceCalculateCoeficent = Vector3.One;

    /// <summary>The layers of obstacles.</summary>
    public LayerMask bypassObjects;

    /// <summary>The layers of the solids that it keeps in front of.</summary>
    public LayerMask solidObjects;

    /// <summary>Metres that it keeps from a solid, enough for the corners of its near plane.</summary>
    public float solidClearance = 0.25f;

    private Vector3 targetAngleLerped = Vector3.Zero;
    private CollisionInfo? lastCollision;

    public float CalculatedDistance { get; private set; }

    public float PreferdDistance => _preferdDistance * Transform.LocalScale.Length();

    public bool TargetAvailable => Root is not null;

    /// <summary>The target's facing, tilted by the camera's own pitch.</summary>
    public Vector3 Direction => (Root ?? Transform).Forward with { Y = Transform.Forward.Y };

    private Transform? Root => target?.root.OrNull();

    public override void SetTarget(Transform target)
    {
        this.target = new TargetInfo { root = target };
        base.SetTarget(target);
    }

    public override void UpdateLook()
    {
        base.UpdateLook();
        ForceMoveToTarget();
    }

    public void ForceMoveToTarget()
    {
        if (Root is { } root)
            (Transform.Position, CalculatedDistance) = (root.Position, 0f);
    }

    public void RotationChanged(Vector3 value) => targetAngle = value;

    public void UpdatePositioning(bool force)
    {
        if (Root is not { } root)
            return;

        var wanted = root.Position - Direction.Normalized() * CalculatedDistance * disatnceCalculateCoeficent;
        var wantedAngles = targetAngle with { Y = root.Angles.Y };
        for (var axis = 0; axis < 3; axis++)
            targetAngleLerped[axis] = Maths.LerpAngle(targetAngleLerped[axis], wantedAngles[axis], rotationDamping[axis]);

        Transform.LocalAngles = targetAngleLerped;
        var position = (force ? wanted : Maths.MoveTowards(Transform.Position, wanted, positionDamping)) + positionSpacing;
        Transform.Position = KeptClear(root.Position, position);
    }

    protected override void OnUpdate()
    {
        UpdatePositioning(force: false);
        CalculatedDistance = Maths.Lerp(CalculatedDistance, WantedDistance(), GameTime.Delta * distanceDamping);
    }

    protected override void OnTriggerStayed(Collider other)
    {
        if (CheckObstacle(other))
            lastCollision = new CollisionInfo(Transform.Position, WasExit: false);
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (CheckObstacle(other) && lastCollision is { } collision)
            lastCollision = collision with { WasExit = true };
    }

    /// <summary>
    /// Rolls a ball of the clearance out from the target's middle, up through the point that it looks over and on to the
    /// camera's place, and stops it at the first solid. The distance eases out again from where it stopped, not at once.
    /// </summary>
    private Vector3 KeptClear(Vector3 middle, Vector3 position)
    {
        if (solidObjects == default)
            return position;

        Reach(middle, middle + positionSpacing, out var pivot);
        if (Reach(pivot, position, out var kept))
            CalculatedDistance = MathF.Min(CalculatedDistance, Vector3.Distance(pivot, kept));

        return kept;
    }

    /// <summary>Whether a solid stops the ball before it gets from one point to the other.</summary>
    private bool Reach(Vector3 from, Vector3 to, out Vector3 reached)
    {
        var way = to - from;
        var length = way.Length();
        reached = to;
        if (length == 0f || !Physics.SphereCast(new Ray(from, way), solidClearance, out var hit, length, solidObjects))
            return false;

        reached = from + way * (hit.Distance / length);
        return true;
    }

    private float WantedDistance()
    {
        if (lastCollision is not { } collision)
            return PreferdDistance;
        if (!collision.WasExit || target?.IsVisibleFrom(Transform, bypassObjects) == false)
            return MinDistance;

        return Vector3.Distance(Transform.Position, collision.LastPosition) <= ClearanceMetres
            ? CalculatedDistance
            : PreferdDistance;
    }

    /// <summary>Touching the target itself, or having none, forgets the last obstacle.</summary>
    private bool CheckObstacle(Collider other)
    {
        if (Root is { } root && other.Transform != root)
            return bypassObjects.Contains(other.SceneObject.Layer);

        lastCollision = null;
        return false;
    }

    /// <summary>What the camera follows.</summary>
    public sealed class TargetInfo
    {
        public Transform? root;

        /// <summary>The ray has no end, so an obstacle behind the camera hides the target too.</summary>
        public bool IsVisibleFrom(Transform camera, LayerMask mask) =>
            root.IsGone()
            || !Physics.Raycast(new Ray(root.Position, camera.Position - root.Position), out var hit, mask: mask)
            || hit.Transform == camera
            || hit.Transform == root;
    }

    /// <summary>Where the camera was when it last overlapped an obstacle.</summary>
    private readonly record struct CollisionInfo(Vector3 LastPosition, bool WasExit);
}
