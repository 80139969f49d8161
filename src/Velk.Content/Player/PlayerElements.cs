using Gameplay;
using GlobalEventSystem;
using Velk.Content.Play;

namespace Velk.Content.Player;

/// <summary>What checkpoints, deadly zones, lifts, teleports and the pause menu do to the local player.</summary>
internal static class PlayerElements
{
    public static void AddTo(PlayerParts player)
    {
        var listener = player.Listener;
        var respawn = player.Root.Add(new RespawnManager { RespawTimer = 1f });
        listener.On(ElementKeys.Respawn).action.Wire(respawn, static (r, data) => r.SetRespawnPoint(data));
        listener.On(ElementKeys.Teleport).action.Wire(listener, static (l, data) => l.ChangeThisTransform(data));

        listener.On(PlayKeys.Pause).actionBool.Wire(player.Movement, static (m, isPaused) => m.IsPaused = isPaused);

        // A death may bring an ad in place of the automatic respawn; then the death panel's button brings the player back.
        var death = listener.On(ElementKeys.Deadly).actionBool;
        death.Wire(player.Movement, static m => m.Reset());
        death.Wire(static () => ges_Main.Call(PlayKeys.Died));
        death.Wire(respawn, static r => r.Died());
        respawn.afterDeath.condition.Wire(respawn, static (r, answer) => r.CheckAutoRespawn(answer));
        var backInPlay = respawn.afterDeath.action.OnlyTrue();
        backInPlay.Wire(respawn, static r => r.RespawnAtLastRespawn(true));
        backInPlay.Wire(static () => ges_Main.Call(PlayKeys.Respawned));

        var respawnRequest = listener.On(PlayKeys.Respawn).action;
        respawnRequest.Wire(player.Movement, static m => m.Reset());
        respawnRequest.Wire(respawn, static r => r.RespawnAtLastRespawn(false));
        respawnRequest.Wire(static () => ges_Main.Call(PlayKeys.Respawned));

        // A push is lost on the ground, so the player lets go of that first.
        var lift = listener.On(ElementKeys.Lift).action;
        lift.Wire(player.Movement, static m => m.LastMoovingSurface = null);
        lift.Wire(player.Movement, static m => m.OnFreefal());
        lift.Wire(player.Movement, static (m, data) => m.AddForce(data));
    }
}
