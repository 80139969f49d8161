using Customization;
using Marketplace;
using Marketplace.Roulette;
using RankAndExperience;
using Utility;
using Velk.Content.Economy;
using Velk.Game;

namespace Velk.Tests.Game;

/// <summary>The rules that the code expects the tables to keep.</summary>
public sealed class CatalogueDataTests : EconomyTest
{
    private static IEnumerable<SectionItem> Items => TotalItemsStorage.ActiveItems.Values;

    [Fact]
    public void ItemsNameOnlyWhatExists() => Assert.All(Items, item =>
    {
        var parent = TotalItemsStorage.GetExtraOptionValue<string>(item.id, ExtraOption.Parent);
        var kitContents = item.renderOptions.SelectMany(option => option.renderSteps)
            .Where(step => step.renderType == RenderType.ItemInfo)
            .Select(step => step.renderInfo.Split('/')[1]);
        Assert.All(kitContents.Append(parent ?? item.id), id => Assert.Contains(id, TotalItemsStorage.ActiveItems));
        Assert.Equal(CustomizationConfigs.FullInfoSections.Contains(item.typeInfo), parent is not null);
        Assert.InRange(item.rarity, 0, TotalItemsStorage.RarityColors.Count - 1);
    });

    [Fact]
    public void EverythingListedHasAnIcon()
    {
        var listed = Items.Concat<BaseItem>(RanksData.Ranks).Select(entry => (entry.iconType, entry.iconName));
        var sold = MarketplaceItems.Items.Select(product => (product.iconType, product.iconName));
        Assert.All(listed.Concat(sold), icon => Assert.NotNull(IconsLoader.GetIcon(icon.iconType, icon.iconName)));
    }

    [Fact]
    public void NoIdIsMistakenForACurrencyOrATimedCopy() => Assert.DoesNotContain(
        Items.Where(item => item.typeInfo != SectionItemType.currency),
        item => MarketplaceItems.CurrencyItems.Append("_temp").Any(item.id.Contains));

    [Fact]
    public void EveryProductCanBeDeliveredAndNoneSellsForMoreThanItCosts() => Assert.All(MarketplaceItems.Items, product =>
    {
        Assert.All(product.itemVariations.Append(product), offer => Assert.True(offer.IsDeliverable));
        Assert.True(product.costType != CostType.soft || product.Resolved.sellCost <= product.CalculatedCost / 2);
    });

    [Fact]
    public void EveryCaseIsSoldAndHasDrops() => Assert.All(TotalItemsStorage.ActiveItemsIds["lootbox"], id =>
    {
        Assert.Equal(id, Product(id).itemId);
        Assert.True(RouletteLogic.GetSectionDropItemsList(id, -1).Count >= 5);
    });

    [Fact]
    public void StartItemsCannotBeSold() =>
        Assert.All(StartItems.Create().startItems, start => Assert.Equal(0, Item(start.id).sellCost));
}
