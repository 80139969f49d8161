namespace DataManagingSystem;

/// <summary>Carries displayed values, by id, from their owners to whatever shows them. It stores no value.</summary>
public static class DataManager
{
    private static readonly Dictionary<string, List<IDataChangeResiever>> resieversDictionary = [];

    /// <summary>Raised with the id that a receiver has joined, so that its owner can send the current value.</summary>
    public static event Action<string>? OnResieverRegistered;

    public static void RegisterResiever(IDataChangeResiever resiever)
    {
        foreach (var each in resieversDictionary.Values)
            each.RemoveAll(static known => known.IsNull);

        var id = resiever.FinalId;
        if (!resieversDictionary.TryGetValue(id, out var receivers))
            resieversDictionary[id] = receivers = [];
        if (receivers.Contains(resiever))
            return;

        receivers.Add(resiever);
        OnResieverRegistered?.Invoke(id);
    }

    public static void RemoveResiever(IDataChangeResiever resiever)
    {
        if (!resieversDictionary.TryGetValue(resiever.FinalId, out var receivers))
            return;

        receivers.Remove(resiever);
        if (receivers.Count == 0)
            resieversDictionary.Remove(resiever.FinalId);
    }

    public static void UpdateData(string id, float Data, float updateCooldown = 0f) =>
        Push(id, Data, updateCooldown, static (receiver, value) => receiver.DataChanged(value));

    public static void UpdateData(string id, string Data, float updateCooldown = 0f) =>
        Push(id, Data, updateCooldown, static (receiver, value) => receiver.DataChanged(value));

    public static void UpdateData(string id, bool Data, float updateCooldown = 0f) =>
        Push(id, Data, updateCooldown, static (receiver, value) => receiver.DataChanged(value));

    public static void UpdateData(string id, Vector3 Data, float updateCooldown = 0f) =>
        Push(id, Data, updateCooldown, static (receiver, value) => receiver.DataChanged(value));

    /// <summary>Pushes the first element, if it is of a type that the bus carries.</summary>
    public static void UpdateData(string id, object[] Data, float updateCooldown = 0f)
    {
        switch (Data)
        {
            case [string text, ..]: UpdateData(id, text, updateCooldown); break;
            case [bool flag, ..]: UpdateData(id, flag, updateCooldown); break;
            case [Vector3 vector, ..]: UpdateData(id, vector, updateCooldown); break;
            case [float number, ..]: UpdateData(id, number, updateCooldown); break;
        }
    }

    private static void Push<T>(string id, T value, float cooldown, Action<IDataChangeResiever, T> deliver)
    {
        if (!resieversDictionary.TryGetValue(id, out var receivers))
            return;

        // By index: a receiver may make others come or go.
        for (var i = 0; i < receivers.Count; i++)
        {
            if (!receivers[i].IsNull && receivers[i].CanBeUpdated(cooldown))
                deliver(receivers[i], value);
        }
    }
}
