using Gameplay;
using MultiplierSystem;
using Velk.Content.Player;
using static MultiplierSystem.RaceGameManager;

namespace Velk.Content.Race;

/// <summary>
/// The race's side of the local character: it takes part once the race has reached it, waits at the start, watches the
/// others after its finish and goes back to the start for the next race.
/// </summary>
internal static class RacePlayer
{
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

        foreach (var state in Enum.GetValues<RaceState>())
            participant.states.Add(new RaceStateListener.StateAction { state = state });
        var preparing = RaceWiring.On(participant, RaceState.Preparing);
        preparing.Wire(respawn, static r => r.ReturnToStart());
        preparing.Wire(movement, static m => m.IsPaused = true);
        preparing.Wire(movement, static m => m.Reset());
        RaceWiring.On(participant, RaceState.Started).Wire(movement, static m => m.IsPaused = false);

        var toStart = listener.On(RaceKeys.ToStart).actionBool;
        toStart.Wire(respawn, static r => r.ReturnToStart());
        toStart.Wire(movement, static m => m.Reset());

        var spectate = listener.On(RaceKeys.Spectate).actionBool;
        spectate.Wire(spectator, static (s, on) => s.ActivateSpectator(on));
        spectate.OnlyTrue().Wire(spectator, static s => s.FindTarget());
        spectate.Wire(movement, static (m, on) => m.IsPaused = on);
        listener.On(RaceKeys.NextTarget).action.Wire(spectator, static s => s.FindTarget());
        listener.On(RaceKeys.SwapView).action.Wire(spectator, static s => s.SwapView());
    }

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
