using DamageReaction;
using Velk.Content.Sounds;
using ZidEzuVa;
using ZidEzuVa.Optional;

namespace Velk.Content.Actors;

/// <summary>
/// Hands a character's hits to its damage reactions: the local player's view shakes and the arrow turns toward the
/// attacker, every hit is heard where it lands, and a death by a blast throws the body.
/// </summary>
internal static class DamageFeel
{
    private static readonly BodyPoint[] Everywhere = [BodyPoint.Body, BodyPoint.Head];
    private static readonly DamageNature[] Direct = [DamageNature.MeleeAtack, DamageNature.DistantAtack, DamageNature.None];

    /// <summary>Call before the analyzer hears the marker's casts, so that the attacker is known when the damage arrives.</summary>
    public static void Wire(SceneObject root, ZARMarker marker, ZARDataAnalyzer analyzer, dr_Controller reactions)
    {
        marker.OnCast.Wire(reactions, static (r, cast) => FromCast(r, cast));
        Feel(analyzer, "Hit feel", [BodyPoint.Body], Direct, reactions, static (r, damage) => r.OnNormalDamage(damage));
        Feel(analyzer, "Headshot feel", [BodyPoint.Head], Direct, reactions, static (r, damage) => r.OnHeadshotDamage(damage));
        Feel(analyzer, "Blast feel", Everywhere, [DamageNature.Explosion], reactions, static (r, damage) => r.OnExplosionDamage(damage));
        Damage(analyzer, "Hurt sound", Everywhere, [DamageNature.MeleeAtack, DamageNature.DistantAtack, DamageNature.Explosion]).Plays(Sfx.Hurt, from: root);

        var blast = new ZARDataAnalyzer.KillTrigger
        {
            id = "Blast death", bodyPoints = [.. Everywhere], damageNatures = [DamageNature.Explosion],
        };
        blast.onKilled.Wire(reactions, static r => r.OnExplosionKill());
        analyzer.killTriggers.Add(blast);
    }

    private static void FromCast(dr_Controller reactions, CastInfo cast)
    {
        if (cast.source is { } source && !source.IsGone())
            reactions.OnDamageSource(source.Transform);
        if (cast.hitPoint is { } point)
            reactions.OnHitPoint(point);
    }

    /// <summary>Hands each hit of that kind to the reactions. Damage arrives negative; a heal of the same characteristic is no hit.</summary>
    private static void Feel(
        ZARDataAnalyzer analyzer, string id, BodyPoint[] points, DamageNature[] natures, dr_Controller reactions,
        Action<dr_Controller, float> react) =>
        Damage(analyzer, id, points, natures).Wire((reactions, react), static (target, damage) =>
        {
            if (damage < 0f)
                target.react(target.reactions, damage);
        });

    private static CommonClasses.Events.FloatSceneEvent Damage(
        ZARDataAnalyzer analyzer, string id, BodyPoint[] points, DamageNature[] natures)
    {
        var trigger = new ZARDataAnalyzer.DamageTrigger
        {
            id = id, characteristicType = CharacteristicType.Health, bodyPoints = [.. points], damageNatures = [.. natures],
        };
        analyzer.damageTriggers.Add(trigger);
        return trigger.onDamaged;
    }
}
