using System.Runtime.InteropServices;

namespace Velk.Engine;

/// <summary>
/// Throws small patches along its forward axis, in a burst, a stream or both. Its object's scale scales the effect.
/// </summary>
public sealed class ParticleEmitter : QuadRenderer
{
    private const int MostParticles = 1000;

    private readonly List<Particle> particles = [];
    private float secondsPlayed;
    private float owed;

    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>Particles thrown at once when it starts to play.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds for which the stream runs.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector3 Area { get; set; }

    /// <summary>The most degrees between a particle's way and the forward axis; 180 throws every way.</summary>
    public float Spread { get; set; } = 180f;

    /// <summary>In seconds.</summary>
    public (float Min, float Max) Lifetime { get; set; } = (0.5f, 1f);

    /// <summary>In metres a second.</summary>
    public (float Min, float Max) Speed { get; set; } = (1f, 2f);

    /// <summary>Downwards, in metres a second squared; negative rises.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>A particle's width in metres at its birth and at its end.</summary>
    public (float Start, float End) Size { get; set; } = (0.2f, 0.2f);

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    public QuadShape Shape { get; set; } = QuadShape.Glow;

    /// <summary>The most degrees a second at which a particle turns.</summary>
    public float Spin { get; set; }

    public bool IsPlaying { get; private set; }

    public int ParticleCount => particles.Count;

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Around(Transform.Position, Vector3.Zero);
            foreach (var particle in particles)
                bounds = bounds.Including(particle.Position);

            return bounds.Grown(MathF.Max(Size.Start, Size.End) * Scale);
        }
    }

    private float Scale => Transform.WorldScale.X;

    public void Play()
    {
        (IsPlaying, secondsPlayed) = (true, 0f);
        owed += Burst;
    }

    /// <summary>Ends the stream; the particles in flight live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Emit(int count)
    {
        for (var i = 0; i < count && particles.Count < MostParticles; i++)
            particles.Add(NewParticle());
    }

    public override void AddQuads(List<WorldQuad> quads, in Viewpoint view)
    {
        var (right, up) = (view.Rotation.Turn(Vector3.UnitX) * Scale, view.Rotation.Turn(Vector3.UnitY) * Scale);
        foreach (var particle in particles)
        {
            var share = particle.Age / particle.Lifetime;
            var (sin, cos) = MathF.SinCos(particle.Spin * (particle.Age + 1f) * Maths.DegreesToRadians);
            var radius = Maths.Lerp(Size.Start, Size.End, share) / 2f;
            var color = Color.Lerp(StartColor, EndColor, share);
            var (across, along) = (right * cos + up * sin, up * cos - right * sin);
            quads.Add(new WorldQuad(particle.Position, across * radius, along * radius, color, Shape));
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        particles.Clear();
        (IsPlaying, owed) = (false, 0f);
    }

    // Births wait until now, because a pooled effect is often enabled first and put in its place afterwards.
    protected override void OnLateUpdate()
    {
        Advance(GameTime.Delta);
        if (IsPlaying)
        {
            owed += Rate * GameTime.Delta;
            secondsPlayed += GameTime.Delta;
            IsPlaying = Rate > 0f && secondsPlayed < Duration;
        }

        Emit((int)owed);
        owed %= 1f;
    }

    private void Advance(float seconds)
    {
        var fall = Vector3.UnitY * (Gravity * Scale * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - fall) * MathF.Max(0f, 1f - Drag * seconds);
            particle.Position += particle.Velocity * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private Particle NewParticle()
    {
        var ahead = Rng.Range(Maths.Cos(Spread), 1f);
        var way = new Vector3(Rng.OnUnitCircle * MathF.Sqrt(1f - ahead * ahead), ahead);
        return new Particle
        {
            Position = Transform.ToWorldPoint(Area * (new Vector3(Rng.Value, Rng.Value, Rng.Value) - new Vector3(0.5f))),
            Velocity = Transform.ToWorldDirection(way) * Rng.Range(Speed.Min, Speed.Max) * Scale,
            Lifetime = Rng.Range(Lifetime.Min, Lifetime.Max),
            Spin = Rng.Range(-Spin, Spin),
        };
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Lifetime;
        public float Spin;
    }
}
