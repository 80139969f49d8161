namespace SimpleRagdoll;

/// <summary>The kinds of body parts that a simple ragdoll pushes.</summary>
public enum BodyParts
{
    Head = 0,
    Torso = 1,
    Belt = 2,
    LeftThigh = 3,
    LeftShin = 4,
    RightThigh = 5,
    RightShin = 6,
    LeftUpperArm = 7,
    LeftForeArm = 8,
    RightUpperArm = 9,
    RightForeArm = 10,
    None = 11,
}
