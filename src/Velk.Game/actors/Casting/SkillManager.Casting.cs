using Gameplay;

namespace ZidEzuVa;

// The choice of a skill, and the cast of its stages.
public sealed partial class SkillManager
{
    /// <summary>
    /// Chooses among the character's skills that the held weapon fires and casts one. A skill already being cast is
    /// played on whatever this call finds.
    /// </summary>
    public bool TryCast(List<SkillType> skillTypes, List<SkillActivationType>? skillActivationTypes, TargetInfo? target)
    {
        // A cast whose target is gone is over: replaying it would strike at nothing.
        if (lastCasted?.target.marker.IsGone() == true)
            lastCasted = null;
        if (Marker.IsStuned || Info is not { } character)
            return false;

        // Nothing to replay and nothing that could qualify: the answer is no, and no list need be made. This is what
        // spares the passive check, which runs in every frame, for characters without passive skills.
        var sendId = HeldSendId();
        if (lastCasted is null && (sendId is null || !HasSkill(character, sendId.Value, skillTypes)))
            return false;

        var candidates = CandidateTargets();
        if (target is null && CurrentTarget() is { } current)
            target = new TargetInfo(current, distance: Vector3.Distance(Marker.BodyCenter.Position, current.BodyCenter.Position));
        else if (target is null && candidates.Count == 0)
            return false;

        availableToCastSkills.Clear();
        if (sendId is null)
            return false;

        CastSkillInfo? best = null;
        for (var i = 0; i < character.skills.Count; i++)
        {
            var skill = character.skills[i];
            if (skill.id != sendId || !skillTypes.Contains(skill.type))
                continue;
            if (character.TryGetSkillTarget(skill, candidates, target, Marker) is not { } aim)
                continue;

            if (!skill.animationEnabled || skill.type is not (SkillType.Active or SkillType.DefaultAtack))
            {
                TryCast(skill, skillActivationTypes, aim, true);
                return true;
            }

            if (character.skillGenerateType == SkillGenerateType.UserSelectSkills && !userSelectedSkillNums.Contains(i))
                continue;
            if (character.skillSelectType == SkillSelectType.Random)
                availableToCastSkills.Add(new CastSkillInfo(skill, aim));
            else if (best is null || Beats(character, skill, best.info))
                best = new CastSkillInfo(skill, aim);
        }

        if (lastCasted is null)
        {
            lastCasted = character.skillSelectType != SkillSelectType.Random ? best
                : character.skillGenerateType == SkillGenerateType.Auto && availableToCastSkills.Count > 0
                    ? Rng.Pick(availableToCastSkills) : null;
        }

        if (lastCasted is not { } casting)
            return false;

        // Only the last of several shots casts: each earlier one passes a gate that never opens.
        TryCast(casting.info, skillActivationTypes, casting.target, true);
        return true;
    }

    /// <summary>Casts one skill: its cooldown, its state, and each stage whose time in the animation has come.</summary>
    public void TryCast(Skill skill, List<SkillActivationType>? skillActivationTypes, TargetInfo target, bool cooldown)
    {
        if (cooldown && skill.skillCooldown > 0f)
        {
            if (!RefreshAndCheckSkillCooldowns(skill.id))
                return;
            if (!SkillsCooldowns.TryGetValue(skill.id, out var timer))
                SkillsCooldowns[skill.id] = timer = new RTCooldownInfo(skill.skillCooldown);
            timer.Reset();
        }

        if (skill.type is SkillType.DefaultAtack or SkillType.Active && Marker.IsStuned)
            return;
        if (skillActivationTypes is not null && !skillActivationTypes.Contains(skill.activationType))
            return;

        // A target or a caster that is gone ends the cast, rather than striking from or at nothing.
        if (target.marker.IsGone() || Marker.IsGone())
        {
            if (lastCasted?.info == skill)
                lastCasted = null;
            return;
        }

        if (skill.stateName.Length > 0)
            StatesController?.SetState(StatesController.StateType.SkillCasting, skill.stateName, true);

        var time = 0f;
        var loops = false;
        if (skill.animationEnabled)
        {
            if (!SkillAnimationManager.TryGetCurrentStateInfo(Transform, out var animation) || animation.Name != skill.stateName)
                return;
            (time, loops) = (animation.NormalizedTime - MathF.Floor(animation.NormalizedTime), animation.Loops);
        }

        var done = true;
        for (var k = 0; k < skill.activationStates.Count; k++)
            done &= CastStage(skill, k, target, time, loops);

        if (done && lastCasted?.info == skill)
            lastCasted = null;
    }

