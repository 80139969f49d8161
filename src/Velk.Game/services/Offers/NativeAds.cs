/*
 * Picks in-house offers and opens them in the shop's pop-ups. The Generate methods choose among
 * the stored offers, and the TryShow methods open a pop-up with that choice, or return false when
 * there is a connection problem or nothing to offer. ShowAdd and ShowMultipleAdds do the opening
 * and can also be called directly with chosen offers.
 */
using Customization;
using Helpers;
using Marketplace;

namespace AdvertisingSystem;

/// <summary>In-house offers: items sold for the premium currency, opened in the shop's pop-ups.</summary>
public static class NativeAds
{
    public static AddInfo? GenerateAdGroup() => PickRandom(NativeAdsStorage.AdGroups.Where(NotOwned).ToList());

    public static AddInfo? GenerateAdd(string itemId) => NativeAdsStorage.Ads.Find(offer => offer.active && offer.itemId == itemId);

    public static AddInfo? GenerateAdd() => PickRandom(NativeAdsStorage.Ads.Where(NotOwned).ToList());

    /// <summary>One offer that the player lacks of each rarity, from the lowest up.</summary>
    public static List<AddInfo>? GenerateMultipleAdds()
    {
        // A lookup gives an empty sequence for a rarity without offers, so the loop below needs no
        // check for missing keys.
        var byRarity = NativeAdsStorage.Ads.Where(NotOwned).Where(offer => offer.active).ToLookup(offer => offer.rarity);
        var picked = new List<AddInfo>();
        for (var rarity = 0; rarity <= TotalItemsStorage.MaxRarity; rarity++)
        {
            if (PickRandom(byRarity[rarity].ToList()) is { } offer)
                picked.Add(offer);
        }

        // Null stands for nothing to offer, which TryShowMultiple relies on to avoid opening an
        // empty pop-up.
        return picked.Count > 0 ? picked : null;
    }

    public static bool TryShow(float timer)
    {
        if (StatesBasedActionController.ConnectionProblems || GenerateAdd() is not { } offer)
            return false;

        ShowAdd(offer, timer, null);
        return true;
    }

    public static bool TryShowMultiple(float timer)
    {
        if (StatesBasedActionController.ConnectionProblems || GenerateMultipleAdds() is not { } offers)
            return false;

        ShowMultipleAdds(offers, timer, null, null);
        return true;
    }

    public static bool TryShowGroup(float timer, Action? onClose)
    {
        if (StatesBasedActionController.ConnectionProblems || GenerateAdGroup() is not { } group)
            return false;

        // An offer belongs to the group when its sections contain the group's id; one without
        // sections is left out.
        var members = NativeAdsStorage.Ads.Where(offer => offer.belongedSection?.Contains(group.id) == true).ToList();
        ShowMultipleAdds(members, timer, group, onClose);
        return true;
    }

    public static void ShowAdd(AddInfo baseInfo, float timer, Action<bool>? purchaseDone)
    {
        // Taken when the pop-up opens, while the purchase may end later. OrNull is therefore asked
        // at that time, and purchaseDone is told the result even if there is no shop left to
        // inform.
        var shop = MarketplaceUI.Instance;
        TNMarketplaceUI.GenerateMarketDisplay(
            baseInfo.GenerateProduct(),
            timer,
            product =>
            {
                shop.OrNull()?.OnSucceedPurchase(product);
                purchaseDone?.Invoke(true);
            },
            product =>
            {
                shop.OrNull()?.OnFailedPurchase(product);
                purchaseDone?.Invoke(false);
            },
            null);
    }

    public static void ShowMultipleAdds(List<AddInfo> adds, float timer, AddInfo? groupItem, Action? onClose) =>
        TNMarketplaceUI.GenerateMultiMarketDisplay(
            adds.ConvertAll(offer => offer.GenerateProduct()), timer, groupItem?.GenerateProduct(), onClose);

    private static bool NotOwned(AddInfo offer) => !CustomizationMain.ItemExist(offer.itemId);

    /// <summary>
    /// An empty list gives null before any index is drawn, and callers read that as no offer.
    /// </summary>
    private static AddInfo? PickRandom(List<AddInfo> offers) => offers.Count == 0 ? null : offers[Rng.Range(0, offers.Count)];
}
