using OrrelModules.UniversalModule.Threads;

namespace ShootingSystem;

/// <summary>
/// The hands, moved by code: a reload pose, a kick after each shot, a lag behind fast turns and a bob while walking. A worker
/// computes each step from a snapshot; every change to the scene goes back to the main thread.
/// </summary>
public sealed partial class ss_Controller
{
    /// <summary>Metres per second, at which the bob is at its full size.</summary>
    private const float FullBobSpeed = 3.5f;

    private const float LeastBob = 0.25f;

    /// <summary>Where the hands rest, in their parent's space.</summary>
    public static readonly Vector3 RestingHands = new(0f, -0.9f, 3.4f);

    public Vector3 MaxAnimTime;
    public Vector3 AnimTime;
    public Vector3 BasePosition = RestingHands;
    public Vector3 BaseRotation;
    public Vector3 positionVector;
    public Quaternion LastRotation = Quaternion.Identity;

    /// <summary>Euler angles: the hands' computed rotation, which is also the lag.</summary>
    public Vector3 RotationDelay;

    public float AnimRecoilTime;

    /// <summary>Guards the fields above between the worker and the main thread.</summary>
    private readonly object pose = new();

    /// <summary>The snapshots taken and not yet stepped, oldest first; guarded by <see cref="pose"/>.</summary>
    private readonly Queue<Snapshot> snapshots = new();

    private Action? stepNext;

    /// <summary>Takes the snapshot of this frame and starts its step on a worker.</summary>
    public void ScriptAnimation()
    {
        if (CharController.OrNull() is not { } body || Item is not { } item)
            return;

        var camera = ss_Main.SelectCamera();
        var eyes = camera?.FPSCamera.OrNull();
        var hands = HandsObject.OrNull();
        var snapshot = new Snapshot(
            GameTime.Delta, item.ScriptAnimations, eyes is not null, eyes?.Transform.Rotation ?? Quaternion.Identity,
            hands?.LocalPosition ?? Vector3.Zero, hands?.LocalRotation ?? Quaternion.Identity, body.Velocity, hands is not null);
        lock (pose)
            snapshots.Enqueue(snapshot);
        ThreadsBehavior.AsyncTask(stepNext ??= StepNext);
    }

    /// <summary>Hands to their base with no rotation, and the recoil pose begins.</summary>
    public void ResetAnimation() => ResetAnimation(Vector3.Zero, recoils: true);

    /// <summary>Hands to their base at those angles; only a shot starts the recoil pose, not an item taken in hand.</summary>
    private void ResetAnimation(Vector3 angles, bool recoils)
    {
        lock (pose)
        {
            if (recoils)
                AnimRecoilTime = 0f;
            if (HandsObject.OrNull() is { } hands)
                (hands.LocalPosition, hands.LocalRotation) = (BasePosition, Rotations.FromAngles(angles));
        }
    }

    private void InitItemParameters()
    {
        if (Item is not { } item)
            return;

        var animations = item.ScriptAnimations;
        lock (pose)
        {
            MaxAnimTime = new Vector3(
                animations.WalkingXAmplitude.Duration, animations.WalkingYAmplitude.Duration, animations.WalkingZAmplitude.Duration);
            if (ss_Main.SelectCamera() is { } camera)
                LastRotation = camera.Transform.Rotation;
            AnimRecoilTime = animations.Recoil.ZAmplitude.Duration;
        }
    }

    /// <summary>Each task steps one snapshot, so that every frame is stepped once, in order, on whichever worker runs it.</summary>
    private void StepNext()
    {
        lock (pose)
        {
            if (snapshots.TryDequeue(out var shot))
                Step(shot);
        }
    }

    private void Step(Snapshot shot)
    {
        lock (pose)
        {
            if (_ReloadTimer >= 0f)
                ReloadStep(shot);
            else if ((AnimRecoilTime += shot.DeltaTime) < shot.Animations.Recoil.ZAmplitude.Duration)
                RecoilStep(shot);
            else
                IdleStep(shot);
        }
    }

    private void ReloadStep(Snapshot shot)
    {
        var reload = shot.Animations.Reload;
        var t = reload.Duration - _ReloadTimer;
        positionVector = BasePosition + new Vector3(reload.XPosition.Evaluate(t), reload.YPosition.Evaluate(t), reload.ZPosition.Evaluate(t));
        RotationDelay = new Vector3(reload.XRotation.Evaluate(t), reload.YRotation.Evaluate(t), reload.ZRotation.Evaluate(t));
        if (shot.HasHands)
        {
            PostPosition();
            PostRotation();
        }

        ThreadsBehavior.SyncTask(() =>
        {
            lock (pose)
                ReloadTimer -= shot.DeltaTime;
        });
    }

