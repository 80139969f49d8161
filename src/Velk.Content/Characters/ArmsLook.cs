/*
 * Poses a pair of arms that have no body, straight from fixed places for the two fists. Take picks
 * the places for the hold, or the claws for a zombie, then sets the parts of both arms and moves
 * the grip to the right fist. Wear in the base class sets IsZombie before it calls Dress, and
 * Dress ends by calling Take, so the pose follows a change of skin.
 */
namespace Velk.Content.Characters;

/// <summary>The changeable look and pose of the <see cref="FirstPersonArms"/>.</summary>
public sealed class ArmsLook : CharacterLook
{
    /// <summary>
    /// Needs an entry for the upper arm, forearm and hand of both sides, because PosePart looks
    /// each of them up by its bone.
    /// </summary>
    public required Dictionary<Bone, MeshRenderer> parts;

    /// <summary>
    /// Kept even while a zombie's claws override it, so that a trooper's skin put on later takes up
    /// the right hold.
    /// </summary>
    private Hold held;

    private static (Place Right, Place Left) Claws => Both(new Place(0.27f, -0.2f, 0.52f).Turned(-38f, -14f, 85f));

    public override void Take(Hold hold)
    {
        held = hold;
        var (right, left) = IsZombie ? Claws : PlacesFor(hold);
        PoseArm(Bone.LeftHand, left, elbow: new(-0.3f, -0.62f, 0.3f));
        PoseArm(Bone.RightHand, right, elbow: new(0.46f, -0.46f, 0.2f));
        // The grip isn't moved by the hand here, so it is given the fist's own place, which
        // PoseArm also works back from.
        grip.Transform.LocalPosition = right.Position;
        grip.Transform.LocalAngles = right.Angles ?? default;
    }

    private protected override void Dress(Skin skin)
    {
        foreach (var (bone, part) in parts)
            Dress(part, bone, skin);
        // The new skin may have switched between claws and a weapon's hold, so the arms are posed
        // again.
        Take(held);
    }

    private static (Place Right, Place Left) PlacesFor(Hold hold)
    {
        var resting = new Place(0.33f, -0.24f, 0.6f).Turned(-34f, -22f, 74f);
        return hold switch
        {
            Hold.Rifle => Aiming(new Place(0.19f, -0.29f, 0.6f).Turned(-5f, -2f), HandClips.RifleSupport),
            Hold.Pistol => Aiming(new Place(0.16f, -0.2f, 0.58f).Turned(-3f, -2f), HandClips.PistolSupport),
            Hold.Knife or Hold.Grenade => (new Place(0.32f, -0.23f, 0.6f).Turned(-8f, -46f, -8f), resting.Mirrored()),
            _ => Both(resting),
        };
    }

    private static (Place Right, Place Left) Both(Place right) => (right, right.Mirrored());

    /// <summary>The support hand keeps its place on the weapon, however the weapon is turned.</summary>
    private static (Place Right, Place Left) Aiming(Place grip, Place support)
    {
        // The support's place is given in the weapon's space, so it is turned with the weapon and
        // then added to the grip. With an unturned grip at z 0.6, a support 0.3 ahead ends at z
        // 0.9.
        var turn = Rotations.FromAngles(grip.Angles ?? default);
        var held = Rotations.FromAngles(support.Angles ?? default);
        return (grip, new Place(grip.Position + turn.Turn(support.Position), (turn * held).ToAngles()));
    }

    /// <summary>
    /// Works backwards from the fist to the shoulder. The elbow's point gives only a direction; the
    /// distances come from the skeleton's lengths.
    /// </summary>
    private void PoseArm(Bone hand, Place fist, Vector3 elbow)
    {
        // The angles are those of the held thing, so the grip's rotation is taken off to get the
        // hand's.
        var handRotation = Rotations.FromAngles(fist.Angles ?? default) / Skeleton.GripRotation;
        var wrist = fist.Position - handRotation.Turn(Skeleton.GripOffset);
        // Tilts the hand's rotation just enough for its upward axis to point at the elbow, so the
        // forearm keeps the twist of the hand.
        var armRotation = Rotations.Between(handRotation.Turn(Vector3.UnitY), elbow - wrist) * handRotation;
        var towardsElbow = armRotation.Turn(Vector3.UnitY);

        // The arm runs on straight, so that it always leaves the picture.
        PosePart(hand - 2, wrist + towardsElbow * (Skeleton.ForearmLength + Skeleton.UpperArmLength), armRotation);
        PosePart(hand - 1, wrist + towardsElbow * Skeleton.ForearmLength, armRotation);
        PosePart(hand, wrist, handRotation);
    }

    private void PosePart(Bone bone, Vector3 position, Quaternion rotation)
    {
        parts[bone].Transform.LocalPosition = position;
        parts[bone].Transform.LocalRotation = rotation;
    }
}
