using MapsSystem;
using Newtonsoft.Json;

namespace Velk.Content.MapKit;

/// <summary>A red block that sends the player back to the last checkpoint. Its place is the middle of its foot.</summary>
public sealed record Deadly : Piece
{
    // A near miss should count as a miss.
    private const float MercyShare = 0.9f;

    [JsonRequired]
    public Vector3 Size { get; init; }

    /// <summary>Makes it a bare zone: for catching falls early, high above the lowest platform.</summary>
    public bool Hidden { get; init; }

    /// <summary>As for a <see cref="Mover"/>, like the period, the phase and the spin.</summary>
    public Vector3 Travel { get; init; }

    public float Period { get; init; } = 6f;

    public float Phase { get; init; }

    public float Spin { get; init; }

    public override string? Mistake => Period <= 0f ? "\"period\" must be above 0." : SizeMistake(Size);

    public override void AddTo(Course course)
    {
        var hazard = Place(course);
        var moves = Travel != Vector3.Zero || Spin != 0f;
        if (!Hidden)
            hazard.AddMesh(Shapes.Box(Size, bevel: 0.06f).Standing().PaintedByFace(Shaded), Signals.Lava).IsStatic = !moves;
        if (moves)
            hazard.Add(new PlatformMover { travel = ToWorld(Travel) - At, period = Period, phase = Phase, spin = Spin });

        Elements.AddDeadly(hazard, Bounds.Around(Vector3.UnitY * Size.Y / 2f, Size * MercyShare));
    }

    /// <summary>The material is unlit, so the faces get their shading here.</summary>
    private static Color Shaded(Vertex face) => Color.White.Darker(0.2f - 0.2f * face.Normal.Y);
}
