namespace Velk.Engine;

/// <summary>What the engine needs to start a game.</summary>
public sealed record GameSetup
{
    /// <summary>Where the preferences, the device id and the log are kept.</summary>
    public required string DataFolder { get; init; }

    public IEnumerable<IAssetSource> Content { get; init; } = [];

    public string? FirstScene { get; init; }

    public Action? BeforeSplash { get; init; }

    public Action? BeforeFirstScene { get; init; }

    public Action? AfterFirstScene { get; init; }
}
