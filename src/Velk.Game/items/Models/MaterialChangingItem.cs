/*
 * Recolours the renderers of a model by swapping their materials for those named by an item's
 * first Material step. UpdateItem picks the step, TryRender first fetches the shared material if
 * loadMultiMaterials is set, and Render sends each renderer through Recolour, which loads whatever
 * it was not handed. LoadMultiMaterial stands apart from that path, but the material it keeps in
 * multiMaterial changes the names that Recolour compares.
 */
using ResourcesPreloader;
using Velk.Game;

namespace Customization;

/// <summary>
/// A slot that recolours a model. A look's materials lie at its path + "_" + the renderer's index + "_" + a count of the
/// renderer's changeable materials; a first material that all renderers share lies at its path + "_m_0".
/// </summary>
public sealed class MaterialChangingItem : CustomContainer
{
    public string renderOptionId = "";
    public List<MeshRenderer> renderers = [];
    public bool loadMultiMaterials;
    public List<int> ignoreMaterials = [];
    public bool async;
    public Material? multiMaterial;

    public static void SetRendererMaterial(Material? mat, MeshRenderer? r, int materialIndex)
    {
        if (mat is null || r.IsGone())
            return;

        // A null material has already been turned away, so a missing asset leaves the slot as it
        // was. The index must lie within the renderer's materials.
        Material[] materials = [.. r.Materials];
        materials[materialIndex] = mat;
        r.Materials = materials;
    }

    public override void UpdateItem(string generatorId, string info, bool isInicializator)
    {
        if (OptionOf(info, renderOptionId)?.renderSteps.Find(step => step.renderType == RenderType.Material) is { } step)
            TryRender(step);
    }

    public void TryRender(RenderStep step)
    {
        if (loadMultiMaterials)
            ResourceLoader.Load<Material>($"{step.renderInfo}_m_0", shared => Render(step, new() { [0] = shared }), null, async);
        else
            Render(step, []);
    }

    public void Render(RenderStep step, Dictionary<int, Material?> targetMaterials)
    {
        for (var index = 0; index < renderers.Count; index++)
            Recolour(index, step.renderInfo, targetMaterials);
    }

    /// <summary>
    /// The first material found is kept and serves later calls, whose path is then not read; after
    /// a missing one the next call loads again.
    /// </summary>
    public void LoadMultiMaterial(string path, int rendererIndex, int materialIndex)
    {
        if (multiMaterial is null)
            ResourceLoader.Load<Material>(path, Use, null, async);
        else
            Use(multiMaterial);

        void Use(Material? material) => SetRendererMaterial(multiMaterial = material, renderers[rendererIndex], materialIndex);
    }

    private void Recolour(int rendererIndex, string path, Dictionary<int, Material?> targetMaterials)
    {
        var renderer = renderers[rendererIndex];
        var stem = $"{path.Split('/')[^1]}_{(multiMaterial is null ? rendererIndex : "m")}";
        // Ignored slots use up no number: with three materials and slot 0 ignored, slots 1 and 2
        // of renderer 2 take "_2_0" and "_2_1".
        foreach (var (count, slot) in Enumerable.Range(0, renderer.Materials.Length).Except(ignoreMaterials).Index())
        {
            if (renderer.Materials[slot].Name == $"{stem}_{count}")
                continue;

            // The key is the slot and not the count, so the shared material under 0 reaches slot 0
            // alone, and only if that is not ignored.
            if (targetMaterials.TryGetValue(slot, out var given))
                SetRendererMaterial(given, renderer, slot);
            else
                rp_Main.LoadAsync<Material>($"{path}_{rendererIndex}_{count}", own => SetRendererMaterial(own, renderer, slot));
        }
    }
}
