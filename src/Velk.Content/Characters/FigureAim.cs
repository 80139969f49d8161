using CharacterModule;
using Gameplay;
using ZidEzuVa;

namespace Velk.Content.Characters;

/// <summary>
/// Turns a character's figure to where it aims, up and down: the head and a little of the chest look at the look target,
/// and the hands, with what they hold, swing about the shoulders to point at it.
/// </summary>
internal static class FigureAim
{
    /// <summary>Degrees of pitch beyond which the weapon comes no nearer and goes no further.</summary>
    private const float PitchForReach = 10f;

    /// <summary>The middle between the shoulders, above the soles: the hands swing about it.</summary>
    private static readonly Vector3 Shoulders =
        Vector3.UnitY * (Skeleton.Of(Bone.Hips).Offset.Y + Skeleton.Of(Bone.Chest).Offset.Y + Skeleton.Of(Bone.RightUpperArm).Offset.Y);

    /// <summary>Where the figure looks while nothing else places its look target, from <see cref="Shoulders"/>.</summary>
    private static readonly Vector3 Ahead = new(0f, 0f, 3f);

    /// <summary>Where a weapon point stands while the aim is level, which the control takes as its rest.</summary>
    private static readonly Vector3 WeaponRest = new(0f, 0f, 0.4f);

    private static readonly Hold[] Poses = [Hold.Rifle, Hold.Pistol, Hold.Knife, Hold.Grenade];

    /// <param name="states">The character's state machine, whose synced values carry its aim.</param>
    /// <param name="bot">The bot's links, for a bot: it aims at its target.</param>
    public static IKControl AddTo(Figure figure, StatesController states, LinksController? bot = null)
    {
        var aim = figure.Root.AddChild("Aim", Shoulders);
        var weapon = aim.AddChild("WeaponParent");
        var point = weapon.AddChild("WeaponPoint", WeaponRest).Transform;
        var (right, left) = (point.SceneObject.AddChild("RightHandTarget").Transform, point.SceneObject.AddChild("LeftHandTarget").Transform);

        // One point and one pair of targets serve every pose, since the clips of each place the hands.
        var control = figure.Root.Add(new IKControl
        {
            animator = figure.Animator,
            ikActive = true,
            iKGroups = [.. Poses.Select(hold => Group(hold, point, right, left))],
            targetLookObj = aim.AddChild("LookTarget", Ahead).Transform,
            weaponParentPoint = weapon.Transform,
            rotateChecker = aim.AddChild("AimChecker").Transform,
            defaultTargetPos = Ahead,
            linkControl = bot,
            statesControl = states,
        });
        figure.Root.Add(new HandTargets
        {
            ik = control,
            animator = figure.Animator,
            rightHand = figure[Bone.RightHand].Transform,
            leftHand = figure[Bone.LeftHand].Transform,
            rest = aim.AddChild("WeaponRest", WeaponRest).Transform,
        });
        figure.Look.aim = control;
        return control;
    }

    private static IKControl.IKGroup Group(Hold hold, Transform point, Transform right, Transform left) => new()
    {
        id = hold.ToString(),
        rightHandObj = right,
        leftHandObj = left,
        weaponPoint = point,
        clumpTop = -PitchForReach,
        clumpBottom = PitchForReach,
    };
}
