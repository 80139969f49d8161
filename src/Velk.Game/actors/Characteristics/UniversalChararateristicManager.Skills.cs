/*
 * Walks the character's skills, their activation states and the effects of those states, updating
 * whatever matches an influence's characteristic type. ChangeOrSetCharacteristic calls
 * CarryIntoSkills after updating the character's own value; CarryIntoState then handles one state.
 * Template objects are paired with working ones by list index, so the lists in Info must keep the
 * order of DefaultInfo for a restore to find the right values.
 */
namespace ZidEzuVa;

// How a change to a character reaches its skills: an influence on Damage rescales every Damage magnitude in them, one on
// Cooldown or Range changes those characteristics of their stages and effects.
public partial class UniversalChararateristicManager
{
    /// <summary>
    /// The caller has already returned if Info is null. The magnitude is the influence's full
    /// value, not the remainder that armor lets through to Health.
    /// </summary>
    private void CarryIntoSkills(
        EffectInfluence influence, bool setDefault, float magnitude, CharacteristicChangeType changeType, bool isBot)
    {
        var skills = Info!.skills;
        var templates = setDefault ? DefaultInfo?.skills : null;
        for (var k = 0; k < skills.Count; k++)
        {
            var states = skills[k].activationStates;
            var templateStates = templates is not null && k < templates.Count ? templates[k].activationStates : null;
            for (var s = 0; s < states.Count; s++)
            {
                var template = templateStates is not null && s < templateStates.Count ? templateStates[s] : null;
                CarryIntoState(states[s], template, influence, setDefault, magnitude, changeType, isBot);
            }
        }
    }

    private static void CarryIntoState(
        ActivationState state, ActivationState? template, EffectInfluence influence, bool setDefault, float magnitude,
        CharacteristicChangeType changeType, bool isBot)
    {
        var type = influence.characteristicType;
        var valueType = influence.changeValueType;

        Apply(state.Find(type), template?.Find(type));
        for (var i = 0; i < state.influences.Count; i++)
            ApplyToMagnitude(state.influences[i], template is not null && i < template.influences.Count ? template.influences[i] : null);

        for (var e = 0; e < state.effects.Count; e++)
        {
            var effect = state.effects[e];
            var effectTemplate = template is not null && e < template.effects.Count ? template.effects[e] : null;
            Apply(effect.Find(type), effectTemplate?.Find(type));
            for (var i = 0; i < effect.influences.Count; i++)
            {
                var own = effect.influences[i];
                ApplyToMagnitude(own, effectTemplate is not null && i < effectTemplate.influences.Count ? effectTemplate.influences[i] : null);
            }
        }

        // Matches on the type of the influence's magnitude, not on the characteristic it changes:
        // an influence on Health whose magnitude is a Damage characteristic follows changes to
        // Damage.
        void ApplyToMagnitude(EffectInfluence own, EffectInfluence? ownTemplate)
        {
            if (own.info?.characteristic is { } characteristic && characteristic.Type == type)
                Apply(characteristic, ownTemplate?.info?.characteristic);
        }

        void Apply(Characteristic? target, Characteristic? targetTemplate)
        {
            if (target is null)
                return;

            // When restoring, a template value of 10 replaces a current 14 under Set. Without a
            // template counterpart the target's own 14 is used, so Set leaves it as it was.
            var amount = setDefault ? targetTemplate?.ValueOf(valueType) ?? target.ValueOf(valueType) : magnitude;
            target.Value(valueType)?.Update(amount, changeType, isBot);
        }
    }
}
