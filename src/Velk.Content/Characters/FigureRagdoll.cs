using CustomAnatomy.BodyDamageReactor;
using RagdollSystem;
using static Velk.Content.Characters.FigureParameters;

namespace Velk.Content.Characters;

/// <summary>
/// Gives a character's figure its body: each bone a box of its size with a weight, tied to the bone before it, for the fall
/// at death; and boxes around the head, the torso and the arms, for flinching where a hit lands.
/// </summary>
internal static class FigureRagdoll
{
    /// <summary>Of a blast's vector, which points at the blast since damage arrives negative: metres per second away from it.</summary>
    private const float ExplosionForce = -0.06f;

    /// <summary>Kilograms, degrees that the bone may lean from its parent, and degrees that it may turn about itself.</summary>
    private static readonly Dictionary<Bone, (float Mass, float Swing, float Twist)> Limbs = new()
    {
        [Bone.Hips] = (10f, 0f, 0f),
        [Bone.Chest] = (14f, 25f, 20f),
        [Bone.Head] = (5f, 40f, 35f),
        [Bone.LeftUpperArm] = (2.5f, 80f, 30f),
        [Bone.LeftForearm] = (1.5f, 70f, 10f),
        [Bone.LeftHand] = (0.5f, 35f, 10f),
        [Bone.RightUpperArm] = (2.5f, 80f, 30f),
        [Bone.RightForearm] = (1.5f, 70f, 10f),
        [Bone.RightHand] = (0.5f, 35f, 10f),
        [Bone.LeftThigh] = (7f, 55f, 15f),
        [Bone.LeftShin] = (4f, 65f, 5f),
        [Bone.LeftFoot] = (1f, 30f, 5f),
        [Bone.RightThigh] = (7f, 55f, 15f),
        [Bone.RightShin] = (4f, 65f, 5f),
        [Bone.RightFoot] = (1f, 30f, 5f),
    };

    /// <param name="explosionKillKey">The bus key by which a blast that killed throws the body.</param>
    public static rd_Entity AddTo(Figure figure, string explosionKillKey)
    {
        var parts = new List<RagdollPart>();
        foreach (var joint in Skeleton.Joints)
        {
            var part = figure[joint.Bone];
            var (mass, swing, twist) = Limbs[joint.Bone];
            var body = part.Add(new Body { Mass = mass, IsKinematic = true, Enabled = false });
            var shape = part.Add(new BoxCollider { Center = joint.Box.Center, Size = joint.Box.Size, Enabled = false });
            var tie = joint.Parent is { } parent
                ? part.Add(new Velk.Engine.Joint
                {
                    ConnectedBody = figure[parent].Require<Body>(),
                    Axis = joint.Box.Center.Y >= 0f ? Vector3.UnitY : -Vector3.UnitY,
                    SwingLimit = swing,
                    TwistLimit = twist,
                    Enabled = false,
                })
                : null;
            parts.Add(new RagdollPart { Name = joint.Bone.ToString(), Body = body, Collider = shape, Joint = tie });
        }

        figure.Root.Add(new BodyReactionController { groups = ReactionGroups() });
        return figure.Root.Add(new rd_Entity
        {
            Animator = figure.Animator,
            Parts = parts,
            FallingLayer = Layers.Ragdoll,
            ExplosionKillEvent = explosionKillKey,
            ExplosionForce = ExplosionForce,
        });
    }

    /// <summary>For a character's death, on every client.</summary>
    public static void Fall(rd_Entity ragdoll) => ragdoll.StartRagdoll();

    /// <summary>For a character's respawn: a body that never fell is left as it is.</summary>
    public static void StandUp(rd_Entity ragdoll)
    {
        if (ragdoll.IsRagdolled)
            ragdoll.RestoreRagdoll();
    }

    /// <summary>In the figure's space; the arms and the head are listed after the torso, so that they win where they overlap it.</summary>
    private static List<ReactionGroup> ReactionGroups() =>
    [
        Group(BodyGroup.Torso, TorsoReaction, new(0f, 1.2f, 0f), new(0.22f, 0.34f, 0.16f)),
        Group(BodyGroup.Head, HeadReaction, new(0f, 1.67f, 0f), new(0.15f, 0.17f, 0.16f)),
        Group(BodyGroup.LeftArm, LeftArmReaction, new(-0.27f, 1.15f, 0f), new(0.09f, 0.33f, 0.1f)),
        Group(BodyGroup.RightArm, RightArmReaction, new(0.27f, 1.15f, 0f), new(0.09f, 0.33f, 0.1f)),
    ];

    private static ReactionGroup Group(BodyGroup group, string layer, Vector3 center, Vector3 halfSize) =>
        new() { group = group, rectionLayer = layer, center = center, bounds = halfSize };
}
