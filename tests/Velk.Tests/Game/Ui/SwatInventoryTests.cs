/*
 * Drives the SWAT showcase on a hand-built canvas and checks its buttons, texts, damage bar,
 * purchases and sales. The constructor places a navigator with the shop sections and then the
 * showcase; tests pick an item with UpdateCurrentItemInfoById before they buy, sell or redraw.
 * Buying and selling wait for a pop-up, which Answer settles by clicking the button with the given
 * text. Coins, owned counts and worn items are state from the economy base class that a test
 * arranges before it acts.
 */
using Customization;
using Marketplace;
using MenuUi;
using UI.Messages;
using Velk.Content.Widgets;
using Velk.Game;
using static Customization.CustomizationMain;

namespace Velk.Tests.Game.Ui;

public sealed class SwatInventoryTests : EconomyTest
{
    private readonly UIMain navigator;
    private readonly InventorySwatController showcase;

    public SwatInventoryTests()
    {
        navigator = Place(new UIMain());
        // Registered for the price test, which reads the navigator's back stack to see whether the
        // showcase sent the player to the gold shop.
        navigator.sections.Add(new UIMain.UiSection("Shop"));
        navigator.sections.Add(new UIMain.UiSection("ShopGoldSection"));
        var root = Scene.AddCanvas("Showcase");
        var bar = root.AddUi("Damage bar");
        // The bar test counts the active marks under the notches, so five notches let a damage of
        // 5 light the whole bar.
        for (var i = 0; i < 5; i++)
            bar.AddUi($"Notch {i}").AddUi("Mark");

        showcase = root.Add(new InventorySwatController
        {
            ItemName = root.AddUi("Name").Add<Label>(),
            ItemSkinName = root.AddUi("Skin name").Add<Label>(),
            DamageBlock = root.AddUi("Damage"),
            DamageBar = bar,
            Equip = root.AddUi("Equip"),
            Sell = root.AddUi("Sell"),
            GrenadeBuy = root.AddUi("Grenade buy"),
            BuyItem = root.AddUi("Buy"),
            TextButtonBuy = root.AddUi("Price").Add<Label>(),
        });
    }

    /// <summary>
    /// Lists the active buttons in the fixed order Equip, Sell, Grenade buy, Buy, so the expected
    /// texts must keep that order, as in "Equip Sell".
    /// </summary>
    private string ShownButtons => string.Join(' ', new[] { showcase.Equip!, showcase.Sell!, showcase.GrenadeBuy!, showcase.BuyItem! }
        .Where(button => button.Active).Select(button => button.Name));

    /// <summary>
    /// Unowned items offer one of two buy buttons, grenades having their own. The worn frost skin
    /// offers nothing, and the spare void skin can be both worn and sold.
    /// </summary>
    [Theory]
    [InlineData("rifle_hornet", "rifle", "Buy")]
    [InlineData("grenade_1", "grenade", "Grenade buy")]
    [InlineData("rifle_heron", "rifle", "Equip")]
    [InlineData("rifle_heron_frost", "rifle", "")]
    [InlineData("rifle_heron_void", "rifle", "Equip Sell")]
    [InlineData("rifle_hornet_tiger", "rifle", "Sell")]
    public void TheButtonsFollowWhatIsOwnedAndWorn(string id, string section, string shown)
    {
        // A worn skin keeps its base weapon from being sold, and a skin of a weapon not owned cannot be worn.
        OwnAndEquip("rifle_heron", "rifle_heron_frost");
        // The action "add;1" gives one of the item without wearing it, which leaves both skins
        // spare.
        Apply("rifle_heron_void", "add;1");
        Apply("rifle_hornet_tiger", "add;1");
        showcase.UpdateButtonsActive(id, section);
        Assert.Equal(shown, ShownButtons);
    }

    [Fact]
    public void TheBuyButtonShowsTheProductsPrice()
    {
        showcase.UpdateButtonsActive("rifle_hornet", "rifle");
        Assert.Equal($"{Product("rifle_hornet").cost}", showcase.TextButtonBuy!.Text);
    }

    /// <summary>
    /// A character has no damage, so with 0 marks the whole damage block must be hidden and the
    /// marks are not counted.
    /// </summary>
    [Theory]
    [InlineData("rifle_heron", "HERON", "", 5)]
    [InlineData("rifle_heron_void", "HERON", "VOID", 5)]
    [InlineData("swat_urban", "TROOPER", "URBAN", 0)]
    public void TheNameSplitsIntoModelAndSkinAndTheBarShowsTheBaseWeaponsDamage(string id, string model, string skin, int marks)
    {
        // Selects the item first, because SetCashedItemInfo takes no id and draws the current
        // selection.
        showcase.UpdateCurrentItemInfoById(id, null);
        showcase.SetCashedItemInfo();
        Assert.Equal((model, skin), (showcase.ItemName!.Text, showcase.ItemSkinName!.Text));
        Assert.Equal(marks > 0, showcase.DamageBlock!.Active);
        if (marks > 0)
            Assert.Equal(marks, showcase.DamageBar!.Children.Count(notch => notch.Children[0].Active));
    }

