/*
 * Drives the case screens on small hand-built scenes: the list with its tabs, the roulette panel,
 * the chooser with its open and buy buttons, and the item block. CaseList and Entry build the
 * objects, Apply and AddItem change what is owned, and the tests read labels and button states.
 * Order matters: after a change the tests select, choose or step again before reading a text. The
 * daily case starts its wait through TryActivateProduct, and moving WallClock ends it.
 */
using Customization;
using Marketplace;
using Marketplace.Roulette;
using UI.Messages;
using Velk.Game;

namespace Velk.Tests.Game.Items;

public sealed class CaseScreenTests : EconomyTest
{
    private const string Case = "case_arsenal";

    [Fact]
    public void OpeningFromTheListOnlyOpensThePanelAndEachDropCountsTheTabsAgain()
    {
        var (cases, tab, open) = CaseList();
        cases.SelectFilter(tab);
        Assert.Equal(("0", false), (tab.casesAmmount!.Text, open.Interactable));
        // With no case owned the call must do nothing, so no roulette panel may appear.
        TNCasesManager.OpenCase();
        Assert.Null(Scenes.Find<TNRouleteUI>());

        Apply(Case, "add;2");
        // The tab is selected again after the purchase so that its count and the open button are
        // worked out anew.
        cases.SelectFilter(tab);
        Assert.Equal(("2", true), (tab.casesAmmount.Text, open.Interactable));

        // Opening the panel costs nothing, so both cases are still there. The spin takes one at
        // once, before the wheel has stopped.
        cases.TryOpenCase();
        var panel = Scenes.Find<TNRouleteUI>()!;
        Assert.Equal(2, CustomizationMain.ItemCount(Case));

        panel.Spin();
        Assert.Equal(1, CustomizationMain.ItemCount(Case));
        // Waits for the wheel to stand still and for ESystem to go inactive. The tab must show 1
        // by then without being selected again.
        StepUntil(() => panel.velocity == 0f && !panel.ESystem!.Active, 20f);
        Assert.Equal("1", tab.casesAmmount.Text);
    }

    [Fact]
    public void TheListShowsWhatTheCaseMayDrop()
    {
        var (cases, tab, _) = CaseList();
        cases.CleanCashedData();
        cases.SelectFilter(tab);
        var drops = RouletteLogic.GetSectionDropItemsList(Case, -1).Select(drop => drop.itemId);
        // The template remains in the list as an inactive child, so only active children count as
        // shown. The comparison also covers their order.
        var shown = cases.content!.SceneObject.Children.Where(child => child.Active)
            .Select(child => child.Get<TNCaseBlock>()!.SectionItemInfo!.id);
        Assert.Equal(drops, shown);
    }

    [Fact]
    public void ADropIsShownByItsOwnNameSoThatAmountsOfOneCurrencyDiffer()
    {
        var block = Place(new TNCaseBlock { headerField = UiObjects.New("Name").Add<Label>() });
        // The daily case holds three drops with the same item id "soft", so only the drop's own
        // name can tell 50 from 300.
        var drops = RouletteLogic.GetSectionDropItemsList("daily_case", -1).Where(drop => drop.itemId == "soft").ToList();

        // One block is reused for the drops. Its text is read straight after each GenerateUI,
        // before the next drop overwrites it.
        var shown = drops.Select(drop =>
        {
            block.GenerateUI(drop);
            return (block.headerField!.Text, block.SectionItemInfo!.id);
        });

        Assert.Equal([("50 Z-IVURI", "soft"), ("120 Z-IVURI", "soft"), ("300 Z-IVURI", "soft")], shown);
    }

    [Fact]
    public void ChoosingACaseOffersToBuyItUntilOneIsHad()
    {
        var holder = new SceneObject("Cases_Selecter");
        var selector = holder.Add(new Choose_Object_From_Group());
        var entry = UiObjects.New("Entry");
        var block = entry.Add(new CustomizationBlockSimple());
        var (open, buy) = (entry.AddUi("Open"), entry.AddUi("Buy"));
        var choice = entry.Add(new Choose_Object_From_Group
        {
            This_Object_Info = block,
            Singleton_Object_Script = selector,
            GO_Button_Open = open,
            Button_Open = open.Add(new Button()),
            GO_Button_Buy = buy,
            Button_Buy = buy.Add(new Button()),
            Buy_Cost = buy.Add(new Label()),
        });
        Scene.Add(holder);
        Scene.Add(entry);
        Step();
        // Filled only after a step in the scene, so the components have started before the block
        // gets its item.
        block.GenerateUI(Item(Case));

        choice.Choose();
        // Without a copy the open button is hidden and the buy button shows the price.
        Assert.Equal((false, true, "300"), (open.Active, buy.Active, choice.Buy_Cost!.Text));
        Assert.Same(block, selector.Selected);
        Assert.Contains(block, selector.listOfCases);

        Apply(Case, "add;1");
        // Choosing again is what swaps the buttons after the case has been gained.
        choice.Choose();
        Assert.Equal((true, false), (open.Active, buy.Active));
        choice.Button_Open!.Clicked.Invoke();
        Assert.NotNull(Scenes.Find<TNRouleteUI>());
    }

