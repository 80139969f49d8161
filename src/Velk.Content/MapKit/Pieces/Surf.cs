namespace Velk.Content.MapKit;

/// <summary>A cyan ramp that launches whoever runs off its lip.</summary>
public sealed record Surf : Slope
{
    protected override (float Min, float Max) Steepness => (30f, 50f);

    public override void AddTo(Course course)
    {
        var colors = new DeckColors(Color.White, Rim: Color.White, Side: Signals.Surf.Darker(0.45f), RimGlow: 0.7f);
        AddSlope(course, colors, Signals.SurfFlow, isWedge: true).Layer = Layers.Surf;
    }
}
