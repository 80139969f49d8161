namespace AdvertisingSystem;

/// <summary>Whether an ad kind is loaded.</summary>
public enum AdStates
{
    AdNotLoaded,
    AdIsLoading,
    AdIsReady,
}
