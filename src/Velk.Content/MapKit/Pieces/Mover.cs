using MapsSystem;

namespace Velk.Content.MapKit;

/// <summary>A platform that swings there and back, turns, or both.</summary>
public sealed record Mover : PlatformPiece
{
    public Vector3 Travel { get; init; }

    /// <summary>Seconds for the way there and back.</summary>
    public float Period { get; init; } = 6f;

    /// <summary>The share of the period that has passed when the clock reads 0.</summary>
    public float Phase { get; init; }

    /// <summary>Degrees a second, to the right.</summary>
    public float Spin { get; init; }

    public override string? Mistake =>
        Period <= 0f ? "\"period\" must be above 0."
        : Travel == Vector3.Zero && Spin == 0f ? "it needs a \"travel\" or a \"spin\"."
        : base.Mistake;

    public override void AddTo(Course course)
    {
        var deck = (this with { Bare = true })
            .AddDeck(course, course.Theme.Deck.Marked(Signals.Mover) with { Side = Signals.Frame });
        deck.AddChild("Thruster", new(0f, -Size.Y, 0f)).AddMesh(Thruster(MathF.Min(Size.X, Size.Z) * 0.3f));
        deck.Add(new PlatformMover { travel = ToWorld(Travel) - At, period = Period, phase = Phase, spin = Spin });
        course.Spans(At, ToWorld(Travel));
    }

    private static Mesh Thruster(float radius) => Mesh.Of(
        Shapes.Cone(radius * 0.6f, 0.5f, topRadius: radius).Hanging().Painted(Signals.Frame),
        Shapes.Cone(0f, radius, topRadius: radius * 0.45f).Hanging().At(0f, -0.5f, 0f)
            .Painted(Color.White, Signals.Mover).Glowing());
}
