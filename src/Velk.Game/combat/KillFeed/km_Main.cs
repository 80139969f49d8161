using MultiplierSystem;
using UniversalMatch;
using Velk.Rooms;

namespace KillMessages;

/// <summary>The kills waiting for a line of the feed. The master queues each kill and sends it to the others.</summary>
public static class km_Main
{
    public const string MailRpc = "Mail";

    public static Queue<MailClass> Queue { get; } = [];

    /// <summary>The view of the feed, through which the master sends the kills.</summary>
    public static NetworkView? View { get; set; }

    /// <summary>Queues a kill; the master also sends it on. The local player's own kills stand out, whatever the sender says.</summary>
    public static void Mail(string killer, string victim, int killerTeam, int victimTeam, int icon, bool headshot, bool isOwner)
    {
        Enqueue(killer, victim, killerTeam, victimTeam, icon, headshot);
        if (MultiplierMainManager.IsMaster && View.IsAlive())
            MultiplierMainManager.SendRPC(View.Transform, MailRpc, Receivers.Others, killer, victim, killerTeam, victimTeam, icon, headshot, isOwner);
    }

    public static void Enqueue(string killer, string victim, int killerTeam, int victimTeam, int icon, bool headshot) =>
        Queue.Enqueue(new MailClass
        {
            Killer = killer, Victim = victim, KillerTeam = killerTeam, VictimTeam = victimTeam, Icon = icon, Headshot = headshot,
            IsOwner = UMManager.Instance?.IsParticipantOwner(killer) ?? false,
        });

    /// <summary>One kill of the feed.</summary>
    public sealed class MailClass
    {
        public string Killer = "";
        public string Victim = "";
        public int KillerTeam;
        public int VictimTeam;

        /// <summary>The id of the skill that killed.</summary>
        public int Icon;

        public bool Headshot;

        /// <summary>The local player is the killer.</summary>
        public bool IsOwner;
    }
}
