using AdvertisingSystem;
using CloudMessaging;
using CustomSettings;
using GlobalEventSystem;
using Marketplace;
using SocialSystem;
using Utility;

namespace Velk.Game;

/// <summary>
/// The application's main manager. It fixes the start-up settings of the process, grants what is bought, and is the one
/// interpreter of the action strings that products, drops, rewards and events carry.
/// </summary>
public sealed partial class MainVelkManager : Component, IMarketplaceCalbacks, ISettingChangeListener
{
    private const int FrameRate = 60;
    private const string DailyCaseId = "daily_case";

    private static MainVelkManager? _instance;

    public static MainVelkManager? Instance => _instance = _instance.OrNull() ?? Scenes.Find<MainVelkManager>();

    /// <summary>Until this is called, purchases charge and grant nothing.</summary>
    public void InitializeMarketplace() => MarketplaceMain.RegisterListener(this);

    public void RegisterListener() => Settings.RegisterListener(this);

    public void PurchaseDone(MarketItem item)
    {
        if (item.itemId == DailyCaseId)
            ges_Main.Call("DailyCase", item.activateCooldown);

        foreach (var extra in item.actions)
            ParseAction(extra, SavePriority.NotImportant);
        ParseAction(item, item.costType == CostType.real ? SavePriority.Important : SavePriority.NotImportant);
    }

    public void PurchaseFailed(MarketItem item) { }

    public void SettingChanged(string? id, float value, bool force)
    {
        switch (id)
        {
            case cm_Main.NotificationsSetting when force:
                ges_Main.Call(cm_Main.SettingChangedEvent, value > 0);
                break;
            case "QualitySettings":
                Quality.Level = (int)value;
                break;
            case ServerModule.SignInSetting when value <= 0:
                SocialApiMain.DeAuthorization(null);
                break;
        }
    }

    public bool CheckNull() => this.IsGone();

    protected override void OnStarted()
    {
        Display.TargetFrameRate = FrameRate;
        Display.FullScreen = false;
        GameCulture.Apply();
        SceneObject.KeepAcrossScenes();
        RegisterListener();
        AdsMain.Initialize();
    }
}
