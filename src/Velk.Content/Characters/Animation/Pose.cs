namespace Velk.Content.Characters;

/// <summary>
/// A pose told by where the hands and feet are; the joints between follow. Feet are placed on the ground's axes.
/// Hands are placed as if the hips stood at rest, and go along with them.
/// </summary>
internal sealed record Pose
{
    /// <summary>How far the hips are from their place at rest.</summary>
    public Vector3 Shift { get; init; }

    public Vector3 Hips { get; init; }

    public Vector3 Chest { get; init; }

    /// <summary>The head's angles against the figure's own axes, however the body is turned.</summary>
    public Vector3 Gaze { get; init; }

    public Place LeftHand { get; init; }

    public Place RightHand { get; init; }

    public Place LeftFoot { get; init; }

    public Place RightFoot { get; init; }

    public Vector3 HipsPosition => Skeleton.Of(Bone.Hips).Offset + Shift;

    /// <summary>The local rotation of each <see cref="Bone"/>.</summary>
    public Quaternion[] Solve()
    {
        var (hips, chest) = (Rotations.FromAngles(Hips), Rotations.FromAngles(Chest));
        return
        [
            hips,
            chest,
            Quaternion.Inverse(hips * chest) * Rotations.FromAngles(Gaze),
            .. SolveArm(Bone.LeftUpperArm, LeftHand, -1f, Quaternion.Inverse(chest)),
            .. SolveArm(Bone.RightUpperArm, RightHand, 1f, Quaternion.Inverse(chest)),
            .. SolveLeg(Bone.LeftThigh, LeftFoot, Quaternion.Inverse(hips)),
            .. SolveLeg(Bone.RightThigh, RightFoot, Quaternion.Inverse(hips)),
        ];
    }

    private static Quaternion[] SolveArm(Bone upperArm, Place fist, float side, Quaternion toChest)
    {
        var goal = toChest.Turn(fist.Position - Skeleton.Of(Bone.Hips).Offset - Skeleton.Of(Bone.Chest).Offset);
        Quaternion? hand = fist.Angles is { } angles ? toChest * Rotations.FromAngles(angles) / Skeleton.GripRotation : null;
        var wrist = goal - (hand?.Turn(Skeleton.GripOffset) ?? Vector3.Zero);
        var (upper, lower) = SolveLimb(upperArm, wrist, Skeleton.ElbowDirection(side), frontSign: -1f);
        return [upper, Quaternion.Inverse(upper) * lower, Quaternion.Inverse(lower) * (hand ?? lower)];
    }

    private Quaternion[] SolveLeg(Bone thigh, Place sole, Quaternion toHips)
    {
        var angles = sole.Angles ?? Vector3.Zero;
        var ankle = toHips.Turn(sole.Position + Vector3.UnitY * Skeleton.AnkleHeight - HipsPosition);
        var knee = toHips.Turn(new Vector3(Maths.Sin(angles.Y), 0.25f, Maths.Cos(angles.Y)));
        var (upper, lower) = SolveLimb(thigh, ankle, knee, frontSign: 1f);
        return [upper, Quaternion.Inverse(upper) * lower, Quaternion.Inverse(lower) * toHips * Rotations.FromAngles(angles)];
    }

    /// <summary>
    /// Both pieces in their parent's space, hinged on one axis. A knee bends to the front and an elbow to the back.
    /// </summary>
    private static (Quaternion Upper, Quaternion Lower) SolveLimb(Bone upper, Vector3 goal, Vector3 bend, float frontSign)
    {
        var root = Skeleton.Of(upper).Offset;
        var middle = LimbIk.MiddleJoint(root, goal, -Skeleton.Of(upper + 1).Offset.Y, -Skeleton.Of(upper + 2).Offset.Y, bend);
        var hinge = Vector3.Cross(root - goal, bend * frontSign);
        return (Hanging(root - middle), Hanging(middle - goal));

        Quaternion Hanging(Vector3 up) => Rotations.Looking(Vector3.Cross(hinge, up), up);
    }
}

/// <summary>Where a fist or a sole is. A fist's angles are those of what it holds; without any, it follows its forearm.</summary>
internal readonly record struct Place(Vector3 Position, Vector3? Angles = null)
{
    public Place(float x, float y, float z) : this(new Vector3(x, y, z)) { }

    public Place Turned(float pitch, float yaw = 0f, float roll = 0f) => this with { Angles = new Vector3(pitch, yaw, roll) };

    public Place Moved(float x, float y, float z) => this with { Position = Position + new Vector3(x, y, z) };

    /// <summary>The same place for the other side of the body.</summary>
    public Place Mirrored() => new(Position with { X = -Position.X }, Angles * new Vector3(1f, -1f, -1f));
}
