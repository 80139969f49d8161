using CustomDebugger;
using Marketplace;
using Velk.Game;

namespace Customization;

/// <summary>
/// A block of the SWAT inventory: a lock with the price over an item not yet had, a picture placed for its kind, and a
/// weapon that counts as equipped while one of its skins is.
/// </summary>
public sealed class CustomizationBlockSimpleForSwat : CustomizationBlockSimple
{
    /// <summary>The offsets of the picture's upper and lower edges by kind, so that long weapons show larger.</summary>
    private static readonly Dictionary<string, (float Upper, float Lower)> Insets = new()
    {
        ["rifle"] = (72f, -50f),
        ["pistol"] = (72f, -42f),
        ["gloves"] = (72f, -42f),
        ["knife"] = (19f, -19f),
        ["grenade"] = (10f, -10f),
        ["skin"] = (0f, 0f),
    };

    public UiTransform? itemIconSize;
    public SceneObject? lockPanel;
    public Label? CostOnLockPanel;

    public override void Refresh(object? info)
    {
        if (tempInfo is not { } item)
            return;

        CheckType();
        var colors = TotalItemsStorage.RarityColors;
        if (item.rarity >= 0 && item.rarity < colors.Count)
            rarityIcon?.Color = colors[item.rarity];
        var equipped = IsEquipped(item, info as List<string> ?? []) || HasEquippedVariant(item.id);
        ifSelected.Invoke(equipped);
        ifRefresh.Invoke(true);
    }

    /// <summary>Redraws the lock panel, with the price of an item not yet had, and places the picture.</summary>
    public void CheckType()
    {
        if (tempInfo is not { } item)
            return;

        var owned = CustomizationMain.ItemExist(item.id);
        lockPanel?.Active = !owned;
        if (!owned)
            ShowLockedCost(item);

        if (itemIconSize is not null && Insets.TryGetValue(item.KindName, out var inset))
        {
            itemIconSize.MaxOffset = itemIconSize.MaxOffset with { Y = inset.Upper };
            itemIconSize.MinOffset = itemIconSize.MinOffset with { Y = inset.Lower };
        }
    }

    private static bool HasEquippedVariant(string id)
    {
        var selected = CustomizationMain.GetSelectedItems(false);
        return TotalItemsStorage.AllItemsList.Exists(other =>
            other.extraOptions.Exists(option => option.OptionName == ExtraOption.Parent && option.Value == id)
            && selected.Contains(other.id));
    }

    private void ShowLockedCost(SectionItem item)
    {
        // An item sold only in packs, as grenades are, shows the price of its first pack.
        var costParent = CostOnLockPanel?.SceneObject.Parent;
        if ((MarketplaceItems.GetProduct(item.id, false) ?? MarketplaceItems.GetByItemId(item.id)) is { } product)
        {
            costParent?.Active = true;
            CostOnLockPanel?.Text = $"{product.cost}";
            return;
        }

        costParent?.Active = false;
        Debugger.Error(item.displayName + " item do not have buy cost in storage");
    }
}
