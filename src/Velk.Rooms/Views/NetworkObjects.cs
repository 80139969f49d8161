/*
 * Keeps a table of the room's objects that have a copy here, and tells the room of local
 * creations, transfers and destructions. Create and OnCreated share Build, which gives the views
 * their ids while the instance is still inactive. Remove takes an object out of the table before
 * destroying it, so when its views then report to NoteDestroyed, nothing is found and no second
 * request is sent. When the client drops its room, everything is cleared.
 */
using Velk.Rooms.Protocol;

namespace Velk.Rooms;

/// <summary>Keeps the scene's networked objects the same as the room's.</summary>
internal sealed class NetworkObjects
{
    private readonly Dictionary<int, NetworkObject> live = [];
    private readonly RoomsClient client;
    private readonly ViewRegistry views;
    /// <summary>
    /// View ids taken from this player's block. It grows until the room is dropped, so the ids of
    /// destroyed objects are not used again.
    /// </summary>
    private int idsUsed;

    public NetworkObjects(RoomsClient client, ViewRegistry views)
    {
        this.client = client;
        this.views = views;
        client.ObjectCreated += OnCreated;
        client.ObjectDestroyed += Remove;
        client.ObjectTransferred += (id, owner) => live.GetValueOrDefault(id)?.Owner = owner;
        client.RoomDropped += Clear;
    }

    public SceneObject? Create(string template, Vector3 position, Quaternion rotation, bool isRoomObject)
    {
        if (!client.IsInRoom || (isRoomObject && !client.IsMaster))
            return Refuse(template, client.IsInRoom ? "only the master creates room objects" : "not in a room");

        var actor = client.LocalPlayer.ActorNumber;
        // Actor 2 with 3 ids used gets 131072 + 3 = 131075, and a template of four views takes the
        // ids up to 131078. Owner 0 matches no player, as actors count from 1, so the master
        // controls a room object.
        var (id, owner) = (ViewIds.FirstOf(actor) + idsUsed, isRoomObject ? 0 : actor);
        var record = new ObjectRecord(id, CountViews(template), template, position, rotation, owner, isRoomObject);
        if (!record.IsWellFormed())
            return Refuse(template, "it needs a template with a network view, and a real place");
        // Keeps the ids out of the next actor's block: with 65534 used, two views still fit and
        // three do not.
        if (idsUsed + record.ViewCount > ViewIds.PerActor)
            return Refuse(template, "this player has used all its view ids");
        if (Build(record) is not { } instance)
            return Refuse(template, "no pool has supplied it");

        // Announced before it wakes, so that the others have the object when its first RPCs come.
        idsUsed += record.ViewCount;
        client.SendInRoom(new CreateObject(record));
        instance.Active = true;
        return instance;
    }

    public bool Destroy(NetworkView view)
    {
        if (view.NetworkObject is not { } target || !(view.IsMine || client.IsMaster))
            return false;

        DestroyEverywhere(target);
        return true;
    }

    public void DestroyAllOf(int actor)
    {
        if (!client.IsMaster)
            return;

        // Copied to a list because DestroyEverywhere removes from live during the loop. Room
        // objects stay even if this actor was given them, and fall back to the master once the
        // owner is gone.
        foreach (var target in live.Values.Where(each => each.Owner == actor && !each.IsRoomObject).ToList())
            DestroyEverywhere(target);
    }

    public bool Transfer(NetworkView view, int actor)
    {
        if (view.NetworkObject is not { } target || !client.IsMaster || client.CurrentRoom?.FindPlayer(actor) is null)
            return false;

        target.Owner = actor;
        return client.SendInRoom(new TransferObject(target.Id, actor));
    }

    /// <summary>An object that its controller has destroyed like any other must not live on for the rest of the room.</summary>
    public void NoteDestroyed(NetworkView view)
    {
        // A destroyed child view does not count, only one on the instance itself. The entry goes
        // for any player, but only the controller tells the room, so IsMine is tested last.
        if (view.NetworkObject is { } target && target.Instance == view.SceneObject && live.Remove(target.Id) && view.IsMine)
            client.SendInRoom(new DestroyObject(target.Id));
    }

    private static int CountViews(string template) =>
        Assets.Load<SceneObject>(template)?.GetAllBelow<NetworkView>(includeInactive: true).Count ?? 0;

    private static SceneObject? Refuse(string template, string reason)
    {
        DeviceLog.Error($"<NetworkObjects> [Create] Cannot create \"{template}\": {reason}");
        return null;
    }

    private void OnCreated(ObjectRecord record)
    {
        if (live.ContainsKey(record.Id))
            return;

        // Ids go by a view's position in the template, so a different count would pair them with
        // the wrong views.
        var isKnown = Assets.IsTemplate(record.Template) && CountViews(record.Template) == record.ViewCount;
        if (isKnown && Build(record) is { } instance)
            instance.Active = true;
        else
            DeviceLog.Warning($"<NetworkObjects> [OnCreated] Dropped an object that cannot be built: \"{record.Template}\"");
    }

    private SceneObject? Build(ObjectRecord record)
    {
        if (RoomsNetwork.Pool?.Instantiate(record.Template, record.Position, record.Rotation) is not { } instance)
            return null;

        var built = new NetworkObject(record, instance, instance.GetAllBelow<NetworkView>(includeInactive: true));
        // With id 131075 the third view gets 131077. The lower count is used because a pool's
        // instance may have more or fewer views than the record.
        for (var i = 0; i < Math.Min(built.Views.Count, record.ViewCount); i++)
            built.Views[i].Assign(record.Id + i, built);

        live.Add(record.Id, built);
        return instance;
    }

    private void DestroyEverywhere(NetworkObject target)
    {
        client.SendInRoom(new DestroyObject(target.Id));
        Remove(target.Id);
    }

    private void Remove(int id)
    {
        if (!live.Remove(id, out var target))
            return;

        // The views leave the registry before the pool gets the instance back.
        target.Views.ForEach(views.Remove);
        if (RoomsNetwork.Pool is { } pool)
            pool.Destroy(target.Instance);
        else
            target.Instance.Destroy();
    }

    private void Clear()
    {
        foreach (var id in live.Keys.ToList())
            Remove(id);
        idsUsed = 0;
    }
}
