namespace Velk.Engine;

/// <summary>Draws a mesh, with one material for each of its slots.</summary>
public sealed class MeshRenderer : Renderer
{
    private HashSet<Material>? ownMaterials;
    private Joining joining;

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

    /// <summary>
    /// The mesh as it is drawn. Where every slot's material is a <see cref="Material.IsPlainColour"/> that no tint may
    /// change, the slots are joined into one with those colours in its vertices: the same look in one draw instead of several.
    /// </summary>
    public Mesh DrawnMesh
    {
        get
        {
            if (Mesh.SlotCount < 2 || !HasPlainColours())
                return Mesh;

            if (!joining.Fits(this))
            {
                Color[] tints = [.. Enumerable.Range(0, Mesh.SlotCount).Select(slot => MaterialOf(slot).Color)];
                joining = new Joining(Mesh, tints, Mesh.Joined(tints));
            }

            return joining.Joined;
        }
    }

    public Material MaterialOf(int slot) => slot < Materials.Length ? Materials[slot] : Material.Plain;

    /// <summary>The material of a slot of <see cref="DrawnMesh"/>.</summary>
    public Material DrawnMaterialOf(int slot) => ReferenceEquals(DrawnMesh, Mesh) ? MaterialOf(slot) : Material.Plain;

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

    private bool HasPlainColours()
    {
        for (var slot = 0; slot < Mesh.SlotCount; slot++)
        {
            var material = MaterialOf(slot);
            if (!material.IsPlainColour || ownMaterials?.Contains(material) == true)
                return false;
        }

        return true;
    }
}

/// <summary>A renderer's mesh joined for the colours of its materials, which serves as long as those stay as they were.</summary>
internal readonly record struct Joining(Mesh From, Color[] Tints, Mesh Joined)
{
    public bool Fits(MeshRenderer renderer)
    {
        if (!ReferenceEquals(renderer.Mesh, From))
            return false;

        for (var slot = 0; slot < Tints.Length; slot++)
        {
            if (renderer.MaterialOf(slot).Color != Tints[slot])
                return false;
        }

        return true;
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
