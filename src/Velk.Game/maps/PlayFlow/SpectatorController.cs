using CharacterModule;
using CommonClasses.Events;
using CustomDebugger;
using DataManagingSystem;
using MultiplierSystem;
using Velk.Rooms;

namespace Gameplay;

/// <summary>Lets a player who is out of play watch another through that one's cameras, and tells the room about it.</summary>
public sealed class SpectatorController : SpectatorTarget, IRpcReceiver
{
    /// <summary>The id under which the name of the watched player goes on the data bus.</summary>
    public const string TargetNameId = "SpectatedName";

    public ViewType viewType = ViewType.ThirdPerson;

    /// <summary>Whether this character's player is spectating; raised on every device.</summary>
    public BoolEventGroup onActivate = new();

    /// <summary>Raised with true in each frame in which there is nobody to watch.</summary>
    public BoolEventGroup noTargetAction = new();

    public bool activated { get; private set; }

    private ViewType ownView = ViewType.FirstPerson;
    private bool shownActivation;

    public SpectatorTarget? currentTarget { get; private set; }

    public CharacterInputController? InputController => Get<CharacterInputController>();

    public void ActivateSpectator(bool value)
    {
        if (value == activated)
            return;

        activated = value;
        if (value)
        {
            // The watcher's own eyes close, so that only the watched player's camera draws.
            ownView = ViewManager?.LastView ?? ViewType.FirstPerson;
            ViewManager?.SelectView(ViewType.Remote);
            UpdateView();
        }
        else
        {
            if (currentTarget.IsAlive())
                currentTarget.ViewManager?.SelectView(ViewType.Remote);
            ViewManager?.SelectView(ownView);
            CameraManager?.SetCameraTarget(Transform);
        }

        MultiplierMainManager.SendRPC(Transform, nameof(SyncSpectatorActivation), Receivers.All, value);
    }

    public void SwapView()
    {
        viewType = viewType switch
        {
            ViewType.FirstPerson => ViewType.ThirdPerson,
            ViewType.ThirdPerson => ViewType.FirstPerson,
            _ => viewType,
        };
        UpdateView();
    }

    /// <summary>Turns to another character, chosen at random.</summary>
    /// <param name="onEmpty">Called when there is no other.</param>
    public void FindTarget(Action? onEmpty = null)
    {
        var candidates = OtherAvailableTargets().FindAll(target => target != currentTarget);
        if (candidates.Count > 0)
        {
            SelectTarget(Rng.Pick(candidates));
            return;
        }

        onEmpty?.Invoke();
        UpdateView();
    }

    public void SelectTarget(SpectatorTarget target)
    {
        if (currentTarget.IsAlive())
        {
            currentTarget.ViewManager?.SelectView(ViewType.Remote);
            currentTarget.RemoveLookPoint();
        }

        currentTarget = target;
        UpdateView();
    }

    public void UpdateView()
    {
        if (currentTarget.IsGone())
            return;

        if (currentTarget.ViewManager is { } views)
            views.SelectView(viewType);
        else
            Debugger.Error("currentTarget.ViewManager == null");

        SelectCurrentTarget();
        if (viewType == ViewType.ThirdPerson)
            currentTarget.CameraManager?.SetCameraTarget(currentTarget.LookPoint);
    }

    /// <summary>Tells the room whom this player watches.</summary>
    public void SelectCurrentTarget()
    {
        if (currentTarget.IsGone())
            Debugger.Error("currentTarget is null");
        else if (currentTarget.Get<NetworkView>() is not { } view)
            Debugger.Error("currentTarget view is null");
        else
            MultiplierMainManager.SendRPC(Transform, nameof(SyncSpecatorSelectTarget), Receivers.All, view.ViewId);
    }

    public void DeclareRpcs(RpcTable rpcs)
    {
        rpcs.Add<bool>(nameof(SyncSpectatorActivation), SyncSpectatorActivation, RpcFrom.Controller);
        rpcs.Add<int>(nameof(SyncSpecatorSelectTarget), SyncSpecatorSelectTarget, RpcFrom.Controller);
    }

    protected override void OnUpdate()
    {
        if (!activated)
            return;

        if (currentTarget.IsGone() || !currentTarget.Available)
            FindTarget(ReportNoTarget);

        DataManager.UpdateData(TargetNameId, TargetName(), 0.25f);
        if (currentTarget.IsGone())
            return;
        if (viewType == ViewType.ThirdPerson && CameraManager is not null && TryReadLook(out var look))
            currentTarget.CameraManager?.RotateCamera(look);
    }

    private bool TryReadLook(out Vector3 look)
    {
        look = default;
        return InputController?.variables.TryGetValue(VariableType.CameraLook, out look) ?? false;
    }

    /// <summary>The watched player's name, or "" when nobody is watched.</summary>
    public string TargetName() =>
        currentTarget.OrNull()?.Get<NetworkView>() is { } view
        && MultiplierMainManager.CurrentRoomPlayers.TryGetValue(view.OwnerActorNumber, out var player)
            ? player.NickName ?? ""
            : "";

    private void ReportNoTarget() => noTargetAction.Invoke(true);

    private List<SpectatorTarget> OtherAvailableTargets() =>
        Scenes.FindAll<SpectatorTarget>().FindAll(target => target != this && target.Available);

    /// <summary>
    /// Takes the watching of this character's player, as the room tells it: once at the change, and again for those who join
    /// later. Only a change is passed on.
    /// </summary>
    public void ApplyActivation(bool state)
    {
        if (state == shownActivation)
            return;

        shownActivation = state;
        onActivate.Invoke(state);
        Available = !state;
    }

    private void SyncSpectatorActivation(bool state) => ApplyActivation(state);

    private void SyncSpecatorSelectTarget(int targetViewId)
    {
        var watched = MultiplierMainManager.GetObject<SpectatorTarget>(targetViewId);
        foreach (var target in OtherAvailableTargets())
            target.SelectThis(target == watched);
    }
}
