/*
 * Assembles the menu scene by handing one MenuShell to each part in turn, and the order of the
 * calls matters. MenuStage comes before PlayerCard because it adds the LifeEvents to the home page
 * that the card requires.
 */
using Velk.Content.Economy;
using Velk.Content.Menu.Inventory;
using Velk.Content.Progress;
using Velk.Content.Tools;
using Velk.Game;

namespace Velk.Content.Menu;

/// <summary>The scene "Menu": the home page in front of the player's characters, and a screen for each section.</summary>
internal sealed class MenuScene() : SceneBuilder(UIMain.MenuScene)
{
    protected override void Build(Scene scene)
    {
        EconomyServices.AddToMenu(scene);
        var menu = new MenuShell(scene);
        MenuBackdrop.AddTo(scene);
        MenuStage.AddTo(menu);
        SignInButton.AddTo(menu, PlayerCard.AddTo(menu));
        Balances.AddTo(menu);
        MenuNotices.AddTo(menu);
        TuningScene.AddEntryTo(menu);

        PlaySection.AddTo(menu);
        RaceSection.AddTo(menu);
        DeathmatchSection.AddTo(menu);
        ShopSection.AddTo(menu);
        var inventory = InventorySection.AddTo(menu);
        // Both team screens get a switch that needs the inventory screen's body, so that screen is
        // built first.
        TeamChoice.AddSwitchTo(SwatInventorySection.AddTo(menu), menu, inventory.Body);
        TeamChoice.AddSwitchTo(ZombieInventorySection.AddTo(menu), menu, inventory.Body);
        // CasesSection points further section names at the "Inventory" and "Shop" screens, and
        // looking up a screen not yet added would fail.
        CasesSection.AddTo(menu);
        RecordsSection.AddTo(menu);
        SettingsSection.AddTo(menu);
        DailySection.AddTo(menu);
        EventsSection.AddTo(menu);
        ChallengesSection.AddTo(menu);
        TutorialHints.AddTo(menu);
    }
}
