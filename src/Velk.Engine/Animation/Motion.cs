namespace Velk.Engine;

/// <summary>What a state of an animation graph plays: a clip, or a blend of clips.</summary>
public abstract class Motion : ISharedAsset
{
    private protected Motion() { }

    public abstract bool Loops { get; }

    internal abstract IEnumerable<AnimationClip> Clips { get; }

    /// <summary>The two clips that play now, and the share of the second.</summary>
    internal abstract (AnimationClip First, AnimationClip Second, float Share) Choose(Animator animator);
}
