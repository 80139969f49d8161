/*
 * Builds the meshes of cases, bags and currencies from overlapping solids coloured by a finish.
 * Trunk is the common body of the ammunition crate and the travel trunk, and Lid shapes both the
 * chest's lid and its bands. Emblems and bands stand slightly proud of the surface below, so their
 * offsets follow from the body's size and must be changed along with it.
 */
using static Velk.Engine.Shapes;

namespace Velk.Content.Items;

/// <summary>Cases, kits and currencies, each centred on the origin with its front to +z.</summary>
internal static class LootShapes
{
    /// <summary>
    /// The ribbon pieces are 0.012 deeper than the box and the lid, so they stand out 0.006 at
    /// front and back; the turned copies cover the other sides.
    /// </summary>
    public static Mesh GiftCrate(Finish finish) => Mesh.Of(
        Box(0.44f, 0.34f, 0.44f, 0.02f).At(0f, -0.05f, 0f),
        finish.Fitting(Box(0.49f, 0.1f, 0.49f, 0.02f).At(0f, 0.14f, 0f)),
        finish.Accented(Mesh.Of(
            Box(0.09f, 0.34f, 0.452f).At(0f, -0.052f, 0f), Box(0.09f, 0.11f, 0.502f, 0.008f).At(0f, 0.14f, 0f)).Around(4)),
        finish.Accented(
            Torus(0.06f, 0.02f, 8, 4).Scaled(1.4f, 2.2f, 0.9f).AlongZ().Turned(roll: 28f).At(0.09f, 0.26f, 0f).OnBothSides()),
        finish.Accented(Sphere(0.042f, 6).At(0f, 0.215f, 0f)));

    /// <summary>
    /// The rounds sit at z 0.19, half the trunk's depth of 0.38, so half of each stands out of the
    /// front.
    /// </summary>
    public static Mesh AmmunitionCrate(Finish finish) => Mesh.Of(
        Trunk(finish, new(0.68f, 0.36f, 0.38f)),
        finish.Accented(Lathe([(0.024f, -0.07f), (0.024f, 0.02f), (0.016f, 0.05f), (0f, 0.075f)], 6)
            .At(-0.07f, -0.05f, 0.19f).Repeated(3, new(0.07f, 0f, 0f))));

    /// <summary>
    /// The blade emblem is tilted first and mirrored after, which makes a crossed pair.
    /// </summary>
    public static Mesh SlimCase(Finish finish) => Mesh.Of(
        Box(0.7f, 0.42f, 0.15f, 0.035f),
        finish.Fitting(Box(0.715f, 0.435f, 0.03f, 0.012f)),
        finish.Fitting(Box(0.09f, 0.09f, 0.17f, 0.025f).At(0.315f, -0.175f, 0f).Repeated(2, new(0f, 0.35f, 0f)).OnBothSides()),
        finish.Fitting(Torus(0.07f, 0.016f, 8, 4).Scaled(1.5f, 1.3f, 0.9f).AlongZ().At(0f, 0.21f, 0f)),
        finish.Accented(Mesh.Of(
            Extrusion([(-0.025f, -0.06f), (0.025f, -0.06f), (0.025f, 0.11f), (-0.025f, 0.18f)], 0.012f),
            Box(0.09f, 0.018f, 0.014f).At(0f, -0.07f, 0f),
            Box(0.028f, 0.08f, 0.012f).At(0f, -0.12f, 0f)).Turned(roll: 48f).At(0f, 0f, 0.078f).OnBothSides()));

    public static Mesh TravelTrunk(Finish finish) => Mesh.Of(
        Trunk(finish, new(0.62f, 0.42f, 0.4f)),
        finish.Accented(
            Extrusion([(-0.05f, -0.08f), (0.05f, -0.08f), (0.05f, 0.02f), (0.085f, 0f), (0.11f, 0.04f), (0.04f, 0.08f),
            (0f, 0.06f), (-0.04f, 0.08f), (-0.11f, 0.04f), (-0.085f, 0f), (-0.05f, 0.02f)], 0.02f).At(0f, -0.06f, 0.2f)));

