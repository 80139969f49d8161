/*
 * Reads the movement tunings through GetFloat afresh at each access, so a changed temporary value,
 * multiplier or scene table takes effect at the next read.
 */
namespace CharacterModule;

public partial class CharacterManager
{
    public float Gravity => GetFloat(CharacterVariableType.gravity);

    public float JumpSpeed => GetFloat(CharacterVariableType.jumpSpeed);

    public float MaxRoll => GetFloat(CharacterVariableType.maxRollVelocity);

    public float SlopeLimit => GetFloat(CharacterVariableType.slopeLimit);

    public float SlopeLimitSurf => GetFloat(CharacterVariableType.slopeLimitSurf);

    public float SurfAcelerationCoef => GetFloat(CharacterVariableType.surfAcelerationCoef);

    public float SurfJumpBoost => GetFloat(CharacterVariableType.surfJumpBoost);

    /// <summary>
    /// Caps the launch off a ramp: with the built-in values a climb of 1 m/s gives 1 * 5 = 5, while
    /// one of 3 gives 15, cut to 10.
    /// </summary>
    public float MaxSurfBoost => GetFloat(CharacterVariableType.maxSurfBoost);

    public float BackMoveSpeed => GetFloat(CharacterVariableType.backMoveSpeed);

    public float FrontMoveSpeed => GetFloat(CharacterVariableType.frontMoveSpeed);

    public float BaseSideSpeed => GetFloat(CharacterVariableType.baseSideSpeed);

    public float MinBackwardSpeed => GetFloat(CharacterVariableType.minBackwardSpeed);

    public float DecelerationAngle => GetFloat(CharacterVariableType.decelerationAngle);
}
