/*
 * Checks how grenade packs are listed and bought in the shop. The first test builds the list from
 * a hidden template and the customization block of one grenade. The second shows a pack in the
 * preview, asks to buy it, confirms in the pop-up and then compares balances, stock, the purchase
 * event and the selection.
 */
using Customization;
using Marketplace;
using MenuUi;
using UI.Messages;
using Velk.Content.Widgets;
using Velk.Game;
using static Customization.CustomizationMain;

namespace Velk.Tests.Game.Ui;

public sealed class GrenadeShopTests : EconomyTest
{
    [Fact]
    public void EachPackOfTheBlocksGrenadeIsListedWithItsSize()
    {
        var root = Scene.AddCanvas("Packs");
        var template = root.AddUi("Pack").Hidden();
        var item = template.Add(new MarketGrenadeItem { Count = template.AddUi("Count").Add<Label>() });
        var block = root.AddUi("Grenade").Add<CustomizationBlockSimple>();
        block.GenerateUI(Item("grenade_1"));
        var list = root.Add(new MarketGrenadeUi
        {
            Content = root.AddUi("Content"), Template = template, TemplateItem = item, CustomizationBlock = block,
        });

        // Filling the list twice must not double it: three packs are expected afterwards. The
        // template sits beside the content object, not in it, so it is not counted.
        list.InitInfo();
        list.InitInfo();
        Step();
        var packs = list.Content!.Children.Select(entry => entry.Require<MarketGrenadeItem>()).ToList();
        Assert.Equal(["5", "15", "40"], packs.Select(pack => pack.Count!.Text));
        Assert.Equal(["grenades_5", "grenades_15", "grenades_40"], packs.Select(pack => pack.MarketItem!.id));
    }

    /// <summary>
    /// The balance starts at 600 coins and 12 gems, exactly the price in either currency. The
    /// chosen one therefore falls to 0 and the other stays untouched.
    /// </summary>
    [Theory]
    [InlineData(CostType.soft, "COST: 600 Z-IVURI", 0, 12)]
    [InlineData(CostType.real, "COST: 12 VOZO", 600, 0)]
    public void APackIsBoughtInTheChosenCurrencyAtItsPrice(CostType currency, string asked, int coinsLeft, int gemsLeft)
    {
        Coins = 600;
        CurrencyMain.UpdateCurrency(CostType.real, CurrencyUpdateType.Replace, 12, Batched);
        var root = Scene.AddCanvas("Preview");
        var preview = root.Add(new GrenadesPeview
        {
            CountField = root.AddUi("Count").Add<Label>(),
            HardCostField = root.AddUi("Hard").Add<Label>(),
            HardCurrency = root.AddUi("Hard currency"),
        });
        var bought = 0;
        preview.OnPurchaseDone.Wire(() => bought++);
        preview.ShowPreview(Product("grenades_15"));
        Assert.Equal(("15", "12", true), (preview.CountField!.Text, preview.HardCostField!.Text, preview.HardCurrency!.Active));

        preview.Buy(currency);
        Step();
        Assert.Equal(asked, MessageManager.LastPopUp!.messageField!.PlainText);
        // Nothing is bought until the question is confirmed. Single makes the test fail if a
        // second YES button is present. The time stepped afterwards lets the purchase finish
        // before the balances are read.
        Scenes.FindAll<InfoMesButtonUI>().Single(view => view.valueField.Text == "YES").button.Clicked.Invoke();
        StepSeconds(0.3f);
        Assert.Equal(
            (coinsLeft, gemsLeft, 15, 1, true),
            (Coins, CurrencyMain.GetCurrency(CostType.real), ItemCount("grenade_1"), bought, IsSelected("grenade_1")));
    }
}