    [Fact]
    public void BuyingTheChosenCaseOffersTheCaseThatWasChosenWhenTheButtonCame()
    {
        Scene.Add("MarketplaceUI").Add(new TNMarketplaceUI { autoGenerateSections = false });
        var selector = Scene.Add("Cases_Selecter").Add(new Choose_Object_From_Group());
        var first = Entry(selector, Case);
        var second = Entry(selector, "case_elite");
        first.Choose();

        // TryBuyCase picks up the selection when it appears. The later choice of the elite case
        // must not change what it offers, so the pop-up still names the first one.
        var buy = Place(new TryBuyCase());
        Step();
        second.Choose();
        buy.TryBuy();
        Step();
        Assert.Equal("ARSENAL CASE", MessageManager.LastPopUp?.headerField?.Text);
    }

    /// <summary>
    /// Builds a selectable entry without buttons; tests that need a price label attach it
    /// afterwards. The entry joins the scene before its block is filled.
    /// </summary>
    private Choose_Object_From_Group Entry(Choose_Object_From_Group selector, string id)
    {
        var entry = new SceneObject(id);
        var block = entry.Add(new CustomizationBlockSimple());
        var choice = entry.Add(new Choose_Object_From_Group { This_Object_Info = block, Singleton_Object_Script = selector });
        Scene.Add(entry);
        block.GenerateUI(Item(id));
        return choice;
    }

    [Fact]
    public void TheDailyCaseIsNotOfferedForSaleWhileItWaits()
    {
        var panel = UiObjects.New("Panel");
        var details = panel.Add(new CasesController { SelectedCaseId = "daily_case" });
        var buying = panel.AddUi("Buying").Add<UiGroup>();
        panel.Add(new PurchaseController { CasesControllerScript = details, buyingGroup = buying });
        Scene.Add(panel);
        Step();
        Assert.True(buying.Interactable);

        // Activating the product starts its wait, and the purchase group has to lock on the
        // following step.
        MarketplaceMain.TryActivateProduct(MarketplaceItems.GetProduct("daily_case")!);
        Step();
        Assert.False(buying.Interactable);
    }

    [Fact]
    public void TheChosenDailyCaseShowsItsWaitInPlaceOfItsPriceUntilItIsFreeAgain()
    {
        MarketplaceMain.TryActivateProduct(MarketplaceItems.GetProduct("daily_case")!);
        var selector = Scene.Add("Cases_Selecter").Add(new Choose_Object_From_Group());
        var choice = Entry(selector, "daily_case");
        var buy = choice.SceneObject.AddUi("Buy");
        (choice.GO_Button_Buy, choice.Button_Buy, choice.Buy_Cost) = (buy, buy.Add(new Button()), buy.Add(new Label()));
        choice.Choose();
        Step();
        // A 24-hour wait reads 23:59 and some seconds after one step, so only the start of the
        // text is compared.
        Assert.StartsWith("23:59:", choice.Buy_Cost.Text);

        // Moving the clock 25 hours on passes the end of the wait, and the same label turns to the
        // free text without another Choose.
        WallClock.FollowSteps(WallClock.UtcNow.AddHours(25));
        Step();
        Assert.Equal(MarketItem.FreeText, choice.Buy_Cost.Text);
    }

