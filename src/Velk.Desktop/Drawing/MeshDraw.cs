namespace Velk.Desktop;

/// <summary>One material's triangles at their place in this frame. A static one stays where it is until it is gone.</summary>
internal readonly record struct MeshDraw(
    GpuMesh Mesh, int Slot, Material Material, Matrix4x4 Place, Bounds Bounds, int Layer, bool CastsShadow, bool IsStatic = false)
{
    public bool IsOpaque => Material.Blend == Blend.Opaque;

    public bool IsMirrored => Place.GetDeterminant() < 0f;
}
