/*
 * Builds each firearm as one mesh of overlapping solids in the gun's own space. Unpainted parts
 * take the finish's material, fittings and accents take its other colours, and iron parts look the
 * same on every gun. Handle and Stripe serve all the guns, Barrel all but Chameleon, which has a
 * flared mouth instead. The helpers place their parts at fixed heights, so a new body has to be
 * shaped round them: over the top of the grip and about BoreHeight. Moving BoreHeight shifts
 * barrels, but not the bodies whose outlines are written out in numbers.
 */
using static Velk.Engine.Shapes;

namespace Velk.Content.Items;

/// <summary>Firearms. The origin is in the fist, the barrel points along +z, and a rifle's handguard lies 0.26 m ahead.</summary>
internal static class GunShapes
{
    /// <summary>Metres from the middle of the fist up to the barrel.</summary>
    public const float BoreHeight = 0.085f;

    /// <summary>
    /// For barrels, sights, triggers and the like. It is painted on, so these parts don't change
    /// with the finish.
    /// </summary>
    private static readonly Color Iron = Color.Hex(0x444A5A);
    /// <summary>
    /// The scope's glass, which glows at a fixed 0.6 even where the finish itself has no glow.
    /// </summary>
    private static readonly Color Lens = Color.Hex(0x6FD8FF);

    /// <summary>An assault rifle with a curved magazine.</summary>
    public static Mesh Kestrel(Finish finish) => Mesh.Of(
        Profile([(-0.07f, 0.04f), (0.17f, 0.025f), (0.17f, 0.125f), (-0.04f, 0.125f), (-0.07f, 0.105f)], 0.056f, 0.008f),
        Box(0.062f, 0.078f, 0.23f, 0.016f).At(0f, 0.082f, 0.28f),
        Profile([(-0.12f, 0.065f), (-0.12f, 0.115f), (-0.28f, 0.115f), (-0.28f, -0.015f), (-0.24f, -0.015f)], 0.046f, 0.01f),
        finish.Fitting(Box(0.052f, 0.14f, 0.022f, 0.008f).At(0f, 0.05f, -0.287f)),
        finish.Fitting(Profile([(0.085f, 0.03f), (0.15f, 0.03f), (0.165f, -0.05f), (0.205f, -0.12f), (0.15f, -0.15f),
            (0.102f, -0.065f)], 0.036f, 0.006f)),
        Handle(finish),
        Barrel(0.018f, -0.13f, -0.06f),
        Barrel(0.012f, 0.39f, 0.52f),
        Barrel(0.019f, 0.5f, 0.56f),
        Box(0.024f, 0.012f, 0.014f).At(0f, 0.129f, -0.02f).Repeated(15, new(0f, 0f, 0.026f)).Trim(Iron),
        Profile([(0.4f, 0.09f), (0.44f, 0.09f), (0.435f, 0.165f), (0.423f, 0.165f)], 0.012f).Trim(Iron),
        RingSight(0.03f),
        Box(0.064f, 0.014f, 0.034f).At(0f, 0.095f, 0.215f).Repeated(3, new(0f, 0f, 0.06f)).Trim(Iron),
        Stripe(finish, 0.059f, 0.09f, -0.03f, 0.14f),
        Stripe(finish, 0.049f, 0.095f, -0.26f, -0.15f));

    /// <summary>A submachine gun with a long, straight magazine.</summary>
    public static Mesh Hornet(Finish finish) => Mesh.Of(
        Profile([(-0.09f, 0.035f), (0.29f, 0.035f), (0.32f, 0.07f), (0.3f, 0.125f), (-0.07f, 0.13f), (-0.09f, 0.11f)], 0.06f,
            0.012f),
        Box(0.046f, 0.06f, 0.06f, 0.008f).At(0f, 0.015f, 0.125f),
        finish.Fitting(Box(0.03f, 0.2f, 0.042f, 0.006f).Turned(pitch: -6f).At(0f, -0.09f, 0.135f)),
        finish.Fitting(Box(0.066f, 0.04f, 0.1f, 0.012f).At(0f, 0.045f, 0.245f)),
        Handle(finish),
        Barrel(0.024f, 0.3f, 0.42f),
        Rod(new(0.018f, 0.1f, -0.08f), new(0.018f, 0.1f, -0.24f), 0.007f).OnBothSides().Trim(Iron),
        Rod(new(0f, 0.05f, -0.08f), new(0f, 0.02f, -0.24f), 0.007f).Trim(Iron),
        finish.Fitting(Box(0.05f, 0.125f, 0.024f, 0.009f).At(0f, 0.06f, -0.245f)),
        RingSight(0f),
        Box(0.01f, 0.035f, 0.016f).At(0f, 0.14f, 0.27f).Trim(Iron),
        Stripe(finish, 0.063f, 0.1f, -0.04f, 0.26f));

