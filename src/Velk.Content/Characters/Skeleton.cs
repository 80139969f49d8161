namespace Velk.Content.Characters;

/// <summary>
/// The measures that all characters share, in metres. At rest one stands on the origin, faces +z and lets its limbs hang,
/// and no joint is turned.
/// </summary>
public static class Skeleton
{
    public const float UpperArmLength = 0.29f;
    public const float ForearmLength = 0.27f;
    public const float ThighLength = 0.42f;
    public const float ShinLength = 0.4f;
    public const float AnkleHeight = 0.09f;
    public const float HipsHeight = 0.96f;

    public static IReadOnlyList<Joint> Joints { get; } =
    [
        new(Bone.Hips, null, new(0f, HipsHeight, 0f), Bounds.Around(Vector3.Zero, new(0.34f, 0.22f, 0.24f))),
        new(Bone.Chest, Bone.Hips, new(0f, 0.1f, 0f), Bounds.Around(new(0f, 0.22f, 0f), new(0.4f, 0.44f, 0.28f))),
        new(Bone.Head, Bone.Chest, new(0f, 0.44f, 0f), Bounds.Around(new(0f, 0.17f, 0f), new(0.28f, 0.32f, 0.3f))),
        .. Arm(Bone.LeftUpperArm, -1f),
        .. Arm(Bone.RightUpperArm, 1f),
        .. Leg(Bone.LeftThigh, -1f),
        .. Leg(Bone.RightThigh, 1f),
    ];

    /// <summary>The middle of a fist, in its hand's space.</summary>
    public static Vector3 GripOffset => new(0f, -0.06f, 0f);

    /// <summary>Turns a held item so that it points where the fingers do, with its top at the thumb.</summary>
    public static Quaternion GripRotation => Rotations.FromAngles(90f, 0f, 0f);

    public static Joint Of(Bone bone) => Joints[(int)bone];

    /// <summary>Where an elbow points: down, out and back. The side is -1 for left and 1 for right.</summary>
    public static Vector3 ElbowDirection(float side) => new(0.45f * side, -0.6f, -0.65f);

    private static Joint[] Arm(Bone upper, float side) =>
    [
        new(upper, Bone.Chest, new(0.24f * side, 0.36f, 0f), Hanging(0.14f, UpperArmLength)),
        new(upper + 1, upper, new(0f, -UpperArmLength, 0f), Hanging(0.12f, ForearmLength)),
        new(upper + 2, upper + 1, new(0f, -ForearmLength, 0f), Hanging(0.1f, 0.12f)),
    ];

    private static Joint[] Leg(Bone thigh, float side) =>
    [
        new(thigh, Bone.Hips, new(0.105f * side, -0.05f, 0f), Hanging(0.18f, ThighLength)),
        new(thigh + 1, thigh, new(0f, -ThighLength, 0f), Hanging(0.15f, ShinLength)),
        new(thigh + 2, thigh + 1, new(0f, -ShinLength, 0f), Bounds.Around(new(0f, -0.03f, 0.05f), new(0.14f, 0.12f, 0.28f))),
    ];

    private static Bounds Hanging(float width, float length) =>
        Bounds.Around(new(0f, -length / 2f, 0f), new(width, length, width));
}

/// <summary>Where a part hangs on its parent, and the box that it fills in its own space: for hit zones and ragdolls.</summary>
public readonly record struct Joint(Bone Bone, Bone? Parent, Vector3 Offset, Bounds Box);
