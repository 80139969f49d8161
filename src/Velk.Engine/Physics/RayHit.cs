namespace Velk.Engine;

/// <summary>Where a ray met a collider. The normal points out of the collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Transform Transform => Collider.Transform;
}
