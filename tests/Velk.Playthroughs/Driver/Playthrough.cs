namespace Velk.Playthroughs;

/// <summary>A story played in the real game. Each subclass is found by itself.</summary>
public abstract class Playthrough(string name, string summary)
{
    public static IReadOnlyList<Playthrough> All { get; } =
    [
        .. typeof(Playthrough).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Playthrough)) && !type.IsAbstract)
            .Select(type => (Playthrough)Activator.CreateInstance(type)!)
            .OrderBy(playthrough => playthrough.Name, StringComparer.Ordinal),
    ];

    public string Name => name;

    public string Summary => summary;

    /// <summary>Sends the players on. The play-through holds when this returns and every player has ended well.</summary>
    public abstract void Direct(Stage stage);
}

/// <summary>Whether the players have windows, and where their screenshots go.</summary>
public sealed record Viewing(bool Watched = false, string? ShotsFolder = null)
{
    public bool NeedsWindow => Watched || ShotsFolder is not null;
}
