/*
 * Tests the game's own ad layer on top of the connector: interstitials, rewarded ads, the item
 * that removes ads, and offers sold for currency. The constructor configures the ad kinds,
 * initializes the game layer and then starts the connector, so the layer is in place before loads
 * begin to report. Tests wait 9 s for those loads and then play the user by closing the screen.
 */
using AdsConnector;
using AdvertisingSystem;
using Customization;
using Marketplace;
using Utility;

namespace Velk.Tests.Game.Ads;

public sealed class AdsMainTests : AdsTest
{
    public AdsMainTests()
    {
        UseEveryKind();
        AdsMain.Initialize();
        Main.Init();
    }

    [Fact]
    public void AnInterstitialRequestAnswersWhetherOneWasReady()
    {
        Assert.False(AdsMain.ShowInterstitial(null));

        StepSeconds(9f);
        var closed = false;
        Assert.True(AdsMain.ShowInterstitial(() => closed = true));
        Step(3);
        screen.Close();
        Step(3);

        Assert.True(closed);
        // The ad was used up and the next one has not loaded yet, so the answer is false again.
        Assert.False(AdsMain.ShowInterstitial(null));
    }

    [Fact]
    public void TheRewardedStateFollowsTheLoadsAndARewardedAdPaysOnlyWhenWatchedOut()
    {
        StepSeconds(9f);
        Assert.Equal(AdStates.AdIsReady, AdsMain.RewardedStates);
        var rewarded = Place(new RewardedAd());
        var results = new List<bool>();
        rewarded.onShowingFinishResult.Wire(results.Add);

        rewarded.Show();
        // Closed too early to be paid: no result arrives at all, not even false. IsWatched turns
        // true all the same, so it must not be taken as proof of a reward.
        StepSeconds(2f);
        screen.Close();
        Step(3);
        Assert.Empty(results);
        Assert.True(rewarded.IsWatched);
        Assert.Equal(AdStates.AdIsReady, AdsMain.RewardedStates);

        rewarded.Show();
        // This time the ad runs to its end, and the list holds the single true from this showing.
        StepSeconds(7f);
        screen.Close();
        Step(3);
        Assert.Equal([true], results);
    }

    [Fact]
    public void WithEveryLoadFailingNoRewardedAdIsOffered()
    {
        // Set after the constructor has started the connector, which is still in time because no
        // step has run yet.
        service.FailEveryLoad = true;
        StepSeconds(9f);

        Assert.Equal(AdStates.AdNotLoaded, AdsMain.RewardedStates);
        Assert.False(AdsMain.ShowInterstitial(null));
    }

    [Fact]
    public void OwningRemoveAdsKeepsTheNativeBannerAway()
    {
        StepSeconds(9f);
        Assert.False(AdsMain.ShowBanner());

        CustomizationMain.AddItem(AdsMain.RemoveAdsItem, 1, "", SavePriority.NotImportant);

        Assert.True(AdsMain.InterstitialDisabled);
        // The answer turns from false to true with ownership of the item, so true here goes with
        // ads being switched off.
        Assert.True(AdsMain.ShowBanner());
    }

    /// <summary>
    /// The text is split at semicolons into id and price. Anything after the price is ignored, and
    /// a missing price gives 0.
    /// </summary>
    [Theory]
    [InlineData("offer_kit;150", "offer_kit", 150f)]
    [InlineData("offer_kit;150;more text", "offer_kit", 150f)]
    [InlineData("offer_kit", "offer_kit", 0f)]
    public void AnOfferIsSoldForThePremiumCurrencyAtThePriceThatItsTextNames(string productInfo, string id, float price)
    {
        var product = new AddInfo { itemId = "kit_jungle", action = "add;1;pack", productInfo = productInfo }.GenerateProduct();

        // The action has semicolons of its own and must come through whole.
        Assert.Equal((id, "kit_jungle", "add;1;pack", CostType.real), (product.id, product.itemId, product.action, product.costType));
        Assert.Equal(price, product.CalculatedCost);
    }
}
