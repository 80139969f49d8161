using CommonClasses.Events;
using Marketplace;

namespace Customization;

/// <summary>Groups of items, each showing how many of them the player has and whether the player has them.</summary>
public sealed class CustomizationMono : Component, IMarketplaceCalbacks
{
    public List<ItemInfoEventGroup> itemInfosEvents = [];

    public void RefreshItemsInfos()
    {
        foreach (var group in itemInfosEvents)
            group.Refresh();
    }

    public void RefreshItemsInfos(string groupName) => itemInfosEvents.Find(group => group.name == groupName)?.Refresh();

    public void RegisterListener() => MarketplaceMain.RegisterListener(this);

    public void PurchaseDone(MarketItem item) => RefreshItemsInfos();

    public void PurchaseFailed(MarketItem item) => RefreshItemsInfos();

    public bool CheckNull() => this.IsGone();

    protected override void OnCreated()
    {
        RegisterListener();
        RefreshItemsInfos();
    }

    /// <summary>
    /// Some items counted together. With <see cref="strictExistingCheck"/> whether they are had follows the first of them
    /// alone; otherwise it follows their sum.
    /// </summary>
    public sealed class ItemInfoEventGroup
    {
        public string name = "";
        public List<string> items = [];
        public StringSceneEventFormated ammountInfo = new();
        public BoolEventGroup ifExisting = new();
        public bool strictExistingCheck;

        public bool existingChecked;

        public void Refresh()
        {
            existingChecked = false;
            var sum = 0;
            foreach (var id in items)
            {
                var count = CustomizationMain.ItemCount(id);
                sum += count;
                if (strictExistingCheck)
                    CheckExisting(count);
            }

            if (!strictExistingCheck)
                CheckExisting(sum);
            ammountInfo.Invoke(sum);
        }

        private void CheckExisting(int count)
        {
            if (existingChecked)
                return;

            existingChecked = true;
            ifExisting.Invoke(count > 0);
        }
    }
}
