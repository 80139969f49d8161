using NameGenerator.ScriptableObjects;

namespace NameGenerator;

/// <summary>Picks display names from the name list, never one that the caller says is taken.</summary>
public static class ng_Main
{
    private const string FallbackPrefix = "Guest#";
    private const int FallbackNumbers = 9999;

    private static ng_Storage? storage;

    public static ng_Storage? Storage => storage ??= LoadStorage();

    public static ng_Storage? LoadStorage() => storage = Assets.Load<ng_Storage>(ng_Storage.Path);

    /// <summary>A random free name; "Guest#" and a number when none is free.</summary>
    public static string Get(List<string> ignoreList)
    {
        var names = Storage?.NameBase ?? [];
        var free = names.FindAll(name => !ignoreList.Contains(name, StringComparer.Ordinal));
        return free.Count == 0 ? FallbackPrefix + Rng.Range(0, FallbackNumbers) : Rng.Pick(free);
    }
}
