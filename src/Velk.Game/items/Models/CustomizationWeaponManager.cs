using MultiplierSystem;

namespace Customization;

/// <summary>Shows one of a character's weapon groups at a time, and tells a newcomer to the room which.</summary>
public sealed class CustomizationWeaponManager : CustomStorageLoader, IRealtimeSyncListener
{
    private const int HistoryLength = 2;

    public List<SwapableGroup> swapableGroups = [];
    public int SelectedGroup;

    private readonly List<string> history = [];

    /// <summary>The group that the player last equipped something of.</summary>
    public static string? LastGlobalWeapon { get; set; }

    /// <summary>The groups that other players have chosen, by the id of their character's generator.</summary>
    public static Dictionary<string, string> WantedWeapons { get; } = [];

    /// <summary>The group last received from the network.</summary>
    public string? WantedWeapon { get; set; }

    public RealtimeSyncManager? SyncManager { get; set; }

    /// <summary>The last two choices, the older first.</summary>
    public IReadOnlyList<string> SelectedWeaponsHistory => history;

    public List<string> SwappableWeapons => swapableGroups[SelectedGroup].swapableWeapons;

    public string LastWeapon => history.Count > 0 ? history[^1] : "";

    public override void Initialize(string generatorID)
    {
        genID = generatorID;
        if (TrySelectWeapon(LastGlobalWeapon))
            return;

        SelectWantedWeapon(generatorID);
        if (!TrySelectWeapon(WantedWeapons.GetValueOrDefault(generatorID)))
            SelectAvailable(0);
    }

    public void WeaponSelect(string groupId)
    {
        if (groupId == LastWeapon)
            return;

        var blocks = myItems.FindAll(slot => slot.Get<WeaponBlock>() is not null);
        blocks.ForEach(block => block.Deactivate());
        blocks.FindAll(block => block.groupId == groupId).ForEach(block => block.Activate());

        history.Add(groupId);
        if (history.Count > HistoryLength)
            history.RemoveAt(0);
        Initialize();
    }

    /// <summary>Takes the first group from that position on of which something is equipped.</summary>
    public void SelectAvailable(int index) => SelectFirstAvailable(SwappableWeapons.Skip(index));

    public bool TrySelectWeapon(string? id)
    {
        if (id is null || !SwappableWeapons.Contains(id))
            return false;

        SelectAvailable(SwappableWeapons.IndexOf(id));
        return true;
    }

    public void ChangeWeapon() => ChangeWeapon(SwappableWeapons.IndexOf(LastWeapon) + 1);

    /// <summary>Like <see cref="SelectAvailable"/>, but goes on from the start of the list.</summary>
    public void ChangeWeapon(int index) => SelectFirstAvailable(SwappableWeapons.Skip(index).Concat(SwappableWeapons));

    public void SelectPrevious()
    {
        if (history.Count == HistoryLength)
            WeaponSelect(history[0]);
    }

    public void SelectGroup(string id)
    {
        if (swapableGroups.FindIndex(group => group.id == id) is >= 0 and var index)
            SelectedGroup = index;
    }

    public void ActivateLast() => myItems.Find(slot => slot.groupId == LastWeapon)?.Activate();

    public void SelectWantedWeapon(string generatorID)
    {
        if (WantedWeapon is not null)
            WantedWeapons[generatorID] = WantedWeapon;
    }

    public string OnSyncTotalDataRequest() => LastWeapon;

    public void OnTotalDataUpdated(string data)
    {
        WantedWeapon = data;
        if (genID.Length > 0)
            SelectWantedWeapon(genID);

        TrySelectWeapon(data);
        foreach (var manager in SceneObject.GetAllBelow<CustomizationWeaponManager>())
            manager.TrySelectWeapon(data);
    }

    public void OnSinglePackageUpdated(int packageId, string data) { }

    private void SelectFirstAvailable(IEnumerable<string> groups)
    {
        if (groups.FirstOrDefault(group => CustomizationMain.GetSelectedItems(group).Count > 0) is { } available)
            WeaponSelect(available);
    }

    /// <summary>The weapon groups between which one kind of character switches, in order.</summary>
    public sealed record SwapableGroup(string id, List<string> swapableWeapons);
}
