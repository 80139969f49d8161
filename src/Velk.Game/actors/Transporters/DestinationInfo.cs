namespace ZidEzuVa;

/// <summary>A point to go to, or to place something at.</summary>
public sealed class DestinationInfo(Vector3 point)
{
    public Vector3 point = point;
}
