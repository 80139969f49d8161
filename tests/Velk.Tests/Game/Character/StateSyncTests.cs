/*
 * Checks what a states controller sends to other clients and what it accepts from them. The
 * constructor spawns a synchronized object in an offline room; the tests then write its stream,
 * feed it broken streams, or run a remote call on its view. A stream holds a count with name and
 * value pairs for the parameters, then the same for the custom parameters.
 */
using Gameplay;
using MultiplierSystem;
using Velk.Rooms;
using Velk.Rooms.Protocol;
using static Gameplay.StatesController;

namespace Velk.Tests.Game.Character;

public sealed class StateSyncTests : GameTest
{
    private const string Template = "Test/Synced";

    private readonly StatesController owned;

    public StateSyncTests()
    {
        Assets.RegisterTemplate(Template, Build);
        OfflineRoom.Enter();
        owned = MultiplierMainManager.MPInstantiate(Template, Vector3.Zero, Quaternion.Identity, 0, false)!
            .Require<StatesController>();
    }

    [Fact]
    public void AChangedValueStaysInTheStreamUntilItHasBeenSentOnce()
    {
        owned.UpdateParameter("speed", 2f);
        owned.Transform.Position = new Vector3(7f, 0f, 0f);
        // Several steps pass before the first write, so the changed position must wait for the
        // stream and not expire.
        Step(5);

        Assert.Equal([1, "speed", 2f, 1, "Root_PositionX", 7f], Written());
        Step();
        // The plain parameter is written again, while the placement, already sent, leaves a count
        // of zero.
        Assert.Equal([1, "speed", 2f, 0], Written());
    }

    /// <summary>
    /// The rows are a missing value, a NaN, a name that is not a string, a count far beyond the
    /// items and a negative count.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "a", 1f, "b")]
    [InlineData(0, 2, "a", 1f, "b", float.NaN)]
    [InlineData(0, 2, "a", 1f, 5, 1f)]
    [InlineData(0, int.MaxValue, "a", 1f)]
    [InlineData(-1, 1, "a", 1f)]
    public void AMalformedStreamChangesNothing(params object[] items)
    {
        var stream = new StateReader(new ValueList(items), RoomsNetwork.Client.LocalPlayer, 0);

        Assert.Throws<InvalidDataException>(() => owned.ReadStream(stream));
        // The pair for "a" is valid in itself, so the stream has to be checked to its end before a
        // value is applied.
        Assert.False(owned.TryGetFloatValue("a", out _));
    }

    [Theory]
    [InlineData(true, "run")]
    [InlineData(false, "")]
    public void OnlyTheControllersMessagesCount(bool fromController, string expected)
    {
        var call = new RpcCall(0, "RPC_SyncState", ValueList.Of([StateType.Mooving, "run"]));
        // The sender is the master in both rows, which shows that being master is not enough.
        owned.SceneObject.Require<NetworkView>().Rpcs.Run(call, isMaster: true, isController: fromController);
        Assert.Equal(expected, owned.GetState(StateType.Mooving));
    }

    private static SceneObject Build()
    {
        var root = new SceneObject("Synced");
        var place = CustomParameterInfo.Placement("Root", root.Transform, synchronize: true, TransformElement.PositionX);
        var states = root.Add(
            new StatesController { baseController = true, enableCustomParameters = true, customParameterInfos = [place] });
        root.Add(new NetworkView { observed = [states] });
        return root;
    }

    /// <summary>
    /// Writing has an effect: it marks changes as sent, so a second call can give less than the
    /// first.
    /// </summary>
    private IReadOnlyList<object?> Written()
    {
        var stream = new StateWriter();
        owned.WriteStream(stream);
        return stream.ToList().Items;
    }
}
