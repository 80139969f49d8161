namespace Velk.Engine;

/// <summary>
/// Ties the body on its object to another at a point, like a shoulder. The limits count from the pose in which the two stand
/// when the tie takes hold, and the two do not collide with each other.
/// </summary>
public sealed class Joint : Component
{
    /// <summary>Null ties it to the world.</summary>
    public Body? ConnectedBody { get; set; }

    /// <summary>The pivot, in its object's space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>The limb's direction, in its object's space.</summary>
    public Vector3 Axis { get; set; } = -Vector3.UnitY;

    /// <summary>Degrees that the axis may lean, any way.</summary>
    public float SwingLimit { get; set; } = 45f;

    /// <summary>Degrees that it may turn about the axis, each way.</summary>
    public float TwistLimit { get; set; } = 20f;

    protected override void OnEnabled() => PhysicsWorld.Current.Simulation.Add(this);

    protected override void OnDisabled() => PhysicsWorld.Current.Simulation.Remove(this);
}
