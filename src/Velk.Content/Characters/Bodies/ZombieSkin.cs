/*
 * Builds a zombie's mesh for each bone, with one set of methods for three outlines. Kind sets the
 * factors ShoulderSpread, Bulk and LegBulk, which scale the shared shapes, and it also swaps whole
 * pieces such as the back, the hood and the hands. Flesh is the material of every bone; clothes,
 * horn and eyes are trims that keep their own colours. The base class caches the results by skin
 * and bone and mirrors the right limbs for the left.
 */
using Velk.Content.Items;
using static Velk.Engine.Shapes;

namespace Velk.Content.Characters;

/// <summary>A zombie: a hump, a gaping jaw and claws, in rags.</summary>
internal sealed record ZombieSkin(ZombieKind Kind, Material Flesh, Color Shirt, Color Trousers, Color Eyes) : Skin
{
    private static readonly Color Hollow = Color.Hex(0x24141C);

    /// <summary>The colour of teeth, claws and spikes.</summary>
    public Color Horn { get; init; } = Color.Hex(0xF0E6C8);

    /// <summary>It is strewn with boils that shine like its eyes.</summary>
    public bool HasBoils { get; init; }

    /// <summary>
    /// Makes CharacterLook.Wear switch the grip off and ArmsLook choose the claws' pose.
    /// </summary>
    public override bool IsZombie => true;

    public override float ShoulderSpread => Kind switch { ZombieKind.Brute => 1.6f, ZombieKind.Stalker => 0.88f, _ => 1f };

    /// <summary>
    /// Thickness of the arms and some details. It leaves the limbs' lengths alone, since those must
    /// match the skeleton.
    /// </summary>
    private float Bulk => Kind switch { ZombieKind.Brute => 1.75f, ZombieKind.Stalker => 0.8f, _ => 1f };

    /// <summary>
    /// Halfway between 1 and Bulk, so that legs and waist vary less than the arms: 1.375 for a
    /// Brute, 0.9 for a Stalker and 1 for a Shambler.
    /// </summary>
    private float LegBulk => (1f + Bulk) / 2f;

    public override Material MaterialOf(Bone bone) => Flesh;

    protected override Mesh Hips() => Mesh.Of(
        Box(0.32f * LegBulk, 0.21f, 0.21f * LegBulk, 0.05f).At(0f, -0.01f, 0f).Trim(Trousers),
        Box(0.335f * LegBulk, 0.04f, 0.23f * LegBulk, 0.015f).Turned(roll: 5f).At(0f, 0.06f, 0f).Trim(Trousers.Darker(0.45f)));

    /// <summary>
    /// Dividing the taper by LegBulk cancels the waist's factor, so the width at the top depends on
    /// ShoulderSpread alone: 0.26 * 1.45 * 1.6, about 0.6, for a Brute.
    /// </summary>
    protected override Mesh Chest() => Mesh.Of(
        Box(0.26f * LegBulk, 0.46f, 0.19f * LegBulk, 0.05f).Tapered(1.45f * ShoulderSpread / LegBulk, 1.2f).At(0f, 0.19f, 0f),
        Kind == ZombieKind.Brute ? SpikedBack() : TornShirt(),
        Boils(new(0.1f, 0.42f, -0.16f), new(-0.06f, 0.3f, -0.19f), new(-0.13f, 0.44f, -0.08f), new(0.09f, 0.06f, 0.09f)));

    /// <summary>
    /// The four teeth start at x -0.048 and step by 0.032, ending at 0.048, so the row is centred.
    /// Only the two tusks grow with Bulk.
    /// </summary>
    protected override Mesh Head()
    {
        var head = Mesh.Of(
            Cylinder(0.055f, 0.14f, 6).At(0f, 0f, -0.02f),
            Box(0.2f, 0.18f, 0.23f, 0.05f).Tapered(1.15f, 1.05f).At(0f, 0.185f, 0.01f),
            Box(0.15f, 0.09f, 0.15f, 0.01f).At(0f, 0.075f, 0.025f).Trim(Hollow),
            Box(0.175f, 0.05f, 0.18f, 0.018f).Turned(pitch: 14f).At(0f, 0.03f, 0.045f),
            Cone(0.013f, 0.035f, sides: 4).Turned(pitch: 180f).At(-0.048f, 0.085f, 0.105f).Repeated(4, new(0.032f, 0f, 0f))
                .Trim(Horn),
            Cone(0.015f, 0.045f * Bulk, sides: 4).At(0.062f, 0.055f, 0.125f).OnBothSides().Trim(Horn),
            Eye().OnBothSides(),
            Kind == ZombieKind.Stalker ? Hood() : Box(0.025f, 0.06f, 0.04f, 0.01f).At(0.115f, 0.17f, 0f).OnBothSides(),
            Kind == ZombieKind.Shambler ? Hair() : Mesh.Empty,
            Boils(new Vector3(0.09f, 0.26f, 0.04f)));
        // Scaling comes before the shift, so the forward distance isn't scaled. A Brute's head
        // goes further forward, clear of its hump.
        return head.Scaled(1.08f).At(0f, 0f, Kind == ZombieKind.Brute ? 0.13f : 0.04f);
    }

