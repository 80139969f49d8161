namespace ZidEzuVa;

/// <summary>Points the skill manager at the character's animation, whose current state times the stages of a skill.</summary>
public sealed class SkillAnimationManager : Component
{
    public Animator? animator;

    /// <summary>The current state of layer 0 of the animation on the root or below it; false without one.</summary>
    public static bool TryGetCurrentStateInfo(Transform root, out AnimationStateInfo state)
    {
        state = default;
        if (root.SceneObject.GetBelow<SkillAnimationManager>() is not { animator: { } animator } || animator.IsGone())
            return false;

        state = animator.GetState(0);
        return true;
    }
}
