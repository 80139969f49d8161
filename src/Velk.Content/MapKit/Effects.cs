namespace Velk.Content.MapKit;

/// <summary>The particles and light that mark the pieces.</summary>
internal static class Effects
{
    private static readonly Vector3 Upwards = new(-90f, 0f, 0f);

    /// <summary>Paper that flies up when the event is raised.</summary>
    public static void AddConfetti(SceneObject parent, Vector3 at, Color color, SceneEvent cue)
    {
        var confetti = parent.AddChild("Confetti", at, Upwards).Add(new ParticleEmitter
        {
            PlaysWhenEnabled = false,
            Burst = 50,
            Spread = 55f,
            Speed = (4f, 10f),
            Lifetime = (1.2f, 2.4f),
            Gravity = 6f,
            Drag = 1.6f,
            Spin = 540f,
            Shape = QuadShape.Square,
            Size = (0.18f, 0.1f),
            StartColor = color,
            EndColor = color.Lighter(0.6f),
        });
        cue.Wire(confetti, static emitter => emitter.Play());
    }

    /// <summary>Sparks that keep rising from a patch of floor.</summary>
    public static void AddRisingSparks(SceneObject parent, Color color, float width, float speed) =>
        parent.AddChild("Sparks", angles: Upwards).Add(new ParticleEmitter
        {
            Rate = 9f,
            Area = new Vector3(width, width, 0f),
            Spread = 4f,
            Speed = (speed / 2f, speed),
            Lifetime = (0.8f, 1.4f),
            Shape = QuadShape.Star,
            Size = (0.45f, 0.15f),
            StartColor = color.Lighter(0.5f),
            EndColor = color.WithAlpha(0f),
        });

    /// <summary>A column of light that fades towards its top, for the material <see cref="Signals.Beam"/>.</summary>
    public static Mesh Column(Color color, float radius, float height, float opacity) => new MeshBuilder()
        .Skin([Shapes.Circle(radius, 0f, sides: 16), Shapes.Circle(radius, height, sides: 16)])
        .Build()
        .Painted(color.WithAlpha(opacity), color.WithAlpha(0f));
}
