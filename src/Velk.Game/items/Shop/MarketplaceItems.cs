/*
 * Finds products by id or by the item they sell, and lets a remote copy of the table change the
 * terms of local entries. The lookups read the shared instance that Storage returns, so a change
 * made by CompareLocalAndRemoteData on that instance shows in the next lookup. The merge writes
 * into the existing objects, so references already held to a product see its new terms too.
 */
using Customization;
using Velk.Game;

namespace Marketplace;

/// <summary>The table of products and consumable counters. The server may change their terms, but add none.</summary>
public sealed class MarketplaceItems : SortedScriptable
{
    public const string Path = "MarketplaceItems";

    /// <summary>
    /// Filled on the first read of CurrencyItems and kept from then on, so later changes to the
    /// catalogue do not reach it.
    /// </summary>
    private static List<string>? currencyItems;

    public List<MarketItem> marketItems = [];
    public List<DisposeItemEvent> disposeItemEvents = [];

    public static MarketplaceItems Storage => RequireStorage<MarketplaceItems>(Path);

    public static List<MarketItem> Items => Storage.marketItems;

    public static List<DisposeItemEvent> DisposeItemEvents => Storage.disposeItemEvents;

    /// <summary>The ids of the catalogue's active currency items.</summary>
    public static List<string> CurrencyItems => currencyItems ??=
        TotalItemsStorage.GetFilteredItems(item => item.typeInfo == SectionItemType.currency).ConvertAll(item => item.id);

    public static MarketItem? GetByItemId(string id) => Items.Find(product => product.itemId == id);

    public static MarketItem? GetBaseProduct(string id) => Items.Find(product => product.id == id);

    /// <summary>The product of that id; with <paramref name="recursive"/>, a variation will do.</summary>
    public static MarketItem? GetProduct(string id, bool recursive = false)
    {
        // The base products come first, so one of them wins over a variation with the same id.
        // Only one level is searched: variations of variations are not found.
        var candidates = recursive ? Items.Concat(Items.SelectMany(product => product.itemVariations)) : Items;
        return candidates.FirstOrDefault(product => product.CalculatedId == id);
    }

    /// <summary>
    /// Matches the joined text exactly: "gold" with "_big" finds products whose itemId is
    /// "gold_big", not those that merely start with "gold".
    /// </summary>
    public static List<MarketItem> GetProducts(string baseId, string postfix = "") =>
        Items.FindAll(product => product.itemId == baseId + postfix);

    public override void Sort() => marketItems.Sort(new ItemComparer());

    public override object CompareLocalAndRemoteData(object remote)
    {
        // A remote object of another type becomes null here, and then both loops leave the local
        // entries as they are.
        var overrides = remote as MarketplaceItems;
        foreach (var local in marketItems)
        {
            // Walking the local list is what keeps the remote from adding products: an id known
            // only to the remote is never looked up.
            if (overrides?.marketItems?.Find(product => product?.id == local.id) is { } other)
                Override(local, other);
        }

        foreach (var local in disposeItemEvents)
        {
            if (overrides?.disposeItemEvents?.Find(counter => counter?.id == local.id) is { } other)
                Override(local, other);
        }
        return this;
    }

    /// <summary>
    /// Copies only these terms; the cooldown, the extra actions and the variations keep their local
    /// values.
    /// </summary>
    private static void Override(MarketItem local, MarketItem remote)
    {
        local.cost = remote.cost;
        local.costType = remote.costType;
        local.discountInfo = remote.discountInfo;
        local.discountTime = remote.discountTime;
        local.sortID = remote.sortID;
        local._displayName = remote._displayName;
        local._description = remote._description;
        local.action = remote.action;
        local.inversedAction = remote.inversedAction;
    }

    private static void Override(DisposeItemEvent local, DisposeItemEvent remote)
    {
        local.value = remote.value;
        local.startValue = remote.startValue;
        // A remote counter without a timer gets an empty one, so the field is not left null.
        local.refreshTimer = remote.refreshTimer ?? new();
    }
}
