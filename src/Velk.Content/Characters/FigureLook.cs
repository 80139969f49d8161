using CharacterModule;

namespace Velk.Content.Characters;

/// <summary>The changeable look of a <see cref="Figure"/>.</summary>
public sealed class FigureLook : CharacterLook
{
    /// <summary>In the order of <see cref="Bone"/>.</summary>
    public required MeshRenderer[] parts;
    public required Animator animator;

    /// <summary>Turns what is held to the aim, on a character's figure; the pose is the hold's.</summary>
    public IKControl? aim;

    private Hold held;

    public override void Take(Hold hold)
    {
        held = hold;
        var shown = IsZombie ? Hold.Nothing : hold;
        animator.SetInt(FigureParameters.Hold, (int)shown);
        aim.OrNull()?.SelectGroup(shown.ToString());
    }

    private protected override void Dress(Skin skin)
    {
        animator.Graph = skin.IsZombie ? FigureGraphs.Zombie : FigureGraphs.Trooper;
        Take(held);
        foreach (var joint in Skeleton.Joints)
        {
            var part = parts[(int)joint.Bone];
            Dress(part, joint.Bone, skin);
            if (joint.Bone is Bone.LeftUpperArm or Bone.RightUpperArm)
                part.Transform.LocalPosition = joint.Offset with { X = joint.Offset.X * skin.ShoulderSpread };
        }
    }
}
