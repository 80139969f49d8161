/*
 * Keeps one ad object and follows it through its events, with isLoaded telling whether it can be
 * shown. The constructor subscribes and starts the first load. Opening or failing to show clears
 * the flag, and no handler here loads again: the next load comes from a call to Load, or from a
 * Show that finds nothing loaded. The caller's action runs on the reward, not on closing.
 */
using CustomDebugger;
using OrrelModules.UniversalModule.Threads;
using OrrelModules.UniversalModule.Timer;
using Velk.Platform;

namespace AdsConnector.Api;

/// <summary>The ad watched for a reward. A request while none is loaded shows one a second after the next load.</summary>
public sealed class RewardedAds : BaseAds
{
    public const float RetryMilliseconds = 1000f;

    private readonly IAd? rewardedAd;
    private Action? _returnAction;

    public RewardedAds(string id)
    {
        rewardedAd = Initializator.Create(AdKind.Rewarded, id);
        if (rewardedAd is null)
            return;

        rewardedAd.Loaded += OnLoaded;
        rewardedAd.FailedToLoad += OnFailedToLoadWithError;
        rewardedAd.Opening += OnAdOpening;
        rewardedAd.FailedToShow += OnAdFailedToShow;
        rewardedAd.Rewarded += OnUserEarnedReward;
        Load();
    }

    protected override AdsTypes Kind => AdsTypes.Rewarded;

    /// <summary>Raised with the outcome of each load, on the main thread.</summary>
    public static event Action<bool>? LoadFinished;

    public override void Load()
    {
        if (!CanLoad() || rewardedAd is null)
            return;

        isLoaded = false;
        rewardedAd.Load();
    }

    public override void OnLoaded()
    {
        isLoaded = true;
        Report("Loaded");
        LoadFinished?.Invoke(true);
    }

    public override void OnFailedToLoadWithError(string message)
    {
        Debugger.Error($"<AdsConnector.Api.RewardedAds> [OnFailedToLoad] Load Ad Faild: {message}");
        isLoaded = false;
        Report("FailedToLoad");
        // Static, so listeners hear of failures and successes without holding the connector.
        LoadFinished?.Invoke(false);
    }

    public override void Show(Action? returnAction)
    {
        if (rewardedAd is null)
            return;

        if (isLoaded)
        {
            // Replaces the action of the previous show, and must be set before the ad can report a
            // reward.
            _returnAction = returnAction;
            rewardedAd.Show();
            return;
        }

        // Serves one request and then unsubscribes. If the load fails it stays subscribed, so the
        // ad opens a second after whichever later load succeeds. Show checks isLoaded again when
        // the timer fires, and waits anew if the ad has been used by then.
        void ShowWhenLoaded()
        {
            isLoaded = true;
            TimerBehavior.After(RetryMilliseconds, () => Show(returnAction), sync: true);
            rewardedAd.Loaded -= ShowWhenLoaded;
        }

        rewardedAd.Loaded += ShowWhenLoaded;
        Load();
    }

    private void OnAdOpening()
    {
        isLoaded = false;
        Report("Showed");
    }

    private void OnAdFailedToShow(string message)
    {
        Debugger.Error($"<AdsConnector.Api.RewardedAds> [OnAdFailedToShow] {message}");
        isLoaded = false;
        Report("FailedToShow");
    }

    private void OnUserEarnedReward()
    {
        Report("EarnedReward");
        // A null action is allowed: the reward is then only reported.
        if (_returnAction is { } action)
            ThreadsBehavior.SyncTask(action);
    }
}
