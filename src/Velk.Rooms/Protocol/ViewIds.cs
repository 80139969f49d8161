namespace Velk.Rooms.Protocol;

/// <summary>
/// How view ids are shared out. Each actor numbers its objects from a block of its own, so it needs nobody's leave and
/// no id comes twice in a room. The ids of scene views lie above all blocks.
/// </summary>
public static class ViewIds
{
    public const int PerActor = 1 << 16;
    public const int MaxPerObject = 64;
    public const int MaxActor = FirstOfScenes / PerActor - 1;

    private const int FirstOfScenes = 1 << 30;
    private const uint FnvOffset = 2166136261;
    private const uint FnvPrime = 16777619;

    public static int FirstOf(int actor) => actor * PerActor;

    /// <summary>The id of the scene view with that key: a hash that is the same in every process.</summary>
    public static int OfSceneKey(string key)
    {
        var hash = FnvOffset;
        foreach (var character in key)
            hash = (hash ^ character) * FnvPrime;
        return FirstOfScenes + (int)(hash % FirstOfScenes);
    }
}
