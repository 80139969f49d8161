using CommonClasses.Time;
using Customization;
using Newtonsoft.Json;
using Utility;

namespace Marketplace;

/// <summary>A consumable counter: it uses up an item at each spend, and may refill it periodically.</summary>
public sealed class DisposeItemEvent
{
    public string id = "";
    public string itemId = "";

    /// <summary>A spend adds <see cref="value"/> with <c>Add</c>, and otherwise sets the count to it.</summary>
    public CurrencyUpdateType updateType;
    public SavePriority savePriority;

    /// <summary>A refill tops up to <see cref="startValue"/> instead of adding it.</summary>
    public bool checkItemsLeft;

    /// <summary>What one spend applies; negative to consume.</summary>
    public int value;
    public int startValue;
    public RefreshTimer refreshTimer = new();

    [JsonIgnore] public int ItemsLeft => CustomizationMain.ItemCount(itemId);

    [JsonIgnore] public bool Available => (long)ItemsLeft + value >= 0;

    /// <summary>Refills, once in each period.</summary>
    public void RefreshStartValue()
    {
        var refill = checkItemsLeft ? startValue - ItemsLeft : startValue;
        var isFull = checkItemsLeft && refill <= 0;

        // Adding nothing would still create the entry, and a start item is granted only while there is none.
        if (!isFull && refill != 0 && refreshTimer.Check(id))
            Change(refill);
    }

    /// <summary>Spends once, unchecked.</summary>
    public void Dispose() => Change(updateType == CurrencyUpdateType.Add ? value : value - ItemsLeft);

    private void Change(int amount)
    {
        CustomizationMain.AddItem(itemId, amount, null, SavePriority.NotImportant);
        if (MarketplaceItems.CurrencyItems.Contains(itemId))
            CurrencyMain.SetDirty(true);
    }
}
