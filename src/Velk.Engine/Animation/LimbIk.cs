namespace Velk.Engine;

/// <summary>
/// Bends a limb of two pieces so that its end reaches a place in the world. A partial weight needs clips that pose the limb
/// afresh in every step.
/// </summary>
public sealed class LimbIk
{
    public required Transform Upper { get; init; }

    public required Transform Lower { get; init; }

    public required Transform End { get; init; }

    /// <summary>Where the middle joint points, in the space of the limb's parent.</summary>
    public Vector3 BendDirection { get; init; } = -Vector3.UnitY;

    public Vector3 Position { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public float PositionWeight { get; set; }

    public float RotationWeight { get; set; }

    /// <summary>Pins the end to a target's present place and turn.</summary>
    public void PinTo(Transform target)
    {
        (Position, Rotation) = (target.Position, target.Rotation);
        PositionWeight = RotationWeight = 1f;
    }

    public void Release() => PositionWeight = RotationWeight = 0f;

    /// <summary>Where the middle joint lies when a limb reaches for a goal; it is straight when the goal is too far.</summary>
    public static Vector3 MiddleJoint(Vector3 root, Vector3 goal, float upperLength, float lowerLength, Vector3 bendDirection)
    {
        var direction = (goal - root).Normalized();
        var distance = Maths.Clamp(Vector3.Distance(root, goal), MathF.Abs(upperLength - lowerLength), upperLength + lowerLength);
        var imbalance = upperLength * upperLength - lowerLength * lowerLength;
        var along = distance > 0f ? (distance + imbalance / distance) / 2f : 0f;
        var aside = MathF.Sqrt(MathF.Max(0f, upperLength * upperLength - along * along));
        var side = bendDirection.OnPlane(direction).Normalized();
        if (side == Vector3.Zero)
            side = Rotations.Looking(direction).Turn(Vector3.UnitX);

        return root + direction * along + side * aside;
    }

    public void Solve()
    {
        if (PositionWeight > 0f)
            Reach();
        if (RotationWeight > 0f)
            End.Rotation = Rotations.Slerp(End.Rotation, Rotation, RotationWeight);
    }

    private static void Swing(Transform joint, Vector3 tip, Vector3 goal) =>
        joint.Rotation = Rotations.Between(tip - joint.Position, goal - joint.Position) * joint.Rotation;

    private void Reach()
    {
        var (upperPose, lowerPose) = (Upper.LocalRotation, Lower.LocalRotation);
        var upperLength = Vector3.Distance(Upper.Position, Lower.Position);
        var lowerLength = Vector3.Distance(Lower.Position, End.Position);
        var bend = Upper.Parent?.ToWorldDirection(BendDirection) ?? BendDirection;
        Swing(Upper, Lower.Position, MiddleJoint(Upper.Position, Position, upperLength, lowerLength, bend));
        Swing(Lower, End.Position, Position);
        Upper.LocalRotation = Rotations.Slerp(upperPose, Upper.LocalRotation, PositionWeight);
        Lower.LocalRotation = Rotations.Slerp(lowerPose, Lower.LocalRotation, PositionWeight);
    }
}
