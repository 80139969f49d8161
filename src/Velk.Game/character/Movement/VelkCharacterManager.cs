using Calculations;

namespace CharacterModule.Velk;

/// <summary>
/// The hop mode. Forward speed grows for as long as forward is held, survives jumps, and turns with the character.
/// Walls cut it, and a surf ramp turns its climb into a launch.
/// </summary>
public sealed class VelkCharacterManager : CharacterManager
{
    /// <summary>Speed carries over from step to step once it is this share of the front speed.</summary>
    private const float CarryingShare = 0.9f;
    private const float LeastCarryingInput = 0.1f;

    public bool autoRun;
    public bool moveOnlyIfGrounded;
    public bool acelerateOnlyIfGrounded;
    public bool acelerateOnlyInAutoRun;
    public bool acelerationEnabled = true;
    public bool autoRunFromDefaultSpeed;

    /// <summary>The share of its speed that it keeps when it meets a wall head-on.</summary>
    public float acelerationCollisionEffect = 0.6f;

    /// <summary>Degrees between its facing and a wall's normal beyond which the wall slows it.</summary>
    public float acelerationCollisionAngle = 90f;

    /// <summary>The weight of input that points another way than at take-off.</summary>
    public float heightAcelerationWeight = 1f;

    public List<AcelerationStep> acelerationSteps = [];

    private Vector3 beforeJumpVelocity;
    private float lastSurfVelocity;
    private float tempInput;
    private bool wasFrontInput;

    public bool AutoRun { get => autoRun; set => autoRun = value; }

    private float ForwardWeight => CalculateHeightAcelerationWeight(tempInput, beforeJumpVelocity.Z);

    /// <summary>
    /// That of the last step whose border lies below the speed, which counts as negative against the direction.
    /// </summary>
    public float Aceleration(float speed, float dir)
    {
        for (var i = acelerationSteps.Count - 1; i >= 0; i--)
        {
            if (acelerationSteps[i].speedBorder < speed * Maths.Sign(dir))
                return acelerationSteps[i].aceleration;
        }

        return 0f;
    }

    public float CalculateHeightAcelerationWeight(float tempInput, float beforeJumpVel) =>
        beforeJumpVel != 0f && Maths.Sign(beforeJumpVel) == Maths.Sign(tempInput) ? 1f : heightAcelerationWeight;

    /// <summary>Takes a push from the event bus, as [force, transform], if it is meant for this character.</summary>
    public void AddForce(object?[] data)
    {
        if (data is [Vector3 force, Transform target, ..] && target == Transform)
            AddForce(force);
    }

    /// <summary>The input that holds in the air goes too, or a respawn would run on until it lands.</summary>
    public override void Reset()
    {
        base.Reset();
        tempInput = 0f;
    }

    public override void OnFreefal()
    {
        base.OnFreefal();
        if (LastSurfState != SurfState.jumpedFromSurf)
            return;

        velocity.Y = MathF.Min(lastSurfVelocity * SurfJumpBoost, MaxSurfBoost);
        if (autoJump)
            (velocity.Y, jumpWasForced) = (MathF.Max(velocity.Y, JumpSpeed), true);
    }

    protected override void UpdateMooving()
    {
        if (TryRead(VariableType.ForceStop, out var stop) && MathF.Abs(stop.Z) > 0f)
        {
            tempVelocity.Z = MathF.Max(0f, tempVelocity.Z - Aceleration(tempVelocity.Z, stop.Z) * GameTime.Delta);
            Aim();
        }
        else if (IsOnRollingGround)
        {
            (velocity.X, velocity.Z) = (0f, 0f);
        }
        else if ((IsGrounded || !moveOnlyIfGrounded) && TryRead(VariableType.MoovingDirection, out var input))
        {
            Steer(input);
            Aim();
        }
    }

    protected override void NonSurfaceCollision(Contact hit)
    {
        if (LastSurfState == SurfState.surfing)
            return;

        var angle = SpeedExtensions.AngleBetweenVectors(Transform.Forward, hit.Normal) * MathPro.DegreeFactor;
        if (angle <= acelerationCollisionAngle)
            return;

        var grazing = 1f - (angle - 90f) / 90f;
        tempVelocity.Z *= acelerationCollisionEffect + grazing * (1f - acelerationCollisionEffect);
    }

    private void Steer(Vector3 input)
    {
        var moveSpeed = InputSpeed(input);
        if (IsGrounded)
            beforeJumpVelocity = input;

        // In the air the last forward input holds, so letting go does not end the jump.
        if (IsGrounded || MathF.Abs(input.Z) > 0f)
            tempInput = input.Z;
        if (autoRun && tempInput >= 0f)
            tempInput = 1f;

        UpdateForwardSpeed(moveSpeed);
        wasFrontInput = !IsGrounded && (wasFrontInput || tempInput > 0f);
        if (wasFrontInput)
            tempVelocity.Z = MathF.Max(0f, tempVelocity.Z);

        tempVelocity.X = -moveSpeed * input.X * CalculateHeightAcelerationWeight(input.X, beforeJumpVelocity.X);
    }

    /// <summary>Falls from the front speed to the backward one as the input turns past the deceleration angle.</summary>
    private float InputSpeed(Vector3 input)
    {
        var backwardness = Maths.InverseLerp(DecelerationAngle, 180f, Vectors.Angle(Vector3.UnitZ, input.Flat()));
        return Maths.Lerp(FrontMoveSpeed, MinBackwardSpeed, backwardness);
    }

    private void UpdateForwardSpeed(float moveSpeed)
    {
        var surfState = LastSurfState;
        CalculateMoovingVelocity(surfState == SurfState.runing ? 1f : SurfAcelerationCoef);
        if (surfState != SurfState.runing && LastSurfState == SurfState.surfing)
        {
            if (tempInput == 0f)
                tempVelocity.Z = 0f;
            if (Controller.Velocity.Y > 0f)
                lastSurfVelocity = Controller.Velocity.Y;
        }

        if (tempVelocity.Z >= 0f)
            return;

        if (!autoRun)
            tempVelocity.Z = moveSpeed * tempInput * ForwardWeight;
        else if (tempInput >= 0f)
            tempVelocity.Z = 0f;
    }

    private void CalculateMoovingVelocity(float acelerationCoef)
    {
        if (IsGrounded || !acelerateOnlyIfGrounded)
        {
            if (autoRun && autoRunFromDefaultSpeed && tempInput > 0f)
                tempVelocity.Z = FrontMoveSpeed;
            if (acelerationEnabled)
                tempVelocity.Z +=
                    tempInput * Aceleration(tempVelocity.Z, tempInput) * GameTime.Delta * ForwardWeight * acelerationCoef;
        }

        var carriesOver = acelerationSteps.Count > 0 && !acelerateOnlyInAutoRun
            && tempVelocity.Z >= CarryingShare * FrontMoveSpeed && tempInput >= LeastCarryingInput;
        if (!autoRun && !carriesOver && tempVelocity.Z >= 0f)
            tempVelocity.Z = tempInput * FrontMoveSpeed * ForwardWeight * acelerationCoef;
    }

    /// <summary>Points the whole horizontal velocity the way that it faces now.</summary>
    private void Aim() => velocity = ToWorld(tempVelocity) with { Y = velocity.Y };

    /// <summary>Above a speed in metres per second, an acceleration in metres per second squared.</summary>
    public sealed class AcelerationStep
    {
        public float speedBorder;
        public float aceleration;
    }
}
