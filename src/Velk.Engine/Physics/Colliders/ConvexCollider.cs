namespace Velk.Engine;

/// <summary>
/// A solid with flat faces and no dents, such as a wedge: <c>new ConvexCollider { Hull = new ConvexHull(corners) }</c>.
/// </summary>
public sealed class ConvexCollider : Collider
{
    public ConvexHull Hull { get; set => Resize(ref field, value); } = ConvexHull.Cube;

    private protected override void Describe(Shape shape) => shape.SetHull(Hull, Transform.LocalToWorld);
}
