namespace Velk.Content.MapKit;

/// <summary>A drop too steep to stand on, which takes all control until the next floor.</summary>
public sealed record Slide : Slope
{
    protected override (float Min, float Max) Steepness => (-85f, -72f);

    public override void AddTo(Course course) =>
        AddSlope(course, course.Theme.Deck with { Floor = Color.White }, Signals.SlideFlow, isWedge: true);
}
