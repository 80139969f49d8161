/*
 * Sets up a map's race on a holder that stays off until the room's type switches it on, and passes
 * the controller's events to the global bus, where the HUD and the local character listen for
 * them. AddTo also lists an action for each race state and returns that listener, so that a mode
 * can add its own reactions through On.
 */
using Gameplay;
using GlobalEventSystem;
using MultiplierSystem;
using Velk.Content.Multiplayer;
using static MultiplierSystem.RaceGameManager;

namespace Velk.Content.Race;

/// <summary>A map's race: its controller, switched on by the room's mode, and the bus keys that it raises.</summary>
internal static class RaceWiring
{
    private const float WaitingSeconds = 15f;
    private const float ReadySeconds = 4f;
    private const float CloseAfterSeconds = 20f;

    /// <returns>The listener on the scene's side, for a mode to add what its own floor does in each state.</returns>
    public static RaceStateListener AddTo(Scene map, GameplayManager flow, RaceRules rules)
    {
        var holder = RoomsWiring.AddSceneView(map, "Race").SceneObject;
        holder.Active = false;
        var race = holder.Add(new RaceGameManager
        {
            raceWaitingTime = WaitingSeconds,
            raceReadyTime = ReadySeconds,
            raceMinPlayers = 1,
            winCondition = rules.WinCondition,
            joinAsSpectatorIfStarted = true,
            autoConnectBackToGame = true,
            CloseRoomIfStarted = rules.ClosesWhenUnderWay,
            CloseRoomTime = CloseAfterSeconds,
        });
        race.onJoinToRace.Wire(static fresh => ges_Main.Call(RaceKeys.Joined, fresh));
        race.spectateModeEvent.Wire(static on => ges_Main.Call(RaceKeys.Spectate, on));
        race.onRestart.Wire(static afterFinish => ges_Main.Call(RaceKeys.ToStart, afterFinish));
        race.ifWin.Wire(static won => ges_Main.Call(RaceKeys.Won, won));
        race.onFinsihWithResult.Wire(static time => ges_Main.Call(RaceKeys.Result, time));

        var states = holder.Add(new RaceStateListener());
        // On looks entries up with First, which throws when a state is missing, so the list is
        // filled from the enum before the first lookup.
        foreach (var state in Enum.GetValues<RaceState>())
            states.states.Add(new RaceStateListener.StateAction { state = state });
        On(states, RaceState.Preparing).Wire(flow, static f => f.Reset());
        On(states, RaceState.Started).Wire(flow, static f => f.Reset());

        // The switch has an object of its own, outside the holder that it turns on and off.
        var regulator = map.Add("Race switch").Add<RoomTypeRegulator>();
        Switch(regulator, RoomType.race, holder, onlyOn: false);
        if (rules.AlsoOffline)
            Switch(regulator, RoomType.ofline, holder, onlyOn: true);
        return states;
    }

    /// <summary>The action of a state that the listener lists.</summary>
    public static SceneEvent On(RaceStateListener listener, RaceState state) => listener.states.First(entry => entry.state == state).action;

    /// <summary>
    /// Links one room type to the target. With onlyOn, a false from that entry is dropped: the race
    /// entry and the offline entry share one holder, and a false from the offline one must not turn
    /// off what the race entry has turned on.
    /// </summary>
    private static void Switch(RoomTypeRegulator regulator, RoomType mode, SceneObject target, bool onlyOn)
    {
        var container = new RoomTypeRegulator.RegulatorContainer { roomType = mode };
        if (onlyOn)
            container.onActivate.OnlyTrue().WireActive(target);
        else
            container.onActivate.WireActive(target);
        regulator.regulators.Add(container);
    }
}
