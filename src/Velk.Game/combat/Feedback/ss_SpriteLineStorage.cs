/*
 * Records the last bus payload for a character so that it can be read after the event has passed.
 * OnStarted enters the component in a static table under its root transform and subscribes Keep to
 * the configured keys; Keep fills the matching entry, which readers reach through GetStorage and
 * GetLastEvents. OnDestroyed withdraws both the table entry and the subscriptions.
 */
using GlobalEventSystem;

namespace ShootingSystem.Behaviors;

/// <summary>Keeps, for one character, the last payload of each line event that named it, for a line that is enabled later.</summary>
public sealed class ss_SpriteLineStorage : Component
{
    private static readonly Dictionary<Transform, ss_SpriteLineStorage> Storages = [];

    public List<EventClass> Events = [];

    private readonly Dictionary<string, EventClass> EventsDic = [];
    private Action<object[], string>? listener;

    public static ss_SpriteLineStorage? GetStorage(Transform root) => Storages.GetValueOrDefault(root).OrNull();

    public IReadOnlyDictionary<string, EventClass> GetLastEvents() => EventsDic;

    public void Clear()
    {
        foreach (var stored in EventsDic.Values)
            stored.o = null;
    }

    protected override void OnStarted()
    {
        var root = SceneObject.Root.Transform;
        // A second storage under the same root stops here, so its listener stays null and
        // OnDestroyed has nothing to unsubscribe.
        if (GetStorage(root) is not null)
            return;

        Storages[root] = this;
        listener = Keep;
        foreach (var configured in Events)
        {
            // A repeated name keeps its first entry and is subscribed once.
            if (EventsDic.TryAdd(configured.name, configured))
                ges_Main.AddListener(configured.name, listener);
        }
    }

    protected override void OnDestroyed()
    {
        var root = SceneObject.Root.Transform;
        if (Storages.GetValueOrDefault(root) == this)
            Storages.Remove(root);
        if (listener is null)
            return;

        foreach (var key in EventsDic.Keys)
            ges_Main.RemoveListener(key, listener);
    }

    private void Keep(object[] o, string key)
    {
        // With sourceElement 1, a payload of one argument fails 1 < 1 and is ignored instead of
        // throwing.
        if (EventsDic.TryGetValue(key, out var stored) && stored.sourceElement >= 0 && stored.sourceElement < o.Length
            && ReferenceEquals(o[stored.sourceElement], SceneObject.Root.Transform))
            stored.o = o;
    }

    public sealed class EventClass
    {
        public string name = "";

        /// <summary>Which argument names the acting character.</summary>
        public int sourceElement;

        /// <summary>The last payload.</summary>
        public object[]? o;
    }
}
