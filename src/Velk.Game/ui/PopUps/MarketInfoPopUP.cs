using Marketplace;
using Utility;
using Velk.Game;

namespace UI.Messages;

/// <summary>The window of a product or an item: its icon and a line more.</summary>
public sealed class MarketInfoPopUP : InfoPopUP
{
    public IconGenerator? itemIcon;
    public Label? moreInfo;

    /// <param name="infos">A product or a catalogue item, then optionally a text.</param>
    public override void UpdateFunctionality(object?[] infos)
    {
        switch (infos.ElementAtOrDefault(0))
        {
            case MarketItem { BaseItem: { } item } product:
                var name = string.IsNullOrEmpty(product._iconName) ? item.iconName : product._iconName;
                itemIcon?.UpdateIcon(item.iconGenerateType, item.iconType, name);
                break;
            case BaseItem item:
                itemIcon?.UpdateIcon(item.iconGenerateType, item.iconType, item.iconName);
                break;
            default:
                return;
        }

        if (infos.Length > 1)
            moreInfo?.Text = $"{infos[1]}";
    }
}
