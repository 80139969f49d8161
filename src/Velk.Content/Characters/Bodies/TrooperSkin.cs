/*
 * Builds a trooper's mesh for each bone from simple shapes, coloured by the record's properties.
 * Shapes without Trim show the uniform's material, while trimmed ones keep their own colour. The
 * base class calls these methods through MeshOf, which caches by skin and bone and mirrors the
 * right limbs for the left. A mesh must therefore depend on nothing but the record's values, or
 * equal skins would share a mesh that fits only one of them.
 */
using Velk.Content.Items;
using static Velk.Engine.Shapes;

namespace Velk.Content.Characters;

/// <summary>A member of the SWAT team: helmet, vest, pads and boots over a uniform.</summary>
internal sealed record TrooperSkin(Material Uniform, Color Gear, Color Helmet, Color Accent, Color Visor) : Skin
{
    private static readonly Color Rubber = Color.Hex(0x2A2E3A);

    public Color Face { get; init; } = Color.Hex(0xE8B48E);

    /// <summary>
    /// Left unset, this is Visor, the enum's zero value.
    /// </summary>
    public Headgear Headgear { get; init; }

    /// <summary>The colour of a scarf or a fur collar, if it has one.</summary>
    public Color? Collar { get; init; }

    public bool HasBackpack { get; init; }

    /// <summary>How much its accents and visor shine, from 0 to 1.</summary>
    public float Glow { get; init; }

    /// <summary>
    /// CharacterLook.Wear reads this to keep the grip switched on, so that a trooper's weapon
    /// shows.
    /// </summary>
    public override bool IsZombie => false;

    /// <summary>
    /// Hands have the glove's material instead of the uniform's, so that gloves can be changed
    /// apart from the rest.
    /// </summary>
    public override Material MaterialOf(Bone bone) => bone is Bone.LeftHand or Bone.RightHand ? Finishes.Glove.Material : Uniform;

    protected override Mesh Hips() => Mesh.Of(
        Box(0.33f, 0.22f, 0.22f, 0.05f).At(0f, -0.01f, 0f),
        Box(0.34f, 0.08f, 0.24f, 0.03f).At(0f, 0.065f, 0f).Trim(Rubber),
        Accented(Box(0.06f, 0.045f, 0.02f, 0.006f).At(0f, 0.06f, 0.125f)),
        Box(0.09f, 0.1f, 0.06f, 0.015f).At(0.09f, 0.03f, -0.135f).OnBothSides().Trim(Gear));

    /// <summary>
    /// Shapes overlap, and details stand out a little from what lies beneath. The vest's front is
    /// about 0.141 deep at the height of the accent stripe, whose face is at 0.148. The three
    /// pouches start at x -0.088 and step by 0.088, which centres the row.
    /// </summary>
    protected override Mesh Chest() => Mesh.Of(
        Box(0.3f, 0.46f, 0.2f, 0.05f).Tapered(1.38f, 1.15f).At(0f, 0.2f, 0f),
        Box(0.33f, 0.31f, 0.27f, 0.045f).Tapered(1.15f, 1.06f).At(0f, 0.205f, 0f).Trim(Gear),
        Box(0.07f, 0.12f, 0.26f, 0.025f).At(0.125f, 0.385f, 0f).OnBothSides().Trim(Gear),
        Box(0.078f, 0.11f, 0.05f, 0.012f).At(-0.088f, 0.135f, 0.145f).Repeated(3, new(0.088f, 0f, 0f)).Trim(Gear.Lighter(0.14f)),
        Accented(Box(0.19f, 0.04f, 0.012f, 0.004f).At(0f, 0.28f, 0.142f)),
        HasBackpack ? Backpack() : BackPlate(),
        Collar is { } collar
            ? Torus(0.095f, 0.052f, sides: 8).Turned(pitch: 10f).At(0f, 0.45f, 0.005f).Trim(collar)
            : Mesh.Empty);

