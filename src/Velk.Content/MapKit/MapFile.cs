using Newtonsoft.Json;

namespace Velk.Content.MapKit;

/// <summary>A map as its file under maps/ describes it; see docs/maps.md.</summary>
public sealed class MapFile : ISharedAsset
{
    /// <summary>A run from the start to the finish.</summary>
    public const string RunMode = "run";

    /// <summary>Floors that fall away: whoever stays up longest wins.</summary>
    public const string TntMode = "tnt";

    /// <summary>The sections of the maps list, from the easiest up.</summary>
    public static IReadOnlyList<string> Sections { get; } = ["beginner", "easy", "medium", "hard"];

    /// <summary>Names its file, its scene, its catalogue item and its leaderboard.</summary>
    [JsonRequired]
    public string Id { get; init; } = "";

    [JsonRequired]
    public string Name { get; init; } = "";

    [JsonRequired]
    public string Section { get; init; } = "";

    [JsonRequired]
    public int SortOrder { get; init; }

    [JsonRequired]
    public string Theme { get; init; } = "";

    /// <summary>How the map is played; without it, a run.</summary>
    public string Mode { get; init; } = RunMode;

    [JsonIgnore]
    public bool IsRun => Mode == RunMode;

    /// <summary>Coins to unlock it early.</summary>
    public int Price { get; init; }

    [JsonRequired]
    [JsonProperty(ItemConverterType = typeof(PieceConverter))]
    public IReadOnlyList<Piece> Pieces { get; init; } = [];

    /// <summary>One way from the start to the finish, for a scripted runner.</summary>
    [JsonRequired]
    public IReadOnlyList<Waypoint> Route { get; init; } = [];

    /// <summary>What is wrong with it, each with the entry at fault.</summary>
    public IEnumerable<string> Mistakes()
    {
        if (!Sections.Contains(Section))
            yield return $"section: \"{Section}\" is not one of {string.Join(", ", Sections)}.";
        if (!MapTheme.Names.Contains(Theme))
            yield return $"theme: \"{Theme}\" is not one of {string.Join(", ", MapTheme.Names)}.";
        if (Price < 0)
            yield return "price: it cannot be negative.";
        if (Mode is not (RunMode or TntMode))
            yield return $"mode: \"{Mode}\" is not one of {RunMode}, {TntMode}.";
        else if (IsRun)
        {
            if (Pieces.Count(piece => piece is Start) != 1)
                yield return "pieces: there must be exactly one start.";
            if (!Pieces.Any(piece => piece is Finish))
                yield return "pieces: there is no finish.";
            if (Route.Count == 0)
                yield return "route: it has no waypoints.";
        }
        else if (Pieces.Count(piece => piece is Tnt { Spawn: true }) != 1)
        {
            yield return "pieces: exactly one tnt floor must have \"spawn\".";
        }

        foreach (var (index, piece) in Pieces.Index())
        {
            if (piece.Mistake is { } mistake)
                yield return $"pieces[{index}] ({piece.Kind}): {mistake}";
        }
    }
}
