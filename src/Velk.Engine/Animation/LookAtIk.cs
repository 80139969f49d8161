namespace Velk.Engine;

/// <summary>Turns a body and its head towards a point in the world. Clips must pose both afresh in every step.</summary>
public sealed class LookAtIk
{
    private const float WidestTurnDegrees = 80f;

    public required Transform Body { get; init; }

    public required Transform Head { get; init; }

    public Vector3 Position { get; set; }

    /// <summary>Scales the other two weights.</summary>
    public float Weight { get; set; }

    public float BodyWeight { get; set; }

    public float HeadWeight { get; set; } = 1f;

    public void Solve()
    {
        if (Weight <= 0f)
            return;

        // The body turns by what the gaze lacks, so a stance that holds it sideways is kept.
        TurnGaze(Body, Weight * BodyWeight);
        TurnGaze(Head, Weight * HeadWeight);
    }

    private void TurnGaze(Transform joint, float share)
    {
        var wanted = Rotations.Between(Head.Forward, Position - Head.Position);
        var turn = Rotations.TurnTowards(Quaternion.Identity, wanted, WidestTurnDegrees);
        joint.Rotation = Rotations.Slerp(Quaternion.Identity, turn, share) * joint.Rotation;
    }
}
