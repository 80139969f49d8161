namespace Velk.Engine;

/// <summary>
/// A convex volume that follows its transform. It is solid, or as a trigger it only notices capsule controllers and the
/// colliders of bodies; see <see cref="Component.OnTriggerEntered"/>.
/// </summary>
public abstract class Collider : Component
{
    private readonly Shape shape = new();
    private bool isShapeStale = true;

    private protected Collider() { }

    public bool IsTrigger { get; set; }

    public SurfaceMaterial? Material { get; set; }

    /// <summary>The body that carries it: the nearest on its object or above.</summary>
    public Body? Body => SceneObject.GetAbove<Body>();

    /// <summary>The box along the world's axes that holds it.</summary>
    public Bounds Bounds => Shape.Bounds;

    /// <summary>Its geometry in the world.</summary>
    internal Shape Shape
    {
        get
        {
            if (isShapeStale || !IsRunning)
                Describe(shape);

            isShapeStale = false;
            return shape;
        }
    }

    internal ColliderTree.Leaf? Leaf { get; set; }

    /// <summary>Casts a ray at this collider alone.</summary>
    public bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity)
    {
        var found = Shape.Raycast(ray, out var distance, out var normal) && distance <= maxDistance;
        hit = found ? new RayHit(this, ray.PointAt(distance), normal, distance) : default;
        return found;
    }

    /// <summary>Its nearest point; a point inside it answers itself.</summary>
    public Vector3 ClosestPoint(Vector3 point) =>
        Shape.GapTo(new Segment(point, point)) is { Distance: > 0f } gap ? gap.Point : point;

    /// <summary>Appends its surface, in the world. A sphere or a capsule gives that of its bounds.</summary>
    public void AddTriangles(List<Triangle> triangles) => Shape.AddTriangles(triangles);

    protected override void OnEnabled()
    {
        isShapeStale = true;
        Transform.Moved += Reshape;
        PhysicsWorld.Current.Add(this);
    }

    protected override void OnDisabled()
    {
        Transform.Moved -= Reshape;
        PhysicsWorld.Current.Remove(this);
    }

    /// <summary>Writes its geometry as it stands in the world now.</summary>
    private protected abstract void Describe(Shape shape);

    private protected void Reshape()
    {
        isShapeStale = true;
        Leaf?.MarkMoved();
    }

    private protected void Resize<T>(ref T measure, T value)
    {
        measure = value;
        Reshape();
    }
}
