namespace Velk.Engine;

/// <summary>Where a scene object is, how it is turned and how large it is. Space is left-handed: x right, y up, z forward.</summary>
public class Transform : Component
{
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private bool isStale = true;

    /// <summary>
    /// Raised at the first move, its own or an ancestor's, since its place in the world was last read.
    /// A listener only takes note, and reads the place later.
    /// </summary>
    public event Action? Moved;

    public Transform? Parent => SceneObject?.Parent?.Transform;

    public Transform Root => SceneObject.Root.Transform;

    public virtual Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    /// <summary>Pitch, yaw and roll in degrees; see <see cref="Rotations"/>.</summary>
    public Vector3 LocalAngles
    {
        get => LocalRotation.ToAngles();
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value);
    }

    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Rotations.FromAngles(value);
    }

    /// <summary>Its own scale times its ancestors'; exact unless a turned child stands under an unevenly scaled parent.</summary>
    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return localToWorld;
        }
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>Answers zero while its scale is zero.</summary>
    public Vector3 ToLocalPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var worldToLocal) ? Vector3.Transform(world, worldToLocal) : Vector3.Zero;

    public Vector3 ToWorldDirection(Vector3 local) => Rotation.Turn(local);

    public Vector3 ToLocalDirection(Vector3 world) => Quaternion.Inverse(Rotation).Turn(world);

    /// <summary>Turns it about its own axes by pitch, yaw and roll in degrees.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.FromAngles(angles));

    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Rotation = Rotations.Looking(point - Position);
    }

    /// <summary>Called when its object has got another parent.</summary>
    protected internal virtual void OnParentChanged() => MarkMoved();

    protected internal void MarkMoved()
    {
        // Whatever is stale has only stale descendants, and their listeners have been told.
        if (isStale)
            return;

        isStale = true;
        Moved?.Invoke();
        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Transform.MarkMoved();
    }

    private void Refresh()
    {
        if (!isStale)
            return;

        localToWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        localToWorld.Translation = LocalPosition;
        worldRotation = LocalRotation;
        if (Parent is { } parent)
        {
            localToWorld *= parent.LocalToWorld;
            worldRotation = parent.worldRotation * worldRotation;
        }

        isStale = false;
    }
}
