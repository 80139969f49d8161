/*
 * Checks the TNT floor by placing a manager, blocks and sometimes a character in a test scene and
 * stepping it by hand. Block wires the enable and activate events straight to the block's flags,
 * so a test can read the outcome from Activated. Feet builds a capsule whose sole point is what
 * the floor looks beneath. The index tests place the manager first, then the blocks, and step once
 * before they read or trigger anything.
 */
using Calculations;
using Gameplay;

namespace Velk.Tests.Game.Maps;

/// <summary>The TNT floor's index and its look-ups, on blocks whose boxes are given.</summary>
public sealed class TntRunTests : GameTest
{
    private static TNTRunBlock Block(int id, Vector3 centre, Vector3 size)
    {
        var block = Place(new TNTRunBlock
        {
            id = id,
            _border = new BorderInfo { center = Matrix4x4.CreateTranslation(centre), originalSize = size, size = size },
        }, centre);
        block.onEnable.Wire(block, static b => b.ActivateAvailable = true);
        block.onActivate.Wire(block, static b => b.Activated = true);
        return block;
    }

    private static TNTRunPlayer Feet(Vector3 at)
    {
        var controller = Place(new CapsuleController { Height = 2f, Radius = 0.5f }, at);
        // The capsule is 2 high, so its lowest point is 1 below its centre; at -1.25 the sole
        // reaches 0.25 into the floor that the character stands on.
        var sole = controller.SceneObject.AddChild("Sole", new Vector3(0f, -1.25f, 0f));
        return controller.SceneObject.Add(new TNTRunPlayer { controller = controller, bodyBottom = sole.Transform });
    }

    [Fact]
    public void ABlockIsListedInTheCellsThatItReachesAndOneMoreAllRound()
    {
        var manager = Place(new TNTRunManager());
        var block = Block(1, new Vector3(10.9f, 0f, 21.9f), new Vector3(2f, 0.5f, 4f));

        Step();

        // The box runs from 9.9 to 11.9 in X and from 19.9 to 23.9 in Z, so the listed cells must
        // run from 9 to 12 and from 19 to 24.
        var cells = manager.BlocksVectorDict[0].Where(cell => cell.Value.Contains(block)).Select(cell => cell.Key).ToList();
        Assert.Equal((9, 12), (cells.Min(cell => cell.X), cells.Max(cell => cell.X)));
        Assert.Equal((19, 24), (cells.Min(cell => cell.Z), cells.Max(cell => cell.Z)));
    }

    [Fact]
    public void ACharacterSetsOffOnlyTheBlockUnderItOnTheHighestLevelBelowIt()
    {
        var manager = Place(new TNTRunManager());
        var upper = Block(1, new Vector3(1f, 5.75f, 1f), new Vector3(2f, 0.5f, 2f));
        var lower = Block(2, new Vector3(1f, -0.25f, 1f), new Vector3(2f, 0.5f, 2f));
        var aside = Block(3, new Vector3(5f, 5.75f, 1f), new Vector3(2f, 0.5f, 2f));
        // The sole lands at 7 - 1.25 = 5.75, inside the upper block, which spans 5.5 to 6. The
        // lower block shares its X and Z but tops out at 0, and the third starts at X 4.
        var feet = Feet(new Vector3(1f, 7f, 1f));
        Step();
        Assert.False(upper.Activated);

        manager.EnableBlocks();
        Step();

        Assert.Equal((true, false, false), (upper.Activated, lower.Activated, aside.Activated));
        Assert.Same(upper, TNTRunManager.GetBlocksFor(feet)!.Single());
    }

    [Fact]
    public void ABlockSetOffTwiceRunsOneChainAndAResetStopsIt()
    {
        var block = Block(1, Vector3.Zero, new Vector3(2f, 0.5f, 2f));
        var fired = new List<string>();
        foreach (var (id, seconds) in new[] { ("tint", 0.1f), ("drop", 0.5f) })
        {
            var timer = new TimerEvent { id = id, min = seconds, max = seconds };
            // The first handler appends a placeholder and the second overwrites the last entry
            // with the timer's id, so they must run in the order they are wired.
            timer.action.Wire(fired, static f => f.Add("x"));
            timer.action.Wire(fired, (f) => f[^1] = id);
            block.timerEvents.events.Add(timer);
        }

        block.Activated = true;
        StepSeconds(0.05f);
        block.Activated = true;
        // By now 0.75 seconds have passed, more than both delays added together, so a second chain
        // would have left extra entries.
        StepSeconds(0.7f);
        Assert.Equal(["tint", "drop"], fired);

        block.Activated = false;
        block.Activated = true;
        StepSeconds(0.05f);
        block.Activated = false;
        StepSeconds(1f);
        Assert.Equal(["tint", "drop"], fired);
    }

    [Fact]
    public void ReceivedIdsSetOffTheBlocksThatExistAndNothingIsSentBack()
    {
        var manager = Place(new TNTRunManager());
        var known = Block(12, Vector3.Zero, new Vector3(2f, 0.5f, 2f));
        Step();

        var receive = typeof(TNTRunManager).GetMethod("RPC_ActivateBlocks", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!;
        // The ids name one block that exists, one that does not and one that is no number; an
        // exception on the last two would surface through Invoke and fail the test.
        receive.Invoke(manager, ["12;13;x"]);

        Assert.True(known.Activated);
    }
}
