/*
 * Covers the zombie side of the inventory: stats and skill, purchases in either currency, buttons,
 * prices and the skin tab. The constructor builds a showcase and a block that is wired to it and
 * shares its equip button. Show hands an item to the block, whose UpdateZombieModel then brings
 * its own prices and the showcase up to date. Purchases go straight to the showcase through
 * TryBuy, with no question to answer, and one that the player cannot afford leaves the gold shop
 * on the navigator's back stack.
 */
using Customization;
using Marketplace;
using MenuUi;
using Velk.Content.Widgets;
using Velk.Game;
using static Customization.CustomizationMain;

namespace Velk.Tests.Game.Ui;

public sealed class ZombieInventoryTests : EconomyTest
{
    private readonly UIMain navigator;
    private readonly SceneObject root;
    private readonly InventoryZombieController showcase;
    private readonly InventoryZombieBlock block;

    public ZombieInventoryTests()
    {
        navigator = Place(new UIMain());
        root = Scene.AddCanvas("Showcase");
        showcase = root.Add(new InventoryZombieController
        {
            EquipBtn = root.AddUi("Equip"),
            SoftBuyBtn = root.AddUi("Soft buy"),
            HardBuyBtn = root.AddUi("Hard buy"),
            UIDamageParent = Bar("Damage"),
            UISpeedParent = Bar("Speed"),
            UIHealthParent = Bar("Health"),
            SkillParent = root.AddUi("Skill"),
            SkillName = root.AddUi("Skill name").Add<Label>(),
        });
        block = root.AddUi("Block").Add(new InventoryZombieBlock
        {
            CustomBlock = root.AddUi("Item").Add<CustomizationBlockSimple>(),
            ZombieController = showcase,
            BuySoftCost = root.AddUi("Soft cost").Add<Label>(),
            BuyHardCost = root.AddUi("Hard cost").Add<Label>(),
            EquipButton = showcase.EquipBtn,
        });
    }

    [Fact]
    public void AZombieShowsItsFamilysStatsAndItsOwnSkill()
    {
        Show("zombie_runner_ghost");
        var stats = new[] { showcase.UIDamageParent!, showcase.UISpeedParent!, showcase.UIHealthParent! }
            .Select(bar => bar.Children.Count(notch => notch.Children[0].Active));
        // Each point of a stat is one active mark, so the numbers must lie between 0 and 5 to fit
        // the bars.
        Assert.Equal([Stat("DamageUi"), Stat("SpeedUi"), Stat("HealthUi")], stats);
        Assert.Equal(("ACID SPIT", true), (showcase.SkillName!.Text, showcase.SkillParent!.Active));

        // Reads the stats of zombie_runner although the ghost variant is on show, because variants
        // take them from their family.
        static int Stat(string name) => TotalItemsStorage.GetExtraOptionValue<int>("zombie_runner", name);
    }

    /// <summary>
    /// The zombie costs 750 coins or 15 gems. In the last row one gem is missing, and the 2000
    /// coins must neither fill the gap nor be touched.
    /// </summary>
    [Theory]
    [InlineData(CostType.soft, 750, 0, 0, 0, 1)]
    [InlineData(CostType.real, 0, 15, 0, 0, 1)]
    [InlineData(CostType.real, 2000, 14, 2000, 14, 0)]
    public void BuyingPaysFromThatCurrencyOrOpensTheGoldShop(
        CostType currency, int coins, int gems, int coinsLeft, int gemsLeft, int owned)
    {
        Coins = coins;
        CurrencyMain.UpdateCurrency(CostType.real, CurrencyUpdateType.Replace, gems, Batched);
        var bought = 0;
        showcase.OnPurchaseDone.Wire(() => bought++);
        showcase.TryBuy(Product("zombie_runner"), currency);
        // The owned value is compared twice, since the item count and the number of OnPurchaseDone
        // events must both be 1 after a purchase and 0 after a refusal.
        Assert.Equal((coinsLeft, gemsLeft, owned, owned), (Coins, CurrencyMain.GetCurrency(CostType.real), ItemCount("zombie_runner"), bought));
        Assert.Equal(owned == 0, navigator.BackStack.Contains(InventorySwatController.GoldShop));
    }

