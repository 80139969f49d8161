using AnalyticsStratum;
using Velk.Platform;

namespace AdsConnector.Api;

/// <summary>The connector of one ad kind. Each kind answers only the operations that it overrides; the rest do nothing.</summary>
public abstract class BaseAds
{
    private bool _isLoaded;

    public bool IsLoaded => isLoaded;

    protected abstract AdsTypes Kind { get; }

    public virtual bool isLoaded { get => _isLoaded; set => _isLoaded = value; }

    public virtual bool IsReady() => false;

    public virtual void Show()
    {
    }

    public virtual void Show(Action? returnAction)
    {
    }

    public virtual void Load()
    {
    }

    public virtual void Hide()
    {
    }

    public virtual void Destroy()
    {
    }

    public virtual void OnLoaded()
    {
    }

    public virtual void OnLoaded(IAd nativeAd)
    {
    }

    public virtual void OnFailedToLoad(string message)
    {
    }

    /// <summary>A failure that the service reports as an ad error rather than a load failure.</summary>
    public virtual void OnFailedToLoadWithError(string message)
    {
    }

    protected void Report(string info) => am_Stratum.Event("ADS", Kind.ToString(), info);

    /// <summary>Whether a load may start; logs when it may not.</summary>
    protected bool CanLoad()
    {
        if (Initializator.IsInitialized)
            return true;

        CustomDebugger.Debugger.Error($"<AdsConnector.Api.{GetType().Name}> [Load] Ads Not Initialized.");
        return false;
    }
}
