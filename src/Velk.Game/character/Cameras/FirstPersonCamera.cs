/*
 * Swings a chain of joints, each according to its own type. SetKnee and LineRotate only store a
 * curve or a target angle for a joint, and OnUpdate then turns its transform step by step. Joints
 * are addressed by their index in Knees, and an index out of range is logged and otherwise
 * ignored.
 */
using CustomDebugger;

namespace CharacterModule;

/// <summary>The player's eyes, on a chain of joints ("knees") that recoil and the like swing.</summary>
public sealed class FirstPersonCamera : BasicCamera
{
    private const int LineKnee = 2;

    public List<KneeClass> Knees = [];

    /// <summary>The first one created, for as long as it exists.</summary>
    public static FirstPersonCamera? Instance { get => field.OrNull(); private set; }

    public void SetKnee(Curve curve, int knee)
    {
        if (KneeAt(knee) is { } joint)
            (joint.Curve, joint.Timer) = (curve, 0f);
    }

    /// <summary>
    /// Stores the opposite of the direction, so (5, 0, 0) becomes a target of (-5, 0, 0).
    /// CurrentVector is kept, so a joint already swinging goes on from where it is.
    /// </summary>
    public void SetKnee(Vector3 direction, float speed, int knee)
    {
        if (KneeAt(knee) is { } joint)
            (joint.TargetVector, joint.Speed, joint.Timer) = (-direction, speed, 0f);
    }

    /// <summary>
    /// Needs at least three joints. Unlike SetKnee, it keeps the direction's sign and leaves the
    /// timer alone.
    /// </summary>
    public void LineRotate(Vector3 direction, float speed)
    {
        if (KneeAt(LineKnee) is { } joint)
            (joint.TargetVector, joint.Speed) = (direction, speed);
    }

    /// <summary>
    /// Does not touch the transforms. On the next update a turned Direction or Impulse joint goes
    /// straight to zero, while a Curve joint is unaffected.
    /// </summary>
    public void Reset()
    {
        foreach (var knee in Knees)
            knee.TargetVector = knee.CurrentVector = Vector3.Zero;
    }

    /// <summary>
    /// The getter gives null for a destroyed camera, so one created later takes its place.
    /// </summary>
    protected override void OnCreated() => Instance ??= this;

    protected override void OnUpdate()
    {
        for (var i = 0; i < Knees.Count; i++)
        {
            if (Knees[i].Knee.OrNull() is { } joint)
                Knees[i].Swing(joint);
            else
                Debugger.Error($"<FirstPersonCamera> [KneeRotate] Transform for knee {i} is null");
        }
    }

    private KneeClass? KneeAt(int index)
    {
        if (index >= 0 && index < Knees.Count)
            return Knees[index];

        Debugger.Error($"<FirstPersonCamera> [SetKnee] Knees count less then {index}");
        return null;
    }

    /// <summary>One joint between the head and the eyes.</summary>
    public sealed class KneeClass
    {
        private const float SameAngleDegrees = 1e-5f;
        private const float HoldFactor = 1.5f;
        private const float ReturnQuickening = 1.1f;

        public Transform? Knee;
        public Types Type;

        /// <summary>Degrees upwards over seconds.</summary>
        public Curve? Curve;
        public Vector3 TargetVector;
        public Vector3 CurrentVector;

        /// <summary>Seconds for each degree, so less is faster.</summary>
        public float Speed;
        public float Timer;

        /// <summary>Towards a direction for a while, along a curve, or out and back once.</summary>
        public enum Types
        {
            Direction,
            Curve,
            Impulse,
        }

        internal void Swing(Transform joint)
        {
            if (Type == Types.Curve)
                FollowCurve(joint);
            else if (AreSame(joint.LocalAngles, TargetVector))
                return;
            else if (Type == Types.Direction)
                LeanAndReturn(joint);
            else
                Kick(joint);
        }

        private static bool AreSame(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < SameAngleDegrees;

        private void FollowCurve(Transform joint)
        {
            // Once the timer is past the curve's end, the joint stays at the last angle it was
            // given.
            if (Curve is not { Keys.Count: > 0 } || Timer > Curve.Duration)
                return;

            joint.LocalAngles = new Vector3(-Curve.Evaluate(Timer), 0f, 0f);
            Timer += GameTime.Delta;
        }

        private void LeanAndReturn(Transform joint)
        {
            Approach(joint, GameTime.Delta / Speed);
            Timer += GameTime.Delta;
            // With a Speed of 0.1, the return begins when Timer passes 0.15. Timer is not reset,
            // so each further step on the way back divides Speed again, to 0.091, then 0.083, and
            // the return gets faster.
            if (Timer > Speed * HoldFactor)
                (Speed, TargetVector) = (Speed / ReturnQuickening, Vector3.Zero);
        }

        private void Kick(Transform joint)
        {
            // Half of Speed doubles the step: at 0.1 and a frame of 0.02 seconds it is 0.4
            // degrees, against 0.2 for a lean.
            Approach(joint, GameTime.Delta / (Speed * 0.5f));
            // Reaching the target makes zero the new one, which starts the way back.
            if (AreSame(CurrentVector, TargetVector))
                TargetVector = Vector3.Zero;
        }

        private void Approach(Transform joint, float degrees)
        {
            // Each axis moves by the same step, so a smaller angle arrives earlier: from zero to
            // (4, 1, 0) in steps of 0.5, X takes eight and Y two.
            for (var axis = 0; axis < 3; axis++)
                CurrentVector[axis] = Maths.MoveTowards(CurrentVector[axis], TargetVector[axis], degrees);

            joint.LocalAngles = CurrentVector;
        }
    }
}
