using Customization;
using Velk.Game;

namespace Marketplace.Roulette;

/// <summary>One drop in the list of a case, with a star in its rarity's colour.</summary>
public sealed class TNCaseBlock : SectionBlock
{
    public Image? starIcon;

    /// <param name="info">A drop, shown by its own name and icon, or a catalogue item.</param>
    public override void GenerateUI(object? info)
    {
        if (info is not SectionItemBase drop)
        {
            base.GenerateUI(info);
            ShowRarity(info as SectionItem);
            return;
        }

        base.GenerateUI(drop.Resolved);
        headerField?.Text = drop.displayName.ToUpperInvariant();
        UpdateIcon(drop.iconGenerateType, drop.iconType, drop.iconName);
        ShowRarity(drop.Resolved);
    }

    private void ShowRarity(SectionItem? item)
    {
        if (item is not null)
            starIcon?.Color = TotalItemsStorage.RarityColors.ElementAtOrDefault(item.rarity);
    }
}
