/*
 * Moves a look target in OnUpdate, then in the animator's IK pass turns the weapon, spine and head
 * toward it and pins the hands to the selected group's targets. Where the look target goes depends
 * on who controls the character: a remote player's follows the stored camera pitch, a bot's
 * follows its enemy, and the local player's is left alone. The passes also feed each other, since
 * OnAnimatorIK turns rotateChecker and PlaceWeaponPoint reads its pitch. SelectGroup must have
 * found a group before hands or weapon point are touched.
 */
using Gameplay;
using MultiplierSystem;
using ZidEzuVa;
using ZidEzuVa.Network;

namespace CharacterModule;

/// <summary>
/// Pins a model's hands to the hand targets of its weapon pose and turns its body and weapon toward a look target, which
/// follows a remote player's aim or a bot's target.
/// </summary>
public sealed class IKControl : Component
{
    private const float NearLookTarget = 0.7f;
    private const float LowestRemotePitch = -50f;
    private const float HighestRemotePitch = 85f;
    private const float RemoteAimShare = 0.1f;
    private const string BotTargetKey = "BotTargetViewId";
    private const string CameraKey = "FPSCamera";

    public Animator? animator;
    public bool ikActive;
    public List<IKGroup> iKGroups = [];
    public Transform? targetLookObj;
    public Transform? spinePivot;
    public Transform? weaponParentPoint;
    public Transform? rotateChecker;
    public Vector3 weight = new(0.7f, 0.2f, 1f);
    public Vector3 defaultTargetPos = new(0f, 1f, 3f);
    public LinksController? linkControl;
    public StatesController? statesControl;
    public ZARMarker? botTarget;

    private int _selectedIKGroup = -1;

    /// <summary>
    /// Null until a group is selected, and also after SelectGroup got an unknown id, for which
    /// FindIndex returns -1.
    /// </summary>
    public IKGroup? SelectedIKGroup => _selectedIKGroup >= 0 && _selectedIKGroup < iKGroups.Count ? iKGroups[_selectedIKGroup] : null;

    public void SelectGroup(string id) => _selectedIKGroup = iKGroups.FindIndex(group => group.id == id);

    /// <summary>A model whose object lacks the animator or the state machine keeps those that its builder gave.</summary>
    protected override void OnStarted()
    {
        animator = Get<Animator>() ?? animator;
        statesControl = Get<StatesController>() ?? statesControl;
        // OnUpdate treats a character with a linkControl as a bot, so it is looked up here for
        // bots only.
        if (BotsStorage.IsBot(SceneObject.Root.Transform))
            linkControl = SceneObject.GetAbove<LinksController>();
        animator?.IkPass += OnAnimatorIK;
    }

    protected override void OnDestroyed()
    {
        if (animator.OrNull() is { } model)
            model.IkPass -= OnAnimatorIK;
    }

    protected override void OnUpdate()
    {
        if (targetLookObj.OrNull() is not { } look || linkControl.OrNull() is { teamId: 0 })
            return;

        PlaceWeaponPoint();
        if (linkControl.OrNull() is { } bot)
        {
            AimBot(bot, look);
            return;
        }

        if (MultiplierMainManager.IsMine(SceneObject.Root.Transform))
            return;

        if (statesControl.OrNull()?.TryGetTransformElementValue(CameraKey, TransformElement.RotationX, out var pitch) == true)
        {
            // Angles above 180 are turned into negative ones before the clamp, or a slight upward
            // look would count as a steep downward one: 350 becomes -10 and stays, while 300
            // becomes -60 and is held at -50.
            var angle = Maths.Clamp(pitch > 180f ? pitch - 360f : pitch, LowestRemotePitch, HighestRemotePitch);
            var aimed = Rotations.FromAngles(angle, 0f, 0f).Turn(defaultTargetPos);
            // Covers a tenth of the remaining gap in each frame, which smooths the steps between
            // arriving pitches.
            look.LocalPosition = Vector3.Lerp(look.LocalPosition, aimed, RemoteAimShare);
        }
        else
        {
            look.LocalPosition = defaultTargetPos;
        }
    }

