using Calculations;
using CommonClasses.Events;
using DataManagingSystem;
using Gameplay;
using static Gameplay.StatesController;

namespace CharacterModule;

/// <summary>
/// Moves the player's character with one capsule move a step: its own velocity, pushes, the slide down steep ground and the
/// motion of the ground that carries it.
/// </summary>
public partial class CharacterManager : CharacterSettingsController
{
    /// <summary>The id under which the forward speed is shown.</summary>
    public const string SpeedId = "ControllerCurrentSpeed";

    private const float SpeedCooldownSeconds = 0.1f;
    private const float NonPhysicalPauseSeconds = 0.1f;

    // Metres per second.
    private const float RestingSpeed = 0.1f;
    private const float LandingSpeed = -3f;

    public BoolEventGroup onActivate = new();
    public StatesController statesController = null!;
    public LayerMask surfLayer;
    public bool autoJump;
    public bool surfEnabled;

    /// <summary>Its own velocity, in the world.</summary>
    protected Vector3 velocity;

    /// <summary>Its own velocity as it sees it: x to the left and z forward.</summary>
    protected Vector3 tempVelocity;

    /// <summary>It leaves the ground by a jump, so that is no free fall.</summary>
    protected bool jumpWasForced;

    private Vector3 externalVelocity;
    private Vector3 rollingVelocity;
    private Vector3 surfaceVelocity;
    private Vector3 lastRotateAngle;
    private bool activated;
    private bool jumpRequested;
    private float tempHeight;
    private float lastForceTimer;

    public CapsuleController Controller => field = field.OrNull() ?? SceneObject.Require<CapsuleController>();

    public CameraManager? CameraManager => field = field.OrNull() ?? Get<CameraManager>();

    public CharacterInputController InputController => field = field.OrNull() ?? SceneObject.Require<CharacterInputController>();

    public bool AutoJump { get => autoJump; set => autoJump = value; }

    public bool IsPaused { get; set; }

    /// <summary>What keeps it still besides the pause, each until it lets go: so that unpausing frees it from none of them.</summary>
    public Holds Held { get; private set; }

    /// <summary>Metres per second.</summary>
    public float ForwardSpeed => tempVelocity.Z;

    public bool IsCrouching
    {
        get;
        set
        {
            field = value;
            Controller.Height = value ? tempHeight / 2f : tempHeight;
        }
    }

    private string RunOrIdle => Controller.Velocity.Length() > RestingSpeed ? "run" : "idle";

    public virtual void Activate(bool value)
    {
        activated = value;
        onActivate.Invoke(value);
        if (!value)
            Controller.Move(Vector3.Zero);
    }

    public void Hold(Holds hold, bool isHeld) => Held = isHeld ? Held | hold : Held & ~hold;

    /// <summary>Brings it to rest.</summary>
    public virtual void Reset()
    {
        externalVelocity = rollingVelocity = velocity = tempVelocity = Vector3.Zero;
        LastMoovingSurface = null;
    }

    /// <summary>Asks for a jump, which waits for ordinary ground. In the air it does nothing.</summary>
    public void ForceJump() => jumpRequested |= IsGrounded;

    /// <summary>A push fades in the air, and is lost on the ground.</summary>
    public virtual void AddForce(Vector3 force) => externalVelocity += force;

    public virtual void AddForwardForce(float force) => externalVelocity += Transform.Forward * force;

    /// <summary>Shifts it by one step of a velocity, through anything, and holds it there for a moment.</summary>
    public virtual void AddNonPhysicalForce(Vector3 vector)
    {
        lastForceTimer = NonPhysicalPauseSeconds;
        Controller.Enabled = false;
        Transform.Position += vector * GameTime.Delta;
    }

    /// <summary>It has lost the ground without a jump.</summary>
    public virtual void OnFreefal() => velocity.Y = 0f;

    protected override void OnStarted()
    {
        base.OnStarted();
        tempHeight = Controller.Height;
        RefreshGroundWaiting();
    }

    protected override void OnUpdate()
    {
        if (!activated || IsPaused || Held != Holds.None)
            return;

        if (lastForceTimer > 0f)
        {
            lastForceTimer -= GameTime.Delta;
            return;
        }

        Controller.Enabled = true;
        UpdateMooving();
        UpdateRotation();
        UpdateJumping();
        if (IsGrounded)
            StayOn(LastMoovingSurface!);
        else
            Fly();

        Controller.SlopeLimit = SurfsOrJustLeftRamp() ? SlopeLimitSurf : SlopeLimit;
        Move();
        ReportSpeed();
        if (Input.WasPressed(Key.J) || Input.IsHeld(Key.Space))
            ForceJump();
    }

    protected virtual void UpdateMooving()
    {
        if (!IsGrounded || !TryRead(VariableType.MoovingDirection, out var input))
            return;

        tempVelocity = new Vector3(-input.X * BaseSideSpeed, input.Y, input.Z * (input.Z > 0f ? FrontMoveSpeed : BackMoveSpeed));
        velocity = ToWorld(tempVelocity);
    }

