/*
 * Makes the upper-body clips for holding, attacking, reloading and throwing, out of poses that set
 * the chest, the gaze and the hands but no feet. PoseOf maps a hold to its resting pose, and the
 * clips for a weapon start and end in that pose, so they join its holding loop without a jump. The
 * two-handed weapons place the left hand relative to the right through Aiming, and Shifted moves
 * both hands together. Claws differs in that it takes the body's stance from the caller, since a
 * zombie has no weapon pose.
 */
using static Velk.Content.Characters.PoseClips;

namespace Velk.Content.Characters;

/// <summary>The clips of the upper body: holding and using what is in the hands.</summary>
internal static class HandClips
{
    /// <summary>The left fist on a rifle's handguard, from the right one on its grip.</summary>
    public static Place RifleSupport => new Place(-0.01f, 0.025f, 0.26f).Turned(-25f, 45f, 65f);

    /// <summary>The left fist cupping the right one on a pistol.</summary>
    public static Place PistolSupport => new Place(-0.045f, -0.035f, 0f).Turned(-10f, 30f, 20f);

    public static AnimationClip Throw => UpperOnce(0.6f,
        (0f, Grenade),
        (0.25f, Reaching(chest: new(-10f, 40f, 0f), right: new(0.36f, 1.66f, -0.26f), left: new(-0.14f, 1.45f, 0.55f))),
        (0.48f, Reaching(chest: new(14f, -24f, 0f), right: new(0.2f, 1.58f, 0.62f), left: new(-0.34f, 1.05f, -0.05f))),
        (0.68f, Reaching(chest: new(20f, -30f, 0f), right: new(0f, 1.08f, 0.5f), left: new(-0.34f, 1.05f, -0.1f))),
        (1f, Grenade));

    /// <summary>
    /// The left hand follows from the grip and the support: (0.13, 1.3, 0.25) plus (-0.01, 0.025,
    /// 0.26) puts it at (0.12, 1.325, 0.51). Moving the grip therefore moves both hands.
    /// </summary>
    private static Pose Rifle => Aiming(new(4f, 36f, 0f), new(0.13f, 1.3f, 0.25f), RifleSupport);

    private static Pose Pistol => Aiming(new(4f, 10f, 0f), new(0.06f, 1.38f, 0.5f), PistolSupport);

    private static Pose Knife => new()
    {
        Chest = new(8f, 12f, 0f),
        RightHand = new Place(0.3f, 1.16f, 0.34f).Turned(10f, -8f, 10f),
        LeftHand = new(-0.2f, 1.24f, 0.32f),
    };

    /// <summary>
    /// The chest and left hand come from the knife's pose, so changes there also reach the grenade
    /// and the throw.
    /// </summary>
    private static Pose Grenade => Knife with { RightHand = new Place(0.3f, 1.28f, 0.28f).Turned(-35f) };

    /// <summary>
    /// Both hands rise and fall by the same 0.006, so the left one does not slip along the weapon.
    /// </summary>
    public static AnimationClip Holding(Hold hold) =>
        UpperCycle(3.2f, turn => Shifted(PoseOf(hold), new Vector3(0f, 0.006f * Maths.Sin(turn), 0f)));

    /// <summary>
    /// The default arm serves the knife and also any hold that is not named here, as in PoseOf.
    /// </summary>
    public static AnimationClip Attack(Hold hold) => hold switch
    {
        Hold.Rifle => Shot(Rifle, 0.16f, kickDegrees: 3f),
        Hold.Pistol => Shot(Pistol, 0.24f, kickDegrees: 16f),
        Hold.Grenade => Throw,
        _ => Slash,
    };

