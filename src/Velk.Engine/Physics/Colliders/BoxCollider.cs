/*
 * Hands a local centre and size to the shared cube hull; changing either marks the cached shape
 * stale through Resize.
 */
namespace Velk.Engine;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Resize(ref field, value); }

    public Vector3 Size { get; set => Resize(ref field, value); } = Vector3.One;

    private protected override void Describe(Shape shape) => shape.SetBox(Center, Size, Transform.LocalToWorld);
}
