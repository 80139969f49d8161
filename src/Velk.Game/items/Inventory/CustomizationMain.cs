using Helpers;
using Notification2d;
using Utility;
using Velk.Game;

namespace Customization;

/// <summary>
/// The inventory. Each owned item is a container of the save document: its info is the count, followed for a timed item by
/// ";" and the expiry, and its filters are its sections and "selected" while it is equipped.
/// </summary>
public static partial class CustomizationMain
{
    public const string Selected = "selected";
    public const string Temporary = "temporary";

    /// <summary>The timed copies that the last sweep found.</summary>
    private static List<SaveContainer> temprorarySaves = [];

    private static List<SaveFilter> TemporaryFilters => [new SaveFilter { value = Temporary, strictCheck = true }];

    public static int ItemCount(string? id) => string.IsNullOrEmpty(id) ? 0 : CountIn(SavingStorage.TryGetValue(id));

    public static bool ItemExist(string? id) => ItemCount(id) > 0;

    /// <summary>The ids that have all of the filters; with <paramref name="includeDuplicates"/>, once for each copy.</summary>
    public static List<string> GetItems(IEnumerable<string> filters, bool includeDuplicates = false) => Containers(filters)
        .SelectMany(item => Enumerable.Repeat(item.id, includeDuplicates ? Math.Max(0, CountIn(item)) : 1))
        .ToList();

    public static List<string> GetItems(string section, bool includeDuplicates = false) => GetItems([section], includeDuplicates);

    public static TimeSpan TemporaryTimeLeft(string id) => TemporaryTimeLeft(SavingStorage.TryGetValue(id));

    /// <summary>Negative once it has run out; zero for what has no expiry.</summary>
    public static TimeSpan TemporaryTimeLeft(SaveContainer? container) =>
        container is not null && StoredValue.Read<DateTime>(container.id, ExpiryText(container)) is { } expiry
            ? expiry - ServerTimePinger.GetDateTime()
            : TimeSpan.Zero;

    /// <summary>Changes a count. Sections, joined by ",", replace all of the item's filters, "selected" included.</summary>
    public static void AddItem(string id, int ammount, string? section, SavePriority savePriority)
    {
        AddItem(id, InfoAfterChange(id, ammount), savePriority, section?.Split(',').ToList());
        if (ammount >= 0)
            GenerateItemNotification(id, useId: true);
    }

    /// <summary>Writes one container. Without filters it keeps those that it has, and is saved as important.</summary>
    public static void AddItem(string id, string info, SavePriority savePriority, List<string>? filters)
    {
        var container = new SaveContainer { id = id, info = info, filters = filters ?? [] };
        if (filters is null)
            SavingStorage.Save(container, SavePriority.Important, FilterUpdateType.DontChange);
        else
            SavingStorage.Save(container, savePriority, FilterUpdateType.Replace);
    }

    /// <summary>Grants a timed copy. One that is already held is neither extended nor increased.</summary>
    public static void AddItemForPeriod(string id, int ammount, double totalHours, string? section, SavePriority savePriority)
    {
        var timedId = id + TotalItemsStorage.TemporarySuffix;
        if (ItemExist(timedId))
            return;

        var expiry = ServerTimePinger.GetDateTime().AddHours(totalHours);
        List<string> filters = section is null ? [Temporary] : [section, Temporary];
        var info = $"{ammount + ItemCount(timedId)};{expiry.ToString(GameCulture.Culture)}";
        AddItem(timedId, info, savePriority, filters);
    }

    /// <summary>Grants a batch in one write. An id that is listed twice counts once.</summary>
    public static void AddItems(List<ItemInfo> items, SavePriority savePriority)
    {
        var containers = items.ConvertAll(item => ContainerAfterChange(item, item.ammount));
        foreach (var item in items.DistinctBy(item => item.section))
            GenerateItemNotification(item.id, useId: false);
        SavingStorage.Save(containers, items.ConvertAll(FilterRule), savePriority, null);
    }

