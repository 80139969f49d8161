/*
 * Draws one drop for RouletteSpinner and remembers it in info, which the spinner reads back to
 * learn what the strip stopped on.
 */
using Customization;
using Utility;

namespace Marketplace.Roulette;

/// <summary>One block of the strip: a drop's picture and name on its rarity's colour.</summary>
public sealed class RouletteBlock : IconGenerator
{
    public Label? titleText;
    public Label? valueText;
    public Image? starIcon;
    public Image? rarityGradient;

    public DropContainer? info { get; set; }

    public void Generate(DropContainer Info)
    {
        // Stored before the item check, so a drop whose catalogue item is missing is still
        // remembered, though nothing is redrawn.
        info = Info;
        if (Info.BaseItem is not { } item)
            return;

        valueText?.Text = Info.displayName.ToUpperInvariant();
        // A rarity outside the colour list gives the default colour instead of throwing.
        var color = TotalItemsStorage.RarityColors.ElementAtOrDefault(item.rarity);
        rarityGradient?.Color = color;
        starIcon?.Color = color;
        UpdateIcon(item.iconGenerateType, item.iconType, Info.iconName);
    }
}
