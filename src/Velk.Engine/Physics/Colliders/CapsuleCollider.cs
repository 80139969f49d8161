/*
 * Turns local measures into a world segment and radius, recomputed by the base class only when
 * stale or not running.
 */
namespace Velk.Engine;

/// <summary>A cylinder with round ends, along its object's up axis.</summary>
public class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => Resize(ref field, value); }

    public float Radius { get; set => Resize(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Resize(ref field, value); } = 2f;

    private protected virtual Vector3 Axis => Transform.Up;

    private protected override void Describe(Shape shape)
    {
        var center = Transform.ToWorldPoint(Center);
        var scale = Vector3.Abs(Transform.WorldScale);
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        // Height includes both round ends: at scale 1, height 2 and radius 0.5 leave 0.5 each way.
        // A height under the diameter gives a ball.
        var halfCore = Axis * MathF.Max(0f, Height * scale.Y / 2f - radius);
        shape.SetCapsule(new Segment(center - halfCore, center + halfCore), radius);
    }
}
