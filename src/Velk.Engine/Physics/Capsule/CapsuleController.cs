namespace Velk.Engine;

/// <summary>
/// An upright capsule that moves only when told, sliding along what it meets. It adds no gravity, does not snap to the ground
/// and does not ride platforms. Writing to its transform teleports it.
/// </summary>
public sealed class CapsuleController : CapsuleCollider
{
    private readonly CapsuleMover mover = new();

    /// <summary>Degrees. It climbs slopes up to this steep and slides down steeper ones.</summary>
    public float SlopeLimit { get; set; } = 45f;

    /// <summary>The highest ledge that it walks up; less than its radius.</summary>
    public float StepHeight { get; set; } = 0.3f;

    /// <summary>The distance that it keeps from everything solid.</summary>
    public float SkinWidth { get; set; } = 0.02f;

    /// <summary>Whether its last move pressed on something beneath it, however steep.</summary>
    public bool IsGrounded => mover.IsGrounded;

    /// <summary>How far its last move really took it, per second.</summary>
    public Vector3 Velocity { get; private set; }

    private protected override Vector3 Axis => Vector3.UnitY;

    /// <summary>
    /// Before this returns, the components on its object hear of each collider touched (<see cref="Component.OnContact"/>),
    /// the ground that it ends on last. Ground lies below the centre of its lower sphere, and walls do not.
    /// </summary>
    public void Move(Vector3 displacement)
    {
        if (!IsRunning || !displacement.IsFinite())
            return;

        var travel = mover.Move(this, displacement);
        Transform.Position += travel;
        Velocity = GameTime.Delta > 0f ? travel / GameTime.Delta : Vector3.Zero;
        for (var i = 0; i < mover.Contacts.Count; i++)
            AnnounceContact(mover.Contacts[i]);
    }
}
