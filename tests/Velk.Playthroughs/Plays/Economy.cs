/*
 * Takes one new player through two visits to the menu, with the server's clock moved on in
 * between. The first visit checks the starting balances, rank and items, opens the sections, then
 * sets known balances and waits for one point of energy to grow. It passes its lead over real time
 * to Direct as a cue. The second visit checks that everything was kept and that energy grew by one
 * for each minute away, so it depends on the exact state that the first one leaves.
 */
using Customization;
using Helpers;
using Marketplace;
using RankAndExperience;
using Utility;

namespace Velk.Playthroughs;

internal sealed class Economy() : Playthrough("economy", "A new player tours the menu; energy grows, also while away.")
{
    private const int EnergyLeft = 40;
    private const int MinutesAway = 10;

    public override void Direct(Stage stage)
    {
        stage.Play("Ada", FirstVisit);

        var away = TimeSpan.FromMinutes(MinutesAway);
        // If the first visit reports a lead of 12 s, the clock moves on by 10 min 12 s, so the
        // lead does not eat into the ten minutes.
        stage.AdvanceServerClock(away + TimeSpan.FromSeconds(double.Parse(stage.AwaitCue("seconds ahead"))));
        stage.Play("Ada", SecondVisit, new PlayerOptions { TimeAway = away });
    }

    private static void FirstVisit(Player ada)
    {
        ada.LaunchToMenu();
        WaitForBalances(ada, energy: 100, coins: "100", gems: "10");
        Check.Equal("Rookie", ada.TextOf("Rank name"));
        CheckStartItems();
        ada.Idle(1f);
        ada.Shot("home");

        OpenAndCloseSections(ada);

        // Energy goes from 100 down to 40, and 100 + 1,150 coins make the 1,250 expected from here
        // on.
        CurrencyMain.UpdateCurrency(CostType.energy, CurrencyUpdateType.Replace, EnergyLeft, SavePriority.NotImportant);
        CurrencyMain.UpdateCurrency(CostType.soft, CurrencyUpdateType.Add, 1150, SavePriority.NotImportant);
        RankSystemMain.IncreaseExperience(4, updateSavedData: true);
        ada.WaitForText("+1 in 00:");
        WaitForBalances(ada, EnergyLeft + 1, coins: "1,250", gems: "10");

        // Without a window the game outruns the server's clock, which the director then moves on by as much.
        ada.Cue("seconds ahead", $"{(ServerTimePinger.GetDateTime() - DateTime.UtcNow).TotalSeconds}");
    }

    private static void SecondVisit(Player ada)
    {
        ada.LaunchToMenu();
        // The 40 that was set, 1 grown in the first visit and 10 for the minutes away make 51.
        WaitForBalances(ada, EnergyLeft + 1 + MinutesAway, coins: "1,250", gems: "10", seconds: 5f);
        Check.Equal("Jumper", ada.TextOf("Rank name"));
        Check.Equal("4 / 5 XP", ada.TextOf("Experience"));
        CheckStartItems();
        ada.Idle(1f);
        ada.Shot("returned");
        foreach (var (width, height) in new[] { (960, 540), (1920, 1080), (1680, 720) })
        {
            ada.Resize(width, height);
            Check.That(ada.CanClick("Play") && ada.CanClick("Settings"));
            ada.Shot($"{width}x{height}");
        }

        ada.EnterFirstMap();
        ada.LeaveMap();
        // Entering the map costs one energy, so 51 becomes 50.
        WaitForBalances(ada, EnergyLeft + MinutesAway, coins: "1,250", gems: "10", seconds: 2f);
        Check.Equal(1, Scenes.FindAll<CurrencySystemSingltone>().Count);
    }

    private static void OpenAndCloseSections(Player ada)
    {
        foreach (var screen in new[] { "Shop", "Cases", "Records" })
        {
            ada.Click(screen);
            WaitForScreen(ada, screen);
            ada.Click("Back");
            ada.WaitUntil(() => ada.CanClick("Play"));
        }

        ada.Click("Inventory");
        WaitForScreen(ada, "Inventory");
        // The shop opened from the inventory closes back to the inventory, so two Escapes lead
        // home.
        ada.Click("real balance");
        WaitForScreen(ada, "Shop");
        ada.Shot("shop");
        ada.Tap(Key.Escape);
        WaitForScreen(ada, "Inventory");
        ada.Tap(Key.Escape);
        ada.WaitUntil(() => ada.CanClick("Play"));
    }

    private static void WaitForScreen(Player ada, string title)
    {
        ada.WaitUntil(() => ada.CanClick("Back", within: $"{title} screen"));
        Check.That(!ada.CanClick("Play"));
    }

    /// <summary>
    /// Only the energy is waited for. Coins and gems are compared once, as soon as it matches, so
    /// they must be right by then. The default of 65 s outlasts the minute that a point takes to
    /// grow.
    /// </summary>
    private static void WaitForBalances(Player ada, int energy, string coins, string gems, float seconds = 65f)
    {
        ada.WaitUntil(() => ada.TextOf("energy amount") == $"{energy}", seconds, $"the energy reads {energy}");
        Check.Equal((coins, gems), (ada.TextOf("soft amount"), ada.TextOf("real amount")));
    }

    private static void CheckStartItems() => Check.Equal(
        "swat_recruit zombie_simple rifle_kestrel pistol_wasp knife_fang knife_claws gloves_basic",
        string.Join(' ', CustomizationMain.GetSelectedItems(includeDuplicates: true)));
}
