namespace Velk.Engine;

/// <summary>
/// Lets its object fall, tumble and be pushed, shaped by the solid colliders on and below it. A kinematic body only follows
/// its transform, which is enough for its colliders to notice triggers.
/// </summary>
public sealed class Body : Component
{
    /// <summary>Kilograms.</summary>
    public float Mass { get; set; } = 1f;

    public bool IsKinematic { get; set; }

    public bool UsesGravity { get; set; } = true;

    /// <summary>Metres per second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>The share of its speed and spin that it loses each second, as to the air and to the ground it rolls on.</summary>
    public float Drag { get; set; }

    /// <summary>Radians per second, about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>In newton seconds, through its centre of mass. A kinematic body ignores it.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    protected override void OnEnabled()
    {
        PhysicsWorld.Current.Simulation.Add(this);
        foreach (var collider in OwnColliders())
            PhysicsWorld.Current.Triggers.Watch(collider);
    }

    protected override void OnDisabled() => PhysicsWorld.Current.Simulation.Remove(this);

    internal List<Collider> OwnColliders() =>
        SceneObject.GetAllBelow<Collider>().FindAll(collider => collider.IsRunning && collider.Body == this);
}
