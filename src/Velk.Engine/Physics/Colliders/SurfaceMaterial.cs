namespace Velk.Engine;

/// <summary>What a collider is made of. The game tells surfaces apart by the name; bodies feel the rest.</summary>
public sealed record SurfaceMaterial(string Name, float Friction = SurfaceMaterial.UsualFriction, float Bounciness = 0f)
    : ISharedAsset
{
    public const float UsualFriction = 0.6f;
}