    /// <summary>The weapon is tipped up while the left hand takes the magazine to the belt and brings another.</summary>
    public static AnimationClip Reload(Hold hold)
    {
        var ready = PoseOf(hold);
        var tipped = ready with { Gaze = new(20f, 0f, 0f), RightHand = new Place(0.12f, 1.22f, 0.3f).Turned(-24f, -22f, -22f) };
        // Any hold but the rifle gets the pistol's place for the left hand, so a new weapon with a
        // reload needs its own case here.
        var atWeapon = tipped with { LeftHand = hold == Hold.Rifle ? new(0.02f, 1.2f, 0.38f) : new(0.04f, 1.12f, 0.28f) };
        var atBelt = tipped with { LeftHand = new(-0.16f, 1f, 0.2f) };
        var pushed = Shifted(atWeapon, new Vector3(0f, 0.04f, 0f));
        // The hand is at the weapon at 0.23 s, at the belt at 0.52 s and back at 0.81 s. The short
        // push after that lifts both hands by 0.04, as if the magazine were driven home.
        return UpperOnce(1.3f, (0f, ready), (0.18f, atWeapon), (0.4f, atBelt), (0.62f, atWeapon), (0.72f, pushed), (1f, ready));
    }

    /// <summary>A wide blow with the right hand, and one with the left after it.</summary>
    public static AnimationClip Claws(Pose stance) => UpperOnce(0.6f,
        (0f, stance),
        (0.16f, stance with { Chest = new(12f, 34f, 0f), RightHand = new(0.56f, 1.66f, 0.05f) }),
        (0.38f, Reaching(chest: new(32f, -30f, 0f), right: new(-0.08f, 1.14f, 0.68f), left: new(-0.6f, 1.5f, 0.1f))),
        (0.64f, Reaching(chest: new(34f, 26f, 0f), right: new(0.45f, 1f, 0.2f), left: new(0.08f, 1.12f, 0.68f))),
        (1f, stance));

    /// <summary>
    /// The hand is drawn back to the upper right and then cuts down across the body, from x 0.48 to
    /// -0.16, while the chest turns with it from 34 to -32 degrees.
    /// </summary>
    private static AnimationClip Slash => UpperOnce(0.42f,
        (0f, Knife),
        (0.2f, Knife with { Chest = new(0f, 34f, 0f), RightHand = new Place(0.48f, 1.52f, 0.14f).Turned(-35f, 25f, -35f) }),
        (0.42f, Knife with { Chest = new(12f, -12f, 0f), RightHand = new Place(0.14f, 1.34f, 0.66f).Turned(20f, -15f, -55f) }),
        (0.6f, Knife with { Chest = new(16f, -32f, 0f), RightHand = new Place(-0.16f, 1.12f, 0.46f).Turned(40f, -60f, -55f) }),
        (1f, Knife));

    private static Pose PoseOf(Hold hold) => hold switch
    {
        Hold.Rifle => Rifle,
        Hold.Pistol => Pistol,
        Hold.Grenade => Grenade,
        _ => Knife,
    };

    private static Pose Reaching(Vector3 chest, Place right, Place left) =>
        new() { Chest = chest, RightHand = right, LeftHand = left };

    /// <summary>
    /// The support's position is an offset and is replaced by a place in the body's space, while
    /// its angles are kept as they are.
    /// </summary>
    private static Pose Aiming(Vector3 chest, Vector3 grip, Place support) => new()
    {
        Chest = chest,
        RightHand = new Place(grip, Vector3.Zero),
        LeftHand = support with { Position = grip + support.Position },
    };

    /// <summary>
    /// The recoil peaks at a fifth of the clip and uses the rest to settle. The lift grows with the
    /// kick: 16 degrees raise a pistol by 0.048, and 3 degrees a rifle by 0.009, while both go back
    /// by 0.05.
    /// </summary>
    private static AnimationClip Shot(Pose ready, float seconds, float kickDegrees)
    {
        var kicked = Shifted(ready, new Vector3(0f, kickDegrees * 0.003f, -0.05f));
        // The right hand is taken from the shifted pose, so the tilt adds to the push instead of
        // undoing it.
        kicked = kicked with { Chest = ready.Chest - new Vector3(3f, 0f, 0f), RightHand = kicked.RightHand.Turned(-kickDegrees) };
        return UpperOnce(seconds, (0f, ready), (0.2f, kicked), (1f, ready));
    }

    private static Pose Shifted(Pose pose, Vector3 by) => pose with
    {
        LeftHand = pose.LeftHand.Moved(by.X, by.Y, by.Z),
        RightHand = pose.RightHand.Moved(by.X, by.Y, by.Z),
    };
}
