namespace Velk.Engine;

/// <summary>Where a capsule controller or a body touched a collider. The normal points out of that collider.</summary>
public readonly record struct Contact(Collider Collider, Vector3 Point, Vector3 Normal)
{
    public Transform Transform => Collider.Transform;
}
