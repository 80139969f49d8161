using Velk.Rooms.Protocol;

namespace Velk.Content;

/// <summary>What the command line says about this run of the game.</summary>
public sealed record LaunchOptions
{
    public const int DefaultPort = RoomsProtocol.DefaultPort;

    /// <summary>Those of the running game, for the content that depends on them.</summary>
    public static LaunchOptions Current { get; set; } = new();

    public string DataFolder { get; init; } = Device.DefaultDataFolder;

    /// <summary>The backend's address. Rooms use the same host and port number.</summary>
    public Uri Server { get; init; } = new($"http://127.0.0.1:{DefaultPort}/");

    /// <summary>Enables the console and the tuning scene.</summary>
    public bool Developer { get; init; }

    public string FirstScene { get; init; } = "Launch";
}
