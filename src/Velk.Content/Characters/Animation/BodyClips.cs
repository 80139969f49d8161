/*
 * Makes the full-body animation clips of one figure, for an upright or a hunched build chosen at
 * construction. Stance is computed once and is the base of the poses, so a change to it shifts
 * nearly every clip. Looping clips go through Cycle, which takes a function from a turn in degrees
 * to a pose, and gestures go through Once, which takes poses keyed by fractions of the clip's
 * length. The clip properties construct their clip anew at each read, so a caller should read one
 * once and keep the result.
 */
using static Velk.Content.Characters.PoseClips;

namespace Velk.Content.Characters;

/// <summary>
/// The clips of the whole body: standing, running, flying and the big gestures, upright or with a zombie's hunch.
/// </summary>
internal sealed class BodyClips(bool isHunched)
{
    /// <summary>The pose that the others depart from.</summary>
    public Pose Stance { get; } = isHunched ? HunchedStance : UprightStance;

    /// <summary>
    /// The zombie breathes faster, with a cycle of 2.4 s against 3.2 s, and Breathing makes it
    /// deeper as well.
    /// </summary>
    public AnimationClip Idle => Cycle(isHunched ? 2.4f : 3.2f, Breathing);

    /// <summary>
    /// The entries are keyed by forward velocity, from backing away at -3 to a sprint at 16, with
    /// shorter cycles, more effort and more lean as the speed grows. Backing away passes the turn
    /// negated, which plays the same stride in reverse.
    /// </summary>
    public ClipBlend Run => new(FigureParameters.ForwardVelocity,
        (-3f, Cycle(0.62f, turn => Striding(-turn, effort: 0.35f, lean: -4f))),
        (0f, Cycle(0.72f, turn => Striding(turn, effort: 0.5f, lean: 9f))),
        (6f, Cycle(0.6f, turn => Striding(turn, effort: 0.85f, lean: 17f))),
        (16f, Cycle(0.44f, turn => Striding(turn, effort: 1.1f, lean: 28f))));

    /// <summary>
    /// The times are fractions of the length, so the leap is reached at 0.45 * 0.6 = 0.27 s. The
    /// last pose eases the lean from 14 to 6 degrees and drops the leap's sideways twist, because
    /// Lean starts again from the stance.
    /// </summary>
    public AnimationClip Jump => Once(0.6f, (0f, Springing), (0.45f, Leaping), (1f, Leaping with { Chest = Lean(6f) }));

    public AnimationClip Fall => Cycle(0.9f, Falling);

    /// <summary>
    /// The knees give from a depth of 0.1 to 0.26 within 0.09 s, and the rest of the clip rises to
    /// the stance, where standing can take over.
    /// </summary>
    public AnimationClip Touchdown => Once(0.3f, (0f, Squatting(0.1f)), (0.3f, Squatting(0.26f)), (1f, Stance));

    public AnimationClip Crouch => Cycle(2.4f, turn => Squatting(0.34f + 0.008f * Maths.Sin(turn)));

    public AnimationClip Surf => Cycle(1.6f, turn => Stance with
    {
        Shift = new(0f, -0.2f + 0.015f * Maths.Sin(turn), -0.04f),
        Hips = new(0f, 30f, 0f),
        Chest = new(18f, 8f, 4f * Maths.Cos(turn)),
        LeftHand = new(-0.66f, 1.26f + 0.06f * Maths.Sin(turn), 0.3f),
        RightHand = new(0.72f, 1.3f - 0.06f * Maths.Sin(turn), 0.02f),
        LeftFoot = new Place(-0.12f, 0f, 0.3f).Turned(0f, 18f),
        RightFoot = new Place(0.14f, 0f, -0.32f).Turned(0f, 60f),
    });

    public AnimationClip Slide => Cycle(0.5f, turn => Stance with
    {
        Shift = new(0f, -0.6f + 0.006f * Maths.Sin(turn), -0.1f),
        Hips = new(-18f, 0f, 0f),
        Chest = new(-10f, -12f, 4f),
        LeftHand = new(-0.5f, 0.98f, -0.3f),
        RightHand = new(0.42f, 1.25f + 0.015f * Maths.Cos(turn), 0.4f),
        LeftFoot = new Place(-0.14f, 0.02f, 0.2f).Turned(0f, -30f),
        RightFoot = new Place(0.12f, 0.05f, 0.68f).Turned(-45f),
    });

