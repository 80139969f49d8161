/*
 * Walks the real item, rank, product and case tables and fails on an entry that breaks a rule. No
 * game state is changed; the tests join the tables by id, so a new entry usually has to satisfy
 * several of them at once. A failure here points at the data before it points at the code.
 */
using Customization;
using Marketplace;
using Marketplace.Roulette;
using RankAndExperience;
using Utility;
using Velk.Content.Economy;
using Velk.Game;

namespace Velk.Tests.Game.Items;

/// <summary>The rules that the code expects the tables to keep.</summary>
public sealed class CatalogueDataTests : EconomyTest
{
    private static IEnumerable<SectionItem> Items => TotalItemsStorage.ActiveItems.Values;

    [Fact]
    public void ItemsNameOnlyWhatExists() => Assert.All(Items, item =>
    {
        var parent = TotalItemsStorage.GetExtraOptionValue<string>(item.id, ExtraOption.Parent);
        // Steps of type ItemInfo name another item in the second part of renderInfo, split at '/'.
        // An item without a parent checks its own id instead, which is always listed.
        var kitContents = item.renderOptions.SelectMany(option => option.renderSteps)
            .Where(step => step.renderType == RenderType.ItemInfo)
            .Select(step => step.renderInfo.Split('/')[1]);
        Assert.All(kitContents.Append(parent ?? item.id), id => Assert.Contains(id, TotalItemsStorage.ActiveItems));
        // The rule works both ways: items of these sections need a parent, and others must not
        // have one.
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

    /// <summary>
    /// Ids are searched for the currency names and "_temp" as substrings, so a marker in the middle
    /// of an id fails too. The currencies themselves are exempt.
    /// </summary>
    [Fact]
    public void NoIdIsMistakenForACurrencyOrATimedCopy() => Assert.DoesNotContain(
        Items.Where(item => item.typeInfo != SectionItemType.currency),
        item => MarketplaceItems.CurrencyItems.Append("_temp").Any(item.id.Contains));

    [Fact]
    public void EveryProductCanBeDeliveredAndNoneSellsForMoreThanItCosts() => Assert.All(MarketplaceItems.Items, product =>
    {
        Assert.All(product.itemVariations.Append(product), offer => Assert.True(offer.IsDeliverable));
        // Stricter than the test's name: an item sold for soft currency may bring back at most
        // half its cost, so 150 for a price of 300. Other kinds of price are not limited.
        Assert.True(product.costType != CostType.soft || product.Resolved.sellCost <= product.CalculatedCost / 2);
    });

    [Fact]
    public void EveryCaseIsSoldAndHasDrops() => Assert.All(TotalItemsStorage.ActiveItemsIds["lootbox"], id =>
    {
        Assert.Equal(id, Product(id).itemId);
        Assert.True(RouletteLogic.GetSectionDropItemsList(id, -1).Count >= 5);
    });

    [Fact]
    public void OneOffsHideOnceOwnedAndPacksCanBeBoughtAgain() => Assert.All(MarketplaceItems.Items, product =>
    {
        // A pack is a currency or an amount other than one. Its product id must differ from its
        // item id, while a one-off shares the id and hides once owned, unless it is a case.
        var isPack = product.typeInfo == SectionItemType.currency || ItemAction.AmountOf(product) != 1;
        Assert.Equal(!isPack, product.id == product.itemId);
        Assert.True(isPack || product.typeInfo == SectionItemType.lootbox || product.hideIfExist, product.id);
        Assert.DoesNotContain(product.Action(false), token => token.Contains("ForPeriod") || token.Contains("UntilDate"));
    });

    [Fact]
    public void EquipmentCanBeShownAndEachSideWearsOneSkin()
    {
        Assert.All(Items.Where(item => CustomizationConfigs.FullInfoSections.Contains(item.typeInfo)),
            item => Assert.NotEmpty(item.renderOptions));

        var skins = Items.Where(item => item.typeInfo == SectionItemType.skin).ToList();
        // Single fails if the skins of one side are spread over several equipment groups. The
        // count below then requires the two groups to be named and different, so that a skin of
        // one side does not displace the other's.
        var groupsBySide = new[] { Sides.Swat, Sides.Zombie }.Select(side =>
            skins.Where(skin => skin.belongedSection.Contains(side)).Select(skin => skin.equipmentGroup).Distinct().Single());
        Assert.Equal(2, groupsBySide.Where(group => group.Length > 0).Distinct().Count());
        Assert.All(skins, skin => Assert.Single(new[] { Sides.Swat, Sides.Zombie }, skin.belongedSection.Contains));
    }

    [Fact]
    public void StartItemsCannotBeSold() =>
        Assert.All(StartItems.Create().startItems, start => Assert.Equal(0, Item(start.id).sellCost));
}
