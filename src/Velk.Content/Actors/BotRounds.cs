using GlobalEventSystem;
using UI.WorldSpace;
using UniversalMatch;
using Velk.Content.Characters;
using Velk.Content.Player;
using ZidEzuVa;

namespace Velk.Content.Actors;

/// <summary>A bot's part in a match: it acts while the match runs, falls when it is killed, and comes back at its respawn.</summary>
internal static class BotRounds
{
    /// <summary>A bot that comes back stands up again, and on the master at one of its team's points.</summary>
    public static void AddRespawn(SceneObject root, NavigationAgent agent)
    {
        var respawn = root.Add(new ZidEzuVa.RespawnManager { respawnEnabled = true, respawnTime = 5f });
        respawn.OnRespawnMaster.Wire(root, static r =>
        {
            r.Transform.LocalAngles = Vector3.Zero;
            BotBody.Sight(r).Active = true;
            r.Get<WorldCanvasElement>()?.Activated = true;
        });
        respawn.OnRespawnMaster.OnlyTrue().Wire(agent, static a => BotLife.MoveToTeamPoint(a));
    }

    /// <summary>The body falls, and stands up again at the respawn, on every client.</summary>
    public static void AddDeath(SceneObject root, Figure figure, CharacteristicManager characteristics)
    {
        var ragdoll = FigureRagdoll.AddTo(figure, PlayerWeapon.ExplosionKillKey);
        characteristics.onKilled.Wire(ragdoll, static r => FigureRagdoll.Fall(r));
        root.Require<ZidEzuVa.RespawnManager>().OnRespawnMaster.Wire(ragdoll, static r => FigureRagdoll.StandUp(r));
        characteristics.onKilled.Wire(root, static r =>
        {
            BotBody.Sight(r).Active = false;
            r.Get<WorldCanvasElement>()?.Activated = false;
        });
    }

    public static void AddMatchSwitch(SceneObject root, LinksController bot)
    {
        var match = root.Add<ges_Reactor>();
        match.On(UMManager.StartedKey).Wire(bot, static (b, _, _) => b.Activate(true));
        match.On(UMManager.MatchFinishedKey).Wire(bot, static (b, _, _) => b.Activate(false));
    }
}
