/*
 * Checks the rule that shows an interstitial after a number of deaths, with a countdown text
 * before it. The constructor starts the ads on the local service and places the controller with
 * its label. UpdateDeath then counts a death and TryShowIntersistal asks for the ad, while
 * RespawnManager reaches the same count through CheckAutoRespawn. The results are read from the
 * label, the controller, the preferences and the watched screen.
 */
using AdsConnector;
using AdvertisingSystem;
using Customization;
using Gameplay;
using Utility;

namespace Velk.Tests.Game.Ads;

public sealed class InGameAdsControllerTests : AdsTest
{
    private readonly Label countdown;
    private readonly InGameAdsController controller;

    public InGameAdsControllerTests()
    {
        UseEveryKind();
        Main.Init();
        var holder = UiObjects.New("Countdown");
        countdown = holder.Add(new Label());
        Scene.Add(holder);
        controller = Place(new InGameAdsController { nextAdInfo = countdown, DontDestroy = false });
        StepSeconds(9f);
    }

    [Fact]
    public void TheNinthDeathBringsAnInterstitialAndTheOnesBeforeItTheCountdown()
    {
        for (var death = 1; death <= 8; death++)
        {
            InGameAdsController.UpdateDeath();
            Assert.False(controller.TryShowIntersistal(null));
        }

        // Eight of nine deaths are counted, so 9 - 8 = 1 is left. The ninth hides the text and
        // lets the ad through.
        Assert.Equal("Next AD will be in 1 death!", countdown.Text);
        InGameAdsController.UpdateDeath();
        Assert.False(countdown.SceneObject.Active);
        Assert.True(controller.TryShowIntersistal(null));
        Step(3);

        Assert.Equal(1, screen.Opened);
        // The ad sets the death count back to 0 and adds 1 to the stored number of shown ads.
        Assert.Equal((0, 1), (controller.DeathCount, Preferences.GetInt(InGameAdsController.ShownAdsPreference)));
    }

    /// <summary>The death panel's button brings the player back, or the start of a new round: then the next death counts again.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADeathWhileThePlayerWaitsToComeBackAfterAnAdIsNoNewDeath(bool byANewRound)
    {
        var character = Place(new RespawnManager { RespawTimer = 1f });
        var respawns = new List<bool>();
        // Stops one death short of the limit, so the first CheckAutoRespawn below is the death
        // that brings the ad.
        for (var death = 1; death < InGameAdsController.DefaultDeathsForAd; death++)
            InGameAdsController.UpdateDeath();

        character.CheckAutoRespawn(respawns.Add);
        character.CheckAutoRespawn(respawns.Add);
        Assert.Empty(respawns);
        // The first call met the limit and reset the count. Had the second call counted as a
        // death, this would be 1.
        Assert.Equal(0, controller.DeathCount);

        if (byANewRound)
            character.ReturnToStart();
        else
            character.RespawnAtLastRespawn(false);
        character.CheckAutoRespawn(respawns.Add);
        Assert.Equal([true], respawns);
        // The death after the return is the first of a new count, so 9 - 1 = 8 are left, and this
        // time the respawn callback is called.
        Assert.Equal("Next AD will be in 8 death!", countdown.Text);
    }

    [Fact]
    public void WithNothingLoadedAndNoOfferTheDeathLimitLeavesTheRespawnToThePlayFlow()
    {
        service.FailEveryLoad = true;
        UseAsset(NativeAdsStorage.Path, new NativeAdsStorage());
        for (var death = 1; death < InGameAdsController.DefaultDeathsForAd; death++)
            InGameAdsController.UpdateDeath();

        // A fresh load fails too, so nothing is ready at the limit.
        Main.Load(AdsTypes.Interstitial);
        StepSeconds(1f);
        InGameAdsController.UpdateDeath();

        Assert.False(controller.TryShowIntersistal(null));
        // The count starts again at the limit even though no ad was shown. The false above tells
        // the caller to go on with the respawn itself.
        Assert.Equal(0, controller.DeathCount);
        Assert.Equal(0, controller.ShownAdds);
        Assert.Equal(0, screen.Opened);
    }

    [Fact]
    public void WithAdsRemovedTheCountdownIsHiddenAndNoInterstitialShows()
    {
        CustomizationMain.AddItem(AdsMain.RemoveAdsItem, 1, "", SavePriority.NotImportant);
        UseAsset(NativeAdsStorage.Path, new NativeAdsStorage());

        // Runs up to and including the limit, so the death that would normally bring the ad is
        // tried too.
        for (var death = 1; death <= InGameAdsController.DefaultDeathsForAd; death++)
        {
            InGameAdsController.UpdateDeath();
            Assert.False(countdown.SceneObject.Active);
            controller.TryShowIntersistal(null);
        }

        Step(3);
        Assert.Equal(0, screen.Opened);
    }
}
