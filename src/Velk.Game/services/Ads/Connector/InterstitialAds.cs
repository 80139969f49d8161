/*
 * Reuses one ad object for the connector's whole life: the constructor subscribes to its events
 * and starts the first load, and each close schedules the next. The flag isLoaded ties the steps
 * together, as a load clears it, the Loaded event sets it and a show clears it again. The caller's
 * action is held from Show until the ad closes.
 */
using CustomDebugger;
using OrrelModules.UniversalModule.Threads;
using OrrelModules.UniversalModule.Timer;
using Velk.Platform;

namespace AdsConnector.Api;

/// <summary>The full-screen ad between plays. A request while none is loaded only starts a load.</summary>
public sealed class InterstitialAds : BaseAds
{
    public const float ReloadMilliseconds = 3000f;

    private readonly IAd? interstitial;
    private Action? _returnAction;

    public InterstitialAds(string id)
    {
        interstitial = Initializator.Create(AdKind.Interstitial, id);
        if (interstitial is null)
            return;

        interstitial.Loaded += OnLoaded;
        interstitial.FailedToLoad += OnFailedToLoad;
        interstitial.Opening += OnAdOpening;
        interstitial.Closed += OnAdClosed;
        Load();
    }

    protected override AdsTypes Kind => AdsTypes.Interstitial;

    public override bool IsReady() => isLoaded;

    public override void Load()
    {
        if (!CanLoad() || interstitial is null)
            return;

        isLoaded = false;
        interstitial.Load();
    }

    public override void OnLoaded()
    {
        isLoaded = true;
        Report("Loaded");
    }

    public override void OnFailedToLoad(string message)
    {
        Debugger.Error($"<AdsConnector.Api.InterstitialAds> [OnFailedToLoad] Load Ad Faild: {message}");
        isLoaded = false;
        Report("OnFailedToLoad");
    }

    public override void Show(Action? returnAction)
    {
        if (interstitial is null)
            return;

        if (isLoaded)
        {
            // Stored before the ad is shown, so that OnAdClosed finds it.
            _returnAction = returnAction;
            Report("Show");
            interstitial.Show();
            isLoaded = false;
            return;
        }

        // Unsubscribes itself on the first Loaded event, so repeated requests don't pile up
        // handlers. The return action is not kept on this path and won't run for this request.
        void MarkLoaded()
        {
            isLoaded = true;
            interstitial.Loaded -= MarkLoaded;
        }

        interstitial.Loaded += MarkLoaded;
        Load();
    }

    private void OnAdOpening()
    {
        isLoaded = false;
        Report("Showed");
    }

    private void OnAdClosed()
    {
        if (_returnAction is { } action)
            ThreadsBehavior.SyncTask(action);
        // Cleared so that a later close can't run the same action twice.
        _returnAction = null;
        TimerBehavior.After(ReloadMilliseconds, Load, sync: true);
    }
}