    protected override Mesh UpperArm() => Mesh.Of(
        Limb(Skeleton.UpperArmLength, 0.115f * Bulk, 0.09f * Bulk),
        Kind == ZombieKind.Brute
            ? Sphere(0.16f, 7).Roughened(0.012f).At(0.01f, 0.01f, 0f) + Spike(new(0.06f, 0.12f, 0f), new(0.5f, 1f, -0.2f), 0.2f)
            : Rag(0.088f * Bulk, 0.17f).At(0f, 0.06f, 0f).Trim(Shirt),
        Boils(new Vector3(0.05f, -0.2f, 0f)));

    /// <summary>
    /// A Brute's forearm widens towards the wrist, from 0.17 to 0.23, while the others narrow.
    /// </summary>
    protected override Mesh Forearm() => Kind == ZombieKind.Brute
        ? Limb(Skeleton.ForearmLength, 0.17f, 0.23f) + Cylinder(0.145f, 0.06f, 8, 0.012f).At(0f, -0.22f, 0f).Trim(Shirt)
        : Limb(Skeleton.ForearmLength, 0.1f * Bulk, 0.08f * Bulk)
            + Cylinder(0.06f * Bulk, 0.06f, 8).At(0f, -0.19f, 0f).Trim(Horn.Darker(0.25f));

    /// <summary>
    /// The first number sets the claws' length. A Brute's 0.05 is short, but its whole hand is then
    /// scaled up, most of all in width.
    /// </summary>
    protected override Mesh Hand() => Kind switch
    {
        ZombieKind.Brute => GearShapes.ClawedHand(0.05f, Horn).Scaled(2.6f, 1.8f, 1.9f),
        ZombieKind.Stalker => GearShapes.ClawedHand(0.27f, Horn),
        _ => GearShapes.ClawedHand(0.13f, Horn).Scaled(1.1f),
    };

    /// <summary>
    /// The whole limb is trimmed, so none of the flesh's material shows on the thigh.
    /// </summary>
    protected override Mesh Thigh() => Limb(Skeleton.ThighLength, 0.17f * LegBulk, 0.13f * LegBulk).Trim(Trousers);

    protected override Mesh Shin() => Mesh.Of(
        Limb(Skeleton.ShinLength, 0.115f * LegBulk, 0.085f * LegBulk),
        Rag(0.088f * LegBulk, 0.2f).At(0f, 0.05f, 0f).Trim(Trousers));

    /// <summary>
    /// Only the width follows LegBulk. Scaling the height would move the sole away from its 0.09
    /// below the ankle, and the foot would sink or float.
    /// </summary>
    protected override Mesh Foot() => Mesh.Of(
        Profile([(-0.06f, -0.09f), (0.16f, -0.09f), (0.15f, -0.045f), (0.04f, 0.01f), (-0.05f, 0.01f)], 0.12f, 0.018f),
        Cone(0.016f, 0.05f, sides: 4).AlongZ().At(-0.036f, -0.072f, 0.175f).Repeated(3, new(0.036f, 0f, 0f)).Trim(Horn))
        .Scaled(LegBulk, 1f, 1f);

    /// <summary>A tube that hangs from the origin and ends in tatters.</summary>
    private static Mesh Rag(float radius, float length)
    {
        // Even, so that long and short tatters still alternate where the ring closes. Every ring
        // has this many points, so that Loft can join them one to one.
        const int Sides = 10;
        // Every second point is lifted by 0.28 of the length, 0.056 for a rag of 0.2, and noise
        // taken from the point's index makes the tatters uneven but the same at each build.
        var hem = Circle(radius, -length, Sides)
            .Select((point, i) => point + Vector3.UnitY * length * (i % 2 * 0.28f + Noise.Value(i) * 0.14f));
        var shoulder = Circle(radius, -radius * 0.35f, Sides);
        // The rings run from a single point inside, at half the length, down to the hem and then
        // up the outside. That closes the tube from below while it still looks hollow.
        return Loft(Circle(0f, -length / 2f, Sides), [.. hem], shoulder, Circle(radius * 0.65f, 0f, Sides));
    }

