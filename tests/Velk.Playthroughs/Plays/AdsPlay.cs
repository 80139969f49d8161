/*
 * Plays the ads through four players: one sees an interstitial, one watches rewarded videos, one
 * has the ads removed, and one has each load fail. Direct writes the server's settings first, so
 * that an ad falls due at the second death, and then runs the plays in turn. Each play reaches the
 * menu and waits for the ads service before it acts. Die is the shared step of the three that
 * enter a map: its first call stays below the limit, its second reaches it.
 */
using AdsConnector;
using AdsConnector.Api;
using AdvertisingSystem;
using Customization;
using Utility;
using Gameplay;
using GlobalEventSystem;
using Marketplace;
using UI.Messages;
using Velk.Platform;

namespace Velk.Playthroughs;

internal sealed class AdsPlay() : Playthrough(
    "ads", "Deaths bring a countdown and then an ad, offers sell, a reward comes only when watched out, and play goes on without ads.")
{
    /// <summary>
    /// Two is the smallest limit that leaves a death without an ad: after the first, 2 - 1 = 1
    /// remains, which is the number in the countdown text.
    /// </summary>
    private const int DeathsForAd = 2;
    private const string MakersLine = "A message from the makers of Velk";

    public override void Direct(Stage stage)
    {
        // Starts from the content's own settings and changes a single key, so the others keep
        // their values.
        var defaults = ContentFiles.ReadJson<Dictionary<string, string>>("data/remote-settings.json");
        defaults["ads_DeathsForAd"] = $"{DeathsForAd}";
        File.WriteAllText(Path.Combine(stage.ServerFolder, "settings.json"), Json.Write(defaults));

        stage.Play("Ada", DieUntilAnInterstitial);
        stage.Play("Bob", WatchForAReward);
        stage.Play("Cid", PlayWithoutAds);
        stage.Play("Dee", PlayWithEveryLoadFailing);
    }

    /// <summary>A death short of the limit shows the countdown; the one at the limit, an interstitial, and then RESPAWN.</summary>
    private static void DieUntilAnInterstitial(Player ada)
    {
        ada.LaunchToMenu();
        WaitForAds(ada);
        ada.EnterFirstMap();

        Die(ada);
        // A captured cursor stands for being in play here: panels and ads free it, and the respawn
        // takes it back.
        ada.WaitUntil(() => Cursor.IsCaptured, what: "the player respawns by itself");
        ada.WaitForText("Next AD will be in 1 death!");
        ada.Shot("countdown");

        Die(ada);
        // Seeing and clicking differ: RESPAWN is already visible while the ad lies over it, but
        // cannot be clicked until the ad is closed.
        ada.WaitUntil(() => ada.Sees("RESPAWN") && ada.Sees(MakersLine), what: "an interstitial covers the death panel");
        Check.That(!Cursor.IsCaptured && !ada.CanClick("RESPAWN"), "the ad frees the cursor and takes the clicks");
        ada.Shot("interstitial");
        ada.WaitUntil(() => ada.CanClick("Close ad"), seconds: 5f);
        ada.Click("Close ad");
        ada.WaitUntilGone(MakersLine);
        // Two deaths must have counted one ad, not two.
        Check.Equal(1, Preferences.GetInt(InGameAdsController.ShownAdsPreference));

        ada.Shot("death panel");
        ada.Click("RESPAWN");
        ada.WaitUntil(() => Cursor.IsCaptured && !ada.Sees("YOU FELL"), what: "the player is back in play");
        ada.LeaveMap();
    }

    /// <summary>The shop's video offer pays when the ad is watched out, and not when it is closed early.</summary>
    private static void WatchForAReward(Player bob)
    {
        bob.LaunchToMenu();
        WaitForAds(bob);
        bob.WaitUntil(() => AdsMain.RewardedStates == AdStates.AdIsReady, what: "a rewarded ad is loaded");
        // Both checks below compare with this balance, so the amount that the player starts with
        // does not matter.
        var gems = CurrencyMain.GetCurrency(CostType.real);
        bob.Click("Shop");
        bob.Click("Currency");

        WatchTheVideoOffer(bob);
        bob.WaitForText("Reward in");
        bob.Shot("rewarded");
        bob.Click("Close ad");
        bob.WaitUntilGone("Reward in");
        // Leaves a second for a payment to arrive, since a check made at once could miss a wrongly
        // paid reward.
        bob.Idle(1f);
        Check.Equal(gems, CurrencyMain.GetCurrency(CostType.real));

        // WatchTheVideoOffer waits for an open pop-up, and one left over from the first round
        // would satisfy it too early.
        bob.WaitUntil(() => !MessageManager.PopUpIsOpened);
        WatchTheVideoOffer(bob);
        bob.WaitForText("Reward earned!", seconds: 10f);
        bob.Click("Close ad");
        // The first round paid nothing, so a full view must bring exactly the 2 that the offer
        // names.
        bob.WaitUntil(() => CurrencyMain.GetCurrency(CostType.real) == gems + 2, what: "the reward is paid");
    }

    private static void WatchTheVideoOffer(Player bob)
    {
        bob.Click("2 VOZO");
        bob.WaitUntil(() => MessageManager.PopUpIsOpened);
        bob.Click("WATCH");
    }

    /// <summary>With the ads removed, no countdown and no banner; at the limit an offer takes the interstitial's place, and sells.</summary>
    private static void PlayWithoutAds(Player cid)
    {
        cid.LaunchToMenu(static () => CustomizationMain.AddItem(AdsMain.RemoveAdsItem, 1, "", SavePriority.NotImportant));
        WaitForAds(cid);
        // Sets the balance to a known 500, so that the purchase below does not depend on what the
        // player starts with.
        CurrencyMain.UpdateCurrency(CostType.real, CurrencyUpdateType.Replace, 500, SavePriority.NotImportant);
        cid.EnterFirstMap();

        Die(cid);
        cid.WaitUntil(() => Cursor.IsCaptured, what: "the player respawns by itself");
        Check.That(!cid.Sees("Next AD"), "no countdown");
        Check.That(!Scenes.FindAll<NativeObject>().Any(ad => ad.IsShown), "no banner");

        Die(cid);
        cid.WaitUntil(() => MessageManager.PopUpIsOpened, what: "an offer opens");
        cid.Idle(0.5f);
        cid.Shot("offer");
        Check.Equal(0, Scenes.FindAll<Label>().Count(label => label.IsVisible && label.PlainText.StartsWith("You can close", StringComparison.Ordinal)));
        // The check expects the pop-up to show the first stored offer. The second part of its
        // productInfo, split at semicolons, is the text after BUY: "a;b" would give "BUY b".
        var offer = NativeAdsStorage.Ads[0];
        Check.That(cid.Sees(offer.BaseItem!.displayName.ToUpperInvariant()), "the offer shows what each button buys");
        cid.Click($"BUY {offer.productInfo.Split(';')[1]}");
        cid.WaitUntil(() => CustomizationMain.ItemExist(offer.itemId), what: "the offer sells");
        cid.WaitUntil(() => !MessageManager.PopUpIsOpened);
        // Buying closes the offer but does not respawn the player, who still has to click.
        cid.Click("RESPAWN");
        cid.WaitUntil(() => Cursor.IsCaptured, what: "the player is back in play");
    }

    /// <summary>With every load failing no ad shows: deaths respawn by themselves, and at the limit an offer opens in its place.</summary>
    private static void PlayWithEveryLoadFailing(Player dee)
    {
        // The flag is set after the launch because Main.Service must by then hold a
        // LocalAdsService, and before the wait for the ads service.
        dee.LaunchToMenu();
        ((LocalAdsService)Main.Service!).FailEveryLoad = true;
        WaitForAds(dee);
        dee.EnterFirstMap();

        Die(dee);
        dee.WaitUntil(() => Cursor.IsCaptured, what: "the player respawns by itself");
        Check.That(!Scenes.FindAll<NativeObject>().Any(ad => ad.IsShown), "no banner without an ad to fill it");

        Die(dee);
        dee.WaitUntil(() => MessageManager.PopUpIsOpened, what: "an offer opens in the interstitial's place");
        Check.That(!dee.Sees(MakersLine), "no interstitial");
        // Closes the offer without buying, to show that refusing it also leads back to play.
        dee.Click("Close");
        dee.WaitUntil(() => !MessageManager.PopUpIsOpened);
        dee.Click("RESPAWN");
        dee.WaitUntil(() => Cursor.IsCaptured && GameplayManager.LocalPlayer.IsAlive(), what: "play goes on");
        dee.LeaveMap();
    }

    private static void WaitForAds(Player player) =>
        player.WaitUntil(() => Initializator.IsInitialized, seconds: 15f, what: "the ads service has started");

    /// <summary>Walks off the side of the first platform, into the deadly zone below.</summary>
    private static void Die(Player player)
    {
        // Counts the event instead of watching IsAlive, as the player may respawn by itself and a
        // short death could be missed between two looks.
        var deaths = 0;
        Action<object[], string> count = (_, _) => deaths++;
        ges_Main.AddListener("PlayerDied", count);
        // After an earlier death the keys would be pressed too soon, so this waits until the
        // player is alive and in control.
        player.WaitUntil(() => Cursor.IsCaptured && GameplayManager.LocalPlayer.IsAlive());
        player.Turn(-90f);
        player.Hold(Key.W);
        player.WaitUntil(() => deaths > 0, what: "the player falls");
        // W held any longer could walk the respawned player off the platform again.
        player.Release(Key.W);
        player.Step();
        // Needs the same delegate that was added, which is why it is kept in a variable.
        ges_Main.RemoveListener("PlayerDied", count);
    }
}