    [Fact]
    public void OpeningShowsTheWornRifleAndASaleShowsItAgainWithItsButtons()
    {
        OwnAndEquip("rifle_hornet");
        Apply("rifle_heron", "add;1");
        // Switching the object off and on replays the opening, since the constructor added the
        // showcase before anything was worn.
        showcase.SceneObject.Active = false;
        showcase.SceneObject.Active = true;
        Assert.Equal("HORNET", showcase.ItemName!.Text);

        showcase.UpdateCurrentItemInfoById("rifle_heron", null);
        showcase.SellItem();
        Answer("YES");
        // The sale price comes on top of the 100 coins held before, and the only rifle_heron is
        // gone.
        Assert.Equal((100 + Item("rifle_heron").sellCost, 0), (Coins, ItemCount("rifle_heron")));
        Assert.Equal("rifle_hornet", showcase.UserSelectedItemCache?.id);
        // The selection has fallen back to the worn rifle_hornet, which can be neither equipped
        // again nor sold.
        Assert.Equal("", ShownButtons);
    }

    /// <summary>
    /// The skin costs 40 gems and the rifle 400 coins, so the rows stand exactly at each price and
    /// one below it: 40 gems buy the skin with no coins at all, while 39 lead to the gold shop.
    /// </summary>
    [Theory]
    [InlineData("rifle_heron_void", 40, 0, false)]
    [InlineData("rifle_heron_void", 39, 0, true)]
    [InlineData("rifle_hornet", 0, 400, false)]
    [InlineData("rifle_hornet", 0, 399, true)]
    public void ThePriceIsCheckedInTheProductsOwnCurrency(string id, int gems, int coins, bool opensGoldShop)
    {
        // A premium price that the gems cover must not send the player to the gold shop for lack of coins.
        Coins = coins;
        CurrencyMain.UpdateCurrency(CostType.real, CurrencyUpdateType.Replace, gems, Batched);
        showcase.UpdateCurrentItemInfoById(id, null);
        showcase.TryBuyItem();
        // A YES button has to be on the screen in all four rows, also when the money is short,
        // because Answer fails without exactly one.
        Answer("YES");
        StepSeconds(0.3f);
        Assert.Equal(opensGoldShop, navigator.BackStack.Contains(InventorySwatController.GoldShop));
        Assert.Equal(opensGoldShop ? 0 : 1, ItemCount(id));
    }

    [Fact]
    public void TheBuyQuestionNamesTheProductAndItsCurrency()
    {
        showcase.UpdateCurrentItemInfoById("rifle_heron_void", null);
        showcase.TryBuyItem();
        var popUp = MessageManager.LastPopUp!;
        Assert.Equal("DO YOU WANT TO BUY HERON VOID?", popUp.headerField!.Text);
        // The match is exact, down to the space after the currency's name.
        Assert.Equal("COST: 40 VOZO ", popUp.messageField!.PlainText);
    }

    [Theory]
    [InlineData("rifle_hornet", true, "400", false)]
    [InlineData("grenade_1", true, "250", false)]
    [InlineData("rifle_heron", false, "", true)]
    public void ABlockLocksWhatIsNotOwnedWithItsPriceAndMarksAWeaponWhoseSkinIsWorn(
        string id, bool locked, string price, bool equipped)
    {
        // Grenades are sold only in packs, so their lock shows the first pack's price.
        OwnAndEquip("rifle_heron", "rifle_heron_frost");
        var root = Scene.AddCanvas("Block");
        var lockPanel = root.AddUi("Lock");
        var block = root.Add(new CustomizationBlockSimpleForSwat
        {
            lockPanel = lockPanel, CostOnLockPanel = lockPanel.AddUi("Price").AddUi("Text").Add<Label>(),
        });
        // Stays null until the block reports its state, so the comparison also fails if Refresh
        // raises nothing.
        bool? marked = null;
        block.ifSelected.Wire(on => marked = on);
        block.GenerateUI(Item(id));
        block.Refresh(null);
        Assert.Equal((locked, equipped), (lockPanel.Active, marked));
        if (locked)
            Assert.Equal(price, block.CostOnLockPanel!.Text);
    }

    /// <summary>
    /// Clicks the pop-up button that carries the given text. The first step lets the buttons
    /// appear, Single fails the test if no button or more than one matches, and the last step lets
    /// the effects of the click run.
    /// </summary>
    private static void Answer(string answer)
    {
        Step();
        Scenes.FindAll<InfoMesButtonUI>().Single(view => view.valueField.Text == answer).button.Clicked.Invoke();
        Step();
    }
}