    /// <summary>A marksman's rifle with a scope.</summary>
    public static Mesh Heron(Finish finish) => Mesh.Of(
        Box(0.052f, 0.06f, 0.46f, 0.012f).At(0f, 0.088f, 0.18f),
        Cylinder(0.014f, 0.32f, 8).AlongZ().At(0f, BoreHeight, 0.56f),
        finish.Fitting(
            Profile([(-0.05f, 0.03f), (0.16f, 0.02f), (0.38f, 0.045f), (0.38f, 0.075f), (-0.05f, 0.075f)], 0.06f, 0.012f)),
        finish.Fitting(
            Profile([(-0.04f, 0.035f), (-0.04f, 0.09f), (-0.3f, 0.1f), (-0.3f, -0.04f), (-0.13f, 0.025f)], 0.048f, 0.012f)),
        Box(0.054f, 0.035f, 0.13f, 0.012f).At(0f, 0.105f, -0.2f),
        Box(0.052f, 0.15f, 0.02f, 0.007f).At(0f, 0.03f, -0.305f).Trim(Iron),
        Box(0.036f, 0.07f, 0.065f, 0.006f).At(0f, -0.005f, 0.125f).Trim(Iron),
        Handle(finish),
        Barrel(0.022f, 0.69f, 0.76f),
        Scope(finish),
        Stripe(finish, 0.055f, 0.097f, 0.02f, 0.38f));

    /// <summary>A compact pistol.</summary>
    public static Mesh Wasp(Finish finish) => Mesh.Of(
        Box(0.04f, 0.046f, 0.215f, 0.008f).At(0f, BoreHeight, 0.055f),
        finish.Fitting(Box(0.036f, 0.026f, 0.195f, 0.006f).At(0f, 0.052f, 0.05f)),
        Handle(finish),
        Barrel(0.01f, 0.16f, 0.175f),
        Box(0.042f, 0.028f, 0.005f).At(0f, BoreHeight, -0.038f).Repeated(4, new(0f, 0f, 0.011f)).Trim(Iron),
        Box(0.009f, 0.012f, 0.012f).At(0.01f, 0.112f, -0.04f).OnBothSides().Trim(Iron),
        finish.Accented(Box(0.007f, 0.013f, 0.014f).At(0f, 0.112f, 0.148f)),
        finish.Accented(Box(0.04f, 0.012f, 0.058f, 0.004f).At(0f, -0.068f, -0.016f)),
        Stripe(finish, 0.042f, 0.08f, 0.02f, 0.145f));

    /// <summary>A big revolver.</summary>
    public static Mesh Mammoth(Finish finish) => Mesh.Of(
        Profile([(-0.035f, 0.03f), (0.095f, 0.03f), (0.095f, 0.115f), (-0.005f, 0.115f), (-0.035f, 0.08f)], 0.034f, 0.006f),
        Profile([(0.09f, 0.052f), (0.24f, 0.052f), (0.27f, 0.07f), (0.27f, 0.112f), (0.09f, 0.112f)], 0.032f, 0.008f),
        Cylinder(0.034f, 0.068f, 6, 0.006f).AlongZ().At(0f, 0.072f, 0.045f),
        Box(0.008f, 0.046f, 0.008f).At(0f, 0f, 0.028f).Around(6).AlongZ().At(0f, 0.072f, 0.05f).Trim(Iron),
        Handle(finish),
        finish.Fitting(Sphere(0.029f, 6).Scaled(0.75f, 0.8f, 1.15f).At(0f, -0.06f, -0.018f)),
        Barrel(0.011f, 0.26f, 0.278f),
        Box(0.01f, 0.04f, 0.012f).Turned(pitch: -40f).At(0f, 0.11f, -0.03f).Trim(Iron),
        finish.Accented(Profile([(0.225f, 0.11f), (0.262f, 0.11f), (0.258f, 0.13f)], 0.008f)),
        Stripe(finish, 0.034f, 0.075f, 0.11f, 0.24f));

    /// <summary>A squat launcher: a sticky tongue coiled on a drum at its side shoots from a flared mouth.</summary>
    public static Mesh Chameleon(Finish finish) => Mesh.Of(
        Box(0.052f, 0.062f, 0.2f, 0.012f).At(0f, BoreHeight, 0.045f),
        finish.Fitting(Box(0.04f, 0.024f, 0.17f, 0.008f).At(0f, 0.128f, 0.035f)),
        Handle(finish),
        Lathe([(0.02f, -0.05f), (0.026f, -0.01f), (0.04f, 0.035f), (0.046f, 0.05f), (0.038f, 0.05f)], 10).Trim(Iron).AlongZ()
            .At(0f, BoreHeight, 0.19f),
        finish.Accented(Sphere(0.024f, 8).Scaled(1f, 1f, 1.3f).At(0f, BoreHeight, 0.222f)),
        finish.Fitting(Cylinder(0.046f, 0.028f, 12, 0.006f).AlongX().At(0.042f, 0.07f, -0.005f)),
        Cylinder(0.014f, 0.012f, 6).AlongX().At(0.06f, 0.07f, -0.005f).Trim(Iron),
        finish.Accented(Torus(0.034f, 0.005f, sides: 12, tubeSides: 4).AlongX().At(0.042f, 0.07f, -0.005f)),
        Box(0.01f, 0.028f, 0.014f).At(0f, 0.15f, 0.1f).Trim(Iron),
        Stripe(finish, 0.054f, 0.095f, -0.04f, 0.13f));

