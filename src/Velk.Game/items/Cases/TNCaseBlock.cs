using Customization;
using Velk.Game;

namespace Marketplace.Roulette;

/// <summary>One drop in the list of a case, with a star in its rarity's colour.</summary>
public sealed class TNCaseBlock : SectionBlock
{
    public Image? starIcon;

    public override void GenerateUI(object? info)
    {
        base.GenerateUI(info);
        if (info is SectionItem item)
            starIcon?.Color = TotalItemsStorage.RarityColors.ElementAtOrDefault(item.rarity);
    }
}
