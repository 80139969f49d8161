/*
 * Plays out the life of one simulated ad on the service's step timer. Load draws a card after a
 * delay, Show queues Open for a full-screen ad, and the presenter ends the showing by calling
 * Close. The service's OpenFullScreen slot is shared by its ads: Show takes it and Close frees it.
 * All events are raised from the service's step, so none arrives inside the caller's own Load or
 * Show.
 */
namespace Velk.Platform;

/// <summary>One ad object of the local service.</summary>
internal sealed class LocalAd(LocalAdsService service, AdKind kind, int width, int height) : IAd
{
    private bool loading;
    private bool bannerShown;
    private bool destroyed;
    private double openedAt;
    private bool rewardEarned;

    public AdKind Kind => kind;

    public AdCard? Card { get; private set; }

    public bool IsLoaded { get; private set; }

    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action? Opening;

    public event Action<string>? FailedToShow;

    public event Action? Rewarded;

    public event Action? Closed;

    private bool IsFullScreen => kind is AdKind.Interstitial or AdKind.Rewarded or AdKind.RewardedInterstitial;

    private bool HasReward => kind is AdKind.Rewarded or AdKind.RewardedInterstitial;

    /// <summary>
    /// Zero for the rewarded kinds: leaving early is allowed there and only costs the reward,
    /// because Close stops the clock.
    /// </summary>
    private double ClosableAfter => kind == AdKind.Interstitial ? service.InterstitialClosableSeconds : 0;

    public void Load()
    {
        if (loading || destroyed)
            return;

        loading = true;
        service.Later(service.LoadSeconds, FinishLoad);
    }

    public void Show()
    {
        if (destroyed)
            return;

        if (kind == AdKind.Banner)
        {
            ShowBanner();
            return;
        }

        if (!IsFullScreen)
            return;

        if (!IsLoaded || Card is null)
        {
            service.Later(0, () => FailedToShow?.Invoke(LocalAdsService.NotReadyMessage));
            return;
        }

        if (service.OpenFullScreen is not null)
        {
            service.Later(0, () => FailedToShow?.Invoke(LocalAdsService.BusyMessage));
            return;
        }

        // One load pays for one showing. The slot is taken here and not in Open, so another ad
        // shown in the same step already gets BusyMessage.
        IsLoaded = false;
        service.OpenFullScreen = this;
        service.Later(0, Open);
    }

    public void Hide()
    {
        if (kind != AdKind.Banner || !bannerShown)
            return;

        bannerShown = false;
        service.Presenter.HideBanner();
    }

    public void Destroy()
    {
        Hide();
        destroyed = true;
        IsLoaded = false;
    }

    /// <summary>Runs in each step while this ad covers the screen.</summary>
    public void Watching()
    {
        // With a reward after 5 seconds and an opening at 10, a step at 12 shows 3 left, and the
        // first step at 15 or later raises Rewarded. Steps go on until the ad closes, so
        // rewardEarned keeps the reward to one per showing.
        var target = HasReward ? service.RewardSeconds : ClosableAfter;
        var left = Math.Max(0, target - (LocalAdsService.Now - openedAt));
        service.Presenter.CountDown(left);
        if (!HasReward || rewardEarned || left > 0)
            return;

        rewardEarned = true;
        Rewarded?.Invoke();
    }

    private void FinishLoad()
    {
        loading = false;
        if (destroyed)
            return;

        if (service.NextCard() is not { } card)
        {
            IsLoaded = false;
            FailedToLoad?.Invoke(LocalAdsService.NoFillMessage);
            return;
        }

        Card = card;
        IsLoaded = true;
        Loaded?.Invoke();
    }

    private void ShowBanner()
    {
        // Tests Card and not IsLoaded, so a hidden banner can return with the same card without a
        // new load.
        if (Card is null || bannerShown)
            return;

        bannerShown = true;
        service.Presenter.ShowBanner(Card, width, height);
    }

    private void Open()
    {
        openedAt = LocalAdsService.Now;
        rewardEarned = false;
        Opening?.Invoke();
        service.Presenter.OpenFullScreen(Card!, ClosableAfter, HasReward ? service.RewardSeconds : null, Close);
        service.Watch(this);
    }

    private void Close()
    {
        // A repeated call finds the slot empty or held by another ad and does nothing, so Closed
        // comes once per showing.
        if (service.OpenFullScreen != this)
            return;

        service.StopWatching(this);
        service.OpenFullScreen = null;
        service.Later(0, () => Closed?.Invoke());
    }
}
