namespace CharacterModule;

/// <summary>
/// Puts the hand targets of a model's weapon pose, just before its IK pass, where the clips have put the hands, as seen
/// from the pose's weapon point at rest. The weapon point turns to the aim, so the hands and what they hold go with it
/// and keep every move of the clips: a shot's kick, a reload, the breath.
/// </summary>
[UpdatesBefore(typeof(IKControl))]
public sealed class HandTargets : Component
{
    public required IKControl ik;
    public required Animator animator;
    public required Transform rightHand;
    public required Transform leftHand;

    /// <summary>Where the weapon point stands while the aim is level, turned as it is then.</summary>
    public required Transform rest;

    // Started before the control, so the targets are set before it pins the hands to them.
    protected override void OnStarted() => animator.IkPass += Follow;

    protected override void OnDestroyed() => animator.IkPass -= Follow;

    private void Follow()
    {
        if (ik.OrNull()?.SelectedIKGroup is not { } group)
            return;

        Place(group.rightHandObj, rightHand);
        Place(group.leftHandObj, leftHand);
    }

    private void Place(Transform? target, Transform hand)
    {
        if (target.OrNull() is not { } placed)
            return;

        placed.LocalPosition = rest.ToLocalPoint(hand.Position);
        placed.LocalRotation = Quaternion.Inverse(rest.Rotation) * hand.Rotation;
    }
}
