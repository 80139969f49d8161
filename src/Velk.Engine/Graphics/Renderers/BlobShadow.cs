namespace Velk.Engine;

/// <summary>A soft dark spot under its object, shown while <see cref="Quality.BlobShadows"/> is on.</summary>
public sealed class BlobShadow : QuadRenderer
{
    private const float Darkness = 0.6f;
    private const float LiftMetres = 0.03f;
    private const float ProbeMetres = 0.5f;

    public float Radius { get; set; } = 0.7f;

    /// <summary>Metres above the ground at which it has faded out.</summary>
    public float Reach { get; set; } = 10f;

    /// <summary>The layers that it falls on.</summary>
    public LayerMask Ground { get; set; } = LayerMask.Of(0);

    public override Bounds Bounds => new Bounds(Transform.Position - Vector3.UnitY * Reach, Transform.Position).Grown(Radius);

    public override void AddQuads(List<WorldQuad> quads, in Viewpoint view)
    {
        var above = Transform.Position + Vector3.UnitY * ProbeMetres;
        if (!Quality.BlobShadows || !Physics.Raycast(new Ray(above, -Vector3.UnitY), out var ground, Reach, Ground))
            return;

        var lying = Rotations.Between(Vector3.UnitY, ground.Normal);
        var (right, ahead) = (lying.Turn(Vector3.UnitX) * Radius, lying.Turn(Vector3.UnitZ) * Radius);
        var color = Color.Black.WithAlpha(Darkness * (1f - ground.Distance / Reach));
        quads.Add(new WorldQuad(ground.Point + ground.Normal * LiftMetres, right, ahead, color, QuadShape.Glow));
    }
}
