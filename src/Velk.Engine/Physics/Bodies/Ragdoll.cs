namespace Velk.Engine;

/// <summary>
/// A jointed figure that its animator poses, or that physics throws about. A hit makes named parts flinch; going back to
/// animation eases each part from where it lies into the animated pose.
/// </summary>
public class Ragdoll : Component
{
    /// <summary>Degrees that a part flinches by for each metre per second of a hit, and at most.</summary>
    private const float FlinchDegreesPerSpeed = 6f;

    private const float MostFlinchDegrees = 30f;

    /// <summary>Set off while physics poses the parts.</summary>
    public Animator? Animator { get; set; }

    /// <summary>Each part after its parent.</summary>
    public List<RagdollPart> Parts { get; set; } = [];

    /// <summary>The layer of the parts while they fall. They keep the one that they have while animated.</summary>
    public int FallingLayer { get; set; }

    /// <summary>Seconds between two hit reactions, or between a hit and a fall.</summary>
    public float HitInterval { get; set; } = 0.1f;

    /// <summary>Seconds that a hit's flinch lasts.</summary>
    public float FlinchSeconds { get; set; } = 0.3f;

    /// <summary>Seconds that the way back to animation takes.</summary>
    public float BlendSeconds { get; set; } = 0.3f;

    /// <summary>Raised once the animator poses the figure alone again.</summary>
    public SceneEvent BlendEnded { get; } = new();

    /// <summary>Raised at each hit reaction.</summary>
    public SceneEvent HitReacted { get; } = new();

    /// <summary>The game time of the last hit reaction or fall.</summary>
    [NotCopied]
    public double LastHitTime = double.NegativeInfinity;

    [NotCopied]
    private PartPose[]? poses;

    [NotCopied]
    private float blendLeft;

    [NotCopied]
    private float flinchLeft;

    public bool IsRagdolled { get; private set; }

    /// <summary>
    /// Lets the figure fall. The named parts take the hit's velocity, and every part the overall one. A standing figure
    /// always falls, even just after a flinch; one that has just fallen is not thrown again at once.
    /// </summary>
    public void StartRagdoll(IReadOnlyCollection<string> hitParts, Vector3 hitVelocity, Vector3 overallVelocity)
    {
        if (IsRagdolled && !TakeHit())
            return;

        LastHitTime = GameTime.Now;

        Poses();
        (IsRagdolled, blendLeft, flinchLeft) = (true, 0f, 0f);
        if (Animator is not null)
            Animator.Enabled = false;

        foreach (var part in Parts)
        {
            part.Collider.SceneObject.Layer = FallingLayer;
            (part.Collider.Enabled, part.Collider.IsTrigger) = (true, false);
            (part.Body.IsKinematic, part.Body.UsesGravity, part.Body.Enabled) = (false, true, true);
            part.Body.Velocity = overallVelocity + (hitParts.Contains(part.Name) ? hitVelocity : Vector3.Zero);
            part.Body.AngularVelocity = Vector3.Zero;
            part.Joint?.Enabled = true;
        }
    }

    /// <summary>The named parts flinch away from the hit. Nothing while the figure falls, or soon after another hit.</summary>
    public void HitReaction(IReadOnlyCollection<string> hitParts, Vector3 velocity)
    {
        if (IsRagdolled || !TakeHit())
            return;

        var poses = Poses();
        var degrees = MathF.Min(velocity.Length() * FlinchDegreesPerSpeed, MostFlinchDegrees);
        for (var i = 0; i < Parts.Count; i++)
        {
            var axis = Vector3.Cross(Vector3.UnitY, velocity);
            var isHit = hitParts.Contains(Parts[i].Name) && axis.LengthSquared() > 0f;
            poses[i].Flinch = isHit ? Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * MathF.PI / 180f) : Quaternion.Identity;
        }

