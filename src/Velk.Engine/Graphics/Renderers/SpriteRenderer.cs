namespace Velk.Engine;

/// <summary>A sprite or a plain shape that stands in the world, in its object's x-y plane.</summary>
public sealed class SpriteRenderer : QuadRenderer
{
    public QuadShape Shape { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>In metres, before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The point of it that lies on the object, from (0, 0) at its lower left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public bool FacesCamera { get; set; }

    public override Bounds Bounds => Bounds.Around(Transform.Position, new Vector3(WorldSize.Length() * 2f));

    private Vector2 WorldSize => Size * Transform.WorldScale.XY();

    public override void AddQuads(List<WorldQuad> quads, in Viewpoint view)
    {
        var rotation = FacesCamera ? view.Rotation : Transform.Rotation;
        var right = rotation.Turn(Vector3.UnitX) * WorldSize.X / 2f;
        var up = rotation.Turn(Vector3.UnitY) * WorldSize.Y / 2f;
        var shift = Vector2.One - Pivot * 2f;
        quads.Add(new WorldQuad(Transform.Position + right * shift.X + up * shift.Y, right, up, Color, Shape));
    }
}