    protected virtual void UpdateRotation()
    {
        if (!TryRead(VariableType.CameraLook, out var look) || CameraManager is not { } cameras)
            return;

        cameras.RotateCamera(look);
        var angles = Transform.Angles;
        var turn = angles.Y - lastRotateAngle.Y;
        lastRotateAngle = angles;
        statesController.UpdateParameter("rotate_direction", turn);
        var reaction = (turn != 0f, IsCrouching) switch
        {
            (true, true) => "crouch_rotating",
            (true, false) => "rotating",
            (false, true) => "crouching",
            (false, false) => "none",
        };
        statesController.SetState(StateType.Reactions, reaction, sync: true);
    }

    protected virtual void UpdateJumping()
    {
        if (!IsGrounded)
        {
            velocity.Y -= Gravity * GameTime.Delta;
            return;
        }

        if (IsOnRollingGround)
            return;

        jumpWasForced = false;
        if (!autoJump && !jumpRequested)
            JumpByInput();
        else if (LastSurfState == SurfState.runing)
            (jumpWasForced, velocity.Y, jumpRequested) = (true, JumpSpeed, false);
    }

    protected bool TryRead(VariableType variable, out Vector3 value) =>
        InputController.variables.TryGetValue(variable, out value);

    /// <summary>For an upright character this basis is its own inverse, so it turns local into world.</summary>
    protected Vector3 ToWorld(Vector3 local) =>
        MathPro.CalculateVelocityDirection(local, -Transform.Right, -Transform.Up, Transform.Forward);

    private void JumpByInput()
    {
        if (!TryRead(VariableType.Jump, out var jump))
            return;

        for (var axis = 0; axis < 3; axis++)
        {
            if (jump[axis] > 0f)
                (velocity[axis], jumpWasForced) = (JumpSpeed * jump[axis], true);
        }

        InputController.UpdateControllerVariable(VariableType.Jump, Vector3.Zero);
    }

    private void StayOn(SurfaceInfo ground)
    {
        externalVelocity = Vector3.Zero;
        var isSurfing = LastSurfState == SurfState.surfing;

        // The slide grows by the step, not by the second.
        var rolls = !isSurfing && IsOnRollingGround;
        rollingVelocity = rolls
            ? rollingVelocity - SpeedExtensions.InclinedAceleration(ground.hit.Normal, Gravity, SlopeLimit, 0f)
            : default;

        surfaceVelocity = ground.LastMoveVelocity;
        if (ground.LastAngleUpdate.Y is var turn and not 0f)
            Transform.Angles += Vector3.UnitY * turn;

        SetMovementState(GroundState(isSurfing));
    }

    private string GroundState(bool isSurfing)
    {
        if (!isSurfing)
            return rollingVelocity.Length() > RestingSpeed ? "rolling" : RunOrIdle;

        return tempVelocity.Z switch
        {
            > RestingSpeed => "surfing",
            < -RestingSpeed => "run",
            _ => "idle",
        };
    }

    private void Fly()
    {
        surfaceVelocity = Vector3.Zero;
        if (LastMoovingSurface is not null)
        {
            LastMoovingSurface = null;
            if (!jumpWasForced)
                OnFreefal();
        }

        if (velocity.Y > 0f)
            SetMovementState("jump");
        else if (velocity.Y < LandingSpeed)
            SetMovementState("landing");
    }

    /// <summary>Two reads, as the launch depends on how many there are: only the first after a ramp sees it left.</summary>
    private bool SurfsOrJustLeftRamp() => LastSurfState == SurfState.surfing || LastSurfState == SurfState.jumpedFromSurf;

    private void Move()
    {
        externalVelocity = Maths.Lerp(externalVelocity, Vector3.Zero, GameTime.Delta);
        if (rollingVelocity != Vector3.Zero)
            (velocity.X, velocity.Z) = (0f, 0f);

        var finalRolVel = Vector3.Clamp(rollingVelocity, new Vector3(-MaxRoll), new Vector3(MaxRoll));
        var finalVelocity = velocity + externalVelocity + finalRolVel;
        Controller.Move(finalVelocity * GameTime.Delta + surfaceVelocity);
    }

    private void ReportSpeed()
    {
        statesController.UpdateParameter("forward_velocity", tempVelocity.Z);
        statesController.UpdateParameter("slide_velocity", tempVelocity.X);
        DataManager.UpdateData(SpeedId, tempVelocity.Z, SpeedCooldownSeconds);
    }

    private void SetMovementState(string name) => statesController.SetState(StateType.Mooving, name, sync: true);

    /// <summary>The reasons for which a character waits where it is.</summary>
    [Flags]
    public enum Holds
    {
        None = 0,

        /// <summary>At the start, until the race begins.</summary>
        RaceStart = 1,

        /// <summary>While its player watches another.</summary>
        Watching = 2,
    }
}
