using CommonClasses.Events;
using CustomDebugger;
using MultiplierSystem;
using Utility;
using Velk.Game;
using static MultiplierSystem.RoomUpdatesController;

namespace Gameplay.LootSystem;

/// <summary>
/// Keeps a map's pickups: which are still there, shared through the room's packages, and what this player has collected.
/// </summary>
public sealed class LootManager : Component, IRoomUpdateListener
{
    /// <summary>Begins the id of every pickup's room package.</summary>
    public const string PackagePrefix = "LootItem";

    private static LootManager? _instance;

    public Dictionary<string, int> collectedDictionary = [];
    public Dictionary<int, ItemInfo> itemsInfoDictionary = [];
    public Dictionary<int, LootItem> items = [];
    public List<DisplayInfo> displays = [];
    public List<RoomType> controlledRoomTypes = [RoomType.race, RoomType.standardMP, RoomType.ofline];

    /// <summary>Each pickup package's last text, and what it said: every room update repeats all of them.</summary>
    private readonly Dictionary<string, (string Text, ItemInfo State)> readPackages = [];

    public static LootManager? Instance => _instance = _instance.OrNull() ?? Scenes.Find<LootManager>();

    public static void RegisterItem(LootItem item)
    {
        if (Instance is not { } manager)
            return;

        if (!manager.items.TryAdd(item.UniqId, item))
        {
            Debugger.Error($"<LootManager> [RegisterItem] Two pickups have the id {item.UniqId}");
            return;
        }

        RefreshItemState(item);
    }

    public static void RefreshItemState(LootItem item)
    {
        if (Instance?.itemsInfoDictionary.GetValueOrDefault(item.UniqId) is { } known)
            item.IsActive = known.isActive;
    }

    public static void RefreshItemState(int itemId)
    {
        if (Instance?.items.GetValueOrDefault(itemId) is { } item)
            RefreshItemState(item);
    }

    public static void UpdateItemState(LootItem item)
    {
        if (Instance is { } manager)
            UpdatePackage(GenerateItemSyncInfo(item), manager);
    }

    public static InfoPackage GenerateItemSyncInfo(LootItem item)
    {
        var known = Instance?.itemsInfoDictionary;
        var state = known?.GetValueOrDefault(item.UniqId) ?? new ItemInfo { id = item.UniqId };
        state.isActive = item.IsActive;
        known?.TryAdd(item.UniqId, state);
        return new InfoPackage($"{PackagePrefix}_{item.UniqId}", Json.Write(state));
    }

    /// <summary>Counts and grants what this player has picked up.</summary>
    public static void Collect(string itemId, int ammount)
    {
        if (Instance is { } manager)
            manager.collectedDictionary[itemId] = manager.collectedDictionary.GetValueOrDefault(itemId) + ammount;

        MainVelkManager.ParseAction(new SectionItemBase { itemId = itemId, action = $"add;{ammount}" }, SavePriority.NotImportant);
    }

    /// <summary>Forgets the tallies; the master client also puts every pickup back for the room.</summary>
    public void ResetLootItems()
    {
        collectedDictionary.Clear();
        itemsInfoDictionary.Clear();
        if (!MultiplierMainManager.IsMaster)
            return;

        foreach (var item in items.Values)
            item.IsActive = true;
        UpdatePackages([.. items.Values.Select(GenerateItemSyncInfo)], this);
    }

    public void DisplayCollected()
    {
        foreach (var display in displays)
        {
            var total = display.itemsIds.Sum(id => collectedDictionary.GetValueOrDefault(id));
            display.onDisplay.Invoke(total > 0);
            display.onDisplayAmmount.Invoke(total);
        }
    }

    public IReadOnlyList<RoomType> ControlledTypes() => controlledRoomTypes;

    public bool CheckNull() => this.IsGone();

    public void RoomInfoUpdated(Info info, bool firstInitialization)
    {
        foreach (var package in info.packages.Where(package => package.id.Contains(PackagePrefix)).ToList())
        {
            // A peer's package is outside input: a damaged one is skipped, so that it cannot break every later update.
            if (Read(package) is not { } state)
            {
                Debugger.Warning($"<LootManager> [RoomInfoUpdated] {package.id} is no pickup state: {package.value}");
                continue;
            }

            itemsInfoDictionary[state.id] = state;
            if (items.GetValueOrDefault(state.id) is { } item)
                item.Refresh(state);
        }
    }

    protected override void OnStarted() => RegisterListener(this);

    /// <summary>A fresh state, as if the package's text were read again.</summary>
    private ItemInfo? Read(InfoPackage package)
    {
        if (package.value is not { } text)
            return null;
        if (readPackages.TryGetValue(package.id, out var known) && known.Text == text)
            return known.State.Copy();
        if (!Json.TryRead<ItemInfo>(text, out var state))
            return null;

        readPackages[package.id] = (text, state.Copy());
        return state;
    }

    /// <summary>A tally that the scene shows: whether any of those items was collected, and how many.</summary>
    public sealed class DisplayInfo
    {
        public List<string> itemsIds = [];
        public BoolEventGroup onDisplay = new();
        public IntSceneEvent onDisplayAmmount = new();
    }
}
