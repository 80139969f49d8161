using CustomDebugger;
using ResourcesLoader;

namespace ZidEzuVa.Collections;

/// <summary>
/// An ordered list of records, looked up by their keys, copied deeply as a whole, and optionally bound to a data file or
/// a text asset. As JSON it is a plain array of its items.
/// </summary>
public sealed class ZARList<T> : List<T>, IAsyncResource where T : class, CloneObject
{
    private const int KeyRange = 10_000_000;

    /// <summary>Reads the path as the name of a text asset rather than of a file.</summary>
    public bool fromRecources;

    public bool autoSave = true;
    public bool autoRead = true;

    private string? path;
    private bool ready;

    /// <summary>Setting it reads the list anew when <see cref="autoRead"/> is on.</summary>
    public string DataPath
    {
        set
        {
            path = value;
            if (autoRead)
                Read();
        }
    }

    public bool Ready() => ready;

    /// <summary>Empties the list and fills it from its asset (a step or more later) or its file (at once).</summary>
    public void Read()
    {
        if (path is null)
            return;

        ready = false;
        Clear();
        if (fromRecources)
        {
            AsyncLoader.AsyncLoad(path, (asset, _) => Generate(asset as string));
            return;
        }

        try
        {
            Generate(File.ReadAllText(path));
        }
        catch (IOException failure)
        {
            Debugger.Error($"<ZARList> [Read] {path}: {failure.Message}");
        }
    }

    /// <summary>Appends the records of a JSON array, and is ready; text that is no such array leaves it as it was.</summary>
    public void Generate(string? parsedValue)
    {
        if (!Json.TryRead<List<T>>(parsedValue, out var items))
        {
            if (parsedValue?.Trim() is not "null")
            {
                Debugger.Error($"<ZARList> [Generate] The data of {typeof(T).Name} is no list of records: {path}");
                return;
            }

            items = [];
        }

        foreach (var item in items)
        {
            if (item is not null)
                base.Add(item);
        }

        ready = true;
    }

    /// <summary>Writes the list to its file; a list without a path writes nothing.</summary>
    public void Save()
    {
        if (path is null || fromRecources)
            return;

        File.WriteAllText(path, Json.Write(this));
    }

    /// <summary>A new list, without a path, of copies of every record.</summary>
    public ZARList<T> Clone()
    {
        var copy = new ZARList<T>();
        foreach (var item in this)
            copy.Add((T)item.Clone());
        return copy;
    }

    public bool ContainsKey(object key) => Get(key) is not null;

    public T? Get(object key)
    {
        foreach (var item in this)
        {
            if (Equals(item.GetKey(), key))
                return item;
        }

        return null;
    }

    public T? GetClone(object key) => (T?)Get(key)?.Clone();

    public void Replace(object key, T value)
    {
        for (var i = 0; i < Count; i++)
        {
            if (Equals(this[i].GetKey(), key))
                this[i] = value;
        }

        SaveIfAuto();
    }

    public void RemoveByKey(object key)
    {
        RemoveAll(item => Equals(item.GetKey(), key));
        SaveIfAuto();
    }

    public new void Add(T item)
    {
        base.Add(item);
        SaveIfAuto();
    }

    /// <summary>A whole number in [0, 10 000 000) that no record has as its key.</summary>
    public object GenerateFreeKey()
    {
        int key;
        do
            key = Rng.Range(0, KeyRange);
        while (ContainsKey(key));
        return key;
    }

    private void SaveIfAuto()
    {
        if (autoSave)
            Save();
    }
}
