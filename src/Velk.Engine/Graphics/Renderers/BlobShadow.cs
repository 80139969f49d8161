namespace Velk.Engine;

/// <summary>A soft dark spot under its object, shown while <see cref="Quality.BlobShadows"/> is on.</summary>
public sealed class BlobShadow : QuadRenderer
{
    private const float Darkness = 0.6f;
    private const float LiftMetres = 0.03f;

    public float Radius { get; set; } = 0.7f;

    /// <summary>Metres above the ground at which it has faded out.</summary>
    public float Reach { get; set; } = 10f;

    /// <summary>The layers that it falls on.</summary>
    public LayerMask Ground { get; set; } = LayerMask.Of(0);

    public override Bounds Bounds => new Bounds(Transform.Position - Vector3.UnitY * Reach, Transform.Position).Grown(Radius);

    public override void AddQuads(List<WorldQuad> quads, in Viewpoint view)
    {
        if (!Quality.BlobShadows)
            return;

        var color = Color.Black.WithAlpha(Darkness);
        var center = Transform.Position + Vector3.UnitY * LiftMetres;
        quads.Add(new WorldQuad(center, Vector3.UnitX * Radius, Vector3.UnitZ * Radius, color, QuadShape.Glow));
    }
}
