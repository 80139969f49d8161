/*
 * Keeps the map catalogue and section colours in one storage object, which the static members
 * reach through Storage. Map lookups search the list afresh, while colours go through a dictionary
 * built on first use.
 */
using Velk.Game;

namespace MapsSystem;

/// <summary>Every map of the game, in the order of play.</summary>
public sealed class MapsList : SortedScriptable
{
    public const string Path = "MapsList";

    private static readonly (string Section, int FirstFinish, int Later)[] DefaultRewards =
        [("beginner", 50, 1), ("easy", 80, 5), ("medium", 100, 10), ("hard", 150, 20)];

    public List<MapInfo> maps = [];
    public List<SectioColorInfo> sectioColors = [];

    private Dictionary<string, Color>? _sectionColors;

    public static MapsList Storage => RequireStorage<MapsList>(Path);

    public static List<MapInfo> Maps => Storage.maps;

    /// <summary>
    /// DistinctBy keeps the first entry of a repeated id, on which ToDictionary would throw. Once
    /// built, the dictionary ignores later changes to sectioColors.
    /// </summary>
    public static IReadOnlyDictionary<string, Color> SectionColors => Storage._sectionColors ??=
        Storage.sectioColors.DistinctBy(section => section.id).ToDictionary(section => section.id, section => section.color);

    /// <summary>The soft currency that a finish usually pays in those sections.</summary>
    public static int GenerateDefaultCost(List<string> sections, bool firstFinsh)
    {
        // The first matching row wins, so sections "hard" and "easy" together give 80, then 5 for
        // later finishes.
        foreach (var (section, first, later) in DefaultRewards)
        {
            if (sections.Contains(section))
                return firstFinsh ? first : later;
        }

        DeviceLog.Error("wrong_section" + string.Join(", ", sections));
        return 0;
    }

    public MapInfo? GetMap(string? id) => maps.Find(map => map.id == id);

    /// <summary>
    /// Reorders the very list that Maps returns, and with it which map a first-match search finds.
    /// </summary>
    public override void Sort() => maps.Sort(new ItemComparer());

    /// <summary>The colour of one section.</summary>
    public sealed record SectioColorInfo(string id, Color color);
}
