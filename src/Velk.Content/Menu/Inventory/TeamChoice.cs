using Customization;
using UniversalMatch;
using Utility;
using Velk.Content.Widgets;
using Velk.Game;

namespace Velk.Content.Menu.Inventory;

/// <summary>
/// Where the player chooses a team: a card on the inventory with the chosen team's panel and the way to its loadout, and
/// a switch in each loadout's header that opens the other team's in its place.
/// </summary>
internal static class TeamChoice
{
    private const float SwitchWidth = 136f;
    private const float PictureSide = 84f;

    /// <summary>The switch after a loadout's title. The inventory's body is hidden then, so a pick opens a loadout.</summary>
    public static TeamsController AddSwitchTo(ScreenFrame screen, MenuShell menu, SceneObject inventoryBody)
    {
        var buttons = screen.Header.AddShape("Teams", Theme.Ground.WithAlpha(0.7f)).SceneObject.Tall(Theme.ControlHeight);
        buttons.AsRow(4f, Anchor.Left, 4f);
        buttons.SiblingIndex = screen.Title.SceneObject.SiblingIndex + 1;
        return AddButtons(buttons, menu, inventoryBody, null, null, Theme.ControlHeight - 8f);
    }

    /// <summary>The card under the inventory's character: the teams, and the chosen one's panel with its loadout button.</summary>
    public static TeamsController AddCardTo(SceneObject column, MenuShell menu, SceneObject inventoryBody)
    {
        var card = column.AddPanel("Team").AsColumn(Theme.Gap + 4f, Anchor.TopLeft, 2 * Theme.Gap).Stretching();
        card.AddCaption("PLAY AS");
        var buttons = card.AddRow("Teams", Theme.Gap).Stretching();
        var swat = AddPanel(card, "Swat panel", "SWAT LOADOUT", Icon.Crosshair);
        swat.Picture.Sprite = IconsLoader.GetIcon(IconType.MarketItem, "swat_recruit");
        swat.Words.Text = "Rifles, pistols and grenades. Hold the ground until the clock runs out.";
        var zombie = AddPanel(card, "Zombie panel", "ZOMBIE LOADOUT", Icon.Skull);
        zombie.Root.Add(new MonsterCardDisplay { MainDescription = zombie.Words, MainImageOfZombie = zombie.Picture });

        var teams = AddButtons(buttons, menu, inventoryBody, swat.Root, zombie.Root, Theme.ControlHeight);
        foreach (var open in new[] { swat.Open, zombie.Open })
            open.Clicked.Wire(teams, static t => t.OpenInventory());
        return teams;
    }

    private static TeamsController AddButtons(
        SceneObject row, MenuShell menu, SceneObject inventoryBody, SceneObject? swatPanel, SceneObject? zombiePanel, float height)
    {
        var human = row.AddButton("SWAT", ButtonKind.Plain, Icon.Users, height).Named("Swat team");
        var zombie = row.AddButton("ZOMBIES", ButtonKind.Plain, Icon.Skull, height).Named("Zombie team");
        foreach (var button in new[] { human, zombie })
            button.SceneObject.Wide(SwitchWidth).Growing();

        var teams = row.Add(new TeamsController
        {
            Configurator = row.Add<UMConfigurator>(),
            UI_Main = menu.Navigator,
            HumanButton = human.SceneObject.Add<UiGroup>(),
            ZombieButton = zombie.SceneObject.Add<UiGroup>(),
            MainBody = inventoryBody,
            SwatPanel = swatPanel,
            ZombiePanel = zombiePanel,
        });
        row.Add(new TeamMarks { swat = human.SceneObject.Require<Image>(), zombie = zombie.SceneObject.Require<Image>() });
        human.Clicked.Wire(teams, static t => Choose(t, Sides.SwatTeam));
        zombie.Clicked.Wire(teams, static t => Choose(t, Sides.ZombieTeam));
        return teams;
    }

    private static void Choose(TeamsController teams, int team)
    {
        teams.SelectTeam(team);
        teams.SwitchRawImage(team);
    }

    private static (SceneObject Root, Image Picture, Label Words, Button Open) AddPanel(
        SceneObject card, string name, string action, Icon icon)
    {
        var panel = card.AddColumn(name, Theme.Gap, Anchor.TopLeft).Stretching().Hidden();
        var about = panel.AddRow("About", 12f, Anchor.TopLeft).Stretching();
        var frame = about.AddShape("Frame", Theme.Raised).Sized(PictureSide).SceneObject;
        var picture = frame.AddPicture("Picture").Filling(new Edges(4f));
        picture.Fit = ImageFit.Inside;
        var words = about.AddParagraph("", Theme.SmallestSize).Colored(Theme.Muted).Named($"{name} words");
        words.SceneObject.Growing();
        var open = panel.AddButton(action, ButtonKind.Main, icon);
        return (panel, picture, words, open);
    }

    /// <summary>Lights the button of the team stored last, whoever stored it, and has the characters on show wear its side.</summary>
    private sealed class TeamMarks : Component
    {
        public required Image swat;
        public required Image zombie;

        private int shown = int.MinValue;

        protected override void OnUpdate()
        {
            var team = TeamsController.StoredTeam;
            if (team == shown)
                return;

            shown = team;
            swat.Color = team >= Sides.SwatTeam ? Theme.Action.Darker(0.25f) : Theme.Control;
            zombie.Color = team <= Sides.ZombieTeam ? Theme.Action.Darker(0.25f) : Theme.Control;
            CustomizationUI.Refresh(false);
        }
    }
}
