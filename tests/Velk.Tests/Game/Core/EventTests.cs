/*
 * Covers the event bus and the components that pass its events on or filter, delay, save and
 * format values. Each test wires a listener that adds what it hears to a list, triggers the source
 * by a call, a setter or a data push, and compares the list in order. Delays run on game time, so
 * nothing delayed arrives until the test steps. Some receivers are given a step after being
 * placed, before data is pushed to them.
 */
using CommonClasses.Events;
using DataManagingSystem;
using GlobalEventSystem;
using Helpers;

namespace Velk.Tests.Game.Core;

public sealed class EventTests : GameTest
{
    [Fact]
    public void TheBusWarnsOnlyOfKeysThatNobodyEverHeard()
    {
        var calls = 0;
        void Count(object[] arguments, string key) => calls++;

        ges_Main.Call("key");
        ges_Main.AddListener("key", Count);
        ges_Main.AddListener("key", Count);
        ges_Main.Call("key");
        ges_Main.RemoveListener("key", Count);
        ges_Main.Call("key");

        // The listener was added twice, so the one call in between counts 2. A single removal
        // takes both away, and the last call adds nothing.
        Assert.Equal(2, calls);
        // Only the call made before any listener was added warns. After the removal nobody listens
        // either, but the key is known by then.
        Assert.Single(
            LogLines, line => line.StartsWith("[WARNING] <ges_Main> [Call] Event with key key not contains\n \nStackFrames:"));
    }

    [Fact]
    public void ADelayedReactionKeepsItsArgumentsAndEndsWithItsReactor()
    {
        List<object> heard = [];
        var reactor = new ges_Reactor();
        reactor.On("key", delay: 0.5f).Wire((arguments, _) => heard.Add(arguments[0]));
        Place(reactor);

        // Two calls share one reactor within its delay. Each must keep its own argument, and the
        // second must not replace the first.
        ges_Main.Call("key", 1);
        ges_Main.Call("key", 2);
        StepSeconds(0.4f);
        Assert.Empty(heard);
        StepSeconds(0.2f);
        // Both reactions have fired by now, at 0.6 s. Once the reactor is destroyed, the call with
        // 3 must not be heard, however long the test steps.
        reactor.SceneObject.Destroy();
        Step();
        ges_Main.Call("key", 3);
        StepSeconds(1f);

        Assert.Equal([1, 2], heard);
    }

    /// <summary>
    /// The filter looks at the value as it came in, and the inversion follows. With onlyTrue and
    /// inversed, true passes and arrives as False; inverting first would give True. When both
    /// filters are set, onlyTrue wins, as the last row shows.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, "True False")]
    [InlineData(false, false, true, "False True")]
    [InlineData(true, false, true, "False")]
    [InlineData(false, true, true, "True")]
    [InlineData(true, true, false, "True")]
    public void AnEntryFiltersAndInverts(bool onlyTrue, bool onlyFalse, bool inversed, string expected)
    {
        List<bool> passed = [];
        var entry = new BoolEventContainer { onlyTrue = onlyTrue, onlyFalse = onlyFalse, inversed = inversed, delay = 0.5f };
        entry.Wire(passed.Add);

        entry.Invoke(true);
        entry.Invoke(false);
        Assert.Empty(passed);
        StepSeconds(0.5f);

        Assert.Equal(expected, string.Join(' ', passed));
    }

    [Fact]
    public void ACopyOfAGroupReachesItsOwnParts()
    {
        var hub = Place(new SceneEventsUpgraded());
        var lamp = hub.SceneObject.AddChild("Lamp");
        // The wiring refers to the original's lamp. The copy must switch its own child instead, so
        // its lamp goes off while the original's stays on.
        hub.boolEvent.Inversed().WireActive(lamp);

        var copy = hub.SceneObject.Instantiate();
        copy.Require<SceneEventsUpgraded>().InvokeBoolean(true);

        Assert.Equal((true, false), (lamp.Active, copy.Children[0].Active));
    }

    [Fact]
    public void ASavedBoolIsReplayedInTheNextRun()
    {
        Place(new SceneEventsUpgraded { isSavedData = true, savedKey = "seen" }).InvokeBoolean(true);
        Restart();
        List<bool> loaded = [];
        // The saved key links the two runs: the new instance has the same one and replays the
        // value through loadDataEvent.
        Place(new SceneEventsUpgraded { isSavedData = true, savedKey = "seen" }).loadDataEvent.Wire(loaded.Add);
        Step();

        Assert.Equal([true], loaded);
    }

    [Fact]
    public void SettingAFlagFiresEvenWhenItIsUnchanged()
    {
        List<bool> heard = [];
        var controller = Place(new StatesBasedActionController { outdatedVersion = { updateType = UpdateType.onChange } });
        controller.outdatedVersion.action.Wire(heard.Add);

        StatesBasedActionController.OutdatedVersion = false;
        StatesBasedActionController.IsNewUser = true;

        // The single entry comes from OutdatedVersion; setting a different flag does not run this
        // action.
        Assert.Equal([false], heard);
    }

    [Fact]
    public void ACooldownCountsPushesAndOnlyChangesDropsRepeats()
    {
        List<float> thinned = [], changes = [];
        Place(new DCREvents { id = "thinned" }).floatEvent.Wire(thinned.Add);
        Place(new DCREvents { id = "changes", updateOnlyChanges = true }).floatEvent.Wire(changes.Add);
        Step();

        // No step is taken between the pushes, so the cooldown is counted in pushes: 0.49 s at 60
        // a second is 29.4, which lets pushes 0, 30 and 60 through.
        for (var push = 0; push < 70; push++)
            DataManager.UpdateData("thinned", push, updateCooldown: 0.49f);
        // The opening 0 and the second 2 are dropped as unchanged. The 7 is boxed as an int, so it
        // never reaches the float event, which leaves 2 and 3.
        foreach (var value in (object[])[0f, 2f, 2f, 7, 3f])
            DataManager.UpdateData("changes", [value]);

        Assert.Equal([0f, 30f, 60f], thinned);
        Assert.Equal([2f, 3f], changes);
    }

    [Fact]
    public void ATextFieldFormatsValuesAndReportsTheEndOfABurst()
    {
        List<bool> updates = [];
        var receiver = Place(new DCRTextField { id = "speed", format = "{0:F1}", field = new Label() });
        receiver.onDataUpdate.Wire(updates.Add);
        Step();

        DataManager.UpdateData("speed", 3.14159f);
        StepSeconds(0.3f);

        Assert.Equal("3.1", receiver.field.Text);
        // True comes with the data and false once no more has followed for a while, which happens
        // within the 0.3 s stepped.
        Assert.Equal([true, false], updates);
    }
}
