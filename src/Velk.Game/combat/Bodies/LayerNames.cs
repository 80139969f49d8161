namespace CustomAnatomy;

/// <summary>The layers that ragdolls name in their settings, by name, as the game gives them out at start-up.</summary>
public static class LayerNames
{
    public const string Player = "Player";

    private static readonly Dictionary<string, int> layers = [];

    public static void Name(string name, int layer) => layers[name] = layer;

    /// <summary>The default layer for a name that was never given out.</summary>
    public static int Of(string name) => layers.GetValueOrDefault(name);
}