    /// <summary>
    /// Sine and cosine are a quarter turn apart, so the body sways round an ellipse instead of to
    /// and fro. Both hands add the same offset and so swing to the same side together.
    /// </summary>
    public AnimationClip Stunned => Cycle(1.3f, turn => Stance with
    {
        Shift = new(0.05f * Maths.Sin(turn), -0.12f, 0.04f * Maths.Cos(turn)),
        Chest = new(20f + 8f * Maths.Cos(turn), 0f, -10f * Maths.Sin(turn)),
        Gaze = new(28f + 12f * Maths.Sin(turn), 0f, 20f * Maths.Cos(turn)),
        LeftHand = new(-0.26f + 0.08f * Maths.Sin(turn), 0.86f, 0.16f),
        RightHand = new(0.26f + 0.08f * Maths.Sin(turn), 0.86f, 0.16f),
    });

    /// <summary>
    /// Thrusting is listed twice to hold the pose: from 0.5 to 0.7 of 0.8 s, which is 0.16 s. Slam
    /// holds its blow in the same way, for about 0.2 s.
    /// </summary>
    public AnimationClip Cast => Once(0.8f,
        (0f, Stance),
        (0.35f, BothHands(Stance with { Chest = new(-14f, 0f, 0f), Gaze = new(-20f, 0f, 0f) }, new(0.5f, 1.35f, -0.05f))),
        (0.5f, Thrusting),
        (0.7f, Thrusting),
        (1f, Stance));

    public AnimationClip Slam => Once(0.9f,
        (0f, Stance),
        (0.35f, BothHands(Stance with { Shift = new(0f, 0.02f, 0f), Chest = new(-14f, 0f, 0f) }, new(0.16f, 1.92f, 0.06f))),
        (0.5f, Pounding),
        (0.72f, Pounding),
        (1f, Stance));

    private static Pose UprightStance => new()
    {
        Shift = new(0f, -0.02f, 0f),
        LeftHand = new(-0.33f, 0.89f, 0.06f),
        RightHand = new(0.33f, 0.89f, 0.06f),
        LeftFoot = new Place(-0.17f, 0f, 0.04f).Turned(0f, -10f),
        RightFoot = new Place(0.17f, 0f, -0.04f).Turned(0f, 14f),
    };

    private static Pose HunchedStance => new()
    {
        Shift = new(0f, -0.1f, -0.06f),
        Chest = new(28f, 0f, 4f),
        Gaze = new(0f, 0f, -10f),
        LeftHand = new(-0.38f, 0.95f, 0.4f),
        RightHand = new(0.4f, 1.06f, 0.5f),
        LeftFoot = new Place(-0.2f, 0f, 0.1f).Turned(0f, -8f),
        RightFoot = new Place(0.21f, 0f, -0.14f).Turned(0f, 24f),
    };

    private Pose Springing => BothHands(Stance, new(0.36f, 0.98f, -0.16f)) with
    {
        Shift = Vector3.Zero,
        Chest = Lean(10f),
        LeftFoot = new Place(-0.12f, 0.14f, 0.14f).Turned(15f),
        RightFoot = new Place(0.12f, 0.02f, -0.14f).Turned(40f),
    };

    /// <summary>
    /// It starts from Springing and so keeps its zero shift. The hands and feet are all replaced,
    /// with the left foot and right hand forward as in a stride.
    /// </summary>
    private Pose Leaping => Springing with
    {
        Chest = Lean(14f) with { Y = -10f },
        LeftHand = new(-0.52f, 1.12f, -0.2f),
        RightHand = new(0.42f, 1.3f, 0.38f),
        LeftFoot = new Place(-0.13f, 0.42f, 0.24f).Turned(20f),
        RightFoot = new Place(0.13f, 0.3f, -0.36f).Turned(65f),
    };

    private Pose Thrusting => BothHands(Squatting(0.14f) with { Chest = Lean(16f) }, new(0.2f, 1.36f, 0.7f));

    /// <summary>
    /// The chest angle here is absolute and replaces the lean that Squatting worked out, so both
    /// builds bend to the same 58 degrees.
    /// </summary>
    private Pose Pounding =>
        BothHands(Squatting(0.42f) with { Chest = new(58f, 0f, 0f), Gaze = new(25f, 0f, 0f) }, new(0.16f, 0.7f, 0.55f));

    /// <summary>
    /// Only the right hand is given, and the left is its mirror image, which keeps two-handed
    /// gestures symmetric.
    /// </summary>
    private static Pose BothHands(Pose pose, Place right) => pose with { RightHand = right, LeftHand = right.Mirrored() };

