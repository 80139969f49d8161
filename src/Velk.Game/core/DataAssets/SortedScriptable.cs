namespace Velk.Game;

/// <summary>
/// The base of catalogues and tables. Each type is loaded once, and merged then with what the backend sent for it; so nothing
/// may ask for an overridable one before the server data is in.
/// </summary>
public abstract class SortedScriptable : ISharedAsset
{
    private static readonly Dictionary<Type, StorageDataInfo> _stor = [];

    /// <summary>The one instance of the type, or null when the path has no such asset.</summary>
    public static T? GetStorage<T>(string path) where T : SortedScriptable
    {
        var isKnown = _stor.TryGetValue(typeof(T), out var entry);
        if (isKnown && !entry.isDirty && entry.data is T ready)
            return ready;

        var asset = Assets.Load<T>(path);
        var storage = entry.isDirty && entry.data is not null ? asset?.CompareLocalAndRemoteData(entry.data) as T : asset;
        if (storage is not null)
            RegisterStorage(storage, typeof(T), isDirty: false, replaceIfExist: true);

        return storage;
    }

    /// <summary>Like <see cref="GetStorage{T}"/>, where a missing asset is a mistake in the content.</summary>
    public static T RequireStorage<T>(string path) where T : SortedScriptable =>
        GetStorage<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <param name="isDirty">The data is the backend's, and waits to be merged with the asset.</param>
    public static void RegisterStorage(object? data, Type type, bool isDirty, bool replaceIfExist)
    {
        if (replaceIfExist || !_stor.ContainsKey(type))
            _stor[type] = new StorageDataInfo(data, isDirty);
    }

    /// <summary>The object to keep, given the backend's version of this asset. By default that version is ignored.</summary>
    public virtual object CompareLocalAndRemoteData(object remote) => this;

    public virtual void Sort() { }

    public virtual void UpdateData(object data) { }

    /// <summary>Orders entries by their sorting id, then by name.</summary>
    public sealed class ItemComparer : IComparer<ISorted>
    {
        public int Compare(ISorted? x, ISorted? y)
        {
            var byId = Nullable.Compare(x?.SortingId, y?.SortingId);
            return byId != 0 ? byId : CompareNames(x?.Name, y?.Name);
        }

        // As a dictionary has them: the case only breaks ties, with lower case first.
        private static int CompareNames(string? x, string? y)
        {
            var byLetters = string.Compare(x, y, StringComparison.OrdinalIgnoreCase);
            return byLetters != 0 ? byLetters : string.CompareOrdinal(y, x);
        }
    }

    private readonly record struct StorageDataInfo(object? data, bool isDirty);
}
