using Gameplay;
using MultiplierSystem;
using Velk.Content.Player;
using static CharacterModule.CharacterManager;
using static MultiplierSystem.RaceGameManager;

namespace Velk.Content.Race;

/// <summary>
/// The race's side of the local character: it takes part once the race has reached it, waits at the start, watches the
/// others after its finish and goes back to the start for the next race.
/// </summary>
internal static class RacePlayer
{
    private const float FeetDepthMetres = 0.25f;

    public static void AddTo(PlayerParts player)
    {
        var participant = player.Root.Add(new RaceParticipant());
        participant.Enabled = false;
        var respawn = player.Root.Require<RespawnManager>();
        var spectator = player.Root.Require<SpectatorController>();
        var movement = player.Movement;

        // The race can reach this player before its character exists, or after.
        player.IfLocal.OnlyTrue().Wire(participant, TakePart);
        var listener = player.Listener;
        listener.On(RaceKeys.Joined).actionBool.Wire(participant, TakePart);
        listener.On(ElementKeys.Finish).action.Wire(participant, static p => p.Finished());
        listener.On(RaceKeys.Out).action.Wire(participant, static p => p.Finished());

        foreach (var state in Enum.GetValues<RaceState>())
            participant.states.Add(new RaceStateListener.StateAction { state = state });
        var preparing = RaceWiring.On(participant, RaceState.Preparing);
        preparing.Wire(respawn, static r => r.ReturnToStart(StartNumber()));
        preparing.Wire(movement, static m => m.Hold(Holds.RaceStart, true));
        preparing.Wire(movement, static m => m.Reset());

        // A race that falls back to waiting from "Get ready" lets go too.
        foreach (var free in (RaceState[])[RaceState.Started, RaceState.Waiting, RaceState.WaitingMinPlayers])
            RaceWiring.On(participant, free).Wire(movement, static m => m.Hold(Holds.RaceStart, false));

        var floor = AddFloorFeet(player);
        preparing.Wire(floor, static f => f.Refresh());
        participant.restartRaceAction.Wire(floor, static f => f.Refresh());

        var toStart = listener.On(RaceKeys.ToStart).actionBool;
        toStart.Wire(respawn, static r => r.ReturnToStart(StartNumber()));
        toStart.Wire(movement, static m => m.Reset());

        var spectate = listener.On(RaceKeys.Spectate).actionBool;
        spectate.Wire(spectator, static (s, on) => s.ActivateSpectator(on));
        spectate.OnlyTrue().Wire(spectator, static s => s.FindTarget());
        spectate.Wire(movement, static (m, on) => m.Hold(Holds.Watching, on));
        spectate.Wire(floor, static (f, on) => f.Enabled = !on);
        spectate.OnlyFalse().Wire(floor, static f => f.Refresh());
        listener.On(RaceKeys.NextTarget).action.Wire(spectator, static s => s.FindTarget());
        listener.On(RaceKeys.SwapView).action.Wire(spectator, static s => s.SwapView());
    }

    /// <summary>What finds the TNT blocks under the local player's feet: an object a quarter metre below the soles.</summary>
    private static TNTRunPlayer AddFloorFeet(PlayerParts player)
    {
        var feet = player.Root.AddChild("Floor feet", new Vector3(0f, -PlayerParts.Height / 2f - FeetDepthMetres, 0f));
        return player.AddIfLocal(new TNTRunPlayer { bodyBottom = feet.Transform, controller = player.Capsule });
    }

    /// <summary>
    /// The local player's number among the race's players, by their numbers in the room: every device has the same list,
    /// so each player takes a place of the start of its own.
    /// </summary>
    private static int StartNumber() => Info is { } race
        ? Math.Max(0, race.participants.OrderBy(static p => p.isBot).ThenBy(static p => p.id).ToList().FindIndex(static p => p.IsLocal))
        : 0;

    /// <summary>Switches the participant on with a race, and has a player who came while it ran watch until the next.</summary>
    private static void TakePart(RaceParticipant participant)
    {
        if (Info is null || Instance is not { } race)
            return;

        participant.Enabled = true;
        if (LocalParticipant is { spectator: true } && !race.spectatorModeEnabled)
            race.SpectatorModeEnable(true);
    }
}