    [Fact]
    public void ACaseChosenAfterTheWaitingDailyCaseKeepsItsOwnPriceOnTheButton()
    {
        MarketplaceMain.TryActivateProduct(MarketplaceItems.GetProduct("daily_case")!);
        var selector = Scene.Add("Cases_Selecter").Add(new Choose_Object_From_Group());
        var buy = Scene.Add(UiObjects.New("Buy"));
        var (button, cost) = (buy.Add(new Button()), buy.Add(new Label()));
        var (daily, arsenal) = (Entry(selector, "daily_case"), Entry(selector, Case));
        // Both choices share one button and one label, so a countdown still running for the daily
        // case would overwrite the price of the other.
        foreach (var choice in new[] { daily, arsenal })
            (choice.GO_Button_Buy, choice.Button_Buy, choice.Buy_Cost) = (buy, button, cost);

        daily.Choose();
        Step();
        Assert.StartsWith("23:59:", cost.Text);

        arsenal.Choose();
        // Lets five seconds pass so that a leftover countdown would have a new text to write.
        WallClock.FollowSteps(WallClock.UtcNow.AddSeconds(5));
        Step();
        Assert.Equal("300", cost.Text);
    }

    [Fact]
    public void ABlockCountsItsCasesIntoTheTotalOnceWhileShown()
    {
        var total = Place(new Pellam_Scripts());
        var entry = new SceneObject("Entry");
        var block = entry.Add(new CustomizationBlockSimple { a_s = total });
        Scene.Add(entry);
        Apply(Case, "add;3");
        block.GenerateUI(Item(Case));
        Step();

        entry.Active = false;
        // Showing an entry that is already shown must not add its cases twice: the total is 3, not
        // 6. Hiding it takes the same 3 away again.
        entry.Active = true;
        entry.Active = true;
        Assert.Equal(3, total.Total_Count);
        entry.Active = false;
        Assert.Equal(0, total.Total_Count);
    }

    /// <summary>
    /// The arsenal case costs soft currency and shows coin and icon. The elite case is priced in
    /// something else, so the coin is hidden and the icon has no sprite, though the price uses the
    /// same format.
    /// </summary>
    [Theory]
    [InlineData(Case, "300 Z", true)]
    [InlineData("case_elite", "20 Z", false)]
    public void ABlockShowsItsPriceWithTheCoinOnlyForTheSoftCurrency(string id, string price, bool coin)
    {
        var root = UiObjects.New("Block");
        var block = root.Add(new CustomizationBlockSimple
        {
            costFormat = "{0} Z",
            costField = root.AddUi("Price").Add<Label>(),
            currencyObject = root.AddUi("Coin"),
            currencyIcon = root.AddUi("Icon").Add<Image>(),
        });
        Scene.Add(root);
        block.GenerateUI(Item(id));
        Assert.Equal((price, coin), (block.costField!.Text, block.currencyObject!.Active));
        Assert.Equal(coin, block.currencyIcon!.Sprite is not null);
    }

    /// <summary>
    /// A single case already counts as a duplicate, while gloves do not with one copy. The result
    /// starts as null, so an event that never fires fails as well.
    /// </summary>
    [Theory]
    [InlineData(Case, 1, true)]
    [InlineData("gloves_jungle", 1, false)]
    [InlineData("gloves_jungle", 2, true)]
    public void ACaseIsDuplicatedByOneCopyAndAnythingElseByTwo(string id, int owned, bool duplicated)
    {
        var block = Place(new CustomizationBlockSimple());
        bool? shown = null;
        block.ifHasDuplicates.Wire(value => shown = value);
        Apply(id, $"add;{owned}");
        if (owned > 1)
            CustomizationMain.AddItem(id, owned - 1, null, Batched);
        block.GenerateUI(Item(id));
        Assert.Equal(duplicated, shown);
    }

    /// <summary>
    /// Builds a list with one tab for the arsenal case. The template is inactive and named in
    /// nonDestroyContentObjects, so it outlives the clearing of the list, and updateOnStart is off,
    /// which leaves the first SelectFilter to the test.
    /// </summary>
    private (TNCasesManager Cases, CaseSelectFitler Tab, Button Open) CaseList()
    {
        var root = UiObjects.New("Cases");
        var list = root.AddUi("List");
        var template = list.AddUi("Drop");
        template.Add(new TNCaseBlock());
        template.Active = false;
        var tab = root.AddUi("Tab").Add(new CaseSelectFitler { sectionID = Case, casesAmmount = root.AddUi("Count").Add<Label>() });
        var open = root.AddUi("Open").Add(new Button());
        var cases = root.Add(new TNCasesManager
        {
            content = list.Transform,
            blockTemplate = template,
            sectionsFilters = [tab],
            generateType = SectionFilterManager.GenerateType.hideSections,
            updateOnStart = false,
            openCaseButton = open,
            nonDestroyContentObjects = [template],
        });
        Scene.Add(root);
        Step();
        return (cases, tab, open);
    }
}
