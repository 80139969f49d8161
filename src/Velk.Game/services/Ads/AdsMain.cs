using AdsConnector.Api;
using AnalyticsStratum;
using Customization;
using CustomDebugger;
using GlobalEventSystem;
using ConnectorMain = AdsConnector.Main;
using Kind = AdsConnector.AdsTypes;

namespace AdvertisingSystem;

/// <summary>The game's requests for ads, turned into requests to the ads connector.</summary>
public static class AdsMain
{
    public const string RemoveAdsItem = "remove_ads";
    public const string InterstitialClosedEvent = "Analytics.InterstitialClosed";

    private static bool listening;

    /// <summary>An interstitial was closed.</summary>
    public delegate void OnIntClosed();

    /// <summary>The outcome of a rewarded ad: true when the reward was earned.</summary>
    public delegate void RewardedShowingResult(bool res);

    public static AdStates RewardedStates { get; set; }

    public static AdStates InterstitialStates { get; set; }

    public static AdStates BannerStates { get; set; }

    public static OnIntClosed? NextInterstitialClosedDel { get; set; }

    public static bool BannerPreparingForShow { get; set; }

    public static bool BannerShowed { get; set; }

    public static bool BannerShowAllowed { get; set; } = true;

    public static bool RefreshBanerOnIntersistal { get; set; }

    public static bool banerDestroyedFinal { get; set; }

    /// <summary>Interstitials and the native banner are off while the player owns "remove_ads".</summary>
    public static bool InterstitialDisabled => CustomizationMain.ItemExist(RemoveAdsItem);

    /// <summary>Logs, and follows the connector's loads so that the shop knows when a rewarded ad can be watched.</summary>
    public static void Initialize()
    {
        Debugger.Log("<AdsMain> [Initialize] Start Initialization.");
        if (listening)
            return;

        listening = true;
        RewardedAds.LoadFinished += loaded => OnRewardedLoaded(loaded, loaded ? "Loaded" : "LoadError");
    }

    /// <returns>True when ads are removed, and nothing is shown then.</returns>
    public static bool ShowBanner()
    {
        if (InterstitialDisabled)
            return true;

        ConnectorMain.Show(Kind.Native);
        return false;
    }

    /// <summary>Hides the native banner; the flags are kept for callers and change nothing.</summary>
    public static void BannerDestroy(bool loadAgain, bool force) => ConnectorMain.Hide(Kind.Native);

    /// <summary>Asks for an interstitial, which with none loaded only starts a load.</summary>
    /// <returns>Whether one was ready to show.</returns>
    public static bool ShowInterstitial(OnIntClosed? del)
    {
        var ready = ConnectorMain.IsReady(Kind.Interstitial);
        ConnectorMain.Show(Kind.Interstitial, del is null ? null : () => del());
        return ready;
    }

    /// <summary>Asks for a rewarded ad; <paramref name="result"/> hears true, on the main thread, once the reward is earned.</summary>
    public static bool ShowRewarded(RewardedShowingResult result)
    {
        ConnectorMain.Show(Kind.Rewarded, () => result(true));
        return false;
    }

    public static void RequestInterstitial() => ConnectorMain.Load(Kind.Interstitial);

    public static void RequestBanner(bool showAfterLoad) => ConnectorMain.Load(Kind.Banner);

    public static void RequestRewarded() => ConnectorMain.Load(Kind.Rewarded);

    /// <summary>A rewarded load ended. A show leaves the state as it is, because only the next request loads again.</summary>
    public static void OnRewardedLoaded(bool status, string result)
    {
        RewardedStates = status ? AdStates.AdIsReady : AdStates.AdNotLoaded;
        Debugger.Log($"<AdsMain> [OnRewardedLoaded] {result}");
        am_Stratum.Event("ADS", "Rewarded", status ? "Loaded" : "LoadError");
    }

    public static void OnInterstitialLoaded(bool status, string result)
    {
        InterstitialStates = status ? AdStates.AdIsReady : AdStates.AdNotLoaded;
        Debugger.Log($"<AdsMain> [OnInterstitialLoaded] {result}");
        am_Stratum.Event("ADS", "Interstitial", status ? "Loaded" : "LoadError");
    }

    public static void OnInterstitialClosed()
    {
        Debugger.Log("<AdsMain> [OnInterstitialClosed]");
        ges_Main.Call(InterstitialClosedEvent);
        InterstitialStates = AdStates.AdNotLoaded;
        var closed = NextInterstitialClosedDel;
        NextInterstitialClosedDel = null;
        closed?.Invoke();
        RequestInterstitial();
    }
}
