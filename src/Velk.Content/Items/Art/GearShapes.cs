/*
 * Builds hands, body armor and the grenade from simple overlapping solids, coloured through the
 * finish. Fist and Gloves share GloveTrim, so their palms and fingers must stay where that trim
 * expects them. The three heavier armors all start from LightArmor and lay parts on its front, so
 * a change to its plate affects them too. ClawedHand takes a bare colour instead of a finish, and
 * leaves the flesh to the item's material.
 */
using static Velk.Engine.Shapes;

namespace Velk.Content.Items;

/// <summary>Hands, armor and the grenade. Hands are right ones in their bone's space; armor is in the chest's.</summary>
internal static class GearShapes
{
    /// <summary>
    /// From one finger to the next. Four fingers starting at z -0.0375 end at 0.0375, so they are
    /// centred on the palm.
    /// </summary>
    private static readonly Vector3 FingerStep = new(0f, 0f, 0.025f);

    /// <summary>A gloved hand, closed round a handle.</summary>
    public static Mesh Fist(Finish finish) => Mesh.Of(
        Box(0.066f, 0.085f, 0.094f, 0.018f).At(0.008f, -0.04f, 0f),
        Box(0.076f, 0.042f, 0.024f, 0.009f).At(0.002f, -0.092f, -0.0375f).Repeated(4, FingerStep),
        Box(0.028f, 0.07f, 0.03f, 0.01f).Turned(roll: -14f).At(-0.03f, -0.052f, 0.05f),
        GloveTrim(finish));

    /// <summary>A pair of open gloves, fingers up and backs to the front.</summary>
    public static Mesh Gloves(Finish finish)
    {
        // The extra 0.02 of length is for the root: fingers start at y -0.07, while the palm
        // reaches down to -0.087, so about 0.017 is buried and no gap shows when they are tilted.
        // The tilts are 7, 2, -3 and -8 degrees, which spreads the fingers.
        var fingers = ((float[])[0.06f, 0.078f, 0.085f, 0.076f]).Select((length, i) =>
            Box(0.028f, length + 0.02f, 0.023f, 0.009f).Hanging().Turned(pitch: 7f - 5f * i)
                .At(0.02f, -0.07f, -0.036f + 0.024f * i));
        var glove = Mesh.Of(
            Box(0.044f, 0.09f, 0.098f, 0.014f).At(0.018f, -0.042f, 0f),
            Mesh.Of(fingers),
            Box(0.028f, 0.075f, 0.027f, 0.01f).Turned(pitch: -42f).At(0.012f, -0.055f, 0.06f),
            GloveTrim(finish));
        // The hand is modelled hanging down, so it is first turned upright, then its back is
        // brought to the front. It must be moved off the centre before it is mirrored, or the two
        // gloves would lie in each other.
        return glove.Turned(pitch: 180f).Turned(yaw: -90f).Turned(roll: 12f).At(-0.085f, -0.06f, 0f).OnBothSides();
    }

    public static Mesh ClawedHand(float clawLength, Color horn)
    {
        // The horn is drawn one unit long and scaled to clawLength, so its width doesn't change
        // with its length. With 0.2 it runs from y -0.05 to -0.25, and its root is buried in the
        // finger.
        var claw = Mesh.Of(
            Box(0.028f, 0.06f, 0.028f, 0.009f).Hanging(),
            Extrusion([(-0.012f, 0f), (0.014f, 0f), (0.01f, -0.5f), (-0.035f, -1f), (-0.012f, -0.45f)], 0.016f)
                .Scaled(1f, clawLength, 1f).At(0f, -0.05f, 0f).Trim(horn));
        // Three fingers fan out at 11, 0 and -11 degrees; the thumb is the same claw, made shorter
        // and turned aside.
        return Mesh.Of(
            Box(0.05f, 0.095f, 0.1f, 0.016f).At(0f, -0.04f, 0f),
            Mesh.Of(((int[])[-1, 0, 1]).Select(i => claw.Turned(pitch: -11f * i, roll: -12f).At(0f, -0.075f, 0.034f * i))),
            claw.Scaled(0.9f, 0.55f, 0.9f).Turned(pitch: -50f, roll: -25f).At(-0.01f, -0.03f, 0.04f));
    }

    /// <summary>
    /// The band's radius of 0.0515 is just over the body's widest, 0.05, so that it stands out.
    /// </summary>
    public static Mesh Grenade(Finish finish) => Mesh.Of(
        Lathe([(0.022f, -0.058f), (0.044f, -0.036f), (0.05f, 0f), (0.044f, 0.036f), (0.022f, 0.056f)], 8),
        finish.Accented(Cylinder(0.0515f, 0.016f, 8)),
        finish.Fitting(Cylinder(0.018f, 0.03f, 8, 0.004f).At(0f, 0.068f, 0f)),
        finish.Fitting(Profile([(0.015f, 0.088f), (-0.032f, 0.088f), (-0.06f, 0.04f), (-0.062f, -0.025f), (-0.052f, 0.036f),
            (-0.026f, 0.078f)], 0.018f)),
        finish.Accented(Torus(0.016f, 0.003f, sides: 10, tubeSides: 4).AlongX().At(0.008f, 0.066f, 0.034f)));

