using Customization;
using Velk.Game;

namespace Marketplace.Roulette;

/// <summary>
/// The list of cases: a tab for each, with how many of it the player has, the drops of the chosen one, and a button that
/// opens it in the case panel. The panel's spin consumes the case, and every drop brings the tabs' counts up to date.
/// </summary>
public sealed class TNCasesManager : SectionFilterManager
{
    private static TNCasesManager? instance;
    private static string lastSectionId = "";

    public Button? openCaseButton;

    public static TNCasesManager? Instance => instance = instance.OrNull() ?? Scenes.Find<TNCasesManager>();

    /// <summary>The case panel, the same one that every screen opens cases in.</summary>
    public static TNRouleteUI? OpenPanel => CustomizationUI.OpenPanel;

    public void UpdateCasesInfo()
    {
        for (var i = 0; i < sectionsFilters.Count; i++)
        {
            var count = CustomizationMain.ItemCount(sectionsFilters[i].sectionID);
            sectionsFilters[i].UpdateFilterInfo(count);
            if (i == lastSection)
                openCaseButton?.Interactable = count > 0;
        }
    }

    public override void SelectFilter(SectionFilterBlock filter)
    {
        base.SelectFilter(filter);
        UpdateCasesInfo();
    }

    /// <summary>
    /// The case's drops in its order. Each is drawn as its catalogue item, but under its own name, so that drops of one
    /// currency tell their amounts apart.
    /// </summary>
    public override List<object?> GetSectionItems(string sectionID) =>
        [.. RouletteLogic.GetSectionDropItemsList(sectionID, -1).Where(drop => drop.active)];

    public void TryOpenCase() => OpenCase();

    /// <summary>Opens the chosen tab's case in the case panel, if the player has one.</summary>
    public static void OpenCase()
    {
        if (Instance is not { CurrentFilter: { } tab } cases)
            return;

        lastSectionId = tab.sectionID;
        if (!CustomizationMain.ItemExist(lastSectionId) || OpenPanel is not { } panel)
            return;

        var id = lastSectionId;
        panel.SceneObject.Active = true;
        panel.Initialize(id, OpenCase, _ =>
        {
            CustomizationUI.Refresh(true);
            cases.OrNull()?.UpdateCasesInfo();
        });
    }

    protected override void OnEnabled() => UpdateCasesInfo();
}