    [Fact]
    public void AProductWithoutThePremiumVariationIsNotBought()
    {
        // With 500 gems in hand a lack of money cannot be the reason for the refusal.
        CurrencyMain.UpdateCurrency(CostType.real, CurrencyUpdateType.Replace, 500, Batched);
        showcase.TryBuy(Product("swat_urban"), CostType.real);
        Assert.Equal((0, 500), (ItemCount("swat_urban"), CurrencyMain.GetCurrency(CostType.real)));
        Assert.Contains(ErrorLines, line => line.Contains("No marketitem variation with cost type: real!"));
    }

    [Fact]
    public void AZombieWithoutAPremiumPriceKeepsTheOldTextAndOffersTheSoftButtonOnly()
    {
        // Swaps the zombie's product for one that has only a soft price of 5. Its own id,
        // toxic_soft, keeps it out of the removal that follows, while itemId still ties it to the
        // zombie.
        MarketplaceItems.Items.Add(new MarketItem { id = "toxic_soft", itemId = "zombie_simple_toxic", action = "add;1", cost = 5 });
        MarketplaceItems.Items.RemoveAll(product => product.id == "zombie_simple_toxic");
        // Shown first so that its premium price of 15 is in the label. The second zombie has none
        // and leaves that text standing, while its 5 replaces the soft price.
        Show("zombie_runner");
        Show("zombie_simple_toxic");
        Assert.Equal(("5", "15"), (block.BuySoftCost!.Text, block.BuyHardCost!.Text));

        // Both buttons are hidden first, so one that is active afterwards was switched on by
        // TryShowBuyButtons.
        showcase.HideBuyButtons();
        showcase.TryShowBuyButtons();
        Assert.Equal((true, false), (showcase.SoftBuyBtn!.Active, showcase.HardBuyBtn!.Active));
    }

    [Fact]
    public void AWornZombieHidesTheEquipButtonAndAnOwnedOneShowsNoPrice()
    {
        OwnAndEquip("zombie_brute");
        // Marks the label: a price written for the owned zombie would overwrite "old".
        block.BuySoftCost!.Text = "old";
        Show("zombie_brute");
        Assert.Equal((false, "old"), (showcase.EquipBtn!.Active, block.BuySoftCost.Text));
    }

    [Fact]
    public void TheSkinTabFollowsTheWornZombieOrThePlainOne()
    {
        var tab = root.AddUi("Tab").Add<SectionFilterBlock>();
        var selector = root.AddUi("Selector").Add(new InventoryZombieSelector
        {
            SkinSectionFilter = tab,
            ZombieFilter = root.AddUi("Filter").Add(new CustomizationGenerateFilter { belongedSections = [Sides.Zombie] }),
        });
        selector.InitRightPanelSkins();
        // No zombie has been put on yet, so the selector falls back to zombie_simple and puts
        // "is_" before its id.
        Assert.Equal("is_zombie_simple", tab.sectionID);

        // A SWAT item is worn as well, and the selector must pass over it and follow the zombie.
        OwnAndEquip("swat_urban", "zombie_brute_magma");
        selector.InitRightPanelSkins();
        Assert.Equal("is_zombie_brute_magma", tab.sectionID);

        block.SkinSectionFilter = tab;
        Show("zombie_runner");
        block.UpdateSkins();
        // The block goes by the zombie on show, not by the worn one, and builds the section
        // differently from the selector: the id followed by "_skin".
        Assert.Equal("zombie_runner_skin", tab.sectionID);
    }

    /// <summary>
    /// Builds a bar in the shape the stats test reads, where the first child of each notch is the
    /// mark that is switched on or off.
    /// </summary>
    private SceneObject Bar(string name)
    {
        var bar = root.AddUi(name);
        for (var i = 0; i < 5; i++)
            bar.AddUi($"Notch {i}").AddUi("Mark");
        return bar;
    }

    /// <summary>
    /// Gives the item to CustomBlock first, because UpdateZombieModel takes no argument and works
    /// from what that block holds.
    /// </summary>
    private void Show(string id)
    {
        block.CustomBlock!.GenerateUI(Item(id));
        block.UpdateZombieModel();
    }
}
