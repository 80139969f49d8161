using CommonClasses.Events;
using Marketplace;

namespace Customization;

/// <summary>Shows how many of some items the player has, and whether any: counted anew after every purchase and refresh.</summary>
public sealed class ItemsInfoDisplay : Component, IMarketplaceCalbacks
{
    public List<string> items = [];
    public StringSceneEventFormated onCountUpdate = new();
    public BoolEventGroup onCountUpdateDisplay = new();

    public void Refresh() => Count();

    public void Count()
    {
        var sum = 0;
        foreach (var id in items)
            sum += CustomizationMain.ItemCount(id);
        onCountUpdateDisplay.Invoke(sum > 0);
        onCountUpdate.Invoke($"{sum}");
    }

    public void RegisterListener() => MarketplaceMain.RegisterListener(this);

    public void PurchaseDone(MarketItem item) => Count();

    public void PurchaseFailed(MarketItem item) => Count();

    public bool CheckNull() => this.IsGone();

    protected override void OnCreated()
    {
        RegisterListener();
        Count();
    }

    // Cases are also spent and won outside purchases, while the count is out of sight: it must not show a stale number.
    protected override void OnEnabled() => Count();
}
