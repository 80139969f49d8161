namespace ShootingSystem;

/// <summary>Names what a collider is made of, which decides the effect where a shot strikes it.</summary>
public sealed class SurfaceMaterial : Component
{
    public string Name = "";
}
