using Customization;
using Marketplace;
using Velk.Game;

namespace AdvertisingSystem;

/// <summary>A shop tile that shows the in-house offer of a list block's item, and equips that item.</summary>
public sealed class AdProduct : MarketItemUI
{
    private AddInfo? offer;

    public void GenerateFromItem(SectionBlock block)
    {
        if (block.SectionItemInfo is not { } item || NativeAdsStorage.Ads.Find(entry => entry.itemId == item.id) is not { } found)
            return;

        offer = found;
        GenerateUI(found.GenerateProduct());
    }

    public void Equip()
    {
        if (offer?.BaseItem is { } item)
            CustomizationMain.EquipItem(item);
    }
}
