namespace CustomAnatomy.BodyDamageReactor;

/// <summary>The parts of a body that react to hits each in their own way.</summary>
public enum BodyGroup
{
    Head = 0,
    Torso = 1,
    LeftArm = 2,
    RightArm = 3,
}
