/*
 * Carries out action strings through ParseAction, which has ItemAction read the whole action
 * before anything changes and then sends it to the currencies, TakeAway or Grant. The pack effects
 * first expand a reference into a flat list of ItemInfo: KitGroupItems for a kit group,
 * PackWithKits for a case or kit. RewardParse builds a grant reference of its own and goes the
 * same way, while SellItem only pays.
 */
using AdvertisingSystem;
using Customization;
using MapsSystem;
using Marketplace;
using Marketplace.Roulette;
using UI.Messages;
using Utility;
using static Customization.CustomizationMain;
using static Velk.Game.ItemAction;

namespace Velk.Game;

public sealed partial class MainVelkManager
{
    private const float DuplicateNoticeLockSeconds = 1f;

    /// <summary>Applies a reference's action to the inventory and the currencies.</summary>
    /// <exception cref="FormatException">The action cannot be applied; nothing has changed.</exception>
    public static void ParseAction(SectionItemBase item, SavePriority savePriority, bool inversed = false)
    {
        var action = Read(item, inversed)
            ?? throw new FormatException($"Cannot apply \"{string.Join(';', item.Action(inversed))}\" to \"{item.itemId}\".");

        // Currency comes first, so "if_not_exist" and "if_exist" have no say in it.
        if (action.Effect == Effects.AddCurrency)
            CurrencyMain.UpdateCurrency(action.Currency, CurrencyUpdateType.Add, action.Amount, savePriority);
        else if (action.Effect is Effects.Remove or Effects.RemovePack)
            TakeAway(item, action, savePriority);
        else if (!action.OnlyIfMissing || !ItemExist(item.itemId))
            Grant(item, action, savePriority);
    }

    /// <summary>One of everything that a case or kit holds, and one of itself.</summary>
    public static List<ItemInfo> GeneratePackItems(SectionItemBase item) =>
        [.. RouletteLogic.GetSectionDropItemsList(item.itemId, -1).Select(OneOf), OneOf(item)];

    /// <summary>Pays for an item that the player owns. It takes nothing away.</summary>
    public static void SellItem(SectionItem item, SavePriority savePriority, bool inversed = false)
    {
        if (ItemExist(item.id))
            CurrencyMain.UpdateCurrency(CostType.soft, CurrencyUpdateType.Add, item.sellCost, savePriority);
    }

    /// <summary>The cell that shows a reward; with <paramref name="parse"/>, an item is granted too.</summary>
    public static RewardContainer? RewardParse(RewardInfo info, bool parse)
    {
        // An id for which GetItem finds nothing is not granted, even with parse set: one with
        // "rank" in it gets an experience cell, another gives null.
        if (TotalItemsStorage.GetItem(info.itemId) is not { } item)
            return info.itemId.Contains("rank") ? RewardContainer.ForExperience(info.ammount) : null;

        if (parse)
            ParseAction(SectionItemBase.Grant(item.id, info.ammount), SavePriority.NotImportant);
        return new RewardContainer(item, info.ammount);
    }

    private static void Grant(SectionItemBase item, ItemAction action, SavePriority savePriority)
    {
        switch (action.Effect)
        {
            case Effects.AddKitGroup:
                AddItems(KitGroupItems(item), savePriority);
                break;
            case Effects.AddPack:
                AddItems(PackWithKits(item), savePriority);
                break;
            case Effects.AddTimed:
                AddItemForPeriod(item.itemId, action.Amount, action.Hours, item.Resolved.KindName, savePriority);
                break;
            // Must stand before the plain Add. An item already owned brings only the notice, and
            // its amount is dropped; with "if_not_exist", ParseAction stops earlier and no notice
            // shows.
            case Effects.Add when ItemExist(item.id):
                TNMarketplaceUI.GenerateDublicateMarketDisplay(item.Resolved, DuplicateNoticeLockSeconds);
                break;
            case Effects.Add:
                AddItem(item.itemId, action.Amount, SectionKeepingSelection(item.Resolved), savePriority);
                break;
        }
    }

    private static void TakeAway(SectionItemBase item, ItemAction action, SavePriority savePriority)
    {
        if (action.OnlyIfOwned && !ItemExist(item.itemId))
            return;

        // Uses the same list as AddPack, so a removal covers the pack's kits as well as its
        // contents.
        if (action.Effect == Effects.RemovePack)
            RemoveItems(PackWithKits(item), savePriority);
        RemoveItem(item.itemId);
    }

    private static List<ItemInfo> KitGroupItems(SectionItemBase group)
    {
        // Each matching offer brings its contents and itself: two kits of three items each make 2
        // * 4 entries, and the group itself is the ninth.
        var offers = NativeAdsStorage.Ads.Where(offer => IsKitOf(offer.BaseItem, group));
        return [.. offers.SelectMany(GeneratePackItems), OneOf(group)];
    }

    private static List<ItemInfo> PackWithKits(SectionItemBase pack)
    {
        var kits = TotalItemsStorage.GetFilteredItems(item => IsKitOf(item, pack));
        // Kits of the pack are added as single items, not opened: three contents and two kits give
        // 3 + 1 + 2 = 6 entries.
        return [.. GeneratePackItems(pack), .. kits.Select(kit => new ItemInfo(kit.id, 1, kit.KindName))];
    }

    /// <summary>
    /// The pattern also turns away a null item, so an offer without a BaseItem is passed over.
    /// </summary>
    private static bool IsKitOf(SectionItem? item, SectionItemBase group) =>
        item is { typeInfo: SectionItemType.kit } && item.belongedSection.Contains(group.itemId);

    private static ItemInfo OneOf(SectionItemBase reference) => new(reference.itemId, 1, reference.Resolved.KindName);
}
