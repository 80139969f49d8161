using System.Diagnostics.CodeAnalysis;
using Helpers;
using Velk.Game;

namespace Utility;

/// <summary>
/// The one record of the player's progress. Every write stores the whole document, so batch related changes; containers
/// read before a write describe the old document.
/// </summary>
public static class SavingStorage
{
    public const string PreferenceKey = "SavingStorage";

    /// <summary>Where a document that could not be read is kept, for rescue by hand.</summary>
    public const string DamagedPreferenceKey = "SavingStorage.Damaged";

    private static readonly List<ISaveChangeListener> listeners = [];
    private static TotalContainer? _data;

    /// <summary>
    /// Raised when the backend's document has replaced the local one: whatever was cached from the save is stale.
    /// </summary>
    public static event Action? Adopted;

    public static TotalContainer Data => _data ??= Load();

    public static string FormatedData => Json.Write(Data);

    public static SaveContainer? TryGetValue(string containerId) => Data.Find(Cryptography.Instance.Encrypt(containerId));

    public static List<SaveContainer> TryGetValues(List<SaveFilter> filters) =>
        Data.saves.FindAll(container => container.CheckFilters(filters));

    public static void Save(SaveContainer value, SavePriority priority, FilterUpdateType updateFilters) =>
        Save([value], [updateFilters], priority, null);

    /// <summary>Writes several containers, each with its own rule for tags, and then removes others, all as one write.</summary>
    public static void Save(
        List<SaveContainer> values, List<FilterUpdateType> updateFilters, SavePriority priority, List<string>? removeIds)
    {
        var total = Data.Copy();
        for (var i = 0; i < values.Count; i++)
            total.Put(values[i], updateFilters[i]);
        if (removeIds is not null)
            total.saves.RemoveAll(container => removeIds.Contains(container.id));

        SaveTotal(total, priority);
    }

    public static void Remove(string containerId)
    {
        if (TryGetValue(containerId) is not null)
            Save([], [], SavePriority.Important, [containerId]);
    }

    public static void RemoveAll() => RemoveAll(static _ => true);

    public static void RemoveAll(Predicate<SaveContainer> condition)
    {
        if (Data.saves.Count == 0)
            return;

        var total = Data.Copy();
        total.saves.RemoveAll(condition);
        SaveTotal(total, SavePriority.Important);
    }

    public static void RegisterListener(ISaveChangeListener listener)
    {
        listeners.Remove(listener);
        listeners.Add(listener);
        DropGoneListeners();
    }

    /// <summary>
    /// Adopts the offered document, unless the local one is newer and there is an <paramref name="onResend"/> for it.
    /// </summary>
    /// <returns>False when the text is no document; nothing has happened then.</returns>
    public static bool TryResync(string info, Action<string>? onResend)
    {
        if (!TryParse(info, out var offered))
            return false;

        if (onResend is not null && offered.lastChange < Data.lastChange)
        {
            onResend(FormatedData);
            return true;
        }

        SaveTotal(offered, SavePriority.NoSync);
        EditableData.MarkAllDirty();
        Adopted?.Invoke();
        return true;
    }

    /// <summary>Reads a document from a text that may be anything.</summary>
    public static bool TryParse(string? text, [NotNullWhen(true)] out TotalContainer? total) =>
        Json.TryRead(text, out total) && total.saves.TrueForAll(static container => container is { filters: not null });

    /// <summary>Stamps the document with the game clock, stores it and tells the listeners.</summary>
    public static void SaveTotal(TotalContainer total, SavePriority priority)
    {
        total.lastChange = ServerTimePinger.GetDateTime();
        var text = Json.Write(total);
        Store(text);

        // The text was written from this document, so reading it back would only build the same one again, enciphering
        // every container anew. The caller's containers were copied into it, and it is no one else's to change.
        _data = total;
        if (priority == SavePriority.NoSync)
            return;

        DropGoneListeners();
        foreach (var listener in listeners.ToArray())
            listener.SavesChanged(text, priority);
    }

    /// <summary>Stores a ready text as the document.</summary>
    public static void SaveTotal(string parsed)
    {
        Store(parsed);
        _data = null;
    }

    private static void Store(string text)
    {
        Preferences.SetString(PreferenceKey, text);
        ServerTimePinger.UpdateLastDate();
    }

    private static void DropGoneListeners() => listeners.RemoveAll(static listener => listener.CheckNull());

    /// <summary>An empty document bears the earliest date, so that any copy on the backend wins over it.</summary>
    private static TotalContainer Load()
    {
        if (!Preferences.Has(PreferenceKey))
            return new TotalContainer();

        var text = Preferences.GetString(PreferenceKey);
        if (TryParse(text, out var stored))
            return stored;

        DeviceLog.Warning($"<SavingStorage> [Data] The save is damaged. It is kept under \"{DamagedPreferenceKey}\".");
        Preferences.SetString(DamagedPreferenceKey, text);
        Preferences.Delete(PreferenceKey);
        return new TotalContainer();
    }

    /// <summary>The save document.</summary>
    public sealed class TotalContainer
    {
        [Newtonsoft.Json.JsonRequired]
        public DateTime lastChange;

        [Newtonsoft.Json.JsonRequired]
        public List<SaveContainer> saves = [];

        internal TotalContainer Copy() => new() { lastChange = lastChange, saves = saves.ConvertAll(static each => each.Copy()) };

        internal SaveContainer? Find(string cipheredId) => saves.Find(container => container.CipheredId == cipheredId);

        internal void Put(SaveContainer value, FilterUpdateType updateFilters)
        {
            if (Find(value.CipheredId) is not { } stored)
            {
                saves.Add(value.Copy());
                return;
            }

            stored.info = value.info;
            if (updateFilters == FilterUpdateType.Replace)
                stored.filters = [.. value.filters];
        }
    }
}
