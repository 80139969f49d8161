using AnalyticsStratum;
using CustomSettings;
using CustomSettings.Adapters;
using DataBaseSystem;
using Helpers;
using InGameEventsSystem;
using Marketplace;
using RemoteSettingsStr;
using SelfMetrica;
using SelfMetrica.Behaviors;
using SocialSystem;
using Utility;
using Velk.Content.Ads;
using Velk.Content.Core;
using Velk.Content.Economy;
using Velk.Content.Multiplayer;
using Velk.Content.PopUps;
using Velk.Content.Sounds;
using Velk.Content.Tools;
using Velk.Game;
using Velk.Platform;

namespace Velk.Content.Launch;

/// <summary>
/// The components that live as long as the game, one line each. None may write a save before save sync has ended, or read
/// an overridable table before the server data is in: start such work from <see cref="LaunchSequence"/>.
/// </summary>
internal static class LongLivedServices
{
    /// <summary>The tables that the operator's server data may override.</summary>
    private static List<Type> OverridableTables =>
    [
        typeof(CurrencyStorage),
        typeof(MarketplaceItems),
        typeof(InGameEventsStorage),
    ];

    public static void AddTo(Scene scene)
    {
        CoreServices.AddTo(scene);
        RoomsWiring.AddFacade(scene);
        AudioServices.AddTo(scene);
        MessageCanvas.AddTo(scene);
        EconomyServices.AddToLaunch(scene);
        AddShadows(scene);
        scene.AddService(new ServerTimePinger());
        scene.AddService(new rms_Behavior());
        scene.AddService(new ServerStorageLoader { storagesToLoad = OverridableTables });
        scene.AddService(new VelkSocialsInitializtor());
        scene.AddService(new SyncSaves { syncEnabled = true });
        scene.AddService(new SaveFailureNotice());
        scene.AddService(new am_Stratum { Service = new LocalAnalyticsService(Device.DataFolder) });
        scene.AddService(new sm_Behavior { ConnectedBehaviors = [nameof(sm_SessionKeeper)] });
        AdsServices.AddTo(scene);
        if (LaunchOptions.Current.Developer)
            ConsolePanel.AddTo(scene);
    }

    /// <summary>The shadows follow their setting in every scene.</summary>
    private static void AddShadows(Scene scene)
    {
        var shadows = scene.AddService(new RenderShadow());
        var setting = shadows.SceneObject.Add<SettingChangeListener>().On(RenderShadow.SettingKey);
        setting.floatEvent.Wire(shadows, static (s, value) => s.Change(value));
    }

    /// <summary>Puts the component on an object of its own that outlives the scene.</summary>
    public static T AddService<T>(this Scene scene, T service) where T : Component
    {
        var holder = scene.Add(typeof(T).Name);
        holder.Add<KeptAcrossScenes>();
        return holder.Add(service);
    }
}
