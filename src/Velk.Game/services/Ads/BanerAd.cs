/*
 * Ties the banner to the component's enabled state: enabling asks AdsMain to show it, disabling or
 * destroying hides it, and shownCount tallies the enablings.
 */
using CustomDebugger;

namespace AdvertisingSystem;

/// <summary>Shows the banner while its screen is open.</summary>
public sealed class BanerAd : Component
{
    public bool autoAllowBanner;
    public AdRefreshType refreshType;
    public int refreshAmmount;
    public int shownCount;

    /// <summary>What makes the banner refresh.</summary>
    public enum AdRefreshType
    {
        shownAmmount,
        duringIntersistal,
    }

    protected override void OnEnabled()
    {
        AdsMain.BannerShowAllowed = autoAllowBanner;
        AdsMain.ShowBanner();
        shownCount++;
    }

    protected override void OnDisabled()
    {
        AdsMain.BannerDestroy(false, false);
        // Checked on closing: with refreshAmmount 3 and a count from 0, the third closing sets it
        // back to 0. With duringIntersistal the count only grows.
        if (refreshType == AdRefreshType.shownAmmount && shownCount >= refreshAmmount)
        {
            shownCount = 0;
            Debugger.Error($"<BanerAd> [OnDisable] Banner shown {refreshAmmount} times: its count starts again.");
        }

        AdsMain.RefreshBanerOnIntersistal = refreshType == AdRefreshType.duringIntersistal;
    }

    protected override void OnDestroyed() => AdsMain.BannerDestroy(false, false);
}
