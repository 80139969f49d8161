using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Velk.Engine;

/// <summary>
/// The solver's counterpart of a transform: a free body, or something fixed that free bodies meet or hang from.
/// </summary>
internal sealed class SolverBody
{
    private const float LeastSizeMetres = 0.2f;

    /// <summary>The share of its thinnest side that a body may travel in one step before it sweeps.</summary>
    private const float SweptShare = 0.5f;

    private readonly Transform transform;
    private readonly Vector3 centerOfMass;
    private readonly float thickness;
    private readonly float reach;
    private (Vector3 Position, Quaternion Rotation) pose;

    public SolverBody(World world, Transform transform, List<Collider> colliders, float? mass = null)
    {
        this.transform = transform;
        var center = colliders.Count == 0 ? transform.Position : colliders.Select(each => each.Bounds).Aggregate(Join).Center;
        centerOfMass = transform.ToLocalDirection(center - transform.Position);
        Depth = DepthOf(transform);
        IsFree = mass is not null;

        Rigid = world.CreateRigidBody();
        Rigid.MotionType = IsFree ? MotionType.Dynamic : MotionType.Static;
        TakePose();
        var shapes = colliders.ConvertAll(collider => new SolverShape(collider, center, transform.Rotation));
        Rigid.AddShapes(shapes, MassInertiaUpdateMode.Preserve);

        var material = colliders.FirstOrDefault()?.Material;
        Rigid.Friction = material?.Friction ?? SurfaceMaterial.UsualFriction;
        Rigid.Restitution = material?.Bounciness ?? 0f;
        if (mass is { } kilograms)
        {
            var size = shapes.Select(shape => shape.LocalBounds).Aggregate(default(Bounds), Join).Size;
            (thickness, reach) = (MathF.Min(size.X, MathF.Min(size.Y, size.Z)), size.Length() / 2f);
            SetMass(kilograms, size);
        }
    }

    public RigidBody Rigid { get; }

    /// <summary>How many ancestors its transform has.</summary>
    public int Depth { get; }

    public bool IsFree { get; }

    /// <summary>The velocities that the last step gave the body; none before its first.</summary>
    public (Vector3 Linear, Vector3 Angular)? HandedBack { get; set; }

    /// <summary>Follows the transform if something else has moved it.</summary>
    public void FollowTransform()
    {
        if (pose != (transform.Position, transform.Rotation))
            TakePose();
    }

    /// <summary>
    /// Sweeps for what it would pass through only while it moves far enough in a step to do so. A slow body meets what it
    /// touches with overlaps alone, and resting parts that touch each other cost the sweeps a great deal.
    /// </summary>
    public void SweepWhenFast(Vector3 velocity, Vector3 angularVelocity, float seconds)
    {
        var travel = (velocity.Length() + angularVelocity.Length() * reach) * seconds;
        Rigid.EnableCcd = travel > thickness * SweptShare;
    }

    public void PlaceTransform()
    {
        Quaternion rotation = Rigid.Orientation;
        transform.Rotation = rotation;
        transform.Position = (Vector3)Rigid.Position - rotation.Turn(centerOfMass);
        pose = (transform.Position, transform.Rotation);
    }

    private static Bounds Join(Bounds a, Bounds b) => a.Including(b);

    private static int DepthOf(Transform transform) => transform.Parent is { } parent ? DepthOf(parent) + 1 : 0;

    private void TakePose()
    {
        pose = (transform.Position, transform.Rotation);
        Rigid.Position = pose.Position + pose.Rotation.Turn(centerOfMass);
        Rigid.Orientation = pose.Rotation;
    }

    /// <summary>It turns like a solid box of that size; a least size keeps chains of thin limbs calm.</summary>
    private void SetMass(float kilograms, Vector3 size)
    {
        size = Vector3.Max(size, new Vector3(LeastSizeMetres));
        var inertia = (new Vector3(size.LengthSquared()) - size * size) * (kilograms / 12f);
        Rigid.SetMassInertia(new JSymmetricMatrix { M11 = inertia.X, M22 = inertia.Y, M33 = inertia.Z }, kilograms);
    }
}