    private void RecoilStep(Snapshot shot)
    {
        var recoil = shot.Animations.Recoil;
        var t = AnimRecoilTime;
        positionVector = BasePosition + new Vector3(recoil.XAmplitude.Evaluate(t), recoil.YAmplitude.Evaluate(t), recoil.ZAmplitude.Evaluate(t));
        if (shot.HasHands)
            PostPosition();

        float roll;
        if (recoil.ZRotationStrength != 0f)
        {
            var strength = recoil.ZRotationStrength;
            roll = RotationDelay.Z + Rng.Range(-strength, strength);
            if (roll < -recoil.ZRotationLimit)
                roll += strength;
            else if (roll > recoil.ZRotationLimit)
                roll -= strength;
        }
        else
        {
            roll = recoil.ZRotation.Evaluate(t);
        }

        RotationDelay = new Vector3(recoil.XRotation.Evaluate(t), recoil.YRotation.Evaluate(t), roll);
        if (shot.HasHands)
            PostRotation();
    }

    private void IdleStep(Snapshot shot)
    {
        var animations = shot.Animations;
        if (shot.HasEyes)
        {
            var turned = Wrapped(shot.EyesRotation.ToAngles()) - Wrapped(LastRotation.ToAngles());
            var lag = Vector3.Clamp(RotationDelay - turned, -animations.RotationLimiter, animations.RotationLimiter);
            RotationDelay = new Vector3(-lag.X, -lag.Y, lag.Z);
            if (shot.HasHands)
            {
                var target = Quaternion.Normalize(Quaternion.Lerp(
                    shot.HandsRotation, Rotations.FromAngles(RotationDelay), Maths.Clamp01(shot.DeltaTime * animations.RotationDelay)));
                PostToHands(hands => hands.LocalRotation = target);
            }

            RotationDelay += -RotationDelay * Maths.Clamp01(shot.DeltaTime * animations.RotationRestore);
            LastRotation = shot.EyesRotation;
        }

        var bob = shot.Velocity.Length() / FullBobSpeed;
        if (bob != 0f)
        {
            var f = Maths.Clamp(bob, LeastBob, 1f);
            positionVector = BasePosition + new Vector3(
                animations.WalkingXAmplitude.Evaluate(AnimTime.X) * f,
                animations.WalkingYAmplitude.Evaluate(AnimTime.Y) * f,
                animations.WalkingZAmplitude.Evaluate(AnimTime.Z) * f);
            if (shot.HasHands)
                PostPosition();
            AnimTime = new Vector3(
                Advance(AnimTime.X, MaxAnimTime.X, shot.DeltaTime),
                Advance(AnimTime.Y, MaxAnimTime.Y, shot.DeltaTime),
                Advance(AnimTime.Z, MaxAnimTime.Z, shot.DeltaTime));
        }
        else if (shot.HasHands)
        {
            var target = Maths.MoveTowards(shot.HandsPosition, BasePosition, shot.DeltaTime);
            PostToHands(hands => hands.LocalPosition = target);
        }
    }

    private void PostPosition() => PostToHands(hands =>
    {
        lock (pose)
            hands.LocalPosition = positionVector;
    });

    private void PostRotation() => PostToHands(hands =>
    {
        lock (pose)
            hands.LocalRotation = Rotations.FromAngles(RotationDelay);
    });

    private void PostToHands(Action<Transform> change) => ThreadsBehavior.SyncTask(() =>
    {
        if (HandsObject.OrNull() is { } hands)
            change(hands);
    });

    private static float Advance(float time, float length, float deltaTime) => time < length ? time + deltaTime : 0f;

    private static Vector3 Wrapped(Vector3 degrees) => new(Wrapped(degrees.X), Wrapped(degrees.Y), Wrapped(degrees.Z));

    private static float Wrapped(float degrees) => ((degrees % 360f) + 360f) % 360f;

    private readonly record struct Snapshot(
        float DeltaTime,
        ScriptAnimationsClass Animations,
        bool HasEyes,
        Quaternion EyesRotation,
        Vector3 HandsPosition,
        Quaternion HandsRotation,
        Vector3 Velocity,
        bool HasHands);
}
