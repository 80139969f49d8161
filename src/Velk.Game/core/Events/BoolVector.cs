namespace CommonClasses.Events;

/// <summary>A switch for each axis.</summary>
public sealed class BoolVector
{
    public bool x;
    public bool y;
    public bool z;
}
