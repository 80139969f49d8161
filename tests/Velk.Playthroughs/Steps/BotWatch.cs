/*
 * Gathers evidence on bots from two sides that share one record per bot. The constructor hooks
 * each bot's health, death, respawn and cast events, which count hits, deaths and comebacks as
 * they happen. Whatever has no event is found by Observe, which compares a bot's place and target
 * with those of the call before, so it has to be called once per step. An attack from behind needs
 * both: the cast event notes the attacker, and the next observation judges the answer. The
 * counters add up over all the bots, while Fault keeps only the first message.
 */
using UniversalMatch;
using ZidEzuVa;

namespace Velk.Playthroughs;

/// <summary>
/// Watches every bot of an arena in each step, and keeps what they did: patrolling, noticing, climbing, fighting, giving up,
/// answering attacks, dying and coming back; and the first sign of a stuck or fallen bot, or of a broken rule.
/// </summary>
public sealed class BotWatch
{
    private const float StuckSeconds = 10f;
    private const float UpperFloorMetres = 3.5f;
    /// <summary>
    /// Applied to X and Z separately, so the allowed ground is a square around the origin, not a
    /// circle.
    /// </summary>
    private const float FarthestMetres = 40f;

    private readonly List<LinksController> bots;
    private readonly Dictionary<LinksController, Seen> seen = [];

    public BotWatch(IEnumerable<LinksController> watched)
    {
        bots = [.. watched];
        foreach (var bot in bots)
        {
            var state = seen[bot] = new Seen { Last = bot.Transform.Position };
            var manager = bot.CharacteristicManager!;
            // Read before the handler is wired, because a starting value of 0 would hide the first
            // loss of health.
            state.Health = manager.Info!.Find(CharacteristicType.Health)!.CurrentValue;
            manager.Info.Find(CharacteristicType.Health)!.OnValueChange += (value, type) => HealthChanged(bot, value, type);
            manager.onKilled.Wire(() => Died(bot));
            bot.Get<ZidEzuVa.RespawnManager>()!.OnRespawnMaster.Wire(() => CameBack(bot));
            bot.OnCast.Wire(cast => Cast(bot, cast));
        }
    }

    public int Patrols { get; private set; }

    public int Notices { get; private set; }

    public int Climbs { get; private set; }

    public int Hits { get; private set; }

    public int GiveUps { get; private set; }

    public int AnswersFromBehind { get; private set; }

    public int Deaths { get; private set; }

    public int Comebacks { get; private set; }

    /// <summary>Deaths at which the body fell, and comebacks at which it stood up again.</summary>
    public int Falls { get; private set; }

    public int StandUps { get; private set; }

    /// <summary>The first thing that went wrong, or null.</summary>
    public string? Fault { get; private set; }

    private static RagdollSystem.rd_Entity? Body(LinksController bot) => RagdollSystem.rd_Main.GetEntity(bot.SceneObject);

    private void Died(LinksController bot)
    {
        Deaths++;
        // Counts only if the body is already a ragdoll when the kill is reported; a bot without a
        // ragdoll entity adds nothing.
        if (Body(bot) is { IsRagdolled: true })
            Falls++;
    }

    private void CameBack(LinksController bot)
    {
        Comebacks++;
        if (Body(bot) is { IsRagdolled: false })
            StandUps++;
    }

    /// <summary>Only while a match is played: between two, the bots stand and wait.</summary>
    public void Observe()
    {
        var playing = UMManager.BotsMayAct;
        foreach (var bot in bots)
        {
            // Keeping the last place current means that a move made between matches counts neither
            // as walking nor as a climb.
            if (playing)
                Observe(bot, seen[bot]);
            else
                (seen[bot].Still, seen[bot].Last) = (0f, bot.Transform.Position);
        }
    }

    private void Observe(LinksController bot, Seen state)
    {
        var place = bot.Transform.Position;
        var targets = bot.TargetManager!;
        if (place.Y < -1f || MathF.Abs(place.X) > FarthestMetres || MathF.Abs(place.Z) > FarthestMetres)
            Fault ??= $"{bot.SceneObject.Name} fell out to {place}.";

        // Standing to fight, or lying dead, is not being stuck.
        var standing = place == state.Last && bot.IsAlive && targets.CurTarget is null;
        state.Still = standing ? state.Still + GameTime.Delta : 0f;
        if (state.Still >= StuckSeconds)
            Fault ??= $"{bot.SceneObject.Name} stood at {place} for {StuckSeconds} s.";

        // Only walking without a target adds up; a fight interrupts the sum but does not clear it.
        if (targets.CurTarget is null && targets.Destination is not null && place != state.Last)
            state.Walked += Vector3.Distance(place, state.Last);
        // Negative infinity swallows every later addition, so each bot yields at most one patrol:
        // 4.9 m plus 0.2 m counts, and nothing after it.
        if (state.Walked > 5f)
            (Patrols, state.Walked) = (Patrols + 1, float.NegativeInfinity);

        var target = targets.CurTarget.OrNull();
        // Switching straight from one target to another is a new notice, but not a giving up.
        if (target is not null && target != state.Target)
            Notices++;
        // Losing a target because it died, or because the bot itself did, is not giving up.
        if (target is null && state.Target is { IsAlive: true } && bot.IsAlive)
            GiveUps++;
        if (state.Attacker is { } attacker && bot.IsAlive)
        {
            // The bot gets one observation to answer; after that the attacker is forgotten,
            // whether it turned or not.
            if (target == attacker)
                AnswersFromBehind++;
            state.Attacker = null;
        }

        // Counts the crossing, not the stay: from 3.4 to 3.6 is one climb, and further steps above
        // add none. The last place must still be the old one here.
        if (place.Y > UpperFloorMetres && state.Last.Y <= UpperFloorMetres)
            Climbs++;
        (state.Target, state.Last) = (target, place);
    }

    private void HealthChanged(LinksController bot, float value, CharacteristicValueType type)
    {
        if (type != CharacteristicValueType.CurrentValue)
            return;

        var state = seen[bot];
        // Armor has to be used up before Health falls; a bot that has no Armor characteristic
        // passes.
        if (value < state.Health && bot.CharacteristicManager!.Info!.Find(CharacteristicType.Armor) is { CurrentValue: > 0f } armor)
            Fault ??= $"{bot.SceneObject.Name} lost Health with {armor.CurrentValue} Armor left.";
        // A rise, as from 80 back to 100, only moves the mark from which the next loss is judged.
        if (value < state.Health)
            Hits++;
        state.Health = value;
    }

    /// <summary>An attack from behind on a bot that was after nobody should turn it round.</summary>
    private void Cast(LinksController bot, CastInfo cast)
    {
        if (cast.source is not { } source || source.IsGone())
            return;

        if (source.teamId == bot.teamId && cast.influences.Any(influence => influence.characteristicType == CharacteristicType.Health))
            Fault ??= $"{source.SceneObject.Name} hurt its teammate {bot.SceneObject.Name}.";

        var toSource = (source.Transform.Position - bot.Transform.Position).Flat();
        // A negative dot product puts the source more than 90 degrees off the bot's facing: facing
        // (0, 0, 1), a source 5 m behind gives -5.
        if (bot.TargetManager!.CurTarget is null && Vector3.Dot(bot.Transform.Forward.Flat(), toSource) < 0f)
            seen[bot].Attacker = source;
    }

    private sealed class Seen
    {
        public Vector3 Last;
        public float Still;
        public float Walked;
        public float Health;
        public ZARMarker? Target;
        public ZARMarker? Attacker;
    }
}
