using Velk.Game;
using Newtonsoft.Json;
using Utility;

namespace RewardsSystem;

/// <summary>A goal with a counter: once the counter reaches its amount, the reward is ready, and pays its gold with a match.</summary>
public sealed class Reward : SectionItemBase
{
    private const string CounterPrefix = "rp_";
    private const string AddToken = "add";

    /// <summary>The icon's name, among the icons of the catalogue item's kind.</summary>
    public string rewardIcon = "";

    public Progress progressInfo = new();

    [JsonIgnore] public string rewardName => string.IsNullOrEmpty(_rewardName) ? displayName : _rewardName;

    /// <summary>The counter, kept in the save.</summary>
    [JsonIgnore] public EditableData Progress => EditableData.GetFromStorage(CounterPrefix + id);

    [JsonIgnore] public bool IsReady => Progress.Current >= progressInfo.required;

    public bool IsCompleted(float value) => value >= progressInfo.required;

    /// <summary>The gold that a ready reward pays: the amount of an "add" of a currency, else 0.</summary>
    public int GetCost()
    {
        var tokens = action.Split(';');
        if (BaseItem?.typeInfo != SectionItemType.currency || !Array.Exists(tokens, static token => token.Contains(AddToken)))
            return 0;

        return tokens.Length > 1 && int.TryParse(tokens[1], out var cost) ? cost : 0;
    }

    /// <summary>The gold that the reward's line shows: the amount after the first "add", whatever the item.</summary>
    public int GoldAmount()
    {
        var tokens = action.Split(';');
        var add = Array.IndexOf(tokens, AddToken);
        return add >= 0 && add + 1 < tokens.Length && int.TryParse(tokens[add + 1], out var gold) ? gold : 0;
    }
}