    /// <summary>Sends a transporter that carries one stage to its target or targets.</summary>
    public void SpawnTransporter(Skill skill, int currentState, TargetInfo target, bool multiTargets)
    {
        var description = SkillsTranspoters[skill.activationStates[currentState].transpoterId!];
        if (description.GetAvailableObject(multiTargets) is not { } transporter)
        {
            ZARDebuger.Log("SkillManager", "Try cast", "Transpoter initializing", "Resource is emty!", LogType.Error);
            return;
        }

        transporter.ResetPosition(description.SpawnPosition(Marker.BodyCenter.Position), description.SpawnRotation);
        transporter.Initialize(skill, currentState, tempCastInfo.Copy(), target, this);
    }

    /// <summary>False while the stage still waits for its time or its repeat delay.</summary>
    private bool CastStage(Skill skill, int k, TargetInfo target, float time, bool loops)
    {
        var state = skill.activationStates[k];
        if (skill.animationEnabled)
        {
            if (time < state.animationPos)
            {
                state.stateUpdated = false;
                return false;
            }

            if (state.stateUpdated)
                return true;
        }

        var repeat = state.Find(CharacteristicType.Cooldown);
        if (repeat is not null)
        {
            Cooldown = repeat;
            repeat.Value(CharacteristicValueType.Buff)?.ForceUpdate(0f, CharacteristicChangeType.Set, false);
            repeat.Calculate(false);
            if (repeat.CurrentValue > 0f)
                return false;
        }

        if (skill.animationEnabled && loops)
            state.stateUpdated = true;
        repeat?.Value(CharacteristicValueType.CurrentValue)?.ForceUpdate(repeat.MaxValue, CharacteristicChangeType.Set, false);

        tempCastInfo.Fill(skill, state, Marker, null);
        foreach (var cost in state.costParameters)
            CharacteristicManager?.ChangeOrSetCharacteristic(cost, false);

        if (state.transpoterId is { Length: > 0 } id && SkillsTranspoters.ContainsKey(id))
            SpawnTransporter(skill, k, target, state.Find(CharacteristicType.MultiTargets) is not null);
        else
            DamageController.Cast(tempCastInfo, TargetsAround(state, target), null);

        if (skill.stateName.Length > 0)
            StatesController?.CallOutOpperation(StatesController.StateType.SkillCasting, "", true);
        return true;
    }

    private static List<TargetInfo> TargetsAround(ActivationState state, TargetInfo target) =>
        state.Find(CharacteristicType.Range) is { } range
            ? BotsStorage.GetTargetsInRange(target.marker.BodyCenter.Position, range.CurrentValue)
            : [target];

    private static bool HasSkill(Character character, int sendId, List<SkillType> skillTypes)
    {
        foreach (var skill in character.skills)
        {
            if (skill.id == sendId && skillTypes.Contains(skill.type))
                return true;
        }

        return false;
    }

    private static bool Beats(Character character, Skill skill, Skill best) => character.skillSelectType switch
    {
        SkillSelectType.TheBest => skill.CalculateTotalPower(character) > best.CalculateTotalPower(character),
        SkillSelectType.TheWorst => skill.CalculateTotalPower(character) < best.CalculateTotalPower(character),
        SkillSelectType.MinCost => skill.CalculateTotalCost(character) < best.CalculateTotalCost(character),
        SkillSelectType.MaxCost => skill.CalculateTotalCost(character) > best.CalculateTotalCost(character),
        _ => false,
    };
}
