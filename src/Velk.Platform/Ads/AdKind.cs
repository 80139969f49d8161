namespace Velk.Platform;

/// <summary>The kinds of ad that an ads service serves.</summary>
public enum AdKind : byte
{
    Banner,
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    Native,
}