    /// <summary>
    /// Only the right eye; Head doubles it. The socket, the shining eye and the brow each stand a
    /// little further forward than the one before, so none hides the next.
    /// </summary>
    private Mesh Eye() => Mesh.Of(
        Box(0.066f, 0.055f, 0.02f, 0.009f).At(0.05f, 0.178f, 0.12f).Trim(Hollow),
        Box(0.036f, 0.028f, 0.02f, 0.008f).At(0.05f, 0.175f, 0.126f).Trim(Eyes).Glowing(),
        Box(0.095f, 0.028f, 0.04f, 0.01f).Turned(roll: 16f).At(0.048f, 0.213f, 0.12f));

    private Mesh Hair() =>
        Box(0.13f, 0.05f, 0.17f, 0.02f).Roughened(0.01f).Turned(roll: 10f).At(-0.04f, 0.27f, -0.02f).Trim(Trousers.Darker(0.4f));

    private Mesh Hood() => Profile(
        [(-0.13f, 0f), (0.07f, 0.02f), (0.09f, 0.24f), (0.17f, 0.26f), (0.06f, 0.33f), (-0.1f, 0.32f), (-0.26f, 0.22f)],
        width: 0.28f, bevel: 0.04f).Trim(Shirt);

    /// <summary>
    /// The rag hangs from 0.44 and is 0.42 long, so its lowest tatters end near the hips. The ribs
    /// are repeated before they are turned, which tilts the row as one, in line with the dark hole
    /// behind them. Hole and ribs move forward with ShoulderSpread to stay at the shirt's surface.
    /// </summary>
    private Mesh TornShirt() => Mesh.Of(
        Rag(0.215f * ShoulderSpread, 0.42f).Scaled(1f, 1f, 0.68f).At(0f, 0.44f, 0f).Trim(Shirt),
        Sphere(0.15f * Bulk, 7).Scaled(1.15f, 1f, 0.8f).At(0f, 0.34f, -0.08f).Trim(Shirt),
        Box(0.11f, 0.13f, 0.02f, 0.008f).Turned(roll: 12f).At(-0.02f, 0.25f, 0.134f * ShoulderSpread).Trim(Hollow),
        Box(0.1f, 0.016f, 0.02f, 0.005f).Repeated(3, new(0f, 0.036f, 0f)).Turned(roll: 12f)
            .At(-0.013f, 0.214f, 0.14f * ShoulderSpread).Trim(Horn),
        Cone(0.03f, 0.08f, sides: 4).Turned(pitch: -70f).At(0f, 0.24f, -0.19f * LegBulk).Repeated(3, new(0f, 0.085f, 0f))
            .Trim(Horn));

    /// <summary>
    /// The belly's muscles are repeated upwards and then doubled sideways, which makes four from
    /// one box.
    /// </summary>
    private Mesh SpikedBack() => Mesh.Of(
        Sphere(0.25f, 8).Scaled(1.35f, 0.95f, 0.9f).Roughened(0.015f).At(0f, 0.36f, -0.06f),
        Box(0.22f, 0.17f, 0.1f, 0.04f).At(0.115f, 0.27f, 0.13f).OnBothSides(),
        Box(0.11f, 0.07f, 0.05f, 0.018f).At(0.06f, 0.07f, 0.125f).Repeated(2, new(0f, 0.075f, 0.008f)).OnBothSides(),
        Spike(new(0f, 0.54f, -0.14f), new(0f, 1f, -0.5f), 0.28f),
        Spike(new(0.16f, 0.48f, -0.17f), new(0.4f, 1f, -0.8f), 0.22f).OnBothSides(),
        Spike(new(0f, 0.36f, -0.26f), new(0f, 0.4f, -1f), 0.2f));

    /// <summary>
    /// The cone is turned while still at the origin and moved afterwards; the other way round, it
    /// would swing away from its root. Length sets the thickness too: 0.28 gives a radius of about
    /// 0.067.
    /// </summary>
    private Mesh Spike(Vector3 root, Vector3 direction, float length) =>
        Cone(length * 0.24f, length, sides: 5).Standing().Turned(Rotations.Between(Vector3.UnitY, direction)).At(root).Trim(Horn);

    /// <summary>
    /// Gives an empty mesh without HasBoils, so callers can add boils to any part without a check.
    /// </summary>
    private Mesh Boils(params Vector3[] places) =>
        HasBoils ? Mesh.Of(places.Select(place => Sphere(0.045f, 6).At(place))).Trim(Eyes).Glowing(0.8f) : Mesh.Empty;
}

/// <summary>The three outlines of zombies.</summary>
internal enum ZombieKind
{
    /// <summary>
    /// Has no case of its own in the switches: it takes the default ones, with factors of 1.
    /// </summary>
    Shambler,

    /// <summary>Lean and hooded, with long claws.</summary>
    Stalker,

    /// <summary>Huge in shoulders and fists, with a spiked back.</summary>
    Brute,
}
