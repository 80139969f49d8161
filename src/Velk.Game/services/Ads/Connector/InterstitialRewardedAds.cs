/*
 * Creates a new ad object for each load and drops it once shown, unlike a connector that reloads
 * one object. Load subscribes to the new ad, and LoadCallback takes both outcomes: a success
 * stores the ad and runs the waiting requests, a failure leaves them waiting for a later load.
 * Show either uses the stored ad and schedules the next load, or queues itself in _loadCallbacks
 * and asks for a load.
 */
using CustomDebugger;
using OrrelModules.UniversalModule.Threads;
using OrrelModules.UniversalModule.Timer;
using Velk.Platform;

namespace AdsConnector.Api;

/// <summary>A full-screen ad with a reward, of which each load brings a fresh ad object that one show uses up.</summary>
public sealed class InterstitialRewardedAds : BaseAds
{
    public const float RetryMilliseconds = 1000f;
    public const float ReloadMilliseconds = 3000f;

    private readonly string _id;
    private readonly List<Action> _loadCallbacks = [];
    private IAd? rewardedInterstitialAd;
    private Action? _returnAction;

    public InterstitialRewardedAds(string id)
    {
        _id = id;
        Load();
    }

    protected override AdsTypes Kind => AdsTypes.InterstitialRewarded;

    public override bool IsReady() => rewardedInterstitialAd is not null;

    public override void Load()
    {
        if (!CanLoad())
            return;

        Debugger.Log("<AdsConnector.Api.InterstitialRewardedAds> [Load] Request.");
        if (Initializator.Create(AdKind.RewardedInterstitial, _id) is not { } ad)
            return;

        // The lambda captures this ad, so the object stored is the one that raised the event.
        ad.Loaded += () => LoadCallback(ad, null);
        ad.FailedToLoad += message => LoadCallback(null, message);
        ad.Load();
    }

    public override void OnLoaded()
    {
        isLoaded = true;
        Report("Loaded");
    }

    public override void OnFailedToLoad(string message)
    {
        isLoaded = false;
        Report("FailedToLoad");
    }

    public override void Show(Action? returnAction)
    {
        if (isLoaded && rewardedInterstitialAd is { } ad)
        {
            Debugger.Log("<AdsConnector.Api.InterstitialRewardedAds> [Load] Show.");
            _returnAction = returnAction;
            // Both the action and this handler are in place before the show, so a reward finds
            // them. An ad closed without a reward doesn't run the action.
            ad.Rewarded += OnReward;
            ad.Show();
            Report("Show");
            isLoaded = false;
            rewardedInterstitialAd = null;
            TimerBehavior.After(ReloadMilliseconds, Load, sync: true);
            return;
        }

        Action? pending = null;
        // Calls Show again a second after the load. If two requests wait, both timers start on one
        // load: the first uses up the ad, and the second finds none, queues itself anew and calls
        // Load.
        pending = () =>
        {
            isLoaded = true;
            TimerBehavior.After(RetryMilliseconds, () => Show(returnAction), sync: true);
            _loadCallbacks.Remove(pending!);
        };
        _loadCallbacks.Add(pending);
        Load();
    }

    private void LoadCallback(IAd? ad, string? error)
    {
        if (error is not null)
        {
            Debugger.Error($"<AdsConnector.Api.InterstitialRewardedAds> [OnFailedToLoad] Load Ad Faild: {error}");
            OnFailedToLoad(error);
            return;
        }

        Debugger.Log("<AdsConnector.Api.InterstitialRewardedAds> [Load] Loaded.");
        rewardedInterstitialAd = ad;
        OnLoaded();
        // Iterates over a copy, because each request removes itself from the list while it runs,
        // which would break a loop over the list itself.
        foreach (var request in _loadCallbacks.ToList())
            request();
    }

    private void OnReward()
    {
        if (_returnAction is { } action)
            ThreadsBehavior.SyncTask(action);
        Report("EarnedReward");
    }
}