    /// <summary>Takes a batch in one write, and deletes what runs out.</summary>
    public static void RemoveItems(List<ItemInfo> items, SavePriority savePriority)
    {
        var containers = items.ConvertAll(item => ContainerAfterChange(item, -item.ammount));
        List<string> usedUp = [.. containers.Where(container => CountIn(container) <= 0).Select(container => container.id)];
        SavingStorage.Save(containers, items.ConvertAll(FilterRule), savePriority, usedUp);
        usedUp.ForEach(Notification2dManager.DisableChain);
    }

    /// <summary>Deletes the entry, whatever its count, and the badge of an item that is no longer had.</summary>
    public static void RemoveItem(string id)
    {
        SavingStorage.Remove(id);
        Notification2dManager.DisableChain(id);
    }

    public static void RemoveItem(string id, int ammount)
    {
        AddItem(id, -ammount, null, SavePriority.NotImportant);
        if (ItemCount(id) <= 0)
            RemoveItem(id);
    }

    /// <summary>Removes every timed item whose time is up, with all of its copies.</summary>
    public static void UpdateTemporaryItems()
    {
        temprorarySaves = SavingStorage.TryGetValues(TemporaryFilters);
        var expired = temprorarySaves.FindAll(container => TemporaryTimeLeft(container) <= TimeSpan.Zero);
        foreach (var container in expired)
        {
            if (TotalItemsStorage.GetItem(container.id, checkForTemp: true) is { } item)
                RemoveAndSelectAnother(item, Math.Max(1, CountIn(container)));
            else
                RemoveItem(container.id);
        }
    }

    /// <summary>Marks the way to a new item, or with <paramref name="useId"/> the item too, with a badge.</summary>
    public static void GenerateItemNotification(string id, bool useId)
    {
        var item = TotalItemsStorage.GetItem(id);
        if (item is null || !CustomizationConfigs.FullInfoSections.Contains(item.typeInfo) || !item.RequiredItemsCheck)
            return;

        var chain = NotificationChainOf(item.typeInfo);
        Notification2dManager.AddNotificationChain(useId ? $"{chain}/{id}" : chain);
    }

    /// <summary>The badge chain under which new items of a kind are marked, their ids after it.</summary>
    public static string NotificationChainOf(SectionItemType kind) =>
        kind == SectionItemType.skin ? "customization/skins" : $"customization/inventory/{kind}";

    /// <summary>The section under which to add more of an item, so that an equipped one stays equipped.</summary>
    public static string SectionKeepingSelection(SectionItem item) =>
        IsSelected(item.id) ? $"{item.KindName},{Selected}" : item.KindName;

    private static List<SaveContainer> Containers(IEnumerable<string> filters) =>
        SavingStorage.TryGetValues([.. filters.Select(filter => new SaveFilter { value = filter, strictCheck = true })]);

    private static int CountIn(SaveContainer? container) =>
        container is null ? 0 : StoredValue.Read<int>(container.id, container.info.Split(';')[0]) ?? 0;

    private static string? ExpiryText(SaveContainer? container) => container?.info.Split(';').ElementAtOrDefault(1);

    private static string InfoAfterChange(string id, int change)
    {
        var stored = SavingStorage.TryGetValue(id);
        var count = int.CreateSaturating((long)CountIn(stored) + change);
        return ExpiryText(stored) is { } expiry ? $"{count};{expiry}" : $"{count}";
    }

    private static SaveContainer ContainerAfterChange(ItemInfo item, int change) =>
        new() { id = item.id, info = InfoAfterChange(item.id, change), filters = item.section is null ? [] : [item.section] };

    private static FilterUpdateType FilterRule(ItemInfo item) =>
        item.section is null ? FilterUpdateType.DontChange : FilterUpdateType.Merge;

    /// <summary>One line of a batch.</summary>
    public sealed record ItemInfo(string id, int ammount, string? section);
}
