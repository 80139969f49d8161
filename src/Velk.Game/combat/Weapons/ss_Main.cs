using ShootingSystem.Scriptables;

namespace ShootingSystem;

/// <summary>The weapons' registry: their parameters by inner index, and the index of each catalogue id.</summary>
public static class ss_Main
{
    private static readonly Dictionary<string, int> items = [];
    private static ss_Parameters? parameters;

    public static ss_Parameters? Params => parameters;

    public static IReadOnlyDictionary<string, int> Items => items;

    /// <summary>Loads the parameters once, and indexes their items.</summary>
    public static void Init()
    {
        if (parameters is not null)
            return;

        parameters = Assets.Load<ss_Parameters>(ss_Parameters.Path);
        for (var i = 0; i < (parameters?.Items.Count ?? 0); i++)
            items.TryAdd(parameters!.Items[i].GlobalID, i);
    }

    /// <summary>The parameters of an item, or of the entry it stands for; null before loading or past the list.</summary>
    public static DataClass? ItemData(int index)
    {
        if (parameters is null || (uint)index >= (uint)parameters.Items.Count)
            return null;

        var item = parameters.Items[index];
        return item.Parent != ItemClass.NoParent && (uint)item.Parent < (uint)parameters.Items.Count
            ? parameters.Items[item.Parent].Data
            : item.Data;
    }

    /// <summary>-1 for an id that the parameters do not hold.</summary>
    public static int ItemInnerID(string globalId) => items.GetValueOrDefault(globalId, -1);
}
