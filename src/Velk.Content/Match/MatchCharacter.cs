/*
 * Feeds a character's match record from its damage analyzer. AddTo puts the record on the
 * character's root and wires it to the analyzer's events: the skill cast, damage to the body,
 * damage to the head, the last source of damage, and death. The analyzer reports damage and death
 * through triggers, which are registered in its lists here.
 */
using UniversalMatch.Optional;
using ZidEzuVa;
using ZidEzuVa.Optional;

namespace Velk.Content.Match;

/// <summary>What a character needs in a match: a record of who hurt it, fed by its analyzer, which names its killer at its death.</summary>
public static class MatchCharacter
{
    public static UMDataAnalyzer AddTo(SceneObject root, ZARDataAnalyzer analyzer, bool isBot)
    {
        var record = root.Add(new UMDataAnalyzer { isBot = isBot });
        analyzer.onCastSkillUpdate.Wire(record, static (r, skill) => r.SetLastSkill(skill));
        // Body and head have a trigger each because the record takes headshots through a method of
        // its own; one trigger for both points would not tell them apart.
        AddDamage(analyzer, BodyPoint.Body).onDamaged.Wire(record, static (r, damage) => r.Damaged(damage));
        AddDamage(analyzer, BodyPoint.Head).onDamaged.Wire(record, static (r, damage) => r.HeadshotDamaged(damage));
        analyzer.onLastDamageSourceUpdate.Wire(record, static (r, source) => r.CalculateLastDamageSource(source));

        var death = new ZARDataAnalyzer.KillTrigger { id = "Match death", bodyPoints = [BodyPoint.Body, BodyPoint.Head], damageNatures = AllNatures() };
        death.onKilled.Wire(record, static r => r.Died());
        analyzer.killTriggers.Add(death);
        return record;
    }

    /// <summary>
    /// Read from the enum, so a nature added there counts in a match without a change here. Each
    /// call builds a new list, so no two triggers share one.
    /// </summary>
    private static List<DamageNature> AllNatures() => [.. Enum.GetValues<DamageNature>()];

    private static ZARDataAnalyzer.DamageTrigger AddDamage(ZARDataAnalyzer analyzer, BodyPoint point)
    {
        var trigger = new ZARDataAnalyzer.DamageTrigger
        {
            id = $"Match {point}", characteristicType = CharacteristicType.Health, bodyPoints = [point], damageNatures = AllNatures(),
        };
        analyzer.damageTriggers.Add(trigger);
        return trigger;
    }
}
