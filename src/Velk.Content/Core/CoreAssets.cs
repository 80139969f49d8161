/*
 * Registers the framework's settings, threading, preloading and bundle tables under their own
 * paths; the bundle list alone gets a factory, since its addresses must be completed first.
 */
using CommonClasses;
using CustomSettings;
using OrrelModules.UniversalModule.Threads;
using ResourcesLoader;
using ResourcesPreloader;

namespace Velk.Content.Core;

/// <summary>The tables of the framework's own services.</summary>
internal sealed class CoreAssets : IAssetSource
{
    public void Register()
    {
        Tables.Register<Styles>(Styles.Path);
        Tables.Register<SettingGroups>(SettingGroups.Path);
        Tables.Register<UM_ThreadingClass>(UM_ThreadingClass.Path);
        Tables.Register<rp_Parameters>(rp_Parameters.Path);
        Assets.Register(BundlesList.Path, Bundles);
    }

    /// <summary>The table's addresses are relative to the server's.</summary>
    private static BundlesList Bundles()
    {
        var list = ContentFiles.ReadJson<BundlesList>($"data/{BundlesList.Path}.json");
        // Usual URI joining applies: a server path of /game/ keeps its last segment, /game loses
        // it, and an address already absolute in the JSON ignores the server.
        list.mainURL = new Uri(LaunchOptions.Current.Server, list.mainURL).AbsoluteUri;
        list.versionsURL = new Uri(LaunchOptions.Current.Server, list.versionsURL).AbsoluteUri;
        return list;
    }
}
