namespace Velk.Engine;

/// <summary>Draws a mesh, with one material for each of its slots.</summary>
public sealed class MeshRenderer : Renderer
{
    private HashSet<Material>? ownMaterials;

    /// <summary>Grows whenever a static renderer comes or goes, so that the batches can be made anew.</summary>
    public static int StaticVersion { get; private set; }

    public Mesh Mesh { get; set; } = Mesh.Empty;

    /// <summary>This renderer's own list; slots beyond its end are drawn plain.</summary>
    public Material[] Materials { get; set; } = [Material.Plain];

    /// <summary>The material of the first slot.</summary>
    public Material Material
    {
        get => MaterialOf(0);
        set => Materials = [value, .. Materials.Skip(1)];
    }

    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// A promise that its place, mesh and list of materials stay as they are, so that it can be drawn with others.
    /// </summary>
    public bool IsStatic
    {
        get;
        set
        {
            if (IsRunning && field != value)
                StaticVersion++;

            field = value;
        }
    }

    public override Bounds Bounds => Mesh.Bounds.Transformed(Transform.LocalToWorld);

    public Material MaterialOf(int slot) => slot < Materials.Length ? Materials[slot] : Material.Plain;

    /// <summary>
    /// A slot's material as a copy that no other renderer shares, made at the first call: for tinting and fading.
    /// </summary>
    public Material OwnMaterial(int slot = 0)
    {
        ownMaterials ??= [];
        if (ownMaterials.Contains(MaterialOf(slot)))
            return Materials[slot];

        Materials = [.. Enumerable.Range(0, Math.Max(Materials.Length, slot + 1)).Select(MaterialOf)];
        Materials[slot] = Materials[slot].Copy();
        ownMaterials.Add(Materials[slot]);
        return Materials[slot];
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (IsStatic)
            StaticVersion++;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (IsStatic)
            StaticVersion++;
    }
}

/// <summary>Short ways to give scene objects a look.</summary>
public static class MeshRendering
{
    /// <summary>Has the object draw a mesh: in its own colours, or with a material for each slot.</summary>
    public static MeshRenderer AddMesh(this SceneObject owner, Mesh mesh, params Material[] materials) =>
        owner.Add(new MeshRenderer { Mesh = mesh, Materials = materials.Length > 0 ? [.. materials] : [Material.Plain] });

    /// <summary>Marks every mesh on and below the object as <see cref="MeshRenderer.IsStatic"/>.</summary>
    public static void MakeStatic(this SceneObject root)
    {
        foreach (var renderer in root.GetAllBelow<MeshRenderer>(includeInactive: true))
            renderer.IsStatic = true;
    }
}
