using Customization;
using DataManagingSystem;
using Newtonsoft.Json;
using Velk.Game;

namespace Marketplace;

/// <summary>The settings of one currency. The inherited value is the balance that a player starts with.</summary>
public sealed class CurrencyInfo : Currency, ISorted
{
    public int sortId;
    public int minValue;

    /// <summary>The upper bound; there is none at 0 or less.</summary>
    public int maxValue;
    public List<CurrencyGrowth> changes = [];

    private string? name;

    /// <summary>Whether the player owns the currency's "_unlim" item. It is looked up only while the balance is dirty.</summary>
    [JsonIgnore]
    public bool IsUnlim
    {
        get
        {
            if (!isDirty || !CustomizationMain.ItemExist(UnlimitedItemId))
                return false;

            DataManager.UpdateData(UnlimitedItemId, true);
            return true;
        }
    }

    private string UnlimitedItemId => $"{type}_unlim";

    [JsonIgnore] public int SortingId => sortId;

    /// <summary>The name of its cost type, kept, since naming an enumeration value allocates and this is asked each frame.</summary>
    [JsonIgnore] public string Name => name ??= type.ToString();

    /// <summary>The nearest balance within the bounds.</summary>
    public int Clamp(long balance) => (int)Math.Max(minValue, Math.Min(balance, maxValue > 0 ? maxValue : int.MaxValue));

    public void UpdateChanges()
    {
        foreach (var rule in changes)
            rule.Update(type);
    }

    /// <summary>Has every rule catch up again.</summary>
    public void Refresh() => changes.ForEach(rule => rule.Refresh());
}
