namespace ZidEzuVa;

/// <summary>The skill that a character is casting, and at whom.</summary>
public sealed class CastSkillInfo(Skill info, TargetInfo target)
{
    public bool activated = true;
    public Skill info = info;
    public TargetInfo target = target;
}
