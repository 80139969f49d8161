using CustomDebugger;

namespace AdvertisingSystem;

/// <summary>The entry to advertising.</summary>
public static class AdsMain
{
    /// <summary>Only logs: the connector starts by itself.</summary>
    public static void Initialize() => Debugger.Log("<AdsMain> [Initialize] Start Initialization.");
}
