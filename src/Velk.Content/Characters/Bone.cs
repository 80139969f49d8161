namespace Velk.Content.Characters;

/// <summary>The jointed parts of every character, each after its parent. A part's object bears its name.</summary>
public enum Bone
{
    Hips,
    Chest,
    Head,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    RightUpperArm,
    RightForearm,
    RightHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,
}
