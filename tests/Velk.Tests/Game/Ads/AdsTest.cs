using AdsConnector;
using AdsConnector.Scriptables;
using Velk.Platform;
using Velk.Tests.Platform;

namespace Velk.Tests.Game.Ads;

/// <summary>A fresh game whose ads come from the local service, onto a screen that the test watches.</summary>
public abstract class AdsTest : GameTest
{
    private protected readonly AdsScreen screen = new();
    private protected readonly LocalAdsService service;

    protected AdsTest()
    {
        service = new LocalAdsService(screen, AdsScreen.Cards);
        Main.Service = service;
    }

    /// <summary>Gives the connector a row for each kind of ad.</summary>
    protected static void UseEveryKind() => UseAsset(Parameters.AssetPath, new Parameters
    {
        ads = [.. Enum.GetValues<AdsTypes>().Select(kind => new Parameters.AdsEntityClass { Type = kind, IOSID = kind.ToString() })],
    });
}