    /// <summary>
    /// The grip spans y -0.065 to 0.045 round the origin, where the fist closes, and leans back
    /// towards its foot. Its top is meant to be sunk into the body: the Wasp's frame starts at y
    /// 0.039, so 0.006 overlaps. The trigger, at z 0.045, stands in the gap between the grip and
    /// the front of its guard.
    /// </summary>
    private static Mesh Handle(Finish finish) => Mesh.Of(
        finish.Fitting(Profile([(-0.018f, 0.045f), (0.032f, 0.045f), (0.01f, -0.065f), (-0.042f, -0.062f)], 0.036f, 0.008f)),
        Profile([(0.02f, -0.002f), (0.075f, -0.002f), (0.085f, 0.04f), (0.077f, 0.04f), (0.069f, 0.006f), (0.02f, 0.006f)],
            0.014f).Trim(Iron),
        Box(0.008f, 0.026f, 0.007f).Turned(pitch: -15f).At(0f, 0.028f, 0.045f).Trim(Iron));

    /// <summary>
    /// Lies on the bore line from fromZ to toZ. Guns stack several of these and let them overlap so
    /// that no gap shows: the Kestrel's thin barrel ends at z 0.52, inside the thicker muzzle that
    /// starts at 0.5.
    /// </summary>
    private static Mesh Barrel(float radius, float fromZ, float toZ) =>
        Rod(new(0f, BoreHeight, fromZ), new(0f, BoreHeight, toZ), radius, sides: 8).Trim(Iron);

    /// <summary>
    /// One bar goes right through the gun and shows on both sides, so width must be a little more
    /// than the body's at that place, or the stripe is hidden. The Kestrel's 0.059 over a body of
    /// 0.056 stands out 0.0015 on each side. Its ends, -0.03 and 0.14, give a length of 0.17
    /// centred at 0.055. Keep fromZ below toZ, as the length is their difference.
    /// </summary>
    private static Mesh Stripe(Finish finish, float width, float y, float fromZ, float toZ) =>
        finish.Accented(Box(width, 0.009f, toZ - fromZ).At(0f, y, (fromZ + toZ) / 2f));

    /// <summary>
    /// The ring is stretched before AlongZ stands it up, so the 2.5 makes it deeper along the
    /// barrel, 0.025 instead of 0.01, and not taller. Its lowest point, y 0.139, is sunk into the
    /// base, whose top is at 0.145. The base starts at y 0.129, about where the Hornet's body ends,
    /// so a higher sight would float there.
    /// </summary>
    private static Mesh RingSight(float z) => Mesh.Of(
        Box(0.026f, 0.016f, 0.04f, 0.004f).At(0f, 0.137f, z),
        Torus(0.016f, 0.005f, sides: 8, tubeSides: 4).Scaled(1f, 2.5f, 1f).AlongZ().At(0f, 0.16f, z)).Trim(Iron);

    /// <summary>
    /// Modelled upright, with y as the later z, then laid along the barrel and lifted above the
    /// receiver. The glass is a single rod through the whole tube: its radius of 0.0153 keeps it
    /// inside the narrowest part, 0.016, and its scaled length of about 0.254 lets it show by some
    /// 0.002 at each end of the 0.25 tube. Parts are painted one by one because the tube, glass and
    /// ring differ in colour. The mounts reach down to y 0.11, into the Heron's receiver, whose top
    /// is at 0.118.
    /// </summary>
    private static Mesh Scope(Finish finish) => Mesh.Of(
        Lathe([(0.023f, -0.12f), (0.023f, -0.08f), (0.016f, -0.06f), (0.016f, 0.05f), (0.029f, 0.08f), (0.029f, 0.13f)], 8)
            .Trim(Iron),
        Cylinder(0.018f, 0.244f, 8).Scaled(0.85f, 1.04f, 0.85f).At(0f, 0.005f, 0f).Trim(Lens).Glowing(0.6f),
        finish.Accented(Cylinder(0.031f, 0.012f, 8).At(0f, 0.11f, 0f)),
        Box(0.016f, 0.02f, 0.05f).At(0f, -0.04f, 0.025f).Repeated(2, new(0f, 0.07f, 0f)).Trim(Iron))
        .AlongZ().At(0f, 0.16f, 0.09f);
}
