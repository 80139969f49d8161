/*
 * Builds a one-way passage as two separate objects: an upright ring with a trigger at the entry's
 * own place, and a flat mark at To. AddTo makes the exit before the trigger element, since the
 * element needs the transform of a point on the exit as its target.
 */
using MapsSystem;
using Newtonsoft.Json;
using Velk.Content.Sounds;
using Element = GameplayElement.GameplayElement;

namespace Velk.Content.MapKit;

/// <summary>A violet ring that stands on another piece's floor, and a violet mark where it leads.</summary>
public sealed record Teleport : Piece
{
    private const float Radius = 1.9f;
    private const float MiddleHeight = 1.7f;

    private static readonly Mesh Ring = Mesh.Of(
        Shapes.Cylinder(Radius, 0.06f, sides: 20).AlongZ(),
        Shapes.Torus(Radius, 0.2f, sides: 20).AlongZ().Painted(Signals.Teleport).Glowing(0.7f).InSlot(1));

    private static readonly Mesh Shards =
        Shapes.Sphere(0.22f, sides: 3).Scaled(1f, 1f, 1.8f).At(0f, 0f, Radius + 0.7f).Around(8).AlongZ()
        .Painted(Signals.Teleport.Lighter(0.45f))
        .Glowing(0.8f);

    private static readonly Mesh Arrival = Shapes.Torus(1.1f, 0.12f, sides: 20, tubeSides: 4).Scaled(1f, 0.25f, 1f)
        .Painted(Signals.Teleport)
        .Glowing();

    /// <summary>The place on a floor where the player comes out.</summary>
    [JsonRequired]
    public Vector3 To { get; init; }

    /// <summary>The way that the player then faces.</summary>
    public float ToYaw { get; init; }

    /// <summary>
    /// The distance counts height too and runs from foot to foot, so To must lie at least 3.8 m
    /// from At.
    /// </summary>
    public override string? Mistake => Vector3.Distance(At, To) < 2f * Radius ? "\"to\" lies inside the ring itself." : null;

    public override void AddTo(Course course)
    {
        var portal = Place(course);
        var ring = portal.AddChild("Ring", new(0f, MiddleHeight, 0f));
        ring.AddMesh(Ring, Signals.Portal).IsStatic = true;
        // Apart from the ring because the shards turn, while the ring's mesh is static.
        var shards = ring.AddChild("Shards");
        shards.AddMesh(Shards);
        shards.Add(new Ornament { spin = new Vector3(0f, 0f, 25f) });

        var exit = course.Add("Arrival", To, ToYaw);
        exit.AddMesh(Arrival).IsStatic = true;
        Effects.AddRisingSparks(exit, Signals.Teleport, width: 2f, speed: 1.5f);

        // Only 0.3 m deep, so that it acts in the plane of the ring and not in front of it. It
        // reaches from 0.2 m under the floor to 3.6 m above.
        var box = Bounds.Around(Vector3.UnitY * MiddleHeight, new Vector3(Radius * 1.7f, Radius * 2f, 0.3f));
        var teleport = Elements.Add(portal, Element.Type.Teleport, box);
        teleport.TransmitData.Trans = exit.AddChild("Point", Elements.Standing).Transform;
        teleport.Sounds(Sfx.Teleport);
    }
}
