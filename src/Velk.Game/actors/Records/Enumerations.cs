namespace ZidEzuVa;

// The records' enumerations. The data files and peers store them as their numbers, so each value keeps its number.

/// <summary>What a characteristic measures.</summary>
public enum CharacteristicType
{
    MoveSpeed = 0,
    Health = 1,
    Energy = 2,
    Cooldown = 3,
    Damage = 4,
    Duration = 5,
    Unknown = 6,
    Range = 7,
    StunTime = 8,
    SkillCost = 9,
    AtackPriority = 10,
    CastDistance = 11,
    MultiTargets = 12,
    Armor = 13,
    JumpSpeed = 14,
    ImmortalityTime = 15,
    ForcePower = 16,
    SkillMinRange = 17,
    MinBackwardSpeed = 18,
    DecelerationAngle = 19,
    CharacterHeight = 20,
    CharacterWidth = 21,
}

/// <summary>One of the five values that every characteristic holds.</summary>
public enum CharacteristicValueType
{
    MaxValue = 0,
    CurrentValue = 1,
    Buff = 2,
    Regen = 3,
    CurrentValueNormalized = 4,
}

/// <summary>How an influence changes a value.</summary>
public enum CharacteristicChangeType
{
    Set = 0,
    Change = 1,
    Multiply = 2,
}

/// <summary>What an effect received again does to a characteristic of the running one.</summary>
public enum CharacteristicStackType
{
    Stack = 0,
    Replace = 1,
}

/// <summary>Where an influence's magnitude comes from.</summary>
public enum InfluenceValueGenerateType
{
    Custom = 0,
    FromCharacteristic = 1,
    FromLastChange = 2,
}

/// <summary>The kinds of skill.</summary>
public enum SkillType
{
    DefaultAtack = 0,
    Passive = 1,
    Active = 2,
    Technology = 3,
}

/// <summary>What starts a skill.</summary>
public enum SkillActivationType
{
    OnAggressed = 0,
    OnCast = 1,
}

/// <summary>Which of a character's skills take part in the choice.</summary>
public enum SkillGenerateType
{
    UserSelectSkills = 0,
    Auto = 1,
}

/// <summary>How a character picks among the skills that qualify.</summary>
public enum SkillSelectType
{
    Random = 0,
    TheBest = 1,
    TheWorst = 2,
    MinCost = 3,
    MaxCost = 4,
}

/// <summary>A character's class, as a skill names it.</summary>
public enum CharacterClassType
{
    Default = 0,
    Tank = 1,
}

/// <summary>The element of a skill or an effect.</summary>
public enum ElementType
{
    Default = 0,
    Fire = 1,
}

/// <summary>The kind of attack that a cast is.</summary>
public enum DamageNature
{
    MeleeAtack = 0,
    DistantAtack = 1,
    Explosion = 2,
    None = 3,
}