    /// <summary>
    /// The accented profile is a narrow band over the helmet. Its points are pairs of forward
    /// distance and height, running from the back over the top to the front.
    /// </summary>
    protected override Mesh Head() => Mesh.Of(
        Cylinder(0.065f, 0.1f, 8).At(0f, 0.01f, 0f).Trim(Rubber),
        Box(0.21f, 0.24f, 0.22f, 0.05f).At(0f, 0.15f, 0.01f).Trim(Face),
        Dome(0.152f, 10).Scaled(1f, 0.9f, 1.08f).At(0f, 0.2f, 0f).Trim(Helmet),
        Box(0.27f, 0.13f, 0.17f, 0.04f).At(0f, 0.165f, -0.065f).Trim(Helmet),
        Box(0.24f, 0.025f, 0.08f, 0.01f).At(0f, 0.21f, 0.135f).Trim(Helmet),
        Cylinder(0.052f, 0.04f, 8, 0.012f).AlongX().At(0.13f, 0.14f, 0.005f).OnBothSides().Trim(Rubber),
        Accented(Profile(
            [(-0.168f, 0.2f), (-0.148f, 0.28f), (-0.085f, 0.326f), (0f, 0.344f), (0.085f, 0.326f), (0.148f, 0.28f)], 0.045f)),
        FaceCover());

    /// <summary>
    /// Modelled for the right arm: the pad's small shift to positive x points outwards, and
    /// mirroring keeps it so on the left.
    /// </summary>
    protected override Mesh UpperArm() => Mesh.Of(
        Limb(Skeleton.UpperArmLength, 0.135f, 0.11f),
        Box(0.16f, 0.13f, 0.17f, 0.045f).Turned(roll: 8f).At(0.012f, 0f, 0f).Trim(Gear),
        Accented(Cylinder(0.074f, 0.035f, 8).At(0f, -0.11f, 0f)));

    /// <summary>
    /// Limb reaches 0.04 past both ends. With 0.03 taken off the length, the sleeve ends only 0.01
    /// beyond the wrist and covers little of the glove. The pad sits at negative z, the back,
    /// because an elbow bends that way.
    /// </summary>
    protected override Mesh Forearm() => Mesh.Of(
        Limb(Skeleton.ForearmLength - 0.03f, 0.12f, 0.095f),
        Box(0.1f, 0.11f, 0.06f, 0.022f).At(0f, -0.01f, -0.045f).Trim(Gear));

    protected override Mesh Hand() => GearShapes.Fist(Finishes.Glove);

    /// <summary>
    /// The pouch is on the outer side, and mirroring gives the left thigh one too.
    /// </summary>
    protected override Mesh Thigh() => Mesh.Of(
        Limb(Skeleton.ThighLength, 0.195f, 0.155f),
        Box(0.05f, 0.13f, 0.11f, 0.015f).At(0.085f, -0.2f, 0f).Trim(Gear));

    /// <summary>
    /// Taking 0.04 off the length cancels what Limb adds at the bottom, so the trouser leg stops
    /// right at the ankle. The accent ring is 0.005 wider than the boot's shaft on each side; at
    /// the same size the two surfaces would coincide.
    /// </summary>
    protected override Mesh Shin() => Mesh.Of(
        Limb(Skeleton.ShinLength - 0.04f, 0.158f, 0.12f),
        Box(0.125f, 0.15f, 0.07f, 0.028f).At(0f, -0.015f, 0.06f).Trim(Gear),
        Box(0.135f, 0.18f, 0.145f, 0.03f).At(0f, -0.33f, 0f).Trim(Rubber),
        Accented(Box(0.145f, 0.07f, 0.155f, 0.03f).At(0f, -0.285f, 0f)));

