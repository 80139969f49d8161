using RagdollSystem;
using Velk.Content.Characters;

namespace Velk.Content.Player;

/// <summary>
/// The player's body: it flinches where shots strike it, and a blast that kills throws it. A match's death drops it with
/// <see cref="rd_Entity.StartRagdoll()"/> and its respawn stands it up with <see cref="rd_Entity.RestoreRagdoll"/>, on
/// every screen; a fall on a map respawns at once, with no body to drop.
/// </summary>
internal static class PlayerBody
{
    public static rd_Entity AddTo(PlayerParts player) => FigureRagdoll.AddTo(player.Figure, PlayerWeapon.ExplosionKillKey);
}
