using CommonClasses.Events;
using CustomDebugger;
using CustomSettings;
using CustomSettings.Adapters;
using ResourcesLoader;
using ResourcesPreloader;

namespace Velk.Content.Core;

/// <summary>The framework's long-lived components, for the first scene.</summary>
internal static class CoreServices
{
    public static void AddTo(Scene scene)
    {
        LogNotice.AddTo(scene);
        scene.Add("Delayed actions").Add<UpgradedEventsSingltone>();
        scene.Add("Pools").Add(new rp_Controller { OnStart = false });

        // Disabled until its step of the launch: the lists must not be read before the server data is in.
        var characterData = scene.Add("Character data");
        characterData.Add(new ZARAsyncLoader { Enabled = false });

        var bundles = scene.Add("Bundles");
        bundles.Add<BundleLoader>();
        bundles.Add(new PreloadResources { ResourcePaths = ["Extras/Greeting"] });
        bundles.Add(new Uploader { url = new Uri(LaunchOptions.Current.Server, Uploader.EndpointPath).AbsoluteUri });
        bundles.Add<SettingChangeListener>().On(RenderShadow.SettingKey).floatEvent.Wire(RenderShadow.StaticChange);
    }
}
