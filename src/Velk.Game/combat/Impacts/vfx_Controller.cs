/*
 * Shows effects and pools them by parameter index. The queues in SpawnedItems hold idle items:
 * SpawnItem takes one out or instantiates the template after an asynchronous load, Place activates
 * it, and the item returns through FXDisabled when its lifetime ends. OnStarted registers the
 * controller with vfx_Main, which forwards both calls.
 */
using CustomDebugger;
using ResourcesPreloader;
using VFXSpawner.Scriptables;

namespace VFXSpawner;

/// <summary>The scene's effects: each kind grows as many as are shown at once, and reuses the idle ones first.</summary>
public sealed class vfx_Controller : Component
{
    public readonly Dictionary<int, Queue<vfx_Item>> SpawnedItems = [];

    public void SpawnItem(int index, Vector3 point, Quaternion rotation, Transform? parent = null)
    {
        if (vfx_Main.Params is not { } parameters || index < 0 || index >= parameters.Items.Count)
            return;

        var kind = parameters.Items[index];
        if (!SpawnedItems.TryGetValue(index, out var idle))
            SpawnedItems[index] = idle = new Queue<vfx_Item>();

        // Items destroyed while idle are dropped here; the load below runs when no live one is
        // left.
        while (idle.TryDequeue(out var reused))
        {
            if (reused.IsAlive())
            {
                Place(reused, kind, point, rotation, parent, reused.Transform.Rotation);
                return;
            }
        }

        rp_Main.LoadAsync<SceneObject>(kind.Template, template =>
        {
            if (template is null || this.IsGone())
                return;

            var made = rp_Main.Instantiate(template, point, rotation, activate: false);
            if (made.Get<vfx_Item>() is not { } item)
                return;

            // Set before Place activates the item, because FXDisabled uses it to find the queue.
            item.innerID = index;
            Place(item, kind, point, rotation, parent, template.Transform.Rotation);
        });
    }

    public void FXDisabled(vfx_Item item)
    {
        if (!SpawnedItems.TryGetValue(item.innerID, out var idle))
            SpawnedItems[item.innerID] = idle = new Queue<vfx_Item>();

        // An item queued twice could be handed to two events at once, the second moving it away
        // from the first.
        if (idle.Contains(item))
            Debugger.Warning("<vfx_Controller> [FXDisabled] Storage already contain this item");
        else
            idle.Enqueue(item);
    }

    protected override void OnStarted() => vfx_Main.NewController(this);

    private void Place(vfx_Item item, vfx_Parameters.ItemClass kind, Vector3 point, Quaternion rotation, Transform? parent, Quaternion own)
    {
        var shown = item.SceneObject;
        shown.SetParent(parent.OrNull()?.SceneObject ?? SceneObject);
        shown.Transform.Position = point;
        shown.Transform.Rotation = kind.Rotation switch
        {
            vfx_Parameters.RotationTypes.Random => Rng.Rotation,
            vfx_Parameters.RotationTypes.Zero => Quaternion.Identity,
            vfx_Parameters.RotationTypes.Template => own,
            _ => rotation,
        };
        // Activation comes last: it runs the item's OnEnabled, which restarts lifetime, sound and
        // particles at the new place.
        shown.Active = true;
    }
}