    /// <summary>
    /// The sole's box is centred at z 0.055, the middle of the profile's -0.08 to 0.19, and reaches
    /// down to 0.09 below the ankle.
    /// </summary>
    protected override Mesh Foot() => Mesh.Of(
        Profile([(-0.08f, -0.07f), (0.19f, -0.07f), (0.18f, -0.015f), (0.06f, 0.035f), (-0.075f, 0.035f)], 0.135f, 0.02f)
            .Trim(Rubber),
        Box(0.145f, 0.03f, 0.285f, 0.01f).At(0f, -0.075f, 0.055f).Trim(Gear.Lighter(0.2f)));

    private Mesh Accented(Mesh mesh) => mesh.Trim(Accent).Glowing(Glow);

    /// <summary>
    /// Glass shines at least 0.35, even on a trooper whose Glow is 0; a Glow of 0.8 is used as it
    /// is.
    /// </summary>
    private Mesh Glass(Mesh mesh) => mesh.Trim(Visor).Glowing(MathF.Max(Glow, 0.35f));

    /// <summary>
    /// Goggles come with a mask in the collar's colour, or in rubber without a collar. The last
    /// case serves Visor and is the one that adds a mouth, as the lower face stays bare there.
    /// </summary>
    private Mesh FaceCover() => Headgear switch
    {
        Headgear.Goggles => Mesh.Of(
            Box(0.235f, 0.075f, 0.09f, 0.022f).At(0f, 0.165f, 0.09f).Trim(Rubber),
            Glass(Box(0.08f, 0.05f, 0.02f, 0.009f).At(0.052f, 0.165f, 0.134f).OnBothSides()),
            Box(0.222f, 0.095f, 0.2f, 0.04f).At(0f, 0.068f, 0.03f).Trim(Collar ?? Rubber)),
        Headgear.FullVisor => Mesh.Of(
            Box(0.245f, 0.19f, 0.16f, 0.05f).At(0f, 0.115f, 0.065f).Trim(Helmet),
            Glass(Extrusion([(-0.095f, 0.19f), (0.095f, 0.19f), (0.08f, 0.145f), (0f, 0.105f), (-0.08f, 0.145f)], 0.03f)
                .At(0f, 0f, 0.138f))),
        _ => Mesh.Of(
            Glass(Box(0.232f, 0.075f, 0.11f, 0.025f).At(0f, 0.165f, 0.085f)),
            Box(0.055f, 0.01f, 0.01f).At(0f, 0.088f, 0.118f).Trim(Face.Darker(0.45f)),
            Box(0.16f, 0.04f, 0.16f, 0.015f).At(0f, 0.04f, 0.035f).Trim(Rubber)),
    };

    /// <summary>
    /// The aerial's lower end lies inside the small box at the shoulder, so the two look joined.
    /// </summary>
    private Mesh BackPlate() => Mesh.Of(
        Box(0.24f, 0.22f, 0.04f, 0.015f).At(0f, 0.22f, -0.145f).Trim(Gear.Lighter(0.1f)),
        Accented(Box(0.17f, 0.045f, 0.012f, 0.004f).At(0f, 0.27f, -0.166f)),
        Box(0.055f, 0.1f, 0.045f, 0.01f).At(-0.125f, 0.37f, -0.15f).Trim(Rubber),
        Rod(new(-0.135f, 0.4f, -0.15f), new(-0.15f, 0.6f, -0.17f), 0.006f).Trim(Rubber));

    private Mesh Backpack() => Mesh.Of(
        Box(0.28f, 0.32f, 0.16f, 0.045f).At(0f, 0.21f, -0.2f).Trim(Gear.Lighter(0.1f)),
        Box(0.18f, 0.13f, 0.05f, 0.018f).At(0f, 0.16f, -0.29f).Trim(Gear),
        Accented(Cylinder(0.055f, 0.34f, 8, 0.015f).AlongX().At(0f, 0.41f, -0.2f)));
}

/// <summary>What a trooper wears over the face.</summary>
internal enum Headgear
{
    /// <summary>
    /// Must stay first to remain the default for a trooper that names no headgear.
    /// </summary>
    Visor,
    Goggles,
    FullVisor,
}
