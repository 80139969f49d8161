namespace MapsSystem;

/// <summary>Loads maps, and knows which one is being played.</summary>
public static class MapsManager
{
    private const string MainScene = "Main";

    /// <summary>The id of the map that is being played, or was loaded last.</summary>
    public static string LastMapName { get; private set; } = "";

    /// <summary>Loads the scene that all maps share, adds the map's own, and lets that one take new objects.</summary>
    public static void TryLoadMap(string id)
    {
        LastMapName = id;
        Scenes.Load(MainScene);
        Scenes.LoadAdditive(id, static map => Scenes.Active = map);
    }
}