        flinchLeft = FlinchSeconds;
        HitReacted.Invoke();
    }

    /// <summary>Starts the way back: physics lets go, and the parts ease into the animated pose.</summary>
    public void StartTransition()
    {
        if (!IsRagdolled)
            return;

        var poses = Poses();
        for (var i = 0; i < Parts.Count; i++)
            (poses[i].FromPosition, poses[i].FromRotation) = (Parts[i].Transform.LocalPosition, Parts[i].Transform.LocalRotation);

        RagdollOff();
        blendLeft = BlendSeconds;
    }

    /// <summary>Physics lets go of the parts at once; the animator takes them where they are.</summary>
    public void RagdollOff()
    {
        IsRagdolled = false;
        foreach (var part in Parts)
        {
            part.Joint?.Enabled = false;
            (part.Body.Enabled, part.Body.IsKinematic, part.Body.Velocity) = (false, true, Vector3.Zero);
            part.Collider.Enabled = false;
        }

        if (Animator is not null)
            Animator.Enabled = true;
    }

    protected override void OnStarted()
    {
        Poses();
        foreach (var part in Parts)
        {
            part.Joint?.Enabled = false;
            (part.Body.Enabled, part.Body.IsKinematic) = (false, true);
            part.Collider.Enabled = false;
        }
    }

    /// <summary>Before the animator: parts that its clips do not move must start each frame from their rest.</summary>
    protected override void OnUpdate()
    {
        if (blendLeft <= 0f || poses is null)
            return;

        for (var i = 0; i < Parts.Count; i++)
            (Parts[i].Transform.LocalPosition, Parts[i].Transform.LocalRotation) = (poses[i].RestPosition, poses[i].RestRotation);
    }

    protected override void OnLateUpdate()
    {
        if (poses is null)
            return;

        if (blendLeft > 0f)
            Blend(poses);
        else if (flinchLeft > 0f)
            Flinch(poses);
    }

    private void Blend(PartPose[] poses)
    {
        blendLeft -= GameTime.Delta;
        var share = blendLeft <= 0f ? 1f : 1f - (blendLeft / BlendSeconds);
        for (var i = 0; i < Parts.Count; i++)
        {
            var part = Parts[i].Transform;
            part.LocalPosition = Vector3.Lerp(poses[i].FromPosition, part.LocalPosition, share);
            part.LocalRotation = Quaternion.Slerp(poses[i].FromRotation, part.LocalRotation, share);
        }

        if (blendLeft <= 0f)
            BlendEnded.Invoke();
    }

    private void Flinch(PartPose[] poses)
    {
        flinchLeft = MathF.Max(0f, flinchLeft - GameTime.Delta);
        var strength = MathF.Sin(MathF.PI * (1f - (flinchLeft / FlinchSeconds)));
        for (var i = 0; i < Parts.Count; i++)
        {
            if (!poses[i].Flinch.IsIdentity)
                Parts[i].Transform.Rotation = Quaternion.Slerp(Quaternion.Identity, poses[i].Flinch, strength) * Parts[i].Transform.Rotation;
        }
    }

    private bool TakeHit()
    {
        if (GameTime.Now - LastHitTime < HitInterval)
            return false;

        LastHitTime = GameTime.Now;
        return true;
    }

    /// <summary>The rest pose is the one in which the parts stand when first asked.</summary>
    private PartPose[] Poses() => poses ??=
    [
        .. Parts.Select(part => new PartPose { RestPosition = part.Transform.LocalPosition, RestRotation = part.Transform.LocalRotation }),
    ];

    private sealed class PartPose
    {
        public Vector3 RestPosition;
        public Quaternion RestRotation;
        public Vector3 FromPosition;
        public Quaternion FromRotation;
        public Quaternion Flinch = Quaternion.Identity;
    }
}

/// <summary>One part of a <see cref="Ragdoll"/>: its body, its solid shape and its tie to the part before it.</summary>
public sealed class RagdollPart
{
    public string Name = "";
    public required Body Body;
    public required Collider Collider;

    /// <summary>None for the first part, which hangs on nothing.</summary>
    public Joint? Joint;

    public Transform Transform => Body.Transform;
}
