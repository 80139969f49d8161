/*
 * Plays one player through the case shop, from the first purchase to the daily case. The steps
 * form one chain that shares the running game's state: the coins, the owned items and the panel
 * left open by one step are what the next starts from, so they can't be reordered. Three cases are
 * bought, two are opened as duplicates through OpenOne, and OpenTheLast opens the third after the
 * drops have been taken away again. TakeDaily comes last, when no Arsenal case is left to disturb
 * its count.
 */
using Customization;
using Marketplace;
using Marketplace.Roulette;
using UI.Messages;
using Utility;
using Velk.Content.Sounds;
using Velk.Game;

namespace Velk.Playthroughs;

internal sealed class CasesPlay() : Playthrough("cases", "A player buys three cases and opens them, and takes the daily case.")
{
    /// <summary>
    /// Serves both as the item id for counts and drop lists and as the start of a label's name, as
    /// in "case_arsenal count".
    /// </summary>
    private const string Case = "case_arsenal";
    /// <summary>
    /// Tiles and Shelf narrow a click to one part of the screen, since the Arsenal case is looked
    /// for in both.
    /// </summary>
    private const string Tiles = "Cases";
    private const string Shelf = "Your cases";

    public override void Direct(Stage stage) => stage.Play("Ada", Cases);

    private static void Cases(Player ada)
    {
        ada.LaunchToMenu();
        // Replaces the balance rather than adding to it, so the later sums are exact: 1000 less
        // three cases at 300 leaves 100.
        CurrencyMain.UpdateCurrency(CostType.soft, CurrencyUpdateType.Replace, 1000, SavePriority.NotImportant);

        // Everything that this case holds is owned already, so each drop is a duplicate and pays.
        foreach (var drop in RouletteLogic.GetSectionDropItemsList(Case, -1))
            CustomizationMain.AddItem(drop.itemId, 1, TotalItemsStorage.GetItem(drop.itemId)!.KindName, SavePriority.NotImportant);

        ada.Click("Cases");
        ada.WaitForText("POSSIBLE DROPS");
        ada.Click("Arsenal Case", within: Shelf);
        ada.WaitUntil(() => ada.TextOf("Buy case") == "300");
        ada.LookAtSizes("cases");
        ada.Click("ARSENAL CASE", within: Tiles);
        ada.WaitForText("IT MAY DROP");
        ada.Idle(0.5f);
        ada.Shot("case pop-up");
        ada.Click("BUY 300");
        ada.WaitUntil(() => CustomizationMain.ItemCount(Case) == 1);
        // The stored count can change before the shelf is redrawn, so the label and its button are
        // waited for separately.
        ada.WaitUntil(() => ada.TextOf($"{Case} count") == "1" && ada.CanClick("OPEN", within: Shelf), what: "the shelf counts it");

        ada.Click("ARSENAL CASE", within: Tiles);
        ada.WaitForText("YOU HAVE");
        // The counter is the number owned after each purchase. Waiting for it keeps the second BUY
        // from being clicked before the first has counted.
        for (var bought = 2; bought <= 3; bought++)
        {
            ada.Click("BUY");
            ada.Click("YES");
            ada.WaitUntil(() => CustomizationMain.ItemCount(Case) == bought);
        }
        Check.Equal(100, CurrencyMain.GetCurrency(CostType.soft));
        Check.Equal("3", ada.TextOf("Cases owned"));
        ada.LookAtSizes("panel");

        // Passes the number that must remain after each opening: 2, then 1. The third case is left
        // for OpenTheLast.
        for (var left = 2; left >= 1; left--)
            OpenOne(ada, left);
        OpenTheLast(ada);
        TakeDaily(ada);
    }

    /// <summary>The strip stops with the drop in the middle, the duplicate is paid for, and the panel closes.</summary>
    private static void OpenOne(Player ada, int left)
    {
        // The panel is already open when the previous opening has brought it back, and then the
        // tile needs no click.
        if (Scenes.Find<TNRouleteUI>() is null)
            ada.Click("ARSENAL CASE", within: Tiles);

        var panel = ada.WaitFor<TNRouleteUI>();
        // Read before the spin, because the payout is checked as a difference from this balance.
        var coins = CurrencyMain.GetCurrency(CostType.soft);
        using var ears = new SoundWatch();
        ada.Click("OPEN");
        ada.WaitUntil(() => CustomizationMain.ItemCount(Case) == left);
        // The case is used up before the strip stops. This second lets the strip get going, as a
        // velocity of zero also describes one that has not started.
        ada.Idle(1f);
        Check.That(!ada.CanClick("OPEN"));
        ada.WaitUntil(() => panel.velocity == 0f);
        Check.Equal(panel.blocksSwapped - 1, ears.Count(Sfx.RouletteTick), "a tick for each block that passed the marker");
        // Must be read before the panel closes, which is checked below. Integer division gives the
        // middle index: with 7 blocks shown, 7 / 2 is 3, the fourth of them.
        var middle = panel.caseRaw.SceneObject.Children[panel.casesShownCount / 2].Get<RouletteBlock>()!.info!;
        ada.Shot($"stopped {3 - left}");

        ada.WaitForText("DUBLICATE");
        Check.Equal(coins + middle.BaseItem!.sellCost, CurrencyMain.GetCurrency(CostType.soft));
        Check.That(panel.IsGone());

        // Taking the money brings back the case chosen on the shelf, ready for the next.
        ada.Click("TAKE");
        ada.WaitUntil(() => Scenes.Find<TNRouleteUI>() is { blockId: Case }, what: "the case panel opens again");
    }

