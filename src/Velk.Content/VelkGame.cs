/*
 * Gathers what a host needs into one GameSetup: the data folder, the content, the first scene and
 * three callbacks around the splash and that scene. BeforeSplash stores the options in
 * LaunchOptions.Current, which AfterFirstScene reads to decide whether the developer console
 * starts, so BeforeSplash has to run first.
 */
using CustomSettings.Adapters;
using Marketplace;
using OrrelModules.UniversalModule.Threads;
using OrrelModules.UniversalModule.Timer;

namespace Velk.Content;

/// <summary>Puts the game together for a host: its content, its first scene and what runs before it.</summary>
public static class VelkGame
{
    /// <summary>
    /// Content is a deferred query: its sources are created as it is enumerated, and afresh on each
    /// pass. Each source needs a public constructor without parameters, or its creation throws.
    /// </summary>
    public static GameSetup Setup(LaunchOptions options) => new()
    {
        DataFolder = options.DataFolder,
        Content = AllContent(),
        FirstScene = options.FirstScene,
        BeforeSplash = () => BeforeSplash(options),
        BeforeFirstScene = BeforeFirstScene,
        AfterFirstScene = AfterFirstScene,
    };

    /// <summary>Every scene, template and table of this assembly.</summary>
    public static IEnumerable<IAssetSource> AllContent() => typeof(VelkGame).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IAssetSource)))
        .OrderBy(type => type.FullName, StringComparer.Ordinal)
        .Select(type => (IAssetSource)Activator.CreateInstance(type)!);

    private static void BeforeSplash(LaunchOptions options)
    {
        LaunchOptions.Current = options;
        CodeWarmup.Start(typeof(VelkGame).Assembly, typeof(Velk.Game.GameState).Assembly);
        Layers.SetUpCollisions();
    }

    private static void BeforeFirstScene()
    {
        CurrencyGrowth.NoteTimeAway();
        ThreadsBehavior.Init();
    }

    private static void AfterFirstScene()
    {
        TimerBehavior.Init();
        RenderShadow.StaticAwake();
        Ads.AdsServices.Start();
        if (LaunchOptions.Current.Developer)
            InBuildConsole.Main.Init();
    }
}
