using Newtonsoft.Json;
using Utility;

namespace Velk.Game;

/// <summary>Anything that a list can show: a catalogue item, a rank, a piece of news, a leaderboard row.</summary>
public class BaseItem : ISorted, ISharedAsset
{
    public string id = "";
    public bool active = true;
    public int sortID;

    /// <summary>The list tabs, team sides, cases and kits that this belongs to.</summary>
    public List<string> belongedSection = [];
    public string displayName = "";
    public string description = "";
    public IconGenerateType iconGenerateType;
    public IconType iconType;
    public string iconName = "";

    [JsonIgnore] public virtual string Name => id;

    [JsonIgnore] public virtual int SortingId => sortID;
}
