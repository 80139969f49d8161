namespace ZidEzuVa;

// What the choice learns from the character's other parts. The target manager and the weapon controller are not part of
// the game yet: a character without a target manager has no candidate targets, and one without a weapon controller
// holds no weapon, so it casts nothing by choice.
public sealed partial class SkillManager
{
    private static List<TargetInfo> CandidateTargets() => [];

    private static ZARMarker? CurrentTarget() => null;

    private static int? HeldSendId() => null;
}
