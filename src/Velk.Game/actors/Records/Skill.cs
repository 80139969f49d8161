using ZidEzuVa.Collections;

namespace ZidEzuVa;

/// <summary>
/// A skill: stages that change characteristics of the targets that its fire flags allow. Its id is also the send id of
/// the weapon item that fires it.
/// </summary>
public sealed class Skill : CloneObject
{
    public string name = "";

    /// <summary>The skill-casting state, and the animation state that plays it.</summary>
    public string stateName = "";

    public int id;
    public bool animationEnabled;
    public bool enemyFireEnabled;
    public bool friendlyFireEnabled;
    public bool selfFireEnabled;
    public SkillType type;
    public SkillActivationType activationType;
    public CharacterClassType classType;
    public ElementType elementType;
    public DamageNature damageNature;

    /// <summary>Seconds.</summary>
    public float skillCooldown;

    /// <summary>Seconds.</summary>
    public float skillDuration;

    public ZARList<ActivationState> activationStates = [];

    /// <summary>The power in a choice by power; below 0 it is worked out from the stages.</summary>
    public float defaultPower;

    /// <summary>The total that every stage makes its caster pay, counted without sign.</summary>
    public float CalculateTotalCost(Character? targetCharacter)
    {
        var total = 0f;
        foreach (var state in activationStates)
        {
            foreach (var cost in state.costParameters)
                total += MathF.Abs(cost.info?.GetValue(CharacteristicValueType.MaxValue, targetCharacter) ?? 0f);
        }

        return total;
    }

    public float CalculateTotalPower(Character? targetCharacter)
    {
        if (defaultPower >= 0f)
            return defaultPower;

        var total = 0f;
        foreach (var state in activationStates)
        {
            foreach (var characteristic in state.characteristics)
                total += characteristic.MaxValue;
            foreach (var influence in state.influences)
                total += influence.info?.GetValue(CharacteristicValueType.MaxValue, targetCharacter) ?? 0f;
            total += state.effects.Count;
        }

        return total;
    }

    /// <summary>Whether the first stage with a CastDistance reaches that far.</summary>
    public bool CheckDistance(float distance) => FirstReach(CharacteristicType.CastDistance, distance);

    public bool CheckMinDistance(float distance) => FirstReach(CharacteristicType.SkillMinRange, distance);

    private bool FirstReach(CharacteristicType type, float distance)
    {
        foreach (var state in activationStates)
        {
            if (state.Find(type) is { } reach && reach.CurrentValue >= distance)
                return true;
        }

        return false;
    }

    public string Name() => name;

    public CloneObject Clone() => Copy();

    public Skill Copy()
    {
        var copy = (Skill)MemberwiseClone();
        copy.activationStates = activationStates.Clone();
        return copy;
    }

    public object GetKey() => id;

    public void SetKey(object key)
    {
        if (key is int number)
            id = number;
    }

    public void SetName(string name) => this.name = name;
}
