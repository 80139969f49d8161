using Velk.Content.Items;

namespace Velk.Content.Characters;

/// <summary>
/// A skin's forearms and hands as the player sees them, freshly built as a draft in a camera's space: made for a field of view of
/// 60 degrees and a near plane of 0.05 m. They are stiff; recoil and sway move the root.
/// </summary>
public sealed class FirstPersonArms
{
    /// <summary>So near the eye, an arm of its true thickness would hide the glove.</summary>
    private const float Slimming = 0.88f;

    private readonly Skin skin;

    public FirstPersonArms(Hold hold, string skinId = Skins.DefaultTrooper)
    {
        skin = Skins.Of(skinId);
        Root = new SceneObject("Arms") { Layer = Layers.FirstPerson };
        var (right, left) = skin.IsZombie ? Claws : PlacesFor(hold);
        Hands = [AddArm(Bone.LeftHand, left, new(-0.3f, -0.62f, 0.3f)), AddArm(Bone.RightHand, right, new(0.46f, -0.46f, 0.2f))];
        Grip = Root.AddChild(nameof(Grip), right.Position, right.Angles ?? default);
    }

    public SceneObject Root { get; }

    /// <summary>The parent for a weapon's model, which must be put on the same layer.</summary>
    public SceneObject Grip { get; }

    /// <inheritdoc cref="Figure.Hands"/>
    public MeshRenderer[] Hands { get; }

    private static (Place Right, Place Left) Claws => Both(new Place(0.27f, -0.2f, 0.52f).Turned(-38f, -14f, 85f));

    /// <summary>Puts a weapon in the hands for good.</summary>
    public FirstPersonArms Holding(string itemId)
    {
        Grip.AddChild(ItemModels.Build(itemId)).SetLayerWithChildren(Layers.FirstPerson);
        return this;
    }

    private static (Place Right, Place Left) PlacesFor(Hold hold)
    {
        var resting = new Place(0.33f, -0.24f, 0.6f).Turned(-34f, -22f, 74f);
        return hold switch
        {
            Hold.Rifle => Aiming(new(0.2f, -0.235f, 0.45f), HandClips.RifleSupport),
            Hold.Pistol => Aiming(new(0.19f, -0.19f, 0.53f), HandClips.PistolSupport),
            Hold.Knife or Hold.Grenade => (new Place(0.32f, -0.23f, 0.6f).Turned(-8f, -46f, -8f), resting.Mirrored()),
            _ => Both(resting),
        };
    }

    private static (Place Right, Place Left) Both(Place right) => (right, right.Mirrored());

    private static (Place Right, Place Left) Aiming(Vector3 grip, Place support) =>
        (new Place(grip, Vector3.Zero), support with { Position = grip + support.Position });

    private MeshRenderer AddArm(Bone hand, Place fist, Vector3 elbow)
    {
        var handRotation = Rotations.FromAngles(fist.Angles ?? default) / Skeleton.GripRotation;
        var wrist = fist.Position - handRotation.Turn(Skeleton.GripOffset);
        var armRotation = Rotations.Between(handRotation.Turn(Vector3.UnitY), elbow - wrist) * handRotation;
        var towardsElbow = armRotation.Turn(Vector3.UnitY);

        // The arm runs on straight, so that it always leaves the picture.
        AddPart(hand - 1, wrist + towardsElbow * Skeleton.ForearmLength, armRotation);
        AddPart(hand - 2, wrist + towardsElbow * (Skeleton.ForearmLength + Skeleton.UpperArmLength), armRotation);
        return AddPart(hand, wrist, handRotation);
    }

    private MeshRenderer AddPart(Bone bone, Vector3 position, Quaternion rotation)
    {
        var part = Root.AddChild(bone.ToString(), position);
        part.Transform.LocalRotation = rotation;
        if (bone is not (Bone.LeftHand or Bone.RightHand))
            part.Transform.LocalScale = new Vector3(Slimming, 1f, Slimming);

        var renderer = part.AddMesh(skin.MeshOf(bone), skin.MaterialOf(bone), Material.Plain);
        renderer.CastsShadow = false;
        return renderer;
    }
}
