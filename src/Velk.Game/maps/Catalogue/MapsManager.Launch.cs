using AnalyticsStratum;
using CustomDebugger;
using MultiplierSystem;
using static MultiplierSystem.MultiplierMainManager;

namespace MapsSystem;

// The way from a choice in the menu to a loaded map.
public static partial class MapsManager
{
    public const string LoadingScene = "MapLoading";

    /// <summary>The scene that all maps share.</summary>
    public const string MainScene = "Main";

    /// <summary>The id of the map that is being played, or was loaded last.</summary>
    public static string LastMapName { get; private set; } = "";

    /// <summary>The id that a launch hands to the loading scene.</summary>
    public static string MapToLoadName { get; private set; } = "";

    public static MapBlock.Type lastMode { get; private set; }

    public static void LauncGame(MapInfo? info, MapBlock.Type mode)
    {
        Debugger.Log($"<MapsManager> [LauncGame] map: {info?.displayName ?? "none"}, mode: {mode}");
        LaunchGame(info?.id ?? "", mode);
    }

    public static void LaunchGame(string mapId, MapBlock.Type mode)
    {
        lastMode = mode;
        if (mode is not (MapBlock.Type.raceMapSelect or MapBlock.Type.raceMapJoin))
            RaceRoomsManager.Reset();

        switch (mode)
        {
            case MapBlock.Type.singleplayer:
                CurrentMode = RoomType.ofline;
                DeviceLog.Error("Offline");
                StartLoadingMap(mapId);
                break;
            case MapBlock.Type.multiplayer:
                CurrentMode = RoomType.standardMP;
                DeviceLog.Error("Online");
                StartLoadingMap(mapId);
                break;
            case MapBlock.Type.raceRandomRoomJoin:
                CurrentMode = RoomType.race;
                RaceRoomsManager.TryLaunchRandom(room => StartLoadingMap(room.mapId));
                break;
            default:
                CurrentMode = RoomType.race;
                RaceRoomsManager.TryLaunch(mapId, () => StartLoadingMap(mapId));
                break;
        }
    }

    public static void StartLoadingMap(string id)
    {
        if (ConnectionState is ConnectionStates.ForceDisconnecting or ConnectionStates.ForceDisconnected)
            return;

        // A race room's map is named by a peer, who must not get to load any scene it likes.
        if (MapsList.Storage.GetMap(id) is null)
        {
            Debugger.Error($"<MapsManager> [StartLoadingMap] There is no map \"{id}\"");
            return;
        }

        MapToLoadName = id;
        Scenes.Load(LoadingScene);
        am_Stratum.Event("Maps", "Start", id);
    }

    public static void TryLoadMap() => TryLoadMap(MapToLoadName);

    /// <summary>Loads the scene that all maps share, adds the map's own, and lets that one take new objects.</summary>
    public static void TryLoadMap(string id)
    {
        LastMapName = id;
        Scenes.Load(MainScene);
        Scenes.LoadAdditive(id, static map => Scenes.Active = map);
    }

    /// <summary>
    /// Leaves the room, and launches a random map of the same sections in the same mode: a run leads on to another run of its
    /// grade, never to an arena.
    /// </summary>
    public static void LoadNext() =>
        ReconectToLobby(static () => LaunchGame(GenerateNextMap(onlySameSections: true) ?? "", lastMode));

    public static string? GenerateNextMap(bool onlySameSections) => GenerateNextMap(LastMapName, onlySameSections);

    /// <summary>A random active map, which may be the same one or a closed one.</summary>
    public static string? GenerateNextMap(string id, bool onlySameSections)
    {
        var current = onlySameSections ? MapsList.Storage.GetMap(id) : null;
        var candidates = MapsList.Maps.FindAll(map => map.active && (current is null || SectionsEquiavalent(current, map)));
        if (candidates.Count > 0)
            return Rng.Pick(candidates).id;

        return onlySameSections ? null : MapsList.Maps.FirstOrDefault()?.id;
    }
}
