using Marketplace;
using MultiplierSystem;
using OrrelModules.UniversalModule.Timer;
using RemoteSettingsStr;

namespace AdvertisingSystem;

/// <summary>
/// Counts the player's deaths on a map: below the limit the native banner stays up, at the limit an interstitial shows,
/// or an in-house offer when interstitials are off. After a remote-set number of ads it opens the discount windows.
/// </summary>
public sealed class InGameAdsController : Component, IMarketplaceCalbacks
{
    public const string ShownAdsPreference = "ShownAds";
    public const string DeathsForAdSetting = "ads_DeathsForAd";
    public const string AmountBeforeDiscountSetting = "ads_AmmountBeforeDiscount";
    public const int DefaultDeathsForAd = 9;
    public const float BannerCheckMilliseconds = 1500f;

    private static InGameAdsController? _instance;

    public bool DontDestroy = true;
    public List<DiscountUI> discounts = [];
    public List<SceneObject> addsInfos = [];
    public Label? nextAdInfo;

    private int deathCount;
    private int shownAdds;

    public static InGameAdsController? Instance =>
        _instance = _instance.OrNull() ?? Scenes.FindAll<InGameAdsController>().FirstOrDefault();

    public static int DeathsForAd => rms_Main.Exist(DeathsForAdSetting) ? rms_Main.GetInt(DeathsForAdSetting) : DefaultDeathsForAd;

    public static int AdsAmmountBeforeDiscount =>
        rms_Main.Exist(AmountBeforeDiscountSetting) ? rms_Main.GetInt(AmountBeforeDiscountSetting) : int.MaxValue;

    /// <summary>False while this player hosts others in a room, whom an interstitial would keep waiting.</summary>
    public static bool IntersistalAllowed =>
        !(MultiplierMainManager.IsInRoom && MultiplierMainManager.IsMaster && MultiplierMainManager.CurrentRoomPlayersCount != 1);

    public int DeathCount => deathCount;

    public int ShownAdds => shownAdds;

    public static void UpdateDeath() => Instance?.DeathUpdate();

    public void DeathUpdate()
    {
        deathCount++;
        if (nextAdInfo is null)
            return;

        var remaining = DeathsForAd - deathCount;
        var shown = remaining > 0 && !AdsMain.InterstitialDisabled;
        nextAdInfo.SceneObject.Active = shown;
        if (shown)
            nextAdInfo.Text = "Next AD will be in " + remaining + " death!";
    }

    /// <returns>True when an interstitial or an offer opened in place of the automatic respawn.</returns>
    public bool TryShowIntersistal(AdsMain.OnIntClosed? del)
    {
        if (deathCount < DeathsForAd)
        {
            AdsMain.BannerShowAllowed = true;
            AdsMain.ShowBanner();
            return false;
        }

        deathCount = 0;
        if (!AdsMain.InterstitialDisabled && IntersistalAllowed && AdsMain.ShowInterstitial(del))
        {
            IntersistalShown();
            return true;
        }

        return ShowLocalAd();
    }

    public void ShowIntersistal() => TryShowIntersistal(null);

    public void ShowBanner() => AdsMain.ShowBanner();

    public void HideBanner() => AdsMain.BannerDestroy(true, true);

    /// <summary>The banner refreshes by itself.</summary>
    public void RefreshBanner()
    {
    }

    public void RegisterListener() => MarketplaceMain.RegisterListener(this);

    public void PurchaseDone(MarketItem item) => RefreshAddsInfos();

    public void PurchaseFailed(MarketItem item) => RefreshAddsInfos();

    public bool CheckNull() => this.IsGone();

    protected override void OnStarted()
    {
        if (DontDestroy)
            SceneObject.KeepAcrossScenes();
        if (Preferences.Has(ShownAdsPreference))
            shownAdds = Preferences.GetInt(ShownAdsPreference);
        RefreshAddsInfos();
        RegisterListener();
        CheckShownAddAmmount();
        // It needs no controller, and lives as long as the game, as the controller does.
        TimerBehavior.Repeat(BannerCheckMilliseconds, CheckBanner, sync: true);
    }

    private static void CheckBanner()
    {
        if (AdsMain.BannerShowed && !AdsMain.BannerPreparingForShow)
            AdsMain.BannerDestroy(false, false);
    }

    private bool ShowLocalAd()
    {
        var shown = NativeAds.TryShowGroup(0, static () =>
        {
            AdsMain.BannerShowAllowed = true;
            AdsMain.ShowBanner();
        });
        if (shown)
            IntersistalShown();
        return shown;
    }

    private void IntersistalShown()
    {
        shownAdds++;
        Preferences.SetInt(ShownAdsPreference, shownAdds);
        Preferences.Flush();
        CheckShownAddAmmount();
    }

    private void CheckShownAddAmmount()
    {
        if (shownAdds < AdsAmmountBeforeDiscount)
            return;

        foreach (var discount in discounts)
            discount.OrNull()?.Activate();
    }

    private void RefreshAddsInfos()
    {
        var adsOn = !AdsMain.InterstitialDisabled;
        foreach (var info in addsInfos)
        {
            if (info.IsAlive())
                info.Active = adsOn;
        }
    }
}
