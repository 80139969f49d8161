using CustomDebugger;

namespace AdvertisingSystem;

/// <summary>The entry to advertising.</summary>
public static class AdsMain
{
    /// <summary>Only logs: the connector starts by itself.</summary>
    public static void Initialize() => Debugger.Log("<AdsMain> [Initialize] Start Initialization.");

    /// <summary>Without a connector no rewarded ad is ever loaded.</summary>
    public static RewardedState RewardedStates => RewardedState.NotReady;

    /// <summary>Asks for a rewarded ad. Without a connector there is none to watch, which the callback is told.</summary>
    public static void ShowRewarded(Action<bool> result) => result(false);
}
