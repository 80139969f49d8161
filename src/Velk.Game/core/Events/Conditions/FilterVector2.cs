namespace CommonClasses.Events;

/// <summary>A bound on each axis of a 2-vector.</summary>
public sealed class FilterVector2
{
    public Filter x = new();
    public Filter y = new();

    public Vector2 FilterData(Vector2 data) => new(x.FilterData(data.X), y.FilterData(data.Y));
}
