using GlobalEventSystem;

namespace RagdollSystem;

/// <summary>
/// A character's ragdoll: it flinches at hits, falls at death, is thrown by a blast that kills, and stands up again. Its
/// parts are named after the bones of the figure.
/// </summary>
public sealed class rd_Entity : Ragdoll
{
    public const string Chest = "Chest";

    /// <summary>The parts that a hit at a point moves.</summary>
    public static readonly List<string> parts = [Chest];

    public float HitTimeInterval = 0.1f;
    public Vector3 BaseLocalPosition;
    public Quaternion BaseLocalRotation = Quaternion.Identity;

    /// <summary>The bus key that throws the body; empty for none.</summary>
    public string ExplosionKillEvent = "";

    /// <summary>The share of a blast's vector that the chest is thrown with. Damage arrives negative, so this is too.</summary>
    public float ExplosionForce = 1f;

    private Action<object[], string>? explosionListener;

    /// <summary>The groups of parts that a hit anywhere picks from: chest, head, spine, left knee and right knee.</summary>
    public static List<List<string>>? bPartsList { get; private set; }

    public void Hit(Vector3 point) => HitReaction(parts, -Transform.Forward);

    public void Hit() => HitReaction(bPartsList![Rng.Range(0, bPartsList.Count)], -Transform.Forward);

    public void StartRagdoll(Vector3 force) => StartRagdoll(bPartsList![0], force, Vector3.Zero);

    public void StartRagdoll() => StartRagdoll([], Vector3.Zero, Vector3.Zero);

    /// <summary>Stands the body up again where its character now is.</summary>
    public void RestoreRagdoll()
    {
        RestorePose();
        StartTransition();
        RagdollOff();
    }

    /// <summary>A blast that killed: the character's root and the blast's vector.</summary>
    public void StartRagdoll(object[] args, string key)
    {
        if (args is [Transform killed, Vector3 vector, ..] && killed == Transform.Root)
            StartRagdoll(vector * ExplosionForce);
    }

    protected override void OnCreated()
    {
        rd_Main.Init();
        bPartsList ??= [[Chest], ["Head"], ["Hips"], ["LeftShin"], ["RightShin"]];
    }

    protected override void OnStarted()
    {
        HitInterval = HitTimeInterval;
        base.OnStarted();
        (BaseLocalPosition, BaseLocalRotation) = (Transform.LocalPosition, Transform.LocalRotation);
        rd_Main.NewEntity(this);
        BlendEnded.AddListener(RestorePose);
        HitReacted.AddListener(RestorePose);
        if (ExplosionKillEvent.Length == 0)
            return;

        explosionListener = StartRagdoll;
        ges_Main.AddListener(ExplosionKillEvent, explosionListener);
    }

    protected override void OnDestroyed()
    {
        rd_Main.RemoveEntity(this);
        if (explosionListener is not null)
            ges_Main.RemoveListener(ExplosionKillEvent, explosionListener);
    }

    private void RestorePose() => (Transform.LocalPosition, Transform.LocalRotation) = (BaseLocalPosition, BaseLocalRotation);
}
