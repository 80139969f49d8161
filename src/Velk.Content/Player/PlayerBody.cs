using RagdollSystem;
using Velk.Content.Characters;
using ZidEzuVa;

namespace Velk.Content.Player;

/// <summary>
/// The player's body: it flinches where shots strike it, falls on every screen when the character is killed, is thrown by
/// a blast that kills, and stands up again when the character is initialized anew at its respawn. A fall on a map
/// respawns at once, with no body to drop.
/// </summary>
internal static class PlayerBody
{
    /// <summary>After the character framework, whose death and respawn it follows.</summary>
    public static rd_Entity AddTo(PlayerParts player)
    {
        var ragdoll = FigureRagdoll.AddTo(player.Figure, PlayerWeapon.ExplosionKillKey);
        player.Root.Require<UniversalChararateristicManager>().onKilled.Wire(ragdoll, static r => FigureRagdoll.Fall(r));
        player.Root.Require<ZARMarker>().onInitiailze.Wire(ragdoll, static r => FigureRagdoll.StandUp(r));
        return ragdoll;
    }
}
