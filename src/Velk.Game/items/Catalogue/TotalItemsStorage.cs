using Utility.Editor;
using Velk.Game;
using static Utility.Editor.XMLTableInfo;

namespace Customization;

/// <summary>The catalogue: every item of the game. Products, drops, rewards and the inventory point into it by id.</summary>
public sealed class TotalItemsStorage : SortedScriptable, IXMLScriptable
{
    public const string Path = "TotalItemsStorage";
    public const int MaxRarity = 5;

    /// <summary>Marks the id under which the inventory keeps a timed copy of an item.</summary>
    public const string TemporarySuffix = "_temp";

    private static Dictionary<string, SectionItem>? _activeItems;
    private static Dictionary<string, List<string>>? _activeItemsIds;

    public List<SectionItem> items = [];
    public List<Color> rarityColors = [];
    public List<Color> caseColors = [];

    /// <summary>The kinds to equip from when a kind has nothing left.</summary>
    public List<string> weaponTypes = [];

    public static TotalItemsStorage Storage => RequireStorage<TotalItemsStorage>(Path);

    public static List<SectionItem> AllItemsList => Storage.items;

    public static List<Color> RarityColors => Storage.rarityColors;

    public static List<Color> CaseColors => Storage.caseColors;

    public static List<string> WeaponTypes => Storage.weaponTypes;

    /// <summary>The stored active items by id. They are not copies: do not change them.</summary>
    public static Dictionary<string, SectionItem> ActiveItems =>
        _activeItems ??= AllItemsList.Where(item => item.active).ToDictionary(item => item.id);

    /// <summary>The ids of the active items by the name of their kind.</summary>
    public static Dictionary<string, List<string>> ActiveItemsIds => _activeItemsIds ??= AllItemsList
        .Where(item => item.active)
        .GroupBy(item => item.KindName, item => item.id)
        .ToDictionary(kind => kind.Key, kind => kind.ToList());

    /// <summary>A copy of the item. A timed id finds it too, and keeps its ending with <paramref name="checkForTemp"/>.</summary>
    public static SectionItem? GetItem(string? id, bool onlyActive = true, bool checkForTemp = false)
    {
        var plainId = id?.Replace(TemporarySuffix, "");
        var copy = AllItemsList.Find(item => item.id == plainId && (item.active || !onlyActive))?.Clone();
        if (copy is null || !checkForTemp || plainId == id)
            return copy;

        copy.id += TemporarySuffix;
        copy.TemporaryItem = true;
        return copy;
    }

    public static List<SectionItem> GetFilteredItems(Predicate<SectionItem> filter, bool onlyActive = true) =>
        AllItemsList.FindAll(item => (item.active || !onlyActive) && filter(item));

    /// <summary>The family of an item: everything that names the same "Parent".</summary>
    public static List<SectionItem> GetItemsWithOneParent(string id, bool includingParent)
    {
        var parent = GetExtraOptionValue<string>(id, ExtraOption.Parent);
        var family = AllItemsList.FindAll(item => item.extraOptions.Exists(option => option.Value == parent));
        if (!includingParent && family.Find(item => item.id == parent) is { } parentItem)
            family.Remove(parentItem);
        return family;
    }

    /// <summary>The value of an item's option, or the type's default when either is missing.</summary>
    public static T? GetExtraOptionValue<T>(string? itemID, string optionName)
    {
        var options = AllItemsList.Find(item => item.id == itemID)?.extraOptions;
        var found = options?.Find(option => option.OptionName == optionName);
        return found is null ? default : (T)Convert.ChangeType(found.Value, typeof(T));
    }

    public static string GenerateIconHref(string path, BaseItem item) => $"/icons/{item.iconName}.png";

    public override void Sort() => items.Sort(new ItemComparer());

    /// <summary>The catalogue is exported only.</summary>
    public void Import() { }

    public XMLTableInfo Export(string path)
    {
        var sheet = new XMLList
        {
            name = "Total",
            parameters = ["DisplayName", "Description", "IconPath"],
            blocks = items.ConvertAll(item => ExportRow(path, item)),
        };
        return new XMLTableInfo { name = Path, lists = [sheet] };
    }

    private static XMLList.XMLBlock ExportRow(string path, SectionItem item) => new()
    {
        id = item.id,
        values =
        [
            new() { display = item.displayName },
            new() { display = item.description },
            new() { display = item.iconName, href = GenerateIconHref(path, item) },
        ],
    };
}
