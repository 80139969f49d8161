namespace ZidEzuVa;

/// <summary>A hit zone of a character: a box of half extents along the world axes around a point of the body.</summary>
public sealed class BodyPointInfo
{
    public string name = "";
    public BodyPoint bodyPoint;
    public Transform? center;
    public Vector3 parameters;

    /// <summary>Strictly inside the box.</summary>
    public bool Contains(Vector3 point)
    {
        if (center.IsGone())
            return false;

        var offset = Vector3.Abs(point - center.Position);
        return offset.X < parameters.X && offset.Y < parameters.Y && offset.Z < parameters.Z;
    }
}
