/*
 * Turns the death notice that UMDataAnalyzer raises into events and counters. Each client in the
 * room that hears it looks up killer and victim, tells the local player who killed them, and
 * announces the kill when both are known. Only the master goes on to change counters and raise the
 * kill reaction, so one death isn't counted once per client.
 */
using CustomDebugger;
using GlobalEventSystem;
using MultiplierSystem;
using UniversalMatch.Optional;

namespace UniversalMatch;

// Deaths become counts: every client tells what happened, and the master keeps the score.
public sealed partial class UMManager
{
    /// <summary>
    /// The pattern must match the order and exact types of the array built in UMDataAnalyzer.Died;
    /// a change on one side alone makes deaths go unheard without an error.
    /// </summary>
    private void OnParticipantKilled(object[] arguments, string key)
    {
        // A death is heard from the main-thread queue, so one of the last frame may come after the room is left, when that
        // match is over for this client.
        if (!MultiplierMainManager.IsInRoom
            || arguments is not [int killerId, int victimId, bool headshot, float damage, int skill, bool killerIsBot, bool victimIsBot,
                UMDataAnalyzer.DamageSource[] assists, ..]
            || MatchController is not { MatchData: { } data } match)
        {
            return;
        }

        // Ids are looked up together with the bot flag, because a bot and a player may share a
        // number.
        var killer = data.Find(killerId, killerIsBot);
        var victim = data.Find(victimId, victimIsBot);
        var isMaster = MultiplierMainManager.IsMaster;
        if (!victimIsBot && victimId == MultiplierMainManager.LocalUser.id && killer is not null)
            ges_Main.Call(KilledByKey, killer.name);

        // A kill within a team, or of oneself, costs the victim a death but brings no kill, assist
        // or score.
        if (killer is not null && victim is not null && killer.team == victim.team)
        {
            if (isMaster)
            {
                match.UpdateParticipantCharacteristic(victim.id, victim.isBot, UMParticipant.Death, 1);
                ges_Main.Call(KillReactionKey, assists, killerId, killerIsBot);
            }

            RaiseCalculatedKill(killer, victim, headshot, damage, skill);
            return;
        }

        if (killer is null)
            Debugger.Log("<UMManager> [OnParticipantKilled] sourceParticipant is null");
        if (victim is null)
            Debugger.Log("<UMManager> [OnParticipantKilled] targetParticipant is null");
        if (killer is not null && victim is not null)
            RaiseCalculatedKill(killer, victim, headshot, damage, skill);
        if (!isMaster)
            return;

        // These use the ids from the notice, so they are sent on even when a lookup above found
        // nobody.
        match.UpdateParticipantCharacteristic(killerId, killerIsBot, UMParticipant.Kills, 1);
        match.UpdateParticipantCharacteristic(victimId, victimIsBot, UMParticipant.Death, 1);
        ges_Main.Call(KillReactionKey, assists, killerId, killerIsBot);
        foreach (var assist in assists)
            match.UpdateParticipantCharacteristic(assist.id, assist.isBot, UMParticipant.Assists, 1);
        if (killer is not null)
            match.UpdateParticipantCharacteristic(killerId, killerIsBot, UMParticipant.Score, GetParticipantScore(killer));
    }

    /// <summary>
    /// Needs both participants, as it passes on their names and teams.
    /// </summary>
    private static void RaiseCalculatedKill(UMParticipant killer, UMParticipant victim, bool headshot, float damage, int skill) =>
        ges_Main.Call(CalculatedKillKey, killer.name, victim.name, killer.team, victim.team, headshot, damage, skill);
}
