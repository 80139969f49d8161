/*
 * Builds the loader that takes the game from launch to the menu scene, as a list of named groups
 * of steps. Each step is a small component that starts one service through onInitialize and
 * receives its outcome in Result when the service raises its finishing event. AddTo only creates
 * and wires all this; the services themselves, except the version check, must already be in the
 * scene, which is why LaunchScene adds the long-lived services first.
 */
using AdvertisingSystem;
using CommonClasses.Events;
using DataBaseSystem;
using Helpers;
using RemoteSettingsStr;
using ResourcesLoader;
using ResourcesPreloader;
using SocialSystem;
using UI.Messages;
using Utility;
using Utility.SceneManagment;
using Velk.Game;

namespace Velk.Content.Launch;

/// <summary>
/// The order in which the services start. No group has a time-out: every request has its own, and a sign-in or a sync
/// that ended after the menu had opened would overwrite the player's account.
/// </summary>
internal static class LaunchSequence
{
    public static SceneLoader AddTo(Scene scene)
    {
        var loader = scene.Add("Launch loader").Add(new SceneLoader { loadingSceneName = UIMain.MenuScene, formating = "{0:0%}" });
        // The order carries dependencies: server time comes first because it sets
        // ConnectionReached, and sign-in precedes the sync of saves. The calls also run in this
        // order while the list is built, and VersionCheck requires a component that ServerTime
        // adds to the loader's object.
        loader.stepGroups =
        [
            Group("Time", "Connecting", ServerTime(scene, loader)),
            Group("RemoteSettings", "Loading settings", RemoteSettings(scene)),
            Group("Version", "Checking the version", VersionCheck(scene, loader)),
            Group("ServerData", "Loading game data", ServerData(scene)),
            Group("SignIn", "Signing in", SignIn(scene)),
            Group("Saves", "Syncing progress", SaveSync(scene)),
            Group("Resources", "Warming up", CharacterData(scene), Pools(scene), AdsPolicy(scene)),
        ];
        return loader;
    }

    private static SceneLoadingStep ServerTime(Scene scene, SceneLoader loader)
    {
        var clock = scene.Require<ServerTimePinger>();
        var states = loader.SceneObject.Add<StatesBasedActionController>();
        clock.onTimeRequestFinish.Wire(loader, static (l, reached) => l.ConnectionReached = reached);
        // The event says whether the server was reached, while the state wants the opposite, so
        // true becomes InstConnectionProblems = false.
        clock.onTimeRequestFinish.Inversed().Wire(states, static (s, failed) => s.InstConnectionProblems = failed);
        // The online flag is ignored here, as this request is the one that finds it out.
        return Step(scene, clock, static (c, _) => c.GetTime()).EndedBy(clock.onTimeRequestFinish);
    }

    private static SceneLoadingStep RemoteSettings(Scene scene)
    {
        var settings = scene.Require<rms_Behavior>();
        var step = Step(scene, settings, static (s, online) => s.Initialize(online));
        // This event is wired without an outcome, so the step succeeds whenever loading finishes.
        settings.onLoadingFinsih.Wire(step, static s => s.Result = true);
        return step;
    }

    /// <summary>A player who turns the update down plays on, with the version marked as outdated.</summary>
    private static SceneLoadingStep VersionCheck(Scene scene, SceneLoader loader)
    {
        var version = scene.Add("Version check").Add<VersionController>();
        var states = loader.SceneObject.Require<StatesBasedActionController>();
        // One event feeds two places: a check that ends in false marks the version as outdated
        // here and gives the step a Result of false below.
        version.onCheckFinsih.Inversed().Wire(states, static (s, outdated) => s.InstOutdatedVersion = outdated);
        return Step(scene, version, static (v, online) => v.Check(online)).EndedBy(version.onCheckFinsih);
    }

    private static SceneLoadingStep ServerData(Scene scene)
    {
        var data = scene.Require<ServerStorageLoader>();
        return Step(scene, data, static (d, online) => d.StartLoading(online)).EndedBy(data.onLoadFinised);
    }

    private static SceneLoadingStep SignIn(Scene scene)
    {
        var social = scene.Require<VelkSocialsInitializtor>();
        return Step(scene, social, static (s, online) => s.StartAuthorization(online)).EndedBy(social.onAuthorizatioFinised);
    }

    private static SceneLoadingStep SaveSync(Scene scene)
    {
        var sync = scene.Require<SyncSaves>();
        return Step(scene, sync, static (s, online) => s.Activate(online)).EndedBy(sync.onSyncFinished);
    }

    private static SceneLoadingStep CharacterData(Scene scene)
    {
        var lists = scene.Require<ZARAsyncLoader>();
        // This loader is started by enabling it, not by a method call, and it runs whether or not
        // the backend was reached.
        return Step(scene, lists, static (l, _) => l.Enabled = true).EndedBy(lists.onFinisih);
    }

    /// <summary>The ads controller reads the products and the save, so it starts only after both are in.</summary>
    private static SceneLoadingStep AdsPolicy(Scene scene)
    {
        var ads = scene.Require<InGameAdsController>();
        var step = Step(scene, ads, static (a, _) => a.Enabled = true);
        // No finishing event of the controller is wired, so the step succeeds on the same event
        // that enables it, without waiting for the ads.
        step.onInitialize.Wire(step, static s => s.Result = true);
        return step;
    }

    private static SceneLoadingStep Pools(Scene scene)
    {
        var pools = scene.Require<rp_Controller>();
        var step = Step(scene, pools, static (p, _) => p.Preload());
        // Preloading reports its progress along the way, so this step passes on partial values
        // before its result.
        pools.ProgressEvents.Wire(step, static (s, progress) => s.SetProgress(progress));
        pools.EndEvents.Wire(step, static (s, result) => s.Result = result);
        return step;
    }

    private static SceneLoader.LoadingStepGroup Group(string id, string displayName, params List<SceneLoadingStep> steps) =>
        new() { id = id, displayName = displayName, steps = steps };

    /// <param name="start">Takes the service, and whether the backend was reached.</param>
    private static SceneLoadingStep Step<T>(Scene scene, T service, Action<T, bool> start) where T : Component
    {
        // The step gets an object of its own, named after the service type, such as "SyncSaves
        // step". Nothing here sets Result, so each caller has to wire that itself, through EndedBy
        // or by hand.
        var step = scene.Add($"{typeof(T).Name} step").Add<SceneLoadingStep>();
        step.onInitialize.Wire(service, start);
        return step;
    }

    /// <summary>
    /// Passes on failure as well as success, and returns the step so that it can close the
    /// expression that made it.
    /// </summary>
    private static SceneLoadingStep EndedBy(this SceneLoadingStep step, BoolEventGroup outcome)
    {
        outcome.Wire(step, static (s, result) => s.Result = result);
        return step;
    }
}
