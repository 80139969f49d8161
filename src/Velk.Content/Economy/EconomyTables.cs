using AdvertisingSystem;
using Customization;
using Marketplace;
using Marketplace.Roulette;
using RankAndExperience;

namespace Velk.Content.Economy;

/// <summary>The tables of everything that is owned, earned and sold.</summary>
internal sealed class EconomyTables : IAssetSource
{
    public void Register()
    {
        Tables.Register<TotalItemsStorage>(TotalItemsStorage.Path);
        Tables.Register<CurrencyStorage>(CurrencyStorage.Path);
        Tables.Register<MarketplaceItems>(MarketplaceItems.Path);
        Tables.Register<RouletteStorage>(RouletteStorage.Path);
        Tables.Register<NativeAdsStorage>(NativeAdsStorage.Path);
        Tables.Register<RanksData>(RanksData.Path);
    }
}
