/*
 * Checks when a client gives up on a silent master and takes over the role. Both tests set the
 * checker's wait to zero and call MasterOnline to start from a known point, then watch MasterTimer
 * while game time runs.
 */
using MultiplierSystem;
using Velk.Rooms;
using Velk.Rooms.Protocol;

namespace Velk.Tests.Game.Multiplayer;

public sealed class WatchdogTests : RoomTest
{
    [Fact]
    public void AnyMessageKeepsTheMasterAndSilenceCostsItTheRole()
    {
        var master = Relay.Host();
        EnterRoom();
        var roles = new List<bool>();
        var regulator = new LocalRemoteRegulator();
        regulator.ifMaster.Wire(roles.Add);
        Place(regulator);
        var heartbeats = 0;
        master.EventReceived += (raw, _) => heartbeats += raw.Code == 10 ? 1 : 0;
        MultiplierMainManager._MasterCheckerWait = 0;
        MultiplierMainManager.MasterOnline();
        Until(() => MultiplierMainManager.MasterTimer > 1);

        // An empty batch is enough: any message restarts the silence, so the wait below is
        // measured from here.
        master.Relay(new StreamBatch(master.Time, []), Receivers.Others);
        var lastWord = GameTime.Now;

        Until(() => heartbeats > 0);
        Assert.True(GameTime.Now - lastWord > 3 + 1.5);
        // The client is told once that it is not master and once, after the silence, that it is.
        Assert.Equal([false, true], roles);
    }

    [Fact]
    public void ASlowClientWatchesTheMasterOnlyInARoomOfTwo()
    {
        Relay.Host();
        EnterRoom();
        var third = Relay.Join();
        Settle(third);
        Display.HasWindow = true;
        // A single frame of ten seconds makes this client count as slow.
        Display.CountFrame(seconds: 10);
        MultiplierMainManager._MasterCheckerWait = 0;
        MultiplierMainManager.MasterOnline();

        Step(10);
        // With a third player in the room the slow client leaves the watching alone; once that
        // player has gone, the timer must run.
        Assert.Equal(0, MultiplierMainManager.MasterTimer);

        third.LeaveRoom();
        Until(() => MultiplierMainManager.MasterTimer > 0);
    }
}
