using Customization;
using Marketplace;
using MultiplierSystem;
using SocialSystem;
using UI.Messages;
using Utility;

namespace MapsSystem;

/// <summary>
/// The player's way through the maps: which are open, what a finish pays, and launching one. It stores nothing itself: a map is
/// open when the inventory holds its id, and completed when its board holds a time.
/// </summary>
public static partial class MapsManager
{
    private const float MillisecondsPerSecond = 1000f;
    private const string NotEnoughMoney = "Not enough money!";
    private const string NoticePopUp = MessageManager.ErrorPopUp;

    /// <summary>In seconds; 0 when there is none.</summary>
    public static float GetMapBestTime(string id) => (SocialApiMain.GetLocalUserScore(id)?.score ?? 0) / MillisecondsPerSecond;

    public static string MapBestTimeFormated(float result) => $"{result:F2} s";

    /// <summary>A run's time as its board keeps it, in whole milliseconds, so that a run reads as the best that it sets.</summary>
    public static float RecordedTime(float seconds) => RecordedMilliseconds(seconds) / MillisecondsPerSecond;

    private static long RecordedMilliseconds(float seconds) => (long)(seconds * MillisecondsPerSecond);

    public static bool MapComleted(string id) => GetMapBestTime(id) > 0f;

    /// <summary>Asking also grants a map that the player has earned.</summary>
    public static MapProgresState GetMapProgressState(string id)
    {
        var isCompleted = MapComleted(id);
        if (!CustomizationMain.ItemExist(id))
        {
            if (!isCompleted && MapsList.Storage.GetMap(id)?.OpenCost != 0 && !PreviousMapsCompleted(id))
                return MapProgresState.closed;

            CustomizationMain.AddItem(id, 1, null, SavePriority.NotImportant);
        }

        return isCompleted ? MapProgresState.completed : MapProgresState.opened;
    }

    public static List<MapInfo> GetSectionPreviousMaps(string startMapId) => MapsList.Storage.GetMap(startMapId) is { } start
        ? MapsList.Maps.FindAll(map => map.active && map.sortID < start.sortID && SectionsEquiavalent(map, start))
        : [];

    public static bool PreviousMapsCompleted(string startMapId) =>
        GetSectionPreviousMaps(startMapId).TrueForAll(map => MapComleted(map.id));

    /// <summary>True when every section of the first map is also one of the second.</summary>
    public static bool SectionsEquiavalent(MapInfo a, MapInfo b) =>
        (a.belongedSection ?? []).TrueForAll(section => b.belongedSection?.Contains(section) == true);

    /// <summary>The share of a section's maps that are completed; 0 for a section without any.</summary>
    public static float GetSectionProgress(string sectiondID)
    {
        var maps = MapsList.Maps.FindAll(map => map.belongedSection?.Contains(sectiondID) == true);
        var completed = maps.Count(map => GetMapProgressState(map.id) == MapProgresState.completed);
        return maps.Count == 0 ? 0f : (float)completed / maps.Count;
    }

    public static MapInfo? GetPotentionalMapToOpen(string id) =>
        MapsList.Storage.GetMap(id) is { } map ? GetPotentionalMapToOpen(map) : null;

    /// <summary>The closed map that waits only for this one to be finished, or null.</summary>
    public static MapInfo? GetPotentionalMapToOpen(MapInfo baseMap)
    {
        var candidate = MapsList.Maps.Find(map => map.active && GetMapProgressState(map.id) == MapProgresState.closed
            && map.sortID > baseMap.sortID && SectionsEquiavalent(baseMap, map));
        if (candidate is null)
            return null;

        var unfinished = GetSectionPreviousMaps(candidate.id).FindAll(map => !MapComleted(map.id));
        return unfinished is [var only] && only.id == baseMap.id ? candidate : null;
    }

    /// <summary>The players in the open rooms of that map.</summary>
    public static int GetMapCurrentPlayers(string id) => MultiplierMainManager.MapsDictionary.GetValueOrDefault(id)?.players ?? 0;

    /// <summary>
    /// Buys a closed map. A player who is short of money is offered more, and hears of the failure once that is bought.
    /// </summary>
    public static void TryUnlockMap(MapInfo info, MarketplaceDelegate? onSuccess, MarketplaceDelegate? onFailed)
    {
        var product = new MarketItem
        {
            id = info.id,
            itemId = info.itemId,
            costType = CostType.soft,
            cost = info.OpenCost,
            action = info.action,
        };
        MarketplaceMain.TryBuyItem(product, onSuccess, _ => OfferShortfall(product, onFailed));
    }

    private static void OfferShortfall(MarketItem product, MarketplaceDelegate? onFailed)
    {
        if (MarketplaceMain.GenerateSuitableProduct(product) is { } money && MarketplaceUI.Instance is { } shop)
        {
            shop.TryBuyItem(money, _ => onFailed?.Invoke(product), null, [money.Resolved, NotEnoughMoney]);
            return;
        }

        // Without a shop to offer more, the player at least learns why, and hears of the failure on closing the notice.
        var missing = product.cost - CurrencyMain.GetCurrency(CostType.soft);
        var currency = TotalItemsStorage.GetItem(nameof(CostType.soft))?.displayName ?? nameof(CostType.soft);
        MessageManager.GenerateMessage(
            NotEnoughMoney, $"{missing} {currency} more", [MessageButton.Closing("OK")], () => onFailed?.Invoke(product), 0f,
            NoticePopUp, null);
    }
}
