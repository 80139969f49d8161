using GlobalEventSystem;
using MMOItems;
using MultiplierSystem;
using UniversalMatch;
using Velk.Content.Multiplayer;
using Velk.Content.Play;

namespace Velk.Content.Match;

/// <summary>
/// What makes an arena hold a team deathmatch: the match itself, carried by the arena's relay, the service of its thrown
/// items, the counters of its rewards, and its screens.
/// </summary>
public static class MatchWiring
{
    /// <param name="relay">
    /// The arena's relay of realtime data. The match is added to its listeners, after those that are there, so that the
    /// relay starts first and a newcomer has the match before the match's own packages.
    /// </param>
    public static UMManager AddTo(Scene arena, RealtimeSyncManager? relay = null)
    {
        var holder = arena.Add("Match");
        var manager = holder.Add<UMManager>();
        if (relay is null)
            RoomsWiring.AddRelay(arena, "Match relay", holder);
        else
            relay.listeners.Add(holder);

        holder.Add<UMPlaySwitch>();

        // The match's grenades are thrown through it. Its service starts once for the whole game, so the main scene's copy,
        // which serves the other maps, does no harm here.
        holder.Add<immo_Controller>();
        holder.Add<LifeEvents>().Started.Wire(static () => ges_Main.Call(PlayKeys.MatchEntered, true));
        var reactor = holder.Add<ges_Reactor>();

        // Each state is also announced under a key of its own. The screens act on the start; the other keys are heard here,
        // so that the log warns only of keys that nobody expects.
        foreach (var state in Enum.GetValues<MatchState>())
            reactor.On(UMManager.StateChangedToKey + state);

        // Only the master clears the counters; it sends the cleared list with the start.
        reactor.On(UMManager.StartedKey).Wire(manager, static (m, _, _) =>
        {
            if (MultiplierMainManager.IsMaster)
                m.ResetMatchData();
        });

        var end = MatchRewards.AddTo(holder, reactor);
        MatchHud.AddTo(arena, reactor, end);
        return manager;
    }
}
