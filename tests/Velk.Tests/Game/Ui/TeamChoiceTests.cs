/*
 * Checks how the team chooser reads, stores and marks the chosen team, and which inventory it
 * opens. The constructor registers the inventory sections and builds the chooser's object hidden,
 * so that a test can set the stored team or the main body first. AddChooser then attaches the
 * controller and activates the object, which makes it take up that state. In the stored preference
 * 1 means the humans and 0 the zombies, who are also the default.
 */
using UniversalMatch;
using Velk.Content.Widgets;
using Velk.Game;

namespace Velk.Tests.Game.Ui;

public sealed class TeamChoiceTests : GameTest
{
    private readonly UIMain navigator;
    private readonly SceneObject body;
    private readonly SceneObject root;

    public TeamChoiceTests()
    {
        navigator = Place(new UIMain());
        foreach (var section in new[] { "Inventory", "InventorySwat", "InventoryZombie" })
            navigator.sections.Add(new UIMain.UiSection(section));

        var canvas = Scene.AddCanvas("Menu");
        body = canvas.AddUi("Main body");
        root = canvas.AddUi("Chooser").Hidden();
    }

    [Fact]
    public void WithNoTeamStoredTheZombiesAreChosenAndTheirInventoryOpens()
    {
        var teams = AddChooser();
        // An alpha of 1 marks the chosen team's button and 0.7 the other one.
        Assert.Equal((0.7f, 1f), (teams.HumanButton!.Alpha, teams.ZombieButton!.Alpha));
        Assert.Equal((false, true), (teams.SwatPanel!.Active, teams.ZombiePanel!.Active));

        teams.OpenInventory();
        Assert.Equal([TeamsController.ZombieInventory], navigator.BackStack);
    }

    [Fact]
    public void ChoosingTheStoredTeamAgainChangesNothing()
    {
        Preferences.SetInt(UMConfigurator.SelectedTeamPreference, 1);
        var teams = AddChooser();
        // The controller sets 0.7 or 1, so a surviving 0.5 proves that SelectTeam did not redraw
        // the buttons.
        teams.HumanButton!.Alpha = 0.5f;
        teams.SelectTeam(1);
        Assert.Equal((0.5f, 1, 0), (teams.HumanButton.Alpha, UMConfigurator.SavedTeam, navigator.BackStack.Count));
    }

    [Fact]
    public void BesideTheMainBodyAChoiceIsStoredAndMarkedWithoutOpeningAnything()
    {
        // The main body is left active here, which is what keeps SelectTeam from opening an
        // inventory.
        var teams = AddChooser();
        teams.SelectTeam(1);
        Assert.Equal((1, 1f, 0.7f), (UMConfigurator.SavedTeam, teams.HumanButton!.Alpha, teams.ZombieButton!.Alpha));
        Assert.Empty(navigator.BackStack);
    }

    [Theory]
    [InlineData(1, TeamsController.ZombieInventory, TeamsController.SwatInventory)]
    [InlineData(0, TeamsController.SwatInventory, TeamsController.ZombieInventory)]
    public void FromInsideAnInventoryTheOtherTeamsOpensInItsPlace(int team, string shown, string opened)
    {
        // Both ways, so that the SWAT inventory does not stay open behind the zombies'.
        Preferences.SetInt(UMConfigurator.SelectedTeamPreference, 1 - team);
        // With the main body hidden, SelectTeam swaps the inventories. The preference holds the
        // opposite team, because choosing the stored one would do nothing: for team 1 it starts at
        // 0.
        body.Active = false;
        var teams = AddChooser();
        navigator.OpenSection(shown);
        teams.SelectTeam(team);
        Assert.Equal([opened], navigator.BackStack);
    }

    [Fact]
    public void TheCardShowsOneOfTheZombies()
    {
        var card = root.AddUi("Card");
        var display = card.Add(new MonsterCardDisplay { MainDescription = card.AddUi("Words").Add<Label>() });
        // The list has one monster, so whichever the card picks gives the same words. The asset is
        // set before activation so that it is there when the card wakes.
        UseAsset(MonsterCard.Path, new MonsterCard { ListOfMonsters = [new() { DescriptionOfZombie = "Quick." }] });
        root.Active = true;
        Step();
        Assert.Equal("Quick.", display.MainDescription!.Text);
    }

    /// <summary>
    /// Adds the controller while the object is still hidden, so it wakes only when the object is
    /// activated, with its references already set.
    /// </summary>
    private TeamsController AddChooser()
    {
        var teams = root.Add(new TeamsController
        {
            Configurator = root.Add<UMConfigurator>(),
            UI_Main = navigator,
            HumanButton = root.AddUi("Swat team").Add<UiGroup>(),
            ZombieButton = root.AddUi("Zombie team").Add<UiGroup>(),
            MainBody = body,
            SwatPanel = root.AddUi("Swat panel"),
            ZombiePanel = root.AddUi("Zombie panel"),
        });
        root.Active = true;
        return teams;
    }
}
