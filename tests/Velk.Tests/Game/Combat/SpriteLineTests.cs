/*
 * Raises one bus event by hand and follows the line that listens for it. The constructor sets up a
 * character with a storage for that event, a target 20 units away and a listener that collects
 * stop events, then takes a step. A line that is present reacts to the event directly, while one
 * added later picks it up from the storage, so the order of AddLine and the call decides which
 * path a test covers.
 */
using GlobalEventSystem;
using ShootingSystem.Behaviors;

namespace Velk.Tests.Game.Combat;

/// <summary>A line that flies from its character to a target named by a bus event, and its store of late events.</summary>
public sealed class SpriteLineTests : GameTest
{
    private const string Key = "SpriteLine.Event.Target";

    private readonly SceneObject character;
    private readonly Transform target;
    private readonly List<object[]> stops = [];

    public SpriteLineTests()
    {
        character = new SceneObject("Character");
        character.Add(new ss_SpriteLineStorage { Events = [new() { name = Key, sourceElement = 0 }] });
        Scene.Add(character);
        target = Place(new BoxCollider(), new Vector3(0f, 0f, 20f)).Transform;
        ges_Main.AddListener(ss_SpriteLine.StopCastKey, (data, _) => stops.Add(data));
        Step();
    }

    [Fact]
    public void ALineStartsOnlyForItsOwnCharacterAndPullsBackAfterItsTime()
    {
        var line = AddLine();
        // The first argument names the source. Here it is the target and not the line's own
        // character, so the line must stay waiting.
        ges_Main.Call(Key, target, target);
        Assert.Equal(ss_SpriteLine.States.Waiting, line.CurrentState);

        ges_Main.Call(Key, character.Transform, target);
        Assert.Equal(ss_SpriteLine.States.Forward, line.CurrentState);
        Step();
        Assert.True(line.Size.X > 60f);

        // Together with the step before it, this passes the StickTime of 0.5 s.
        StepSeconds(0.6f);
        Assert.NotEqual(ss_SpriteLine.States.Forward, line.CurrentState);
        Assert.Empty(stops);
    }

    [Fact]
    public void ALineEnabledLateStartsFromTheStoredEventOnce()
    {
        ges_Main.Call(Key, character.Transform, target);

        // The event was raised before the line existed, and no step is taken here, so the start
        // must happen while the line is being added.
        var line = AddLine();
        Assert.Equal(ss_SpriteLine.States.Forward, line.CurrentState);
        // The stored arguments are cleared once they are used, so another line enabled later would
        // not replay the same event.
        Assert.All(ss_SpriteLineStorage.GetStorage(character.Transform)!.GetLastEvents().Values, stored => Assert.Null(stored.o));
    }

    private ss_SpriteLine AddLine()
    {
        var node = character.AddChild("Line");
        var sprite = node.AddChild("Sprite").Add(new SpriteRenderer { Size = new Vector2(0f, 0.2f) });
        var line = new ss_SpriteLine
        {
            Lines = [sprite],
            StickTime = 0.5f,
            Events = [new() { name = Key, data = [new() { i = 0 }, new() { i = 1, ParamType = ss_SpriteLine.ParameterTypes.Target }] }],
        };
        line.Events[0].Actions.Wire(line, static (l, data, key) => l.LineToTarget(data, key));
        // The line is added last, when its sprite, event and action are all in place, because
        // adding it can replay a stored event at once.
        node.Add(line);
        return line;
    }
}
