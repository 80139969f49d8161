/*
 * Answers the weapon controller's shoot action by reusing a stored flash or, when none is left,
 * loading the item's template and making one. Either way the flash is placed on this node and
 * started with this spawner as its owner, and it comes back through Store once its time is up. The
 * pool thus grows only when shots come while its flashes are all still showing.
 */
using CustomDebugger;
using ResourcesPreloader;

namespace ShootingSystem.VFX;

/// <summary>Shows a muzzle flash at its node for each shot of its weapon, at most one a frame, from a pool of its own.</summary>
public sealed class ss_FlashSpawner : Component
{
    public const string ShootAction = "shoot";

    public ss_Controller? _Entity;

    /// <summary>
    /// Holds only flashes at rest: Flash takes one out before starting it.
    /// </summary>
    public readonly List<ss_FlashController> FlashStorage = [];

    /// <summary>
    /// Set by the first flash of a frame and cleared in OnLateUpdate, so further shots in that
    /// frame show nothing.
    /// </summary>
    public bool isDirty;

    private Action<Transform>? listener;

    /// <summary>Takes a flash back, ready for the next shot.</summary>
    public void Store(ss_FlashController flash)
    {
        // A flash listed twice would be handed to two shots at once.
        if (!FlashStorage.Contains(flash))
            FlashStorage.Add(flash);
    }

    protected override void OnStarted()
    {
        _Entity ??= ss_Controller.getEntity(SceneObject.Root);
        if (_Entity is null)
        {
            Debugger.Warning("<ss_FlashSpawner> [Start] Can't find Shoot Cotroller Entity");
            return;
        }

        listener = Flash;
        _Entity.AddAction(ShootAction, listener);
    }

    protected override void OnLateUpdate() => isDirty = false;

    protected override void OnDestroyed()
    {
        if (listener is not null)
            _Entity.OrNull()?.RemoveAction(ShootAction, listener);
    }

    private void Flash(Transform t)
    {
        if (_Entity.OrNull() is not { } entity)
            return;

        if (t != entity.Transform)
        {
            DeviceLog.Info("t not _Entity: " + entity.SceneObject.Name);
            return;
        }

        if (isDirty || !SceneObject.ActiveInScene || ss_Main.ItemData(entity.ItemID) is not { } item)
            return;

        isDirty = true;
        var data = item.MuzzleFlashData;
        // Stored flashes are children of this node but can be destroyed on their own, so dead ones
        // go before one is picked.
        FlashStorage.RemoveAll(static flash => flash.IsGone());
        if (FlashStorage.Count > 0)
        {
            var flash = FlashStorage[^1];
            FlashStorage.RemoveAt(FlashStorage.Count - 1);
            Place(flash.SceneObject);
            flash.StartFlash(data.FadeTime, data.DisableTime, this);
            return;
        }

        var path = ss_Main.Item(entity.ItemID)!.Data.MuzzleFlashData.FlashTemplate;
        if (path.Length == 0)
            return;

        // The load may end after this spawner is destroyed, hence the check inside. The fade times
        // are those of the item that fired, even if the weapon has changed since.
        rp_Main.LoadAsync<SceneObject>(path, template =>
        {
            if (this.IsGone() || template is null)
                return;

            // Made inactive, so that it is placed and has its times before StartFlash activates
            // it.
            var made = rp_Main.Instantiate(template, Transform.Position, Transform.Rotation, activate: false);
            Place(made);
            if (made.Get<ss_FlashController>() is { } flash)
                flash.StartFlash(data.FadeTime, data.DisableTime, this);
        });
    }

    private void Place(SceneObject flash)
    {
        // Detached first, so that with no parent to multiply it the local scale can take the
        // node's world scale as it is.
        flash.SetParent(null);
        flash.Transform.Position = Transform.Position;
        flash.Transform.Rotation = Transform.Rotation;
        flash.Transform.LocalScale = Transform.WorldScale;
        flash.SetParent(SceneObject);
    }
}
