/*
 * Runs the local ads service against AdsScreen, a presenter that only records what it is told to
 * show. An ad comes from Create and reports through events, so the tests subscribe before they
 * call Load and then let 0.6 seconds pass, after which the load has succeeded or failed. The
 * events of a full-screen ad follow Show and Close in a later step, hence the Step(2) after each.
 * Time spent between the two decides whether a rewarded ad pays.
 */
using Velk.Platform;

namespace Velk.Tests.Platform;

public sealed class LocalAdsServiceTests : GameTest
{
    private readonly AdsScreen screen = new();
    private readonly LocalAdsService service;

    public LocalAdsServiceTests() => service = new LocalAdsService(screen, AdsScreen.Cards);

    [Fact]
    public void ALoadAnswersLaterAndBringsTheCardsInTurn()
    {
        // Both ads have the same kind and id, so only the order of loading decides the card: the
        // first load gets Cards[0], the second Cards[1].
        var first = service.Create(AdKind.Native, "n");
        var second = service.Create(AdKind.Native, "n");
        var loaded = 0;
        first.Loaded += () => loaded++;
        second.Loaded += () => loaded++;

        first.Load();
        second.Load();
        // Load must not answer from inside the call, or a handler would run before its caller has
        // gone on.
        Assert.Equal(0, loaded);

        StepSeconds(0.6f);
        Assert.Equal(2, loaded);
        Assert.Equal("Neon night", first.Card?.Headline);
        Assert.Equal("New skins", second.Card?.Headline);
    }

    [Fact]
    public void WithEveryLoadFailingNothingLoadsOrShows()
    {
        service.FailEveryLoad = true;
        var ad = service.Create(AdKind.Interstitial, "i");
        var failures = new List<string>();
        ad.FailedToLoad += failures.Add;
        ad.FailedToShow += failures.Add;

        ad.Load();
        StepSeconds(0.6f);
        ad.Show();
        Step(2);

        // Both events feed one list, so it shows one failure from Load followed by one from Show.
        Assert.Equal([LocalAdsService.NoFillMessage, LocalAdsService.NotReadyMessage], failures);
        Assert.False(ad.IsLoaded);
        Assert.Null(screen.Open);
    }

    [Fact]
    public void AnInterstitialOpensClosesAndLoadsAgain()
    {
        var ad = service.Create(AdKind.Interstitial, "i");
        var events = new List<string>();
        ad.Opening += () => events.Add("opening");
        ad.Rewarded += () => events.Add("reward");
        ad.Closed += () => events.Add("closed");
        ad.Load();
        StepSeconds(0.6f);

        ad.Show();
        Assert.Empty(events);
        Step(2);
        Assert.Equal(["opening"], events);
        // An interstitial can be closed after 3 seconds and has no reward time, so RewardAfter
        // stays null.
        Assert.Equal(3, screen.ClosableAfter);
        Assert.Null(screen.RewardAfter);
        // Opening uses up the load, which is why the ad has to be loaded again before another
        // show.
        Assert.False(ad.IsLoaded);

        screen.Close();
        Step(2);
        Assert.Equal(["opening", "closed"], events);

        ad.Load();
        StepSeconds(0.6f);
        Assert.True(ad.IsLoaded);
    }

    /// <summary>
    /// Watching for 5.5 seconds earns the reward and 2 seconds do not. When it is earned, the
    /// reward is raised before the closing.
    /// </summary>
    [Theory]
    [InlineData(AdKind.Rewarded, 5.5f, true)]
    [InlineData(AdKind.Rewarded, 2f, false)]
    [InlineData(AdKind.RewardedInterstitial, 5.5f, true)]
    public void ARewardedAdPaysOnlyWhenWatchedOut(AdKind kind, float watched, bool paid)
    {
        var ad = service.Create(kind, "r");
        var events = new List<string>();
        ad.Rewarded += () => events.Add("reward");
        ad.Closed += () => events.Add("closed");
        ad.Load();
        StepSeconds(0.6f);
        ad.Show();
        Step(2);

        StepSeconds(watched);
        screen.Close();
        Step(2);

        Assert.Equal(paid ? ["reward", "closed"] : ["closed"], events);
    }

    [Fact]
    public void OnlyOneFullScreenAdIsOpenAtATime()
    {
        var first = service.Create(AdKind.Interstitial, "i");
        var second = service.Create(AdKind.Rewarded, "r");
        string? failure = null;
        second.FailedToShow += message => failure = message;
        first.Load();
        second.Load();
        StepSeconds(0.6f);

        first.Show();
        // Called with no step after the first Show, so the service must count itself busy before
        // the first ad has raised its events.
        second.Show();
        Step(2);

        Assert.Equal(LocalAdsService.BusyMessage, failure);
        // The refused ad keeps its load, as it never reached the screen.
        Assert.True(second.IsLoaded);
        Assert.Equal(1, screen.Opened);
    }

    [Fact]
    public void AHandlerMayUnsubscribeItselfWhileTheOthersStillRun()
    {
        var ad = service.Create(AdKind.Banner, "b", 320, 50);
        var calls = new List<string>();
        // Assigned before the lambda because the handler has to refer to itself to unsubscribe.
        Action? once = null;
        once = () =>
        {
            calls.Add("once");
            ad.Loaded -= once;
        };
        ad.Loaded += once;
        ad.Loaded += () => calls.Add("always");

        ad.Load();
        StepSeconds(0.6f);
        // The second load reaches only the remaining handler, which gives "once", "always",
        // "always" in all.
        ad.Load();
        StepSeconds(0.6f);

        Assert.Equal(["once", "always", "always"], calls);
    }

    [Fact]
    public void ABannerShowsItsCardAtItsSizeAndHides()
    {
        var ad = service.Create(AdKind.Banner, "b", 320, 50);
        // Nothing is loaded yet, so Show leaves the screen without a banner.
        ad.Show();
        Assert.Null(screen.Banner);

        ad.Load();
        StepSeconds(0.6f);
        ad.Show();
        // The card is Cards[0], as this is the service's first load, and the size is the one given
        // to Create. A banner appears within the call, so no step is needed.
        Assert.Equal((AdsScreen.Cards[0], 320, 50), screen.Banner);

        ad.Hide();
        Assert.Null(screen.Banner);
    }
}
