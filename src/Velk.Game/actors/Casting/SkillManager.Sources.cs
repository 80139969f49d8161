using ShootingSystem;

namespace ZidEzuVa;

// What the choice learns from the character's other parts: its targets from the target manager, and the skill it may
// cast from the item that its weapon controller holds.
public sealed partial class SkillManager
{
    private TargetManager? targetManager;

    private TargetManager? Targets => targetManager ??= Get<TargetManager>();

    /// <summary>A character without a target manager has none.</summary>
    private List<TargetInfo> CandidateTargets() => Targets?.GetPotentionalTargets() ?? [];

    private ZARMarker? CurrentTarget() => Targets?.CurTarget is { } target && !target.IsGone() ? target : null;

    /// <summary>Null for a character without a weapon controller, or whose item has no parameters.</summary>
    private int? HeldSendId() =>
        ss_Controller.getEntity(SceneObject) is { } weapon && ss_Main.ItemData(weapon.ItemID) is { } item ? item.sendID : null;
}
