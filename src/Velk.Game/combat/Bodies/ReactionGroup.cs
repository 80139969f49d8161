namespace CustomAnatomy.BodyDamageReactor;

/// <summary>A box around a part of the body, in the controller's space, and the animator layer that plays its flinch.</summary>
public sealed class ReactionGroup
{
    public BodyGroup group;
    public string rectionLayer = "";
    public float maxWeight = 1f;
    public Vector3 center;

    /// <summary>Half the box's size on each axis.</summary>
    public Vector3 bounds;

    public bool isReacting;

    public bool Contains(Vector3 local) =>
        MathF.Abs(center.X - local.X) < bounds.X && MathF.Abs(center.Y - local.Y) < bounds.Y && MathF.Abs(center.Z - local.Z) < bounds.Z;
}
