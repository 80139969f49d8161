using UniversalMatch;

namespace Velk.Game;

/// <summary>
/// The team choice: it marks the chosen team, stores it, and shows that team's panel, or from inside an inventory opens
/// the other team's inventory in its place.
/// </summary>
public sealed class TeamsController : Component
{
    public const string SwatInventory = "Inventory/InventorySwat";
    public const string ZombieInventory = "Inventory/InventoryZombie";

    private const float Chosen = 1f;
    private const float NotChosen = 0.7f;

    public UMConfigurator? Configurator;
    public UIMain? UI_Main;
    public UiGroup? HumanButton;
    public UiGroup? ZombieButton;
    public SceneObject? MainBody;
    public SceneObject? SwatPanel;
    public SceneObject? ZombiePanel;

    /// <summary>The team stored last: 0 or less is the zombies, 1 or more the SWAT team; the zombies when none is.</summary>
    public static int StoredTeam => UMConfigurator.SavedTeam;

    private bool BodyShown => MainBody?.ActiveInScene ?? false;

    /// <summary>Opens the chosen team's inventory; from the other's inventory, in its place.</summary>
    public void OpenInventory()
    {
        var navigator = UI_Main ?? UIMain.Instance;
        if (navigator is null)
            return;

        var (own, other) = StoredTeam <= 0 ? (ZombieInventory, SwatInventory) : (SwatInventory, ZombieInventory);
        if (!BodyShown)
            navigator.CloseSection(other);
        navigator.OpenSection(own);
    }

    public void SelectTeam(int value)
    {
        if (value == StoredTeam)
            return;

        MarkChosen(value);
        Configurator?.SaveChoosedTeam(value);
        Configurator?.SelectTeam(value);
        if (!BodyShown)
            OpenInventory();
    }

    public void SwitchRawImage(int teamID)
    {
        SwatPanel?.Active = teamID != 0;
        ZombiePanel?.Active = teamID == 0;
    }

    protected override void OnEnabled()
    {
        var team = StoredTeam;
        Configurator?.SelectTeam(team);
        MarkChosen(team);
        if (BodyShown)
            ShowPanelOf(team);
    }

    private void MarkChosen(int team)
    {
        HumanButton?.Alpha = team <= 0 ? NotChosen : Chosen;
        ZombieButton?.Alpha = team <= 0 ? Chosen : NotChosen;
    }

    private void ShowPanelOf(int team)
    {
        SwatPanel?.Active = team >= 1;
        ZombiePanel?.Active = team <= 0;
    }
}