    /// <summary>
    /// The gem on the lock is accented as a whole, or its lower part would take the chest's
    /// material. The accent strip fills the gap between the box's top, y 0.03, and the lid's foot,
    /// 0.045.
    /// </summary>
    public static Mesh Chest(Finish finish) => Mesh.Of(
        Box(0.6f, 0.28f, 0.4f, 0.02f).At(0f, -0.11f, 0f),
        Lid(0.2f, 0.6f),
        finish.Fitting((Lid(0.215f, 0.07f) + Box(0.07f, 0.3f, 0.43f, 0.012f).At(0f, -0.11f, 0f)).At(0.24f, 0f, 0f).OnBothSides()),
        finish.Fitting(Box(0.63f, 0.05f, 0.43f, 0.012f).At(0f, -0.24f, 0f)),
        finish.Accented(Box(0.61f, 0.022f, 0.41f).At(0f, 0.036f, 0f)),
        finish.Fitting(Cylinder(0.085f, 0.04f, 6, 0.012f).AlongZ().At(0f, 0.02f, 0.21f)),
        finish.Accented(Gem(finish).Scaled(0.3f).AlongZ().At(0f, 0.02f, 0.23f)));

    public static Mesh Duffel(Finish finish) => Mesh.Of(
        Cylinder(0.18f, 0.66f, 8, 0.05f).AlongX(),
        finish.Fitting(Cylinder(0.187f, 0.045f, 8).AlongX().At(0.15f, 0f, 0f).OnBothSides()),
        finish.Fitting(Torus(0.13f, 0.014f, 10, 4).Scaled(1.15f, 1.4f, 1f).AlongZ().At(0f, 0.15f, 0.03f)),
        finish.Fitting(Box(0.2f, 0.14f, 0.05f, 0.018f).At(0f, -0.01f, 0.175f)),
        finish.Accented(Box(0.16f, 0.016f, 0.012f).At(0f, 0.025f, 0.2f)),
        finish.Accented(Cylinder(0.184f, 0.014f, 8).AlongX().At(0.26f, 0f, 0f).OnBothSides()));

    /// <summary>
    /// The emblem is 0.06 thick and the disc 0.04, so it stands out 0.01 on both faces, level with
    /// the rim.
    /// </summary>
    public static Mesh Coin(Finish finish) => Mesh.Of(
        Cylinder(0.19f, 0.04f, 14).AlongZ(),
        Torus(0.185f, 0.03f, 14, 4).AlongZ(),
        finish.Accented(
            Extrusion([(0.08f, 0.09f), (-0.08f, 0.09f), (-0.08f, 0.05f), (0.02f, -0.05f), (-0.08f, -0.05f), (-0.08f, -0.09f),
            (0.08f, -0.09f), (0.08f, -0.05f), (-0.02f, 0.05f), (0.08f, 0.05f)], 0.06f)));

    /// <summary>
    /// Both halves have six sides and meet at radius 0.19 and y 0.05; change that point in both, or
    /// the gem splits open. Only the crown is accented.
    /// </summary>
    public static Mesh Gem(Finish finish) =>
        Lathe([(0f, -0.18f), (0.19f, 0.05f)], 6) + finish.Accented(Lathe([(0.19f, 0.05f), (0.11f, 0.14f)], 6));

    /// <summary>
    /// Accented all over, so the finish's material and second colour don't show.
    /// </summary>
    public static Mesh Bolt(Finish finish) => finish.Accented(Extrusion(
        [(-0.08f, 0.22f), (0.12f, -0.03f), (0.015f, -0.03f), (0.07f, -0.22f), (-0.12f, 0.04f), (-0.02f, 0.04f)], 0.06f, 0.012f));

    /// <summary>
    /// Half a circle in seven points, 30 degrees apart, flattened to 0.85 of its height and raised
    /// by 0.045. A radius of 0.2 goes from (0.2, 0.045) over (0, 0.215) to (-0.2, 0.045).
    /// </summary>
    private static Mesh Lid(float radius, float width) =>
        Profile(Enumerable.Range(0, 7).Select(i => (Maths.Cos(i * 30f) * radius, 0.045f + Maths.Sin(i * 30f) * radius * 0.85f)),
            width, 0.012f);

    /// <summary>A box with a lid, two bands, their latches, and a handle at each end.</summary>
    private static Mesh Trunk(Finish finish, Vector3 size) => Mesh.Of(
        Box(size, 0.025f),
        finish.Fitting(Box(size.X + 0.02f, 0.03f, size.Z + 0.02f, 0.008f).At(0f, size.Y * 0.22f, 0f)),
        finish.Fitting(Box(0.06f, size.Y + 0.025f, size.Z + 0.025f, 0.025f).At(size.X * 0.33f, 0f, 0f).OnBothSides()),
        finish.Accented(Box(0.045f, 0.08f, 0.025f, 0.008f).At(size.X * 0.33f, size.Y * 0.2f, size.Z / 2f + 0.015f).OnBothSides()),
        finish.Fitting(Box(0.04f, 0.03f, 0.16f, 0.01f).At(size.X / 2f + 0.01f, -0.02f, 0f).OnBothSides()));
}
