/*
 * Keys the movement values in the settings tables; a new member needs a row in DefaultSettings, or
 * its lookup can throw.
 */
namespace CharacterModule;

/// <summary>The tuning values of a character's movement.</summary>
public enum CharacterVariableType
{
    gravity,
    jumpSpeed,
    slopeLimit,
    slopeLimitSurf,
    surfAcelerationCoef,
    surfJumpBoost,
    maxSurfBoost,
    backMoveSpeed,
    frontMoveSpeed,
    baseSideSpeed,
    scale,
    maxRollVelocity,
    minBackwardSpeed,
    decelerationAngle,
    characterHeight,
    characterWidth,
}
