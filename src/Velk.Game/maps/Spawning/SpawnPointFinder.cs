using Gameplay;

namespace MapsSystem;

/// <summary>Moves objects onto the spawn points of one tag. Without such a point they stay where they are.</summary>
public sealed class SpawnPointFinder : Component
{
    public string SpawnPointKey { get; set; } = SpawnPoint.DefaultTag;

    public void MoveToPointSimple(Transform target) =>
        SpawnPoint.GetAvailableSpawnPoint(SpawnPointKey, local: SceneObject == GameplayManager.LocalPlayer)?.Place(target);

    /// <summary>Moves the target to the ground below a point.</summary>
    public void MoveToSpawnPoint(Transform target)
    {
        if (SpawnPoint.GetAvailableSpawnPoint(SpawnPointKey, local: false) is not { } point)
            return;

        var origin = point.GetPointInRadius();
        var isAboveGround = Physics.Raycast(new Ray(origin, -point.Transform.Up), out var hit);
        target.Position = isAboveGround ? origin with { Y = hit.Point.Y } : origin;
        target.Rotation = point.Transform.Rotation;
    }
}
