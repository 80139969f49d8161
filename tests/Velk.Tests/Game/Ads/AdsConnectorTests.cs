/*
 * Runs the ad connector against a simulated service and screen, checking how each kind of ad
 * loads, shows, hides and reports back. Start registers the ad rows and then initializes the
 * connector, so settings on the service have to be made before it. The service needs some seconds
 * to come up, which is why tests wait 8.5 or 9 s first. Whether Show is given a callback matters,
 * since kinds respond to different forms of the call.
 */
using AdsConnector;
using AdsConnector.Scriptables;

namespace Velk.Tests.Game.Ads;

public sealed class AdsConnectorTests : AdsTest
{
    [Fact]
    public void NothingIsServedBeforeTheServiceStartsAndAKindWithoutARowNeverIs()
    {
        Start(AdsTypes.Banner, AdsTypes.Interstitial);
        // Too early: the request is logged as an error and is not kept for later, as no screen has
        // opened by the end of the test.
        Main.Show(AdsTypes.Interstitial, () => { });
        Assert.Contains(ErrorLines, line => line.Contains("[CreatConnector] Not Initialized"));

        StepSeconds(8.5f);
        Main.Show(AdsTypes.Native);
        Main.Show(AdsTypes.Native);

        // One line per call, so the failed lookup is repeated for the second Show.
        Assert.Equal(2, LogLines.Count(line => line.Contains("Can't find connector for ads type: Native")));
        Assert.Equal(0, screen.Opened);
    }

    [Fact]
    public void EachKindAnswersOnlyItsOwnOperations()
    {
        Start(AdsTypes.Banner, AdsTypes.Interstitial, AdsTypes.Rewarded);
        StepSeconds(9f);
        var ran = false;

        // A rewarded ad needs the form with a callback and a banner the one without, so both calls
        // do nothing, and the banner's callback is not run either.
        Main.Show(AdsTypes.Rewarded);
        Main.Show(AdsTypes.Banner, () => ran = true);
        Step(3);

        // IsReady does not speak for rewarded ads: after the same wait, another test here opens
        // one straight away.
        Assert.False(Main.IsReady(AdsTypes.Rewarded));
        Assert.True(Main.IsReady(AdsTypes.Interstitial));
        Assert.Equal(0, screen.Opened);
        Assert.False(screen.BannerShown);
        Assert.False(ran);
    }

    [Fact]
    public void ABannerStaysUpOneAndAHalfSecondsAfterItsShow()
    {
        Start(AdsTypes.Banner);
        StepSeconds(9f);

        Main.Show(AdsTypes.Banner);
        Assert.True(screen.BannerShown);
        StepSeconds(0.2f);
        Main.Hide(AdsTypes.Banner);
        // 0.2 + 1.2 = 1.4 s after the show the banner is still up; at 1.6 s it is gone. The 1.5 s
        // count from Show: counted from Hide they would end at 1.7 s.
        StepSeconds(1.2f);
        Assert.True(screen.BannerShown);
        StepSeconds(0.2f);

        Assert.False(screen.BannerShown);
        Assert.Contains(ErrorLines, line => line.Contains("Banner Hide 1"));
    }

    [Fact]
    public void AnInterstitialAskedForWhileNoneIsLoadedOnlyLoads()
    {
        // A slow load, so that nothing is ready when the first request comes.
        service.LoadSeconds = 2;
        Start(AdsTypes.Interstitial);
        StepSeconds(8.5f);
        var closed = false;

        Main.Show(AdsTypes.Interstitial, () => closed = true);
        // Longer than the 2 s load, and still nothing opens: the request is not carried out later,
        // so the caller has to ask again.
        StepSeconds(3f);
        Assert.Equal(0, screen.Opened);
        Assert.True(Main.IsReady(AdsTypes.Interstitial));

        Main.Show(AdsTypes.Interstitial, () => closed = true);
        Step(3);
        Assert.Equal(1, screen.Opened);
        screen.Close();
        Step(3);
        Assert.True(closed);

        // The next ad loads by itself after the close, without another Show.
        StepSeconds(5.2f);
        Assert.True(Main.IsReady(AdsTypes.Interstitial));
    }

    [Fact]
    public void ARewardedAdAskedForWhileNoneIsLoadedShowsASecondAfterTheLoadAndPaysWhenWatchedOut()
    {
        Start(AdsTypes.Rewarded);
        StepSeconds(9f);
        var paid = 0;

        Main.Show(AdsTypes.Rewarded, () => paid++);
        Step(3);
        Assert.Equal(1, screen.Opened);
        // Long enough to count as watched out; the 2 s further down are not, so the count stays at
        // 1.
        StepSeconds(5.5f);
        screen.Close();
        Step(3);
        Assert.Equal(1, paid);

        Main.Show(AdsTypes.Rewarded, () => paid++);
        // The second request finds nothing loaded and, unlike an interstitial, is remembered. It
        // opens between 1.2 and 1.7 s later, once the load and a further second have passed.
        StepSeconds(1.2f);
        Assert.Equal(1, screen.Opened);
        StepSeconds(0.5f);
        Assert.Equal(2, screen.Opened);
        StepSeconds(2f);
        screen.Close();
        Step(3);
        Assert.Equal(1, paid);
    }

    [Fact]
    public void FailedLoadsAreLoggedAndNotRetried()
    {
        service.FailEveryLoad = true;
        Start(AdsTypes.Banner, AdsTypes.Interstitial, AdsTypes.Rewarded, AdsTypes.InterstitialRewarded, AdsTypes.Native);
        StepSeconds(9f);

        // Four lines for five kinds; a retry within these nine seconds would raise the count.
        Assert.Equal(4, ErrorLines.Count(line => line.Contains("Load Ad Faild: ")));
        Main.Show(AdsTypes.Native);
        Main.Show(AdsTypes.InterstitialRewarded, () => { });
        StepSeconds(5f);
        Assert.Equal(0, screen.Opened);
        Assert.False(Main.IsReady(AdsTypes.InterstitialRewarded));
    }

    /// <summary>
    /// One row per kind, with the kind's name as its id. The asset has to be registered before
    /// Init, which works from it.
    /// </summary>
    private static void Start(params AdsTypes[] kinds)
    {
        UseAsset(Parameters.AssetPath, new Parameters
        {
            ads = [.. kinds.Select(kind => new Parameters.AdsEntityClass { Type = kind, IOSID = kind.ToString() })],
        });
        Main.Init();
    }
}
