using GlobalEventSystem;
using OrrelModules.UniversalModule.Threads;
using Velk.Rooms;
using ZidEzuVa;

namespace UniversalMatch.Optional;

/// <summary>
/// Keeps who has hurt a character, and how much, since its last death; at its death it names the killer and the attackers
/// who helped.
/// </summary>
public sealed class UMDataAnalyzer : Component
{
    public const string KilledKey = "UMParticipantKilled";

    // An attacker assists when it dealt more than this share of the damage.
    private const float AssistShare = 0.1f;

    /// <summary>The character is a bot.</summary>
    public bool isBot;

    public List<DamageSource> damageSources = [];

    // Set by a damage notice and spent by the attacker that follows it: a cast that hurts nothing, such as a character's
    // own rush, names no attacker.
    private bool hurt;

    public Transform? LastDamageSource { get; private set; }

    public int LastSkilId { get; private set; }

    public float LastDamage { get; private set; }

    public bool LastDamageIsHeadShot { get; private set; }

    /// <summary>
    /// How a character is named in the match: by the actor number of whoever controls it, a bot by its view's id, and a
    /// character that is not networked by its object's number.
    /// </summary>
    public static int IdOf(Transform character)
    {
        var root = character.Root;
        if (root.Get<NetworkView>() is not { ViewId: not 0 } view)
            return root.SceneObject.InstanceId;

        return root.Get<UMDataAnalyzer>() is { isBot: true } ? view.ViewId : view.Controller?.ActorNumber ?? 0;
    }

    public void Damaged(float value) => (LastDamage, LastDamageIsHeadShot, hurt) = (value, false, true);

    public void HeadshotDamaged(float value) => (LastDamage, LastDamageIsHeadShot, hurt) = (value, true, true);

    public void SetLastSkill(int id) => LastSkilId = id;

    public void CalculateLastDamageSource(Transform? attacker)
    {
        var hit = hurt;
        hurt = false;
        if (!hit || attacker.IsGone())
            return;

        LastDamageSource = attacker;
        DropGoneSources();
        foreach (var source in damageSources)
        {
            if (source.source == attacker)
            {
                source.damage += MathF.Abs(LastDamage);
                return;
            }
        }

        damageSources.Add(new DamageSource
        {
            source = attacker, id = IdOf(attacker), isBot = BotsStorage.IsBot(attacker), damage = MathF.Abs(LastDamage),
        });
    }

    /// <summary>Names the killer and the assists, then forgets the record; the event is raised from the main-thread queue.</summary>
    public void Died()
    {
        if (LastDamageSource.IsGone())
            return;

        DropGoneSources();
        var killer = LastDamageSource;
        var killerId = IdOf(killer);
        var killerIsBot = BotsStorage.IsBot(killer);
        var victimId = IdOf(Transform);
        var total = 0f;
        foreach (var source in damageSources)
            total += MathF.Abs(source.damage);

        var assists = new List<DamageSource>();
        foreach (var source in damageSources)
        {
            // A bot and a player may share an id: only the pair names the killer.
            if ((source.id != killerId || source.isBot != killerIsBot) && source.damage > AssistShare * total)
                assists.Add(new DamageSource { id = source.id, isBot = BotsStorage.IsBot(source.source!), damage = source.damage });
        }

        var arguments = new object[]
        {
            killerId, victimId, LastDamageIsHeadShot, LastDamage, LastSkilId, killerIsBot,
            BotsStorage.IsBot(Transform), assists.ToArray(),
        };
        ThreadsBehavior.SyncTask(() => ges_Main.Call(KilledKey, arguments));

        damageSources.Clear();
        LastDamageSource = null;
        LastDamage = 0;
        LastDamageIsHeadShot = false;
        hurt = false;
    }

    protected override void OnStarted() => damageSources.Clear();

    private void DropGoneSources() => damageSources.RemoveAll(static each => each.source.IsGone());

    /// <summary>One attacker's share of the damage.</summary>
    public sealed class DamageSource
    {
        public Transform? source;
        public int id;
        public bool isBot;

        /// <summary>The sum of the attacker's hits, as magnitudes.</summary>
        public float damage;
    }
}
