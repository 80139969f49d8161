using DamageReaction;
using ZidEzuVa;
using ZidEzuVa.Optional;

namespace Velk.Content.Characters;

/// <summary>
/// What a character's damage analysis tells its hit reactions: where each hit landed and how hard, in the head or not, by
/// a blast or not, and whether a blast killed it. The attacker reaches the reactions before the analysis runs.
/// </summary>
internal static class HitFeel
{
    private static readonly List<DamageNature> Blows = [DamageNature.MeleeAtack, DamageNature.DistantAtack, DamageNature.None];

    /// <summary>Before the ragdoll's fall, which a blast's throw must come ahead of.</summary>
    public static void AddTo(ZARDataAnalyzer analyzer, dr_Controller reactions)
    {
        analyzer.onHitPointUpdate.Wire(reactions, static (r, point) => r.OnHitPoint(point));

        // Damage arrives negative; a heal of the same characteristic is no hit.
        Hurt(analyzer, "Hit", [BodyPoint.Body], [.. Blows]).onDamaged.Wire(reactions, static (r, damage) =>
        {
            if (damage < 0f)
                r.OnNormalDamage(damage);
        });
        Hurt(analyzer, "Headshot", [BodyPoint.Head], [.. Blows]).onDamaged.Wire(reactions, static (r, damage) =>
        {
            if (damage < 0f)
                r.OnHeadshotDamage(damage);
        });
        Hurt(analyzer, "Blast", [BodyPoint.Body, BodyPoint.Head], [DamageNature.Explosion]).onDamaged.Wire(reactions, static (r, damage) =>
        {
            if (damage < 0f)
                r.OnExplosionDamage(damage);
        });

        var blast = new ZARDataAnalyzer.KillTrigger
        {
            id = "Blast death", bodyPoints = [BodyPoint.Body, BodyPoint.Head], damageNatures = [DamageNature.Explosion],
        };
        blast.onKilled.Wire(reactions, static r => r.OnExplosionKill());
        analyzer.killTriggers.Add(blast);
    }

    /// <summary>Wired ahead of the analysis, so that a lethal blast has this hit's source.</summary>
    public static void ToReactions(dr_Controller reactions, CastInfo cast)
    {
        if (cast.source is { } source && !source.IsGone())
            reactions.OnDamageSource(source.Transform);
    }

    private static ZARDataAnalyzer.DamageTrigger Hurt(
        ZARDataAnalyzer analyzer, string id, List<BodyPoint> points, List<DamageNature> natures)
    {
        var trigger = new ZARDataAnalyzer.DamageTrigger
        {
            id = id, characteristicType = CharacteristicType.Health, bodyPoints = points, damageNatures = natures,
        };
        analyzer.damageTriggers.Add(trigger);
        return trigger;
    }
}
