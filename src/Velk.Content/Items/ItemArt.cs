namespace Velk.Content.Items;

/// <summary>Registers the model of every item, and the material with which each pair of gloves recolours a hand.</summary>
internal sealed class ItemArt : IAssetSource
{
    public void Register()
    {
        foreach (var id in ItemModels.Ids)
            Assets.RegisterTemplate(ItemModels.PathOf(id), () => ItemModels.Build(id));
        foreach (var id in ItemModels.Ids.Where(id => id.StartsWith("gloves_", StringComparison.Ordinal)))
            Assets.Register($"Materials/{id}_m_0", () => NamedCopy(ItemModels.MaterialOf(id), $"{id}_m_0"));
    }

    private static Material NamedCopy(Material material, string name)
    {
        var copy = material.Copy();
        copy.Name = name;
        return copy;
    }
}
