/*
 * Caches a number from the save in one shared object for each id. GetFromStorage hands out the
 * object, a read of Current loads the value if it is marked dirty, and a set writes it back
 * through SavingStorage. When SavingStorage adopts another document it calls MarkAllDirty, so the
 * next read loads again.
 */
namespace Utility;

/// <summary>A number that is kept in the save. There is one for each id.</summary>
public sealed class EditableData : ISharedAsset
{
    private const string ContainerPrefix = "ed_";

    private static readonly Dictionary<string, EditableData> Counters = [];

    private bool dirty = true;
    private float _current;

    private EditableData(string id) => this.id = id;

    public string id { get; }

    public float Current
    {
        get
        {
            if (dirty)
                Load();

            return _current;
        }
        // Clears dirty before saving, so a value set without a prior read is not overwritten by a
        // later load.
        set
        {
            (_current, dirty) = (value, false);
            var container = new SaveContainer { id = ContainerPrefix + id, info = value.ToString(GameCulture.Culture) };
            SavingStorage.Save(container, SavePriority.NotImportant, FilterUpdateType.DontChange);
        }
    }

    /// <summary>The last amount given to <see cref="Update"/>.</summary>
    public float LastUpdate { get; set; }

    /// <summary>The value before the last change.</summary>
    public float LastBeforeUpdate { get; set; }

    public static EditableData GetFromStorage(string id)
    {
        if (!Counters.TryGetValue(id, out var counter))
            Counters[id] = counter = new EditableData(id);

        return counter;
    }

    /// <summary>Adds to the value, and keeps it within the bounds.</summary>
    public void Update(float value, float min, float max)
    {
        // Records the amount as asked, not as clamped: at 8, adding 5 with a maximum of 10 records
        // 5 and stores 10.
        LastUpdate = value;
        Set(Maths.Clamp(Current + value, min, max));
    }

    public void Set(float value)
    {
        // Must come before the assignment, which overwrites the old value; reading Current also
        // loads a dirty counter first.
        LastBeforeUpdate = Current;
        Current = value;
    }

    public void Reset()
    {
        LastUpdate = 0f;
        LastBeforeUpdate = 0f;
        Current = 0f;
    }

    internal static void MarkAllDirty()
    {
        foreach (var counter in Counters.Values)
            counter.dirty = true;
    }

    private void Load()
    {
        var stored = SavingStorage.TryGetValue(ContainerPrefix + id)?.info;
        // A missing or unreadable entry counts as 0.
        LastBeforeUpdate = _current = float.TryParse(stored, GameCulture.Culture, out var value) ? value : 0f;
        dirty = false;
    }
}
