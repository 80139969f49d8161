using Calculations;

namespace CharacterModule;

public partial class CharacterManager
{
    private const float GroundClearanceMetres = 0.1f;

    private SurfaceInfo? _lastMoovingSurface;
    private SurfState lastSurfState;

    /// <summary>The ground that it touched last, while that exists.</summary>
    public SurfaceInfo? LastMoovingSurface
    {
        get
        {
            if (_lastMoovingSurface is not null && _lastMoovingSurface.hit.Collider.IsGone())
                _lastMoovingSurface = null;

            return _lastMoovingSurface;
        }
        set => _lastMoovingSurface = value;
    }

    public bool IsGrounded => LastMoovingSurface is not null && Controller.IsGrounded;

    /// <summary>
    /// Only the first read after a ramp is left answers <see cref="SurfState.jumpedFromSurf"/>: an extra one eats the launch.
    /// </summary>
    protected SurfState LastSurfState => lastSurfState = LastMoovingSurface switch
    {
        _ when !surfEnabled => SurfState.runing,
        { } ground => surfLayer.Contains(ground.hit.Collider.SceneObject.Layer) ? SurfState.surfing : SurfState.runing,
        null => lastSurfState == SurfState.surfing ? SurfState.jumpedFromSurf : SurfState.runing,
    };

    /// <summary>Reads <see cref="LastSurfState"/>.</summary>
    protected float CalculatedSlopeLimit => LastSurfState == SurfState.runing ? SlopeLimit : SlopeLimitSurf;

    /// <summary>Whether it holds ground too steep to stand on.</summary>
    protected bool IsOnRollingGround => LastMoovingSurface is { } ground && ground.IsRolling(CalculatedSlopeLimit);

    public bool CheckIfSurface(Contact hit) => hit.Point.Y < Controller.Bottom(Scale);

    /// <summary>Drops it onto what lies beneath. That sinks the capsule, and its first move lifts it out.</summary>
    public void RefreshGroundWaiting()
    {
        var position = Transform.Position;
        if (Physics.Raycast(new Ray(position, -Transform.Up), out var hit))
            Transform.Position =
                position with { Y = hit.Point.Y + GroundClearanceMetres + position.Y - Controller.Bottom(Scale) };
    }

    protected override void OnContact(Contact contact)
    {
        if (CheckIfSurface(contact))
        {
            if (LastMoovingSurface is { } held && held.hit.Transform == contact.Transform)
            {
                held.hit = contact;
                return;
            }

            LastMoovingSurface = new SurfaceInfo(contact, Controller);
            if (!IsOnRollingGround)
                return;
        }

        NonSurfaceCollision(contact);
    }

    /// <summary>It has touched a wall, or ground too steep to stand on.</summary>
    protected virtual void NonSurfaceCollision(Contact hit) { }

    /// <summary>One piece of ground under the character, and how that moves.</summary>
    public sealed class SurfaceInfo(Contact contact, CapsuleController controller)
    {
        public Contact hit = contact;

        private Vector3? lastPosition;
        private Vector3? lastAngle;

        /// <summary>How far the ground has moved since the last read; zero at the first.</summary>
        public Vector3 LastMoveVelocity => ChangeSince(ref lastPosition, hit.Transform.Position);

        /// <summary>How far the ground has turned since the last read; zero at the first.</summary>
        public Vector3 LastAngleUpdate => ChangeSince(ref lastAngle, hit.Transform.Angles);

        public bool IsRolling(float slopeLimit) =>
            SpeedExtensions.AngleBetweenVectors(hit.Normal, controller.Transform.Up) * MathPro.DegreeFactor >= slopeLimit;

        private static Vector3 ChangeSince(ref Vector3? last, Vector3 now)
        {
            var change = now - (last ?? now);
            last = now;
            return change;
        }
    }
}
