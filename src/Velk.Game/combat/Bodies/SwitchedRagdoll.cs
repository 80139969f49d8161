using GlobalEventSystem;

namespace CustomAnatomy;

/// <summary>
/// Switches a character's body parts between following the animation and falling, and pushes the parts of one kind. The two
/// simple ragdolls differ only in their types of parts.
/// </summary>
public abstract class SwitchedRagdoll<TInfo> : Component where TInfo : IBodyPartInfo
{
    /// <summary>The share of a blast's vector that pushes the torso; against it, since damage arrives negative.</summary>
    private const float ExplosionShare = -0.0015f;

    public TInfo[] bodyParts = [];
    public Animator? animator;
    public float Force = 250f;
    public string RagdollLayer = "ColliderLayer";
    public string ExplosionKillEvent = "";

    private Action<object[], string>? explosionListener;

    public void RestoreRagdoll()
    {
        foreach (var part in bodyParts)
        {
            if (part.PartBody is { } body)
                (body.IsKinematic, body.UsesGravity) = (true, false);
            if (part.Shape is { } shape)
                (shape.IsTrigger, shape.SceneObject.Layer) = (true, LayerNames.Of(LayerNames.Player));
        }

        animator?.Enabled = true;
    }

    public void StartRagdoll()
    {
        animator?.Enabled = false;
        foreach (var part in bodyParts)
        {
            if (part.PartBody is { } body)
                (body.IsKinematic, body.UsesGravity) = (false, true);
            if (part.Shape is { } shape)
                (shape.IsTrigger, shape.SceneObject.Layer) = (false, LayerNames.Of(RagdollLayer));
        }
    }

    /// <summary>A blast that killed: the character's root and the blast's vector.</summary>
    public void StartRagdoll(object[] args, string key)
    {
        if (args is [Transform killed, Vector3 vector, ..] && killed == Transform.Root)
            Fall(vector * ExplosionShare, TorsoPart);
    }

    /// <summary>The number of the torso among the kinds of parts.</summary>
    protected abstract int TorsoPart { get; }

    /// <summary>Lets the body fall, and pushes the parts of that kind along the direction.</summary>
    protected void Fall(Vector3 direction, int kind)
    {
        StartRagdoll();
        if (direction == Vector3.Zero)
            return;

        foreach (var part in bodyParts)
        {
            if (part.Part == kind)
                part.PartBody?.AddImpulse(direction * Force * part.Power);
        }
    }

    protected override void OnStarted()
    {
        if (ExplosionKillEvent.Length > 0)
            ges_Main.AddListener(ExplosionKillEvent, explosionListener = StartRagdoll);
        RestoreRagdoll();
    }

    protected override void OnDestroyed()
    {
        if (explosionListener is not null)
            ges_Main.RemoveListener(ExplosionKillEvent, explosionListener);
    }
}
