/*
 * Drives one platform banner through a small state machine. The constructor sizes and creates the
 * view, subscribes to its events and starts the first load; the events then move the state to
 * Loaded or back to NotLoaded. Show and Hide act according to that state, and a hide that comes
 * too early is put off by a timer. When creation fails, or after Destroy, the view is null and
 * loading and hiding do nothing.
 */
using CustomDebugger;
using OrrelModules.UniversalModule.Timer;
using Velk.Platform;

namespace AdsConnector.Api;

/// <summary>The banner at the bottom of the screen, which stays up at least 1.5 s once shown.</summary>
public sealed class BannerAds : BaseAds
{
    public const double MinimumShowMilliseconds = 1500;

    private const float DotsPerUnit = 160f;
    private const double WidthShare = 2.5;
    private const int HeightShare = 6;

    private readonly int scale;
    private IAd? bannerView;

    public BannerAds(string id)
    {
        // Pixels per banner unit, as a whole number: a density of 420 gives 420 / 160 = 2.625,
        // rounded to 3.
        scale = (int)Math.Round(Display.Density / DotsPerUnit);
        // A screen of 1080 by 2400 pixels gives 432 by 400, which at scale 3 becomes 144 by 133
        // units.
        var width = (int)Math.Round(Display.Width / WidthShare);
        var height = Display.Height / HeightShare;
        try
        {
            bannerView = Initializator.Create(AdKind.Banner, id, ToUnits(width), ToUnits(height));
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException)
        {
            Debugger.Error($"<BannerAds> {e.Message}");
            return;
        }

        if (bannerView is null)
            return;

        // Subscribed before the load starts, so that even a load that ends at once is heard.
        bannerView.Loaded += OnLoaded;
        bannerView.FailedToLoad += OnFailedToLoad;
        Load();
    }

    /// <summary>The banner's life: NotLoaded, then Loading, Loaded, Show and Hide.</summary>
    public enum States : byte
    {
        NotLoaded,
        Loading,
        Loaded,
        Hide,
        Show,
    }

    public States state { get; private set; }

    public DateTime lastShowCall { get; private set; } = DateTime.MinValue;

    /// <summary>
    /// True only from the end of a load until Show; a banner that was shown or hidden no longer
    /// counts. The state alone decides, so setting this does nothing.
    /// </summary>
    public override bool isLoaded { get => state == States.Loaded; set { } }

    protected override AdsTypes Kind => AdsTypes.Banner;

    /// <summary>Banner units for a number of pixels.</summary>
    public int ToUnits(int pixels) => scale == 0 ? 0 : pixels / scale;

    public int ToPixels(int units) => units * scale;

    public override void Load()
    {
        if (!CanLoad() || bannerView is null)
            return;

        state = States.Loading;
        bannerView.Load();
    }

    public override void OnLoaded()
    {
        // A service may show a banner as soon as it loads; this one shows only when asked.
        state = States.Loaded;
        bannerView?.Hide();
        Report("Loaded");
    }

    public override void OnFailedToLoad(string message)
    {
        Debugger.Error($"<AdsConnector.Api.BannerAds> [OnFailedToLoad] Load Ad Faild: {message}");
        state = States.NotLoaded;
        Report("FailedToLoad");
    }

    public override void Show()
    {
        if (state == States.Show)
            return;

        // This call only starts a load. OnLoaded keeps the view hidden, so the caller has to ask
        // again later.
        if (state == States.NotLoaded)
        {
            Load();
            return;
        }

        state = States.Show;
        lastShowCall = WallClock.Now;
        bannerView?.Show();
        Report("Showed");
    }

    public override void Hide()
    {
        if (state != States.Show || bannerView is null)
            return;

        var shownFor = (WallClock.Now - lastShowCall).TotalMilliseconds;
        if (shownFor < MinimumShowMilliseconds)
        {
            // Waits out the rest of the minimum: a banner shown 600 ms ago is hidden in 1500 - 600
            // = 900 ms.
            TimerBehavior.After((float)(MinimumShowMilliseconds - shownFor), HideNow, sync: true);
            return;
        }

        HideNow();
    }

    public override void Destroy()
    {
        if (bannerView is null)
        {
            Debugger.Warning("<AdsConnector.Api.BannerAds> [Destroy] Banner not Loaded.");
            return;
        }

        state = States.NotLoaded;
        bannerView.Destroy();
        bannerView = null;
    }

    private void HideNow()
    {
        // Checked again because, while the timer ran, another one may have hidden the banner or
        // Destroy may have dropped the view.
        if (state != States.Show || bannerView is null)
            return;

        Debugger.Error("Banner Hide 1");
        state = States.Hide;
        bannerView.Hide();
        Report("Hide");
    }
}
