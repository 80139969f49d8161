namespace ZidEzuVa;

// What the choice learns from the character's other parts. The weapon controller is not part of the game yet, so a
// character without one casts nothing by choice, while skill buttons cast without it.
public sealed partial class SkillManager
{
    private TargetManager? targetManager;

    private TargetManager? Targets => targetManager ??= Get<TargetManager>();

    /// <summary>A character without a target manager has none.</summary>
    private List<TargetInfo> CandidateTargets() => Targets?.GetPotentionalTargets() ?? [];

    private ZARMarker? CurrentTarget() => Targets?.CurTarget is { } target && !target.IsGone() ? target : null;

    private static int? HeldSendId() => null;
}
