using GlobalEventSystem;
using MMOItems.Scriptables;
using MultiplierSystem;
using ShootingSystem;
using Velk.Rooms;
using static MMOItems.Scriptables.immo_Parameters.DestroyEvent;

namespace MMOItems;

/// <summary>
/// A thrown or placed object of the room. Its owner counts its lifetime and ends it on touching a listed layer; when it ends,
/// the owner announces the hit at its place and every client raises its end events.
/// </summary>
public sealed class immo_Item : Component
{
    /// <summary>What a copy that a pool hands out again starts with.</summary>
    public const float FreshLifeTime = 10f;

    public NetworkView? netView;
    public Body? rigidBody;

    /// <summary>The weapon or skill that caused it, passed on with the hit.</summary>
    public int sendID;

    /// <summary>The character that caused it.</summary>
    public Transform? Sender;

    public bool LimitedLifeTime;
    public float lifeTimer = FreshLifeTime;
    public LayerMask DestroyLayers;
    public List<immo_Parameters.DestroyEvent> DestroyEvents = [];

    // Remembered when it is placed: by the time it ends, a pool may already have taken the view's owner away.
    private bool isOwner;

    // Only an item that has come into the world ends, and only once: a copy destroyed outright is disabled first.
    private bool isLive;
    private bool isEnding;

    /// <summary>Makes this client the item's owner, as the one that placed it.</summary>
    public void Placed(Transform sender, int id, float lifeTime, LayerMask destroyLayers)
    {
        (Sender, sendID, lifeTimer, DestroyLayers) = (sender, id, lifeTime, destroyLayers);
        isOwner = true;
    }

    protected override void OnEnabled() => (isLive, isEnding) = (true, false);

    protected override void OnUpdate()
    {
        if (!isOwner || !LimitedLifeTime || isEnding)
            return;

        lifeTimer -= GameTime.Delta;
        if (lifeTimer <= 0f)
            DestroyForAll();
    }

    protected override void OnContact(Contact contact) => Touched(contact.Collider);

    protected override void OnTriggerEntered(Collider other) => Touched(other);

    protected override void OnDisabled()
    {
        if (End())
            lifeTimer = FreshLifeTime;
    }

    protected override void OnDestroyed() => End();

    private void Touched(Collider other)
    {
        if (DestroyLayers.Bits != 0 && isOwner && !isEnding && DestroyLayers.Contains(other.SceneObject.Layer))
            DestroyForAll();
    }

    private void DestroyForAll()
    {
        isEnding = true;
        MultiplierMainManager.MPDestroy(Transform);
    }

    /// <summary>False when there was nothing to end.</summary>
    private bool End()
    {
        if (!isLive)
            return false;

        isLive = false;
        var position = Transform.Position;
        if (isOwner && Sender is { } sender)
            ges_Main.Call(ss_Controller.ShootingKey, sender, position, sendID);

        isOwner = false;
        foreach (var raised in DestroyEvents)
        {
            var data = new object[raised.Types.Count];
            for (var i = 0; i < data.Length; i++)
            {
                data[i] = raised.Types[i] switch
                {
                    SendingsData.Rotation => Transform.Rotation,
                    SendingsData.Transform => Transform,
                    _ => position,
                };
            }

            ges_Main.Call(raised.Name, data);
        }

        return true;
    }
}
