using Newtonsoft.Json;

namespace Velk.Content.MapKit;

/// <summary>A map as its file under maps/ describes it; see docs/maps.md.</summary>
public sealed class MapFile : ISharedAsset
{
    /// <summary>A run from the start to the finish.</summary>
    public const string RunMode = "run";

    /// <summary>Floors that fall away: whoever stays up longest wins.</summary>
    public const string TntMode = "tnt";

    /// <summary>Two teams fight it out among cover, ramps and upper floors, with bots filling the sides.</summary>
    public const string DeathmatchMode = "deathmatch";

    /// <summary>The section of the deathmatch arenas, which the maps list leaves out.</summary>
    public const string ArenaSection = "arena";

    /// <summary>The section of the TNT arenas, which the maps list leaves out too: the home page's TNT Run leads there.</summary>
    public const string TntSection = "tnt";

    /// <summary>The sections of the maps list, from the easiest up.</summary>
    public static IReadOnlyList<string> Sections { get; } = ["beginner", "easy", "medium", "hard"];

    /// <summary>The ids of the teams, in the teams' order, which name an arena's spawn points.</summary>
    public static IReadOnlyList<string> ArenaTeams { get; } = ["zombie", "swat"];

    // Room for a jumping player above a floor, and the part of a deck's width that its crag and a floor share at most.
    private const float HeadroomMetres = 2.6f;
    private const float FootprintShare = 0.8f;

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

    [JsonIgnore]
    public bool IsArena => Mode == DeathmatchMode;

    /// <summary>The section of a map of its mode, or null where a run may take any of the maps list's.</summary>
    private string? OwnSection => Mode switch
    {
        DeathmatchMode => ArenaSection,
        TntMode => TntSection,
        _ => null,
    };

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
        if (OwnSection is { } own ? Section != own : !Sections.Contains(Section))
        {
            yield return OwnSection is { } expected
                ? $"section: a {Mode} map's is \"{expected}\"."
                : $"section: \"{Section}\" is not one of {string.Join(", ", Sections)}.";
        }

        if (!MapTheme.Names.Contains(Theme))
            yield return $"theme: \"{Theme}\" is not one of {string.Join(", ", MapTheme.Names)}.";
        if (Price < 0)
            yield return "price: it cannot be negative.";
        if (Mode is not (RunMode or TntMode or DeathmatchMode))
            yield return $"mode: \"{Mode}\" is not one of {RunMode}, {TntMode}, {DeathmatchMode}.";
        else if (IsRun)
        {
            if (Pieces.Count(piece => piece is Start) != 1)
                yield return "pieces: there must be exactly one start.";
            if (!Pieces.Any(piece => piece is Finish))
                yield return "pieces: there is no finish.";
            if (Route.Count == 0)
                yield return "route: it has no waypoints.";
        }
        else if (IsArena)
        {
            foreach (var mistake in ArenaMistakes())
                yield return mistake;
        }
        else if (Pieces.Count(piece => piece is Tnt { Spawn: true }) != 1)
        {
            yield return "pieces: exactly one tnt floor must have \"spawn\".";
        }

        foreach (var (index, piece) in Pieces.Index())
        {
            if ((piece.Mistake ?? CragMistake(piece)) is { } mistake)
                yield return $"pieces[{index}] ({piece.Kind}): {mistake}";
        }
    }

    // Every team starts on its own side, and patrols the whole arena: the bots of team n keep to the waypoints of group n.
    private IEnumerable<string> ArenaMistakes()
    {
        foreach (var team in ArenaTeams)
        {
            if (!Pieces.Any(piece => piece is Spawn spawn && spawn.Team == team))
                yield return $"pieces: the team \"{team}\" has no spawn.";
        }

        foreach (var (group, _) in ArenaTeams.Index())
        {
            if (Pieces.Count(piece => piece is Patrol patrol && patrol.Group == group) < 2)
                yield return $"pieces: the patrol group {group} needs two places at least.";
        }

        if (Pieces.FirstOrDefault(piece => piece is Start or Finish or Tnt) is { } stray)
            yield return $"pieces: an arena has no {stray.Kind}.";
    }

    // A crag is not solid, but one that hangs down to a floor beneath hides the way and fills the air above that floor.
    // Rows and movers are left out: their floors are not where their entries put them.
    private string? CragMistake(Piece piece)
    {
        if (piece is not PlatformPiece { Bare: false } upper || IsSpread(upper))
            return null;

        var bottom = upper.At.Y - upper.Size.Y - Decks.CragDepth(upper.Size);
        var below = Pieces.Index().FirstOrDefault(entry => entry.Item is PlatformPiece floor && !IsSpread(floor)
            && floor.At.Y < upper.At.Y && bottom < floor.At.Y + HeadroomMetres && Overlap(upper, floor));
        return below.Item is null ? null : $"its crag hangs into the room above pieces[{below.Index}]; make it bare.";

        static bool IsSpread(PlatformPiece deck) => deck is Row or Mover;

        static bool Overlap(PlatformPiece a, PlatformPiece b) =>
            MathF.Abs(a.At.X - b.At.X) < (a.Size.X + b.Size.X) * FootprintShare / 2f
            && MathF.Abs(a.At.Z - b.At.Z) < (a.Size.Z + b.Size.Z) * FootprintShare / 2f;
    }
}
