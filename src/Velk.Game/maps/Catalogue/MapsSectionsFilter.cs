using Customization;
using Marketplace;
using MultiplierSystem;
using Utility.Extensions;
using Velk.Game;

namespace MapsSystem;

/// <summary>The maps list: a tab for each section, with its progress, and a block for each active map in it.</summary>
public sealed class MapsSectionsFilter : SectionFilterManager, IMarketplaceCalbacks, ILobyListener
{
    /// <summary>The players in all open rooms.</summary>
    public Label? totalPlayersAmmount;

    public override List<object?> GetSectionItems(string sectionID) =>
        [.. MapsList.Maps.Where(map => map.active && map.belongedSection?.Contains(sectionID) == true)];

    public void UpdateProgress()
    {
        foreach (var tab in sectionsFilters)
            tab.UpdateFilterInfo(MapsManager.GetSectionProgress(tab.sectionID));
    }

    public void RegisterListener() => MarketplaceMain.RegisterListener(this);

    /// <summary>A map that was bought, or failed to be, shows its new state.</summary>
    public void PurchaseDone(MarketItem item) => RebuildFor(item);

    public void PurchaseFailed(MarketItem item) => RebuildFor(item);

    public bool CheckNull() => this.IsGone();

    public void OnJoinedLobby() { }

    public void OnLeftLobby() { }

    public void OnReceivedRoomListUpdate()
    {
        TrySortSections();
        totalPlayersAmmount.GenerateValue(MultiplierMainManager.FilteredPlayersCount);
    }

    protected override void OnEnabled() => RegisterListener();

    protected override void OnStarted()
    {
        MultiplierMainManager.RegisterLobyListener(this);
        base.OnStarted();
        UpdateProgress();
    }

    private void RebuildFor(MarketItem item)
    {
        if (TotalItemsStorage.GetItem(item.itemId)?.typeInfo == SectionItemType.map)
            base.OnStarted();
    }
}
