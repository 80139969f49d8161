/*
 * Checks how a backend answer replaces the values of a local asset. Load runs a
 * ServerStorageLoader until its finish event fires; Cost then offers a local Prices of 1 and reads
 * the storage that won. Loading has to come before the first Cost, since an asset already in use
 * keeps its values.
 */
using DataBaseSystem;
using Velk.Game;
using static HttpNetworking.hnet_Parameters;

namespace Velk.Tests.Game.Core;

public sealed class ServerDataTests : BackendTest
{
    /// <summary>
    /// The two Prices lines carry halves of one JSON object, which join to {"cost":7}. The leading
    /// mark, the Other entry and the tail after the last ~ must not disturb that.
    /// </summary>
    private const string Override = "\uFEFFOther:x~{}\nPrices:x~{\"cost\"\nPrices:y~:7}~rest";

    /// <summary>
    /// Unreadable JSON still finishes well and leaves the local 1; only a missing answer reports
    /// failure.
    /// </summary>
    [Theory]
    [InlineData(Override, true, 7)]
    [InlineData("\uFEFFPrices:x~{broken", true, 1)]
    [InlineData(null, false, 1)]
    public void TheBackendOverridesAnAssetWhenItsAnswerCanBeRead(string? reply, bool finishesWell, int cost)
    {
        Reply(RequestTypes.GetScriptables, reply);

        Assert.Equal(finishesWell, Load(connectionReached: true));
        Assert.Equal(cost, Cost());
    }

    [Fact]
    public void AnOverrideIsRememberedForStartsWithoutTheBackend()
    {
        Reply(RequestTypes.GetScriptables, Override);
        Load(connectionReached: true);
        Restart();
        Load(connectionReached: false);

        Assert.Equal(7, Cost());
    }

    [Fact]
    public void AnOverrideComesTooLateForAnAssetInUse()
    {
        Assert.Equal(1, Cost());
        DBExtensions.TryRegisterStorageData("""{"cost":7}""", typeof(Prices));
        Assert.Equal(1, Cost());
    }

    private static bool Load(bool connectionReached)
    {
        bool? outcome = null;
        var loader = Place(new ServerStorageLoader { storagesToLoad = [typeof(Prices)] });
        loader.onLoadFinised.Wire(value => outcome = value);
        loader.StartLoading(connectionReached);
        StepUntil(() => outcome is not null);
        return outcome!.Value;
    }

    private static int Cost()
    {
        UseAsset("Prices", new Prices { cost = 1 });
        return SortedScriptable.RequireStorage<Prices>("Prices").cost;
    }

    private sealed class Prices : SortedScriptable
    {
        public int cost;

        public override object CompareLocalAndRemoteData(object remote) => remote;
    }
}