    /// <summary>A slim plate before and behind, on straps.</summary>
    public static Mesh LightArmor(Finish finish)
    {
        // The outline is (x, y) with a dip for the neck. At 0.07 thick and 0.145 from the centre,
        // the front plate's face is at z 0.18, which the other armors' parts build on.
        var plate = Extrusion([(-0.12f, 0.05f), (0.12f, 0.05f), (0.18f, 0.13f), (0.18f, 0.29f), (0.12f, 0.38f), (0.06f, 0.38f),
            (0f, 0.35f), (-0.06f, 0.38f), (-0.12f, 0.38f), (-0.18f, 0.29f), (-0.18f, 0.13f)], 0.07f, 0.022f);
        return Mesh.Of(
            plate.At(0f, 0f, 0.145f),
            plate.At(0f, 0f, -0.145f),
            finish.Fitting(
                Profile([(-0.16f, 0.36f), (-0.11f, 0.46f), (0.11f, 0.46f), (0.16f, 0.36f), (0.13f, 0.36f), (0.09f, 0.43f),
                (-0.09f, 0.43f), (-0.13f, 0.36f)], 0.075f, 0.006f).At(0.125f, 0f, 0f).OnBothSides()),
            finish.Fitting(Box(0.03f, 0.11f, 0.27f, 0.01f).At(0.178f, 0.16f, 0f).OnBothSides()),
            finish.Accented(Box(0.12f, 0.024f, 0.012f).Turned(roll: 24f).At(0.052f, 0.275f, 0.18f).OnBothSides()));
    }

    /// <summary>
    /// The pouches reach from z 0.17 to 0.22, sunk 0.01 into the plate, and the clasps stand out
    /// from them.
    /// </summary>
    public static Mesh PouchedArmor(Finish finish) => Mesh.Of(
        LightArmor(finish),
        finish.Fitting(Box(0.085f, 0.12f, 0.05f, 0.014f).At(-0.095f, 0.135f, 0.195f).Repeated(3, new(0.095f, 0f, 0f))),
        finish.Accented(Box(0.02f, 0.03f, 0.01f).At(-0.095f, 0.16f, 0.222f).Repeated(3, new(0.095f, 0f, 0f))));

    public static Mesh AngularArmor(Finish finish) => Mesh.Of(
        LightArmor(finish),
        finish.Fitting(Extrusion([(-0.12f, 0.23f), (0f, 0.18f), (0.12f, 0.23f), (0f, 0.01f)], 0.04f, 0.012f).At(0f, 0f, 0.18f)),
        finish.Accented(Cylinder(0.03f, 0.02f, 6).AlongZ().At(0f, 0.13f, 0.2f)),
        Extrusion([(0.15f, 0.47f), (0.34f, 0.52f), (0.3f, 0.43f), (0.17f, 0.42f)], 0.2f, 0.014f).OnBothSides());

    /// <summary>
    /// The bands are 0.055 high and 0.06 apart, which leaves a groove of 0.005 between them. Each
    /// shoulder dome is tilted together with its rim.
    /// </summary>
    public static Mesh HeavyArmor(Finish finish) => Mesh.Of(
        LightArmor(finish),
        Box(0.25f, 0.055f, 0.045f, 0.014f).At(0f, 0.065f, 0.185f).Repeated(3, new(0f, 0.06f, 0f)),
        finish.Fitting(Box(0.2f, 0.07f, 0.04f, 0.014f).Turned(pitch: 15f).At(0f, 0.41f, 0.15f)),
        Mesh.Of(Dome(0.125f, 8).Scaled(1f, 0.8f, 1.05f), finish.Accented(Cylinder(0.13f, 0.022f, 8)))
            .Turned(roll: -24f).At(0.26f, 0.39f, 0f).OnBothSides());

    /// <summary>
    /// The knuckle step comes to 0.024, so the knuckles run from z -0.036 to 0.036, exactly as the
    /// fingers of Gloves do.
    /// </summary>
    private static Mesh GloveTrim(Finish finish) => Mesh.Of(
        finish.Fitting(Box(0.088f, 0.04f, 0.1f, 0.016f).At(0.004f, 0.012f, 0f)),
        finish.Fitting(Box(0.014f, 0.042f, 0.066f, 0.006f).At(0.042f, -0.036f, 0f)),
        finish.Accented(Box(0.014f, 0.016f, 0.017f, 0.005f).At(0.04f, -0.075f, -0.036f).Repeated(4, FingerStep * 0.96f)),
        finish.Accented(Box(0.006f, 0.012f, 0.06f).At(0.048f, 0.012f, 0f)));
}
