using AnalyticsStratum;
using CustomDebugger;
using Newtonsoft.Json;
using Velk.Rooms;

namespace MultiplierSystem;

/// <summary>
/// Gives a networked object an initial state. Its creator works out a text for each group and publishes them as a room
/// package; every other player, late ones included, applies each group once. Its template must not be pooled.
/// </summary>
public sealed class SyncManager : Component, IRoomUpdateListener
{
    public SyncData data = new();
    public bool initializeOnStart = true;

    private static readonly RoomType[] roomTypes = [RoomType.race, RoomType.standardMP];

    /// <summary>The id of this object's room package; null, with an error in the log, when it has no view.</summary>
    public string? SMId
    {
        get
        {
            if (MultiplierMainManager.GetView(Transform) is { } view)
                return $"SyncManager_{view.ViewId}";

            var problem = $"[SyncManager]<SMId> view is null! - Is tester: {MultiplierMainManager.LocalIsTester}"
                + $", name: {SceneObject.Name}, getview: {Get<NetworkView>()}, in room: {MultiplierMainManager.IsInRoom}";
            Debugger.Error(problem);
            am_Stratum.Error("[SyncManager] <SMId>", problem);
            return null;
        }
    }

    public void Initialize()
    {
        if (MultiplierMainManager.IsInstanceSource(SceneObject))
            UpdateAllGroups();
    }

    public void UpdateAllGroups() => UpdateGroup(null);

    /// <summary>Works out the group with that id, or with none all of them, and publishes the whole.</summary>
    public void UpdateGroup(string? id)
    {
        foreach (var group in data.groups.Where(group => string.IsNullOrEmpty(id) || group.id == id))
            group.Capture();

        if (SMId is { } packageId)
            RoomUpdatesController.UpdatePackage(new RoomUpdatesController.InfoPackage(packageId, Json.Write(data)), this);
    }

    public IReadOnlyList<RoomType> ControlledTypes() => roomTypes;

    public bool CheckNull() => this.IsGone();

    public void RoomInfoUpdated(RoomUpdatesController.Info info, bool firstInitialization)
    {
        // An object that the room has just destroyed has no id any more, but lives to the end of the step.
        var isWaiting = data.groups.Exists(group => group.Data is null) && Get<NetworkView>() is not { ViewId: 0 };
        if (!isWaiting || MultiplierMainManager.IsInstanceSource(SceneObject))
            return;
        if (SMId is not { } packageId || info.FindPackage(packageId) is not { } package)
            return;
        if (!Json.TryRead<SyncData>(package.value, out var received) || received.groups is null)
        {
            Debugger.Warning($"<SyncManager> [RoomInfoUpdated] Dropped the malformed package {packageId}");
            return;
        }

        foreach (var (local, remote) in data.groups.Zip(received.groups))
        {
            if (local.Data is null && remote?.Data is { } state)
                local.Apply(state);
        }
    }

    protected override void OnCreated()
    {
        if (MultiplierMainManager.IsInRoom)
            RoomUpdatesController.RegisterListener(this);
    }

    // Not at creation: only afterwards does the facade list the object as one of ours.
    protected override void OnStarted()
    {
        if (initializeOnStart && MultiplierMainManager.IsInRoom)
            Initialize();
    }

    /// <summary>The groups of one object, paired between players by position.</summary>
    public sealed class SyncData
    {
        public List<SyncGroup> groups = [];
    }

    /// <summary>One component's share of the initial state.</summary>
    public sealed class SyncGroup
    {
        public string id = "";

        [JsonIgnore]
        public Component? target;

        [JsonIgnore]
        public Func<Component, string>? initialize_action;

        [JsonIgnore]
        public Action<Component, string>? sync_action;

        /// <summary>Null until the group has been worked out or applied.</summary>
        public string? Data;

        /// <summary>
        /// Binds a group to two operations of a component. Keep both <c>static</c>, so that a copy reaches its own.
        /// </summary>
        public static SyncGroup Of<T>(string id, T target, Func<T, string> initialize, Action<T, string> sync)
            where T : Component => new()
            {
                id = id,
                target = target,
                initialize_action = component => initialize((T)component),
                sync_action = (component, state) => sync((T)component, state),
            };

        internal void Capture()
        {
            if (target.IsAlive())
                Data = initialize_action?.Invoke(target);
        }

        internal void Apply(string state)
        {
            Data = state;
            if (target.IsAlive())
                sync_action?.Invoke(target, state);
        }
    }
}
