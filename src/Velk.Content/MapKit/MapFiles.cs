using MapsSystem;
using Velk.Content.Actors;
using Velk.Content.Match;
using Velk.Content.Play;
using Velk.Content.Race;

namespace Velk.Content.MapKit;

/// <summary>Reads the files under maps/, and registers each as a scene named for its id.</summary>
public sealed class MapFiles : IAssetSource
{
    private const string Folder = "maps";

    [Cache]
    private static readonly Lazy<IReadOnlyList<MapFile>> Files = new(() =>
    [
        .. ContentFiles.List(Folder, "*.json")
            .Select(path => Parse(path, ContentFiles.ReadText(path)))
            .OrderBy(map => map.SortOrder),
    ]);

    /// <summary>By sort order.</summary>
    public static IReadOnlyList<MapFile> All => Files.Value;

    public static MapFile Named(string id) =>
        All.FirstOrDefault(map => map.Id == id) ?? throw new InvalidOperationException($"There is no map \"{id}\".");

    /// <summary>The file of the map being played or last played; none for a scene that no file makes.</summary>
    public static MapFile? Playing => All.FirstOrDefault(map => map.Id == MapsManager.LastMapName);

    /// <exception cref="InvalidDataException">The file has mistakes; the message names the file and each entry.</exception>
    public static MapFile Parse(string path, string text)
    {
        var map = ContentFiles.ParseJson<MapFile>(path, text);
        var mistakes = map.Mistakes().ToList();
        if (map.Id != Path.GetFileNameWithoutExtension(path))
            mistakes.Add($"id: \"{map.Id}\" is not the file's name.");

        return mistakes.Count == 0
            ? map
            : throw new InvalidDataException(string.Join('\n', mistakes.Select(mistake => $"{path}: {mistake}")));
    }

    public void Register()
    {
        foreach (var map in All)
            Assets.RegisterScene(map.Id, scene => Build(scene, map));
    }

    private static void Build(Scene scene, MapFile map)
    {
        scene.Add(MapWorld.Build(map, out var reach));
        var flow = MapWiring.AddTo(scene);
        if (map.IsArena)
            MatchWiring.AddTo(scene, ArenaWiring.AddTo(scene, reach));
        else if (map.IsRun)
            RaceWiring.AddTo(scene, flow, RaceRules.Run);
        else
            TntWiring.AddTo(scene, RaceWiring.AddTo(scene, flow, RaceRules.Survival));
    }
}