    private void PlaceWeaponPoint()
    {
        if (rotateChecker.OrNull() is not { } checker || SelectedIKGroup is not { weaponPoint: { } point } group)
            return;

        // Angles above 90 become negative, so 350 reads as -10. If the group's range admits it, Z
        // is then -10 * -0.01 + 0.4 = 0.5, while a pitch of 20 gives 0.2: the point moves along Z
        // as the aim tilts.
        var pitch = checker.Rotation.ToAngles().X;
        if (pitch > 90f)
            pitch -= 360f;
        point.LocalPosition = point.LocalPosition with { Z = Maths.Clamp(pitch, group.clumpTop, group.clumpBottom) * -0.01f + 0.4f };
    }

    private void AimBot(LinksController bot, Transform look)
    {
        if (MultiplierMainManager.IsMine(SceneObject.Root.Transform))
        {
            // The controlling device knows the target itself. The bot looks at it only while its
            // agent is enabled and stopped; otherwise it looks straight ahead.
            if (bot.TargetManager?.CurTarget.OrNull() is { } target && bot.NavAgent is { Enabled: true, IsStopped: true })
                look.Position = target.BodyCenter.Position;
            else
                look.LocalPosition = defaultTargetPos;
            return;
        }

        // Copies learn the target by its id from the custom parameters. Until one has arrived, the
        // look target stays where it is.
        if (statesControl.OrNull()?.TryGetIntValue(BotTargetKey, out var viewId) != true)
            return;

        if (viewId == -1)
        {
            botTarget = null;
            return;
        }

        // The marker is kept between frames and fetched again only if it is gone, has no id, or
        // has another id than the one that arrived.
        if (botTarget.OrNull() is null || !ZARNetworkMain.TryGetIdFromTransform(botTarget!, out var cached) || cached != viewId)
            botTarget = BotsStorage.GetBotMarker(viewId);

        if (botTarget.OrNull() is { IsAlive: true } seen && bot.TargetManager?.GetTargetVisibleState(seen) == VisibilityState.Visible)
            look.Position = seen.BodyCenter.Position;
        else
            look.LocalPosition = defaultTargetPos;
    }

    private void OnAnimatorIK()
    {
        if (animator.OrNull() is not { } model || SelectedIKGroup is not { } group)
            return;

        // Hands and look are let go in each pass while IK is off, so pins from an earlier pass do
        // not remain.
        if (!ikActive)
        {
            model.RightHand?.Release();
            model.LeftHand?.Release();
            model.Look?.Weight = 0f;
            return;
        }

        if (targetLookObj.OrNull() is { } look)
        {
            // The weapon turns only if the target is at least 0.7 away along X or Z; height does
            // not count. An offset of (0.5, 2, 0.6) leaves the weapon as it is, but the spine and
            // rotateChecker still turn.
            var offset = look.Position - Transform.Position;
            if (MathF.Abs(offset.X) >= NearLookTarget || MathF.Abs(offset.Z) >= NearLookTarget)
                weaponParentPoint.OrNull()?.LookAt(look.Position);
            spinePivot.OrNull()?.LookAt(look.Position);
            rotateChecker.OrNull()?.LookAt(look.Position);
            if (model.Look is { } looking)
                (looking.Weight, looking.BodyWeight, looking.HeadWeight, looking.Position) = (weight.X, weight.Y, weight.Z, look.Position);
        }

        // A group may lack either target; that hand then gets no new pin in this pass.
        if (group.rightHandObj.OrNull() is { } right)
            model.RightHand?.PinTo(right);
        if (group.leftHandObj.OrNull() is { } left)
            model.LeftHand?.PinTo(left);
    }

    /// <summary>A weapon pose: where the hands hold it, and the pitch range of its point.</summary>
    public sealed class IKGroup
    {
        public string id = "";
        public Transform? rightHandObj;
        public Transform? leftHandObj;
        public Transform? weaponPoint;
        public float clumpTop;
        public float clumpBottom;
    }
}
