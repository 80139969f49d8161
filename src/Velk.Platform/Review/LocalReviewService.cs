namespace Velk.Platform;

/// <summary>A desktop has no review flow of its own: a review opens the game's store page, where one is configured.</summary>
public sealed class LocalReviewService(string storeLink, Func<string?> configuredAddress) : IReviewService
{
    public void RequestReviewFlow(Action<bool> ready) => ready(true);

    public void LaunchReviewFlow(Action<bool> launched) => launched(StorePage.Open(storeLink, configuredAddress()));
}
