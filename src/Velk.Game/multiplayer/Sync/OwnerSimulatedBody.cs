using Velk.Rooms;

namespace MultiplierSystem;

/// <summary>
/// Lets only the owner's copy of a networked object fall and bounce. The others hold still for the stream to move them,
/// since a throw is given to the owner's copy alone.
/// </summary>
public sealed class OwnerSimulatedBody : Component
{
    public required Body body;
    public required NetworkView view;

    protected override void OnEnabled()
    {
        body.IsKinematic = !view.IsMine;
        body.Velocity = Vector3.Zero;
    }
}
