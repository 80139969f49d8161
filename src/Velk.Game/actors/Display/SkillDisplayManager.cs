using CommonClasses.Events;

namespace ZidEzuVa.UI;

/// <summary>
/// A skill button of the local player: it casts the skill, and its bar empties while the skill's duration runs and fills
/// again across its cooldown.
/// </summary>
public sealed class SkillDisplayManager : ZARCharacteristicProgressBar
{
    /// <summary>What the bar shows.</summary>
    public enum DisplayState
    {
        None = 0,
        DisplayDuration = 1,
        DisplayCoodlown = 2,
    }

    public int skillId;
    public BoolEventGroup ifAvailable = new();
    public BoolEventGroup ifDurationIsDisplayed = new();
    public BoolEventGroup ifCooldownIsDisplayed = new();
    public List<SkillActivationType> SkillActivationTypes = [SkillActivationType.OnCast];

    /// <summary>The part of the bar that the timers span.</summary>
    public float minClamp = 0.09f;

    /// <inheritdoc cref="minClamp"/>
    public float maxClamp = 0.8f;

    private DisplayState state;
    private bool stateIsDirty = true;

    /// <summary>Raises the two display events when the state changes, and once at the start.</summary>
    public DisplayState CurrentState
    {
        get => state;
        set
        {
            if (value == state && !stateIsDirty)
                return;

            (state, stateIsDirty) = (value, false);
            ifDurationIsDisplayed.Invoke(state == DisplayState.DisplayDuration);
            ifCooldownIsDisplayed.Invoke(state == DisplayState.DisplayCoodlown);
        }
    }

    public void TryCastForLocalUser() => SkillManager.LocalUserInstance?.TryCastForLocalUser(skillId, SkillActivationTypes);

    public void TryCast() => SkillManager.LocalUserInstance?.TryCastFake(skillId);

    public void AvailableInvoke() => ifAvailable.Invoke(SkillManager.IsSkillEquiped(skillId));

    protected override string MakeId(string link) => $"{skillId}_{base.MakeId(link)}";

    protected override void OnEnabled() => AvailableInvoke();

    protected override void OnUpdate()
    {
        if (SkillManager.LocalUserInstance is not { } skills)
        {
            CurrentState = DisplayState.None;
            return;
        }

        skills.RefreshLastCasted(skillId, SkillActivationTypes);
        if (skills.SkillsDurations.TryGetValue(skillId, out var duration) && duration.Normal > 0f)
        {
            CurrentState = DisplayState.DisplayDuration;
            DataChanged(minClamp + (maxClamp - minClamp) * duration.Normal);
        }
        else if (skills.SkillsCooldowns.TryGetValue(skillId, out var cooldown))
        {
            CurrentState = DisplayState.DisplayCoodlown;
            DataChanged(minClamp + (maxClamp - minClamp) * (1f - cooldown.Normal));
        }
        else
        {
            CurrentState = DisplayState.None;
        }
    }
}
