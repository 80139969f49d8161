namespace Velk.Engine;

/// <summary>A ball, which grows with the largest part of its object's scale.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Resize(ref field, value); }

    public float Radius { get; set => Resize(ref field, value); } = 0.5f;

    private protected override void Describe(Shape shape)
    {
        var center = Transform.ToWorldPoint(Center);
        var scale = Vector3.Abs(Transform.WorldScale);
        shape.SetCapsule(new Segment(center, center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
