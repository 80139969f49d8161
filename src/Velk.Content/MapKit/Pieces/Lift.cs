using Velk.Content.Sounds;
using Element = GameplayElement.GameplayElement;

namespace Velk.Content.MapKit;

/// <summary>A green pad that throws the player up. It lies on another piece's floor.</summary>
public sealed record Lift : Piece
{
    // Higher than a hop, so that the pad cannot be missed by jumping over it.
    private const float TriggerHeight = 1.2f;

    /// <summary>The push, in metres a second.</summary>
    public Vector3 Force { get; init; } = new(0f, 15f, 0f);

    public float Radius { get; init; } = 1.5f;

    public override string? Mistake =>
        Force.Y <= 0f ? "\"force\" must point upwards." : Radius <= 0f ? "\"radius\" must be above 0." : null;

    public override void AddTo(Course course)
    {
        var pad = Place(course);
        var ring = Shapes.Torus(Radius, 0.13f, sides: 16, tubeSides: 4).Painted(Signals.Lift.Darker(0.35f)).Glowing(0.5f);
        pad.AddMesh(Shapes.Cylinder(Radius, 0.12f, sides: 16) + ring.InSlot(1), Signals.LiftFlow).IsStatic = true;
        pad.AddChild("Light").AddMesh(Effects.Column(Signals.Lift, Radius * 0.95f, 3f, opacity: 0.45f), Signals.Beam);
        Effects.AddRisingSparks(pad, Signals.Lift, Radius * 1.4f, speed: 6f);

        var side = Radius * 1.6f;
        var box = Bounds.Around(Vector3.UnitY * TriggerHeight / 2f, new Vector3(side, TriggerHeight, side));
        var lift = Elements.Add(pad, Element.Type.Lift, box);
        lift.TransmitData.Vector = ToWorld(Force) - At;
        lift.Sounds(Sfx.Lift);
    }
}
