/*
 * Tests the parts of a level that react to players and events: lifts, event listeners and
 * invokers, spawn points and respawning. The event tests call Listen, which turns what a
 * GameplayEventListener receives into lines of text in heard, and then compare that list in order.
 * The spawn and respawn tests place points and read back which one is picked or where the
 * character ends up.
 */
using Gameplay;
using GlobalEventSystem;
using MapsSystem;

namespace Velk.Tests.Game.Maps;

public sealed class LevelElementTests : GameTest
{
    private readonly List<string> heard = [];

    /// <summary>
    /// Layer 8 sets the lift off and layer 9 leaves the list empty. For one event the vector action
    /// is heard before the general one, which gets two arguments.
    /// </summary>
    [Theory]
    [InlineData(8, "<0, 15, 0>", "2 arguments")]
    [InlineData(9)]
    public void ALiftAnswersToTheLocalPlayerAlone(int layer, params string[] expected)
    {
        Listen(ElementKeys.Lift);
        var lift = Scene.Add("Lift");
        lift.Add(new BoxCollider { IsTrigger = true });
        lift.Add(new GameplayElement.GameplayElement
        {
            ElementType = GameplayElement.GameplayElement.Type.Lift,
            TransmitData = { Vector = new Vector3(0f, 15f, 0f) },
        });
        Step();

        Scene.Add(new SceneObject("Character") { Layer = layer }).Add<CapsuleController>();
        Step(10);

        Assert.Equal(expected, heard);
    }

    /// <summary>
    /// A bare key raises the general action with no arguments and the bool action with True. A key
    /// with a bool raises the bool action alone, and an int reaches none of the three wired
    /// actions.
    /// </summary>
    [Theory]
    [InlineData("key", "0 arguments", "True")]
    [InlineData("key;bool;false", "False")]
    [InlineData("key;int;1")]
    public void ATextCommandRaisesItsKey(string command, params string[] expected)
    {
        Listen("key").Invoke(command);
        Assert.Equal(expected, heard);
    }

    [Fact]
    public void AListenerThatStartsLateStillGetsAForcedValueAndLeavesWhenDestroyed()
    {
        // The invoker is in place before any listener, so the value is sent when a listener for
        // the key registers. The one on "other" must stay silent.
        Place(new EventForceInvoker
        {
            eventKey = "key",
            invokeTypes = [EventForceInvoker.InvokeType.OnListenerRegistered],
            values = [new("False", EventForceInvoker.VType.Bool)],
        });
        Listen("other");
        Listen("key").Destroy();
        Step();
        // Sent after the listener is gone: a leftover registration would add "True" to the list.
        ges_Main.Call("key", true);

        Assert.Equal(["False"], heard);
    }

    [Fact]
    public void PointsOfAnEarlierMapAreNeverPicked()
    {
        Place(new SpawnPoint()).DestroyAfter(0.1f);
        var point = Place(new SpawnPoint { radius = 2f }, new Vector3(10f, 5f, 10f));
        StepSeconds(0.2f);

        // Repeated because one lucky pick would prove little. With a radius of 2 around (10, 5,
        // 10), X and Z stay between 10 and 12 and the height does not change.
        for (var i = 0; i < 20; i++)
        {
            Assert.Same(point, SpawnPoint.GetAvailableSpawnPoint("default", local: false));
            Assert.True(point.GetPointInRadius() is { X: >= 10f and <= 12f, Y: 5f, Z: >= 10f and <= 12f });
        }

        Assert.Null(SpawnPoint.GetAvailableSpawnPoint("swat", local: false));
    }

    [Fact]
    public void ARespawnGoesToTheLastCheckpointThatHasAPoint()
    {
        var checkpoint = Place(new SpawnPoint(), new Vector3(4f, 0f, 0f));
        var character = Place(new RespawnManager { RespawTimer = 3f });

        character.SetRespawnPoint([checkpoint.Transform]);
        // With waitForEndOfFrame the move is put off, so the position is still zero here and
        // changes during the next Step.
        character.RespawnAtLastRespawn(waitForEndOfFrame: true);
        Assert.Equal(Vector3.Zero, character.Transform.Position);
        Step();
        Assert.Equal(checkpoint.Transform.Position, character.Transform.Position);

        character.Transform.Position = Vector3.One;
        // A transform without a SpawnPoint gives nowhere to go: the character stays at (1, 1, 1)
        // and is not sent to the earlier checkpoint either.
        character.SetRespawnPoint([Scene.Add("Bare").Transform]);
        character.RespawnAtLastRespawn(waitForEndOfFrame: false);
        Assert.Equal(Vector3.One, character.Transform.Position);
    }

    private GameplayEventListener Listen(string key)
    {
        var listener = new GameplayEventListener();
        // The record is wired before the listener enters the scene, so a value forced at
        // registration finds its actions ready. The Step then lets it register.
        var record = listener.On(key);
        record.action.Wire(arguments => heard.Add($"{arguments.Length} arguments"));
        record.actionBool.Wire(value => heard.Add($"{value}"));
        record.actionVector.Wire(vector => heard.Add($"{vector}"));
        Place(listener);
        Step();
        return listener;
    }
}
