/*
 * Relays what happens to a character as scene events, filtered by lists of triggers. OnCast
 * reports a cast's skill, hit point, source and matching influences, then stores its body point
 * and damage nature. OnKilled receives neither, so it compares its triggers with those stored
 * values; the cast that killed must therefore reach OnCast first. Changes of characteristics take
 * a separate path, which is live only after InitializeCharacteristicChangeEvents has subscribed to
 * a character.
 */
using CommonClasses.Events;

namespace ZidEzuVa.Optional;

/// <summary>Turns the casts, the death and the characteristic changes of a character into events that a scene wires.</summary>
public sealed class ZARDataAnalyzer : Component
{
    /// <summary>Raised with the magnitude of each influence of a matching cast.</summary>
    public sealed class DamageTrigger
    {
        public string id = "";
        public CharacteristicType characteristicType;
        public List<BodyPoint> bodyPoints = [];
        public List<DamageNature> damageNatures = [];
        public FloatSceneEvent onDamaged = new();
    }

    /// <summary>Raised when the last cast before a death matches.</summary>
    public sealed class KillTrigger
    {
        public string id = "";
        public List<BodyPoint> bodyPoints = [];
        public List<DamageNature> damageNatures = [];
        public BoolEventGroup onKilled = new();
    }

    /// <summary>Raised with each new value of one value of one characteristic.</summary>
    public sealed class ChangeTrigger
    {
        public string id = "";
        public CharacteristicType characteristicType;
        public CharacteristicValueType characteristicValueType;
        public FloatSceneEvent onUpdate = new();
    }

    public IntSceneEvent onCastSkillUpdate = new();
    public Vector3SceneEvent onHitPointUpdate = new();
    public TransformSceneEvent onLastDamageSourceUpdate = new();
    public Vector3SceneEvent onLastDamagePointUpdate = new();
    public List<DamageTrigger> damageTriggers = [];
    public List<KillTrigger> killTriggers = [];
    public List<ChangeTrigger> characteristicChangeTriggers = [];

    /// <summary>
    /// Set at the end of OnCast, so a listener that reads it during that cast's events still sees
    /// the previous cast. Before any cast it is Body, the enum's zero value.
    /// </summary>
    public BodyPoint LastBodyPoint { get; private set; }

    public DamageNature LastDamageNature { get; private set; }

    public void OnCast(CastInfo castInfo)
    {
        onCastSkillUpdate.Invoke(castInfo.skillId);
        if (castInfo.hitPoint is { } hit)
            onHitPointUpdate.Invoke(hit);

        foreach (var influence in castInfo.influences)
        {
            foreach (var trigger in damageTriggers)
            {
                // Both lists must name the value, so an empty list matches nothing: a trigger with
                // only Head in bodyPoints stays silent for a Body cast.
                if (influence.characteristicType == trigger.characteristicType
                    && trigger.damageNatures.Contains(castInfo.damageNature) && trigger.bodyPoints.Contains(castInfo.bodyPoint))
                {
                    // An influence without info still raises the event, with 0.
                    trigger.onDamaged.Invoke(influence.info?.characteristic.CurrentValue ?? 0f);
                }
            }
        }

        // Without a living source nothing is raised, and listeners keep the transform they were
        // last given.
        if (castInfo.source is { } source && !source.IsGone())
            onLastDamageSourceUpdate.Invoke(source.Transform);
        if (castInfo.sourcePoint is { } point)
            onLastDamagePointUpdate.Invoke(point);
        (LastBodyPoint, LastDamageNature) = (castInfo.bodyPoint, castInfo.damageNature);
    }

    public void OnKilled(bool fromMaster)
    {
        foreach (var trigger in killTriggers)
        {
            if (trigger.damageNatures.Contains(LastDamageNature) && trigger.bodyPoints.Contains(LastBodyPoint))
                trigger.onKilled.Invoke(fromMaster);
        }
    }

    /// <summary>
    /// Call it once per character: each call adds another handler, so a second call would raise
    /// onUpdate twice per change. Triggers added to the list afterwards are not subscribed.
    /// </summary>
    public void InitializeCharacteristicChangeEvents(Character characterInfo)
    {
        foreach (var trigger in characteristicChangeTriggers)
        {
            if (characterInfo.Find(trigger.characteristicType) is not { } characteristic)
                continue;

            characteristic.OnValueChange += (value, type) =>
            {
                if (type == trigger.characteristicValueType)
                    trigger.onUpdate.Invoke(value);
            };
        }
    }
}