    /// <summary>It pushes back along the ground for half of the turn, and swings forward through the air.</summary>
    private static Place Stepping(float turn, float effort)
    {
        // The foot is lifted by two overlapping pushes, clamped at zero: swing acts outside turns
        // 65 to 245, and trailing between 200 and 380. Both are zero from 65 to 200, so the foot
        // stays on the ground there while it moves back, with effort 1 from about 0.35 to -0.23.
        var swing = MathF.Max(0f, Maths.Cos(turn + 25f));
        var trailing = MathF.Max(0f, -Maths.Sin(turn - 20f));
        var height = effort * (0.3f * swing * swing + 0.17f * trailing * trailing);
        // The foot tips by up to 70 degrees times the effort as it trails, and by up to 14 the
        // other way while it is in front.
        var pitch = effort * (70f * trailing - 14f * MathF.Max(0f, Maths.Sin(turn)));
        return new Place(0.11f, height, effort * (0.46f * Maths.Sin(turn) - 0.07f)).Turned(pitch);
    }

    /// <summary>
    /// The angle is added to the stance's own, so Lean(10) gives a zombie 28 + 10 = 38 degrees and
    /// keeps its sideways tilt.
    /// </summary>
    private Vector3 Lean(float degrees) => Stance.Chest + new Vector3(degrees, 0f, 0f);

    private Pose Breathing(float turn)
    {
        var breath = Maths.Sin(turn) * (isHunched ? 2.5f : 1f);
        return Stance with
        {
            Shift = Stance.Shift + new Vector3(0.008f * Maths.Cos(turn), 0.005f * breath, 0f),
            Chest = Lean(-1.4f * breath),
            Gaze = Stance.Gaze + new Vector3(-breath, 4f * Maths.Cos(turn), 0f),
            LeftHand = Stance.LeftHand.Moved(0f, 0.008f * breath, 0f),
            RightHand = Stance.RightHand.Moved(0f, 0.008f * breath, 0f),
        };
    }

    private Pose Striding(float turn, float effort, float lean)
    {
        // The sway ties the limbs together. At turn 90 the right foot is in front, and the right
        // hand, which gets the negated sway, is behind.
        var sway = Maths.Sin(turn);
        // The left side is computed as a right side and then mirrored, with the foot half a turn
        // later. The body's height uses twice the turn because it sinks once for each step, lowest
        // at 0 and 180. A zombie gets half the lean, since its stance is already bent.
        return Stance with
        {
            Shift = new(0f, Stance.Shift.Y - effort * (0.05f + 0.035f * Maths.Cos(2f * turn)), 0f),
            Chest = Lean(isHunched ? lean / 2f : lean) + new Vector3(0f, 12f * effort, isHunched ? 7f : 0f) * sway,
            RightHand = Swinging(-sway * effort, lean),
            LeftHand = Swinging(sway * effort, lean).Mirrored(),
            RightFoot = Stepping(turn, effort),
            LeftFoot = Stepping(turn + 180f, effort).Mirrored(),
        };
    }

    /// <summary>A trooper pumps his arms; a zombie gropes ahead.</summary>
    private Place Swinging(float forward, float lean) => isHunched
        ? new Place(0.33f, 1.16f + 0.1f * forward, 0.62f + 0.1f * forward)
        : new Place(0.28f - 0.06f * forward, 1.1f + 0.1f * forward * (1f + forward), 0.08f + lean * 0.006f + 0.28f * forward);

    private Pose Falling(float turn) => Stance with
    {
        Shift = Vector3.Zero,
        Chest = Lean(4f),
        Gaze = new(14f, 0f, 0f),
        LeftHand = new(-0.66f, 1.38f + 0.08f * Maths.Sin(turn), 0.1f + 0.08f * Maths.Cos(turn)),
        RightHand = new(0.66f, 1.38f - 0.08f * Maths.Sin(turn), 0.1f - 0.08f * Maths.Cos(turn)),
        LeftFoot = new Place(-0.17f, 0.2f + 0.05f * Maths.Sin(turn), 0.14f).Turned(20f),
        RightFoot = new Place(0.17f, 0.14f - 0.05f * Maths.Sin(turn), -0.16f).Turned(40f),
    };

    /// <summary>
    /// The hips sink by the depth and move back by 0.4 of it, while the hands reach forward to
    /// balance. The feet stay where the stance has them. Crouching at 0.34 adds 27.2 degrees of
    /// lean to an upright figure and 13.6 to a hunched one.
    /// </summary>
    private Pose Squatting(float depth) => BothHands(Stance, new(0.38f, 1f, 0.15f + depth)) with
    {
        Shift = new(0f, -depth, -0.4f * depth),
        Chest = Lean(depth * (isHunched ? 40f : 80f)),
    };
}