    /// <summary>
    /// The last case drops something new, so the panel stays: with none left its button is greyed, and nothing spins. The
    /// shelf then offers the case again.
    /// </summary>
    private static void OpenTheLast(Player ada)
    {
        // Undoes the ownership set up at the start, so that whatever drops now is new and takes
        // the other path, without a payout.
        foreach (var drop in RouletteLogic.GetSectionDropItemsList(Case, -1))
            CustomizationMain.RemoveItem(drop.itemId);

        if (Scenes.Find<TNRouleteUI>() is null)
            ada.Click("ARSENAL CASE", within: Tiles);
        var panel = ada.WaitFor<TNRouleteUI>();
        ada.Click("OPEN");
        ada.WaitUntil(() => panel.velocity == 0f && !panel.ESystem!.Active);
        ada.Click("TAKE");
        ada.WaitUntil(() => MessageManager.LastPopUp is null);
        Check.Equal("0", ada.TextOf("Cases owned"));
        Check.That(!ada.CanClick("OPEN"));

        // The greyed button can't be clicked by name, so its centre on the screen is clicked
        // instead, to prove that a press there neither spins nor changes the count.
        var open = ((UiTransform)panel.spinButton!.SceneObject.Transform).ScreenRect.Center;
        ada.ClickAt(open);
        ada.Idle(0.5f);
        Check.Equal(0f, panel.velocity);
        Check.Equal(0, CustomizationMain.ItemCount(Case));
        ada.Shot("none left");

        ada.Click("Close");
        ada.WaitUntil(() => panel.IsGone());
        Check.Equal("0", ada.TextOf($"{Case} count"));
        Check.That(ada.CanClick("Buy case"));
        ada.Shot("opened");
    }

    /// <summary>The daily case is free, and once taken it waits a day. Opened, it leaves no case to count.</summary>
    private static void TakeDaily(Player ada)
    {
        Check.That(ada.TextOf("Price text").StartsWith("FREE ", StringComparison.Ordinal), "the daily case reads as free");
        ada.Click("DAILY CASE", within: Tiles);
        ada.WaitForText("IT MAY DROP");
        ada.Idle(0.5f);
        ada.Shot("daily case pop-up");
        var drops = Scenes.Find<CaseInfoPopUp>()!.SceneObject.FindBelow("Drops")!;
        var cells = drops.GetAllBelow<SectionBlock>().Select(cell => cell.SceneObject.Ui.ScreenRect).ToList();
        // The middle of the whole row, from its leftmost to its rightmost edge: cells that span
        // 100 to 300 give 200. At least one cell must exist, since Min and Max throw on an empty
        // list.
        var middle = (cells.Min(cell => cell.Min.X) + cells.Max(cell => cell.Max.X)) / 2f;
        Check.That(MathF.Abs(middle - drops.Ui.ScreenRect.Center.X) < 1f, "the drops that fit stand in the middle of the pop-up");
        ada.Click("TAKE");
        ada.WaitUntil(() => CustomizationMain.ItemCount("daily_case") == 1);

        // The menu's button counts the cases that wait to be opened.
        ada.Click("Back");
        // The Arsenal cases are used up by now, so the one counted here is the daily case.
        ada.WaitUntil(() => ada.TextOf("Cases to open") == "1");
        ada.Shot("a case to open");
        ada.Click("Cases");
        ada.Click("DAILY CASE", within: Tiles);
        ada.Click("OPEN");
        ada.WaitUntil(() => CustomizationMain.ItemCount("daily_case") == 0);
        // The drop may be a duplicate, which closes the panel, or new, which leaves it open and at
        // rest. Either ends the wait, and the two conditions below clear up whichever came.
        ada.WaitUntil(() => Scenes.Find<TNRouleteUI>() is not { } panel || (panel.velocity == 0f && !panel.ESystem!.Active));
        ada.Idle(1f);
        if (ada.CanClick("TAKE"))
            ada.Click("TAKE");
        if (Scenes.Find<TNRouleteUI>() is not null)
            ada.Click("Close");
        // Matches only while the countdown reads 23:59:59 down to 23:59:00, so the steps since it
        // began have to fit into its first minute.
        ada.WaitUntil(() => ada.TextOf("Price text").Contains("23:59:", StringComparison.Ordinal));
        Check.That(!ada.CanClick("DAILY CASE", within: Tiles));
        ada.Shot("daily taken");

        ada.Click("Back");
        ada.WaitUntil(() => ada.CanClick("Cases"));
        Check.Equal("", ada.TextOf("Cases to open"));
    }
}
