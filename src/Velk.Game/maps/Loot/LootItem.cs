using CommonClasses.Events;

namespace Gameplay.LootSystem;

/// <summary>
/// A pickup: a trigger that any character on its activating layers switches off for the whole room, and that gives an item
/// to the one on its collecting layers, the local player's.
/// </summary>
public sealed class LootItem : Component
{
    /// <summary>The layer of the local player's character.</summary>
    public const int PlayerLayer = 8;

    [Authored]
    private bool _isActive = true;

    /// <summary>Unique among the pickups of a map, and the same on every device.</summary>
    public int UniqId;
    public LayerMask activatorsMask = LayerMask.Of(PlayerLayer);
    public LayerMask collectorMask;
    public string itemId = "";
    public int ammountMin;

    /// <summary>The granted amount stays below it, unless it equals <see cref="ammountMin"/>.</summary>
    public int ammountMax;

    /// <summary>Whether the pickup is shown; it fires on every update, also with the same value.</summary>
    public BoolEventGroup onActivated = new();

    /// <summary>Raised when this device collects the pickup.</summary>
    public SceneEvent onCollect = new();

    public bool IsActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            onActivated.Invoke(value);
        }
    }

    public void CollectThis()
    {
        onCollect.Invoke();
        LootManager.Collect(itemId, Rng.Range(ammountMin, ammountMax));
    }

    public void Refresh(ItemInfo info) => IsActive = info.isActive;

    public void ResetItem() => IsActive = true;

    protected override void OnStarted() => LootManager.RegisterItem(this);

    // The state is not tested: the scene takes a pickup out of play by its answer to onActivated.
    protected override void OnTriggerEntered(Collider other)
    {
        var layer = other.SceneObject.Layer;
        if (!activatorsMask.Contains(layer))
            return;

        IsActive = false;
        LootManager.UpdateItemState(this);
        if (collectorMask.Contains(layer))
            CollectThis();
    }
}
