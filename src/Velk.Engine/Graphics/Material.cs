namespace Velk.Engine;

/// <summary>How a surface looks. Its colour multiplies the mesh's own; a change shows on everything that shares it.</summary>
public sealed class Material : ISharedAsset
{
    /// <summary>Shows a mesh in its own colours.</summary>
    public static Material Plain { get; } = new() { Name = nameof(Plain) };

    public string Name { get; set; } = "";

    /// <summary>Its opacity counts only with a <see cref="Blend"/> that is not opaque.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Light of its own, added to what falls on it.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>From 0, matt, to 1, polished metal.</summary>
    public float Shine { get; set; }

    public bool Unlit { get; set; }

    public Blend Blend { get; set; }

    /// <summary>Shows a faint line at every metre of the mesh, so that speed and distance can be read.</summary>
    public bool Grid { get; set; }

    public Pattern Pattern { get; set; }

    /// <summary>The colour that the pattern is drawn in.</summary>
    public Color SecondColor { get; set; } = Color.Black;

    /// <summary>How much the pattern shines in its own colour, from 0 to 1.</summary>
    public float PatternGlow { get; set; }

    /// <summary>Metres from one repeat of the pattern to the next.</summary>
    public float PatternSize { get; set; } = 1f;

    /// <summary>Metres a second at which the pattern flows forward, or up on walls and slopes.</summary>
    public float PatternSpeed { get; set; }

    /// <summary>
    /// Whether it looks like <see cref="Plain"/> in its own colour, so that vertices painted in that colour can stand in for it.
    /// </summary>
    public bool IsPlainColour =>
        Pattern == Pattern.None && Blend == Blend.Opaque && Emission == Color.Black && Shine == 0f && !Unlit && !Grid
        && Color.R <= 1f && Color.G <= 1f && Color.B <= 1f;

    public Material Copy() => (Material)MemberwiseClone();

    public override string ToString() => Name;
}

/// <summary>How a surface joins what lies behind it.</summary>
public enum Blend
{
    Opaque,
    Transparent,

    /// <summary>Adds its light, as fire and sparks do.</summary>
    Additive,
}

/// <summary>A two-colour pattern that needs no picture.</summary>
public enum Pattern
{
    None,
    Checker,
    Stripes,
    Dots,
    Chevrons,
    Camouflage,

    /// <summary>Camouflage in square blocks.</summary>
    Pixels,

    /// <summary>Wavy stripes, as on a tiger.</summary>
    Waves,

    /// <summary>Thin winding lines, as in marble or cooling lava.</summary>
    Veins,

    /// <summary>One blend from colour to colour along z, over the pattern's size.</summary>
    Fade,

    /// <summary>Light crests on water.</summary>
    Ripples,
}
