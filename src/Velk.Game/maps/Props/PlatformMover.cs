using CharacterModule;
using Gameplay;

namespace MapsSystem;

/// <summary>Swings and turns its object by the map clock, so that every run finds it in the same place at the same time.</summary>
[UpdatesBefore(typeof(CharacterManager))]
public sealed class PlatformMover : Component
{
    /// <summary>The way from where it was built to the other end of its swing, in its parent's space.</summary>
    public Vector3 travel;

    /// <summary>Seconds for the way there and back.</summary>
    public float period = 6f;

    /// <summary>The share of the period that has passed when the clock reads 0.</summary>
    public float phase;

    /// <summary>Degrees a second, to the right.</summary>
    public float spin;

    private Vector3 home;
    private Quaternion homeRotation;

    protected override void OnCreated() => (home, homeRotation) = (Transform.LocalPosition, Transform.LocalRotation);

    protected override void OnUpdate()
    {
        var seconds = GameplayManager.GameProgressTime;
        var share = (1f - Maths.Cos(360f * (seconds / period + phase))) / 2f;
        Transform.LocalPosition = home + travel * share;
        Transform.LocalRotation = homeRotation * Rotations.FromAngles(0f, spin * seconds, 0f);
    }
}
