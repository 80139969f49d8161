namespace Velk.Engine;

/// <summary>
/// Draws flat, unlit, see-through patches that are laid out anew for each view: particles, sprites, lines and blobs.
/// </summary>
public abstract class QuadRenderer : Renderer
{
    public Blend Blend { get; set; } = Blend.Transparent;

    /// <summary>The picture on each quad of the shape <see cref="QuadShape.Square"/>.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Appends what it shows to an eye, in world space.</summary>
    public abstract void AddQuads(List<WorldQuad> quads, in Viewpoint view);
}

/// <summary>A patch that reaches from its centre one <paramref name="Right"/> and one <paramref name="Up"/> each way.</summary>
public readonly record struct WorldQuad(Vector3 Center, Vector3 Right, Vector3 Up, Color Color, QuadShape Shape);

/// <summary>Which part of a quad shows.</summary>
public enum QuadShape
{
    Square,
    Disc,

    /// <summary>A round spot that fades towards its rim.</summary>
    Glow,
    Ring,

    /// <summary>A spark with four points.</summary>
    Star,

    /// <summary>A band that fades towards its upper and lower edge.</summary>
    Beam,
}
