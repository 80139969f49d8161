namespace ZidEzuVa;

// Which target a skill of this character may be cast at.
public sealed partial class Character
{
    private const double SetCostTolerance = 1e-11;

    /// <summary>
    /// The candidate that the skill may reach and that is the current target itself; none when the skill cannot be paid
    /// or no candidate is the current target.
    /// </summary>
    public TargetInfo? TryGetSkillTarget(Skill skill, List<TargetInfo> targets, TargetInfo? currentTarget, ZARMarker source)
    {
        if (!CanPay(skill) || currentTarget is null)
            return null;

        foreach (var candidate in targets)
        {
            // The marker itself: a team position is shared by every copy made from it, and could pick another enemy.
            if (candidate.marker == currentTarget.marker && candidate.CastAvailable(skill, source))
                return candidate;
        }

        return null;
    }

    private bool CanPay(Skill skill)
    {
        foreach (var state in skill.activationStates)
        {
            foreach (var cost in state.costParameters)
            {
                var have = Find(cost.characteristicType)?.ValueOf(cost.changeValueType) ?? 0f;
                var amount = cost.info?.GetValue(cost.changeValueType, this) ?? 0f;
                if (cost.changeType == CharacteristicChangeType.Change && have + amount <= 0f)
                    return false;
                if (cost.changeType == CharacteristicChangeType.Set && Math.Abs(have - amount) <= SetCostTolerance)
                    return false;
            }
        }

        return true;
    }
}
