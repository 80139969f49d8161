/*
 * Registers the economy's tables as assets under the paths their types declare; the item catalogue
 * alone has its own loader, because it is put together from two sources.
 */
using AdvertisingSystem;
using Customization;
using Marketplace;
using Marketplace.Roulette;
using RankAndExperience;
using Velk.Content.Play;

namespace Velk.Content.Economy;

/// <summary>The tables of everything that is owned, earned and sold.</summary>
internal sealed class EconomyTables : IAssetSource
{
    public void Register()
    {
        Assets.Register(TotalItemsStorage.Path, Catalogue);
        Tables.Register<CurrencyStorage>(CurrencyStorage.Path);
        Tables.Register<MarketplaceItems>(MarketplaceItems.Path);
        Tables.Register<RouletteStorage>(RouletteStorage.Path);
        Tables.Register<NativeAdsStorage>(NativeAdsStorage.Path);
        Tables.Register<RanksData>(RanksData.Path);
    }

    private static TotalItemsStorage Catalogue()
    {
        var catalogue = ContentFiles.ReadJson<TotalItemsStorage>($"data/{TotalItemsStorage.Path}.json");
        // The maps' items come from MapTables, not from the JSON, and are appended after the
        // file's own items.
        catalogue.items.AddRange(MapTables.CatalogueItems());
        return catalogue;
    }
}
