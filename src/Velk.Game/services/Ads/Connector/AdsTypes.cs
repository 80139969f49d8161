namespace AdsConnector;

/// <summary>The ad kinds; their names are also the action words of the ads analytics.</summary>
public enum AdsTypes : byte
{
    Banner,
    Interstitial,
    Rewarded,
    InterstitialRewarded,
    Native,
}
