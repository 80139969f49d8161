namespace Velk.Content.MapKit;

/// <summary>A slope to walk up or down.</summary>
public sealed record Ramp : Slope
{
    protected override (float Min, float Max) Steepness => (-45f, 45f);

    public override void AddTo(Course course) => AddSlope(course, course.Theme.Deck, Signals.Gridded, isWedge: false);
}
