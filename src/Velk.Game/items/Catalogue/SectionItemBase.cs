using Customization;
using Newtonsoft.Json;
using Utility;

namespace Velk.Game;

/// <summary>A reference to a catalogue item, with what happens on getting it: a product, a case drop, a map, a reward.</summary>
public class SectionItemBase : ISorted, ISharedAsset
{
    /// <summary>The reference's own id. References made at run time have none, so they never count as duplicates.</summary>
    public string id = "";
    public string itemId = "";
    public string _displayName = "";
    public string _rewardName = "";
    public string _iconName = "";
    public int sortID;

    /// <summary>Tokens joined by ";", as <see cref="ItemAction"/> reads them.</summary>
    public string action = "";
    public string inversedAction = "";

    private bool initialized;
    private SectionItem? _baseItem;

    /// <summary>The catalogue item, looked up once; null when it is missing or inactive.</summary>
    [JsonIgnore]
    public SectionItem? BaseItem
    {
        get
        {
            if (!initialized)
                _baseItem = TotalItemsStorage.GetItem(itemId);
            initialized = true;
            return _baseItem;
        }
    }

    [JsonIgnore] public bool active => BaseItem is not null;

    [JsonIgnore] public List<string>? belongedSection => BaseItem?.belongedSection;

    [JsonIgnore] public virtual string displayName => string.IsNullOrEmpty(_displayName) ? Resolved.displayName : _displayName;

    [JsonIgnore] public virtual string description => Resolved.description;

    [JsonIgnore] public string iconName => string.IsNullOrEmpty(_iconName) ? Resolved.iconName : _iconName;

    [JsonIgnore] public SectionItemType typeInfo => Resolved.typeInfo;

    [JsonIgnore] public int rarity => Resolved.rarity;

    [JsonIgnore] public IconGenerateType iconGenerateType => Resolved.iconGenerateType;

    [JsonIgnore] public IconType iconType => Resolved.iconType;

    [JsonIgnore] public List<RenderOption> renderOptions => Resolved.renderOptions;

    [JsonIgnore] public string displayPopUpId => Resolved.displayPopUpId;

    [JsonIgnore] public string rewardPopUpId => Resolved.rewardPopUpId;

    /// <summary>The catalogue item, for callers that cannot do without it.</summary>
    [JsonIgnore]
    public SectionItem Resolved => BaseItem ?? throw new InvalidOperationException($"\"{itemId}\" is not an active item.");

    /// <summary>A plain grant of some amount of an item.</summary>
    public static SectionItemBase Grant(string itemId, int amount) => new() { itemId = itemId, action = $"add;{amount}" };

    [JsonIgnore] public virtual int SortingId => SectionItem.SortingIdOf(BaseItem?.typeInfo ?? SectionItemType.other, sortID);

    [JsonIgnore] public virtual string Name => id;

    public List<string> Action(bool inversed) => [.. ((inversed ? inversedAction : action) ?? "").Split(';')];
}
