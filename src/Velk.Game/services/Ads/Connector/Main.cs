using AdsConnector.Api;
using AdsConnector.Scriptables;
using OrrelModules.UniversalModule.Timer;
using Velk.Platform;

namespace AdsConnector;

/// <summary>The one way to the ads service: load, show and hide an ad kind, and the registry of call counters.</summary>
public static class Main
{
    public const float StartDelayMilliseconds = 8000f;

    private static readonly Dictionary<string, Counter> counters = [];
    private static bool started;

    /// <summary>The service that serves the ads; none means no ads at all.</summary>
    public static IAdsService? Service { get; set; }

    /// <summary>Starts the service some seconds after the first scene has loaded; later calls do nothing.</summary>
    public static void Init()
    {
        if (started)
            return;

        started = true;

        // The ad units are read now, with the first scene, rather than in the middle of play when the service starts.
        if (Assets.Exists(Parameters.AssetPath))
            _ = Parameters.Instance;

        TimerBehavior.After(StartDelayMilliseconds, static () => Initializator.Instance = new Initializator(), sync: true);
    }

    public static bool IsReady(AdsTypes type) => Initializator.GetConnector(type)?.IsReady() ?? false;

    public static void Show(AdsTypes type) => Initializator.GetConnector(type)?.Show();

    public static void Show(AdsTypes type, Action? returnAction) => Initializator.GetConnector(type)?.Show(returnAction);

    public static void Load(AdsTypes type) => Initializator.GetConnector(type)?.Load();

    public static void Hide(AdsTypes type) => Initializator.GetConnector(type)?.Hide();

    public static void AddCounter(Counter counter)
    {
        if (counter.Id.Length > 0)
            counters.TryAdd(counter.Id, counter);
    }

    public static void RemoveCounter(Counter counter)
    {
        if (counter.Id.Length > 0 && counters.GetValueOrDefault(counter.Id) == counter)
            counters.Remove(counter.Id);
    }

    public static Counter? FindCounter(string Id) => counters.GetValueOrDefault(Id);
}
