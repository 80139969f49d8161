/*
 * Hands Assets a factory for each item's model, glove material and picture, taking the ids, models
 * and materials from ItemModels and the sprites from ItemPictures, with the part of an id before
 * its first underscore choosing the picture's atlas.
 */
namespace Velk.Content.Items;

/// <summary>Registers the model and picture of every item, and the materials with which gloves recolour a hand.</summary>
internal sealed class ItemArt : IAssetSource
{
    public void Register()
    {
        foreach (var id in ItemModels.Ids)
            Assets.RegisterTemplate(ItemModels.PathOf(id), () => ItemModels.Build(id));
        foreach (var id in ItemModels.Ids.Where(id => id.StartsWith("gloves_", StringComparison.Ordinal)))
            Assets.Register($"Materials/{id}_m_0", () => NamedCopy(ItemModels.MaterialOf(id), $"{id}_m_0"));
        foreach (var atlas in ItemModels.Ids.GroupBy(AtlasOf))
            Assets.Register(atlas.Key, () => new SpriteAtlas(id => atlas.Contains(id) ? ItemPictures.Of(id) : null));
    }

    private static string AtlasOf(string id) => id.Split('_')[0] switch
    {
        "swat" or "zombie" or "armor" => "MarketplaceIcons/Skins",
        "gloves" => "MarketplaceIcons/Gloves",
        "knife" => "MarketplaceIcons/Knifes",
        _ => "MarketplaceIcons/Weapons",
    };

    private static Material NamedCopy(Material material, string name)
    {
        // The copy takes the new name because items share finishes: Jungle colours gloves_jungle
        // and rifle_kestrel_jungle alike.
        var copy = material.Copy();
        copy.Name = name;
        return copy;
    }
}
