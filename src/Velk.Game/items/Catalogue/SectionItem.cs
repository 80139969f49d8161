using Customization;
using Newtonsoft.Json;

namespace Velk.Game;

/// <summary>One entry of the catalogue: something that the player can own, equip, buy or win.</summary>
public class SectionItem : BaseItem
{
    private const int SortingIdsPerKind = 100_000;

    public SectionItemType typeInfo;

    /// <summary>An index into <see cref="TotalItemsStorage.RarityColors"/>.</summary>
    public int rarity;

    /// <summary>What a sale or a duplicate pays, in the soft currency.</summary>
    public int sellCost;
    public List<RenderOption> renderOptions = [];

    /// <summary>The item is available only while one of these is equipped.</summary>
    public List<string> requiredItems = [];

    /// <summary>While one of these is equipped, lists show this item as equipped too.</summary>
    public List<string> similarItems = [];
    public List<string> equippedWith = [];

    /// <summary>Items of one group exclude each other. Without a group, all items of the kind do.</summary>
    public string equipmentGroup = "";
    public string displayPopUpId = "";
    public string rewardPopUpId = "";
    public List<ExtraOption> extraOptions = [];

    /// <summary>True on a copy that stands for a timed entry of the inventory.</summary>
    [JsonIgnore]
    public bool TemporaryItem { get; set; }

    /// <summary>The name of its kind, which is its section in the inventory.</summary>
    [JsonIgnore]
    public string KindName => typeInfo.ToString();

    [JsonIgnore]
    public bool RequiredItemsCheck => requiredItems.Count == 0 || requiredItems.Exists(IsEquipped);

    [JsonIgnore] public override int SortingId => SortingIdOf(typeInfo, sortID);

    /// <summary>Whether it belongs to all of the sections (strict) or to any of them.</summary>
    public bool CheckBelongedSections(IEnumerable<string> checkList, bool strictCheck) =>
        strictCheck ? checkList.All(belongedSection.Contains) : checkList.Any(belongedSection.Contains);

    public SectionItem Clone() => new()
    {
        id = id,
        active = active,
        sortID = sortID,
        belongedSection = [.. belongedSection],
        displayName = displayName,
        description = description,
        iconGenerateType = iconGenerateType,
        iconType = iconType,
        iconName = iconName,
        typeInfo = typeInfo,
        rarity = rarity,
        sellCost = sellCost,
        renderOptions = renderOptions.ConvertAll(option => option.Clone()),
        requiredItems = [.. requiredItems],
        similarItems = [.. similarItems],
        equippedWith = [.. equippedWith],
        equipmentGroup = equipmentGroup,
        displayPopUpId = displayPopUpId,
        rewardPopUpId = rewardPopUpId,
        extraOptions = [.. extraOptions],
    };

    /// <summary>Kinds sort in the order of their numbers, after all plain entries.</summary>
    internal static int SortingIdOf(SectionItemType kind, int sortID) => sortID + ((int)kind + 1) * SortingIdsPerKind + 1;

    private static bool IsEquipped(string itemId) =>
        TotalItemsStorage.GetItem(itemId) is { } item && CustomizationMain.GetSelectedItems(item.KindName).Contains(itemId);
}
