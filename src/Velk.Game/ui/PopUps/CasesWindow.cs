using Customization;
using Marketplace;
using Velk.Game;

namespace UI.Messages;

/// <summary>
/// The shop's list of cases. A case that the player has none of shows its price and the shop button; one that the player owns
/// shows how many, and a button to open it.
/// </summary>
public sealed class CasesWindow : SectionFilterManager
{
    public override List<object?> GetSectionItems(string sectionID) => MarketplaceUI.Instance?.GetSectionItems(sectionID) ?? [];

    protected override void OnUpdate()
    {
        if (sectionsFilters.FirstOrDefault() is not { } first || sectionLists.GetValueOrDefault(first.sectionID) is not { } section)
            return;

        foreach (var cell in section.blocks)
        {
            var count = CustomizationMain.ItemCount(cell.SectionItemInfo?.id);
            var root = cell.SceneObject;
            Show(root, "CostField", count == 0);
            Show(root, "ShopButton", count == 0);
            Show(root, "Open", count > 0);
            Show(root, "OpenButton", count > 0);
            if (root.FindBelow("AmmountField") is { } amount)
            {
                amount.Active = count > 0;
                amount.GetBelow<Label>(includeInactive: true)?.Text = $"{count}";
            }
        }
    }

    private static void Show(SceneObject cell, string part, bool isShown) => cell.FindBelow(part)?.Active = isShown;
}
