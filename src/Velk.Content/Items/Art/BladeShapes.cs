/*
 * Builds knife meshes out of overlapping parts that share one handle. Parts left unpainted take
 * the finish's material, while fittings, accents and edges carry colours of their own. Each blade
 * is a pair of outlines, a thick body from Blade and a thinner edge from Sharpened that reaches
 * past it, so the two must be changed together. The claws use no blade at all: they turn the
 * hanging hand of GearShapes forward.
 */
using static Velk.Engine.Shapes;

namespace Velk.Content.Items;

/// <summary>Knives. The origin is in the middle of the handle, the blade points along +z and its edge is below.</summary>
internal static class BladeShapes
{
    /// <summary>
    /// The cleaver's dark disc is 0.001 longer than this, so it shows 0.0005 beyond each face
    /// instead of lying level with it.
    /// </summary>
    private const float Thickness = 0.011f;

    private static readonly Color Edge = Color.Hex(0xF0F4FA);

    /// <summary>A straight combat knife.</summary>
    public static Mesh Fang(Finish finish) => Mesh.Of(
        Blade([(0.06f, -0.016f), (0.21f, -0.018f), (0.255f, -0.006f), (0.29f, 0.018f), (0.225f, 0.016f), (0.2f, 0.026f),
            (0.06f, 0.026f)]),
        Sharpened(finish, [(0.07f, -0.026f), (0.215f, -0.028f), (0.265f, -0.012f), (0.298f, 0.02f), (0.21f, -0.005f),
            (0.07f, -0.005f)]),
        Wedge(0.008f, 0.009f, 0.014f).At(0f, 0.03f, 0.085f).Repeated(5, new(0f, 0f, 0.016f)),
        finish.Accented(Box(0.024f, 0.082f, 0.012f, 0.004f).At(0f, 0f, 0.06f)),
        Handle(finish),
        finish.Accented(Box(0.03f, 0.042f, 0.016f, 0.006f).At(0f, 0f, -0.064f)));

    /// <summary>A curved claw with a finger ring.</summary>
    public static Mesh Talon(Finish finish) => Mesh.Of(
        Blade([(0.05f, -0.012f), (0.11f, -0.01f), (0.16f, -0.03f), (0.2f, -0.09f), (0.2f, -0.025f), (0.165f, 0.016f),
            (0.11f, 0.032f), (0.05f, 0.024f)]),
        Sharpened(finish, [(0.06f, -0.022f), (0.108f, -0.02f), (0.152f, -0.04f), (0.2f, -0.104f), (0.175f, -0.02f), (0.11f, 0f),
            (0.06f, 0f)]),
        finish.Accented(Box(0.028f, 0.054f, 0.01f, 0.004f).At(0f, 0.002f, 0.056f)),
        Handle(finish),
        Torus(0.022f, 0.007f, sides: 10, tubeSides: 4).AlongX().At(0f, -0.008f, -0.078f));

    /// <summary>A broad, square cleaver.</summary>
    public static Mesh Cleaver(Finish finish) => Mesh.Of(
        Blade([(0.055f, 0.022f), (0.27f, 0.034f), (0.275f, -0.07f), (0.075f, -0.066f), (0.07f, -0.014f), (0.055f, -0.014f)]),
        Sharpened(finish, [(0.076f, -0.082f), (0.19f, -0.09f), (0.276f, -0.086f), (0.274f, -0.05f), (0.076f, -0.05f)]),
        Cylinder(0.01f, Thickness + 0.001f, 8).AlongX().At(0f, 0.008f, 0.243f).Trim(Color.Hex(0x2C303C)),
        Handle(finish),
        finish.Accented(Cylinder(0.006f, 0.03f, 6).AlongX().At(0f, 0f, -0.036f).Repeated(3, new(0f, 0f, 0.036f))));

    /// <summary>A zombie's hand.</summary>
    public static Mesh Claws(Finish finish) =>
        (GearShapes.ClawedHand(0.2f, finish.Accent) + finish.Fitting(Cylinder(0.048f, 0.07f, 8).At(0f, 0.025f, 0f)))
        .Turned(pitch: -90f);

    /// <summary>
    /// Outline points are (z, y), and the thickness runs along x.
    /// </summary>
    private static Mesh Blade((float Z, float Y)[] outline) => Profile(outline, Thickness, bevel: 0.003f);

    private static Mesh Sharpened(Finish finish, (float Z, float Y)[] outline)
    {
        // At a third of the thickness, about 0.0037, the edge is hidden inside the blade and shows
        // only where its outline reaches further, as on Fang, from y -0.016 down to -0.026. A
        // finish that glows lends the edge its accent; others leave it near white.
        var edge = Profile(outline, Thickness / 3f);
        return finish.Glow > 0f ? finish.Accented(edge) : edge.Trim(Edge);
    }

    /// <summary>
    /// The four ribs lie at z -0.036, -0.012, 0.012 and 0.036, evenly about the origin, where the
    /// hand holds the knife.
    /// </summary>
    private static Mesh Handle(Finish finish) => finish.Fitting(Mesh.Of(
        Box(0.025f, 0.035f, 0.118f, 0.008f),
        Box(0.028f, 0.04f, 0.012f, 0.005f).At(0f, -0.001f, -0.036f).Repeated(4, new(0f, 0f, 0.024f))));
}
