namespace CustomAnatomy.BodyDamageReactor;

/// <summary>
/// Sorts a hit point into a part of the body, by boxes around the character, and plays that part's flinch on its animator
/// layer. The layers rest at no weight between flinches.
/// </summary>
public sealed class BodyReactionController : Component
{
    /// <summary>The share of its state after which a flinch is over.</summary>
    private const float Over = 0.9f;

    public List<ReactionGroup> groups = [];

    private Animator? animator;

    /// <summary>The group whose box holds the point; the last of several, and the torso for none.</summary>
    public BodyGroup GetHitGroup(Vector3 point)
    {
        var local = Transform.ToLocalPoint(point);
        var result = BodyGroup.Torso;
        foreach (var each in groups)
        {
            if (each.Contains(local))
                result = each.group;
        }

        return result;
    }

    /// <summary>Starts the group's flinch over, unless it is flinching already.</summary>
    public void React(BodyGroup g)
    {
        if (groups.Find(each => each.group == g) is not { isReacting: false } reacting || animator is null)
            return;

        var layer = animator.GetLayerIndex(reacting.rectionLayer);
        if (layer < 0)
            return;

        animator.SetLayerWeight(layer, reacting.maxWeight);
        animator.Play(animator.GetState(layer).Name, layer, 0f);
        reacting.isReacting = true;
    }

    /// <summary>Every layer but the first, whose weight is fixed.</summary>
    public void ClearLayersWeights()
    {
        if (animator is null)
            return;

        for (var i = 0; i < animator.LayerCount; i++)
            animator.SetLayerWeight(i, 0f);
    }

    protected override void OnStarted()
    {
        animator = Get<Animator>();
        ClearLayersWeights();
    }

    protected override void OnEnabled() => ClearLayersWeights();

    protected override void OnLateUpdate()
    {
        if (animator is null)
            return;

        foreach (var each in groups)
        {
            if (!each.isReacting)
                continue;

            var layer = animator.GetLayerIndex(each.rectionLayer);
            if (layer >= 0 && animator.GetState(layer).NormalizedTime <= Over)
                continue;

            animator.SetLayerWeight(layer, 0f);
            each.isReacting = false;
        }
    }
}
