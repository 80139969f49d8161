/*
 * Builds the connectors through which ads are loaded, shown and hidden. The constructor starts the
 * service, whose callback stores the status and then makes a connector for each row of Parameters.
 * Later requests go through GetConnector, which builds on demand what the static dictionary lacks.
 * Nothing can be built before a non-empty status has arrived, so callers must accept null.
 */
using AdsConnector.Scriptables;
using CustomDebugger;
using OrrelModules.UniversalModule.Threads;
using Velk.Platform;

namespace AdsConnector.Api;

/// <summary>Starts the ads service and keeps one connector for each ad kind.</summary>
public sealed class Initializator
{
    private static string? _status;
    private static readonly Dictionary<AdsTypes, BaseAds> apiConnectors = [];

    public Initializator()
    {
        // With no service the status stays unset and requests for a connector give null. The
        // callback is passed on through SyncTask, so the connectors are built there and not inside
        // the service's own call.
        if (AdsConnector.Main.Service is { } service)
            service.Initialize(static status => ThreadsBehavior.SyncTask(() => Initialized(status)));
    }

    public static Initializator? Instance { get; internal set; }

    public static bool IsInitialized => !string.IsNullOrEmpty(_status);

    public static BaseAds? GetConnector(AdsTypes type)
    {
        if (apiConnectors.TryGetValue(type, out var connector))
            return connector;

        Debugger.Log($"<AdsConnector.Api.Initializator> [GetConnector] Can't find connector for ads type: {type}");
        return CreatConnector(type, null);
    }

    public static void Initialized(string status)
    {
        // Must be set before the loop, since CreatConnector refuses while the status is empty.
        _status = status;
        foreach (var row in Parameters.ADS)
            CreatConnector(row.Type, row);
        Debugger.Log("<AdsConnector.Api.Initializator> [Initialized]");
    }

    public static BaseAds? CreatConnector(AdsTypes type, Parameters.AdsEntityClass? typeData)
    {
        if (!IsInitialized)
        {
            Debugger.Error("<AdsConnector.Api.Initializator> [CreatConnector] Not Initialized");
            return null;
        }

        // GetConnector passes no row, so the first row of the kind is taken; a kind without a row
        // gets null.
        typeData ??= Parameters.ADS.Find(row => row.Type == type);
        if (typeData is null)
            return null;

        // Two rows of one kind thus share one connector, which has the first row's id.
        if (apiConnectors.TryGetValue(type, out var existing))
            return existing;

        var id = OperatingSystem.IsAndroid() ? typeData.AndroidID : typeData.IOSID;
        BaseAds? connector = type switch
        {
            AdsTypes.Banner => new BannerAds(id),
            AdsTypes.Interstitial => new InterstitialAds(id),
            AdsTypes.Rewarded => new RewardedAds(id),
            AdsTypes.InterstitialRewarded => new InterstitialRewardedAds(id),
            AdsTypes.Native => new NativeAds(id),
            _ => null,
        };
        if (connector is null)
        {
            Debugger.Error($"<AdsConnector.Api.Initializator> [CreatConnector] Can't find case for ads type: {type}");
            return null;
        }

        apiConnectors[type] = connector;
        Debugger.Log($"<AdsConnector.Api.Initializator> [CreatConnector] {type} Connector created");
        return connector;
    }

    internal static IAd? Create(AdKind kind, string id, int width = 0, int height = 0) =>
        AdsConnector.Main.Service?.Create(kind, id, width, height);
}
