namespace AdvertisingSystem;

/// <summary>Whether a rewarded ad can be watched now.</summary>
public enum RewardedState
{
    NotReady,
    AdIsReady,
}
