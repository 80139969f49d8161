using Velk.Rooms.Protocol;

namespace Velk.Rooms;

/// <summary>
/// A scene object's identity in a room. RPCs sent through it reach the <see cref="IRpcReceiver"/>s on the same object of the
/// other players, and its controller streams the <see cref="observed"/> components to them.
/// </summary>
public sealed class NetworkView : Component
{
    /// <summary>
    /// Set on a view that stands in a scene, to a text that no other loaded view has: the id is derived from it, and the
    /// master controls the view. A view of a template has none, and gets its id when the object is created.
    /// </summary>
    public string? sceneKey;

    /// <summary>The streamed components, in the same order for every player.</summary>
    public List<INetworkObserved> observed = [];

    private int viewId;
    private NetworkObject? networkObject;
    private RpcTable? rpcs;
    private int componentsWhenDeclared;

    /// <summary>0 while the view has no identity.</summary>
    public int ViewId => viewId == 0 && sceneKey is not null ? viewId = ViewIds.OfSceneKey(sceneKey) : viewId;

    /// <summary>0 for a scene view, and for a room object that nobody has been given.</summary>
    public int OwnerActorNumber => networkObject?.Owner ?? 0;

    public RoomPlayer? Owner => RoomsNetwork.Client.CurrentRoom?.FindPlayer(OwnerActorNumber);

    /// <summary>The owner, or the master when there is none. Null outside a room, and for a view without an id.</summary>
    public RoomPlayer? Controller => ViewId == 0 ? null : Owner ?? RoomsNetwork.Client.CurrentRoom?.Master;

    public bool IsMine => Controller is { IsLocal: true };

    internal NetworkObject? NetworkObject => networkObject;

    internal RpcTable Rpcs
    {
        get
        {
            if (rpcs is null || componentsWhenDeclared != SceneObject.Components.Count)
                (rpcs, componentsWhenDeclared) = (RpcTable.Of(SceneObject), SceneObject.Components.Count);
            return rpcs;
        }
    }

    /// <summary>Calls an RPC. Where the local player is among the receivers, it runs here at once.</summary>
    public void Rpc(string name, Receivers to, params ReadOnlySpan<object?> arguments) =>
        RoomsNetwork.World.Messages.Call(new RpcCall(ViewId, name, ValueList.Of(arguments)), to);

    /// <inheritdoc cref="Rpc(string, Receivers, ReadOnlySpan{object})"/>
    public void Rpc(string name, RoomPlayer to, params ReadOnlySpan<object?> arguments) =>
        RoomsNetwork.World.Messages.Call(new RpcCall(ViewId, name, ValueList.Of(arguments)), to);

    /// <summary>The master gives the view's object to a player. False for anyone else, and for a scene view.</summary>
    public bool TransferOwnership(int actorNumber) => RoomsNetwork.World.Objects.Transfer(this, actorNumber);

    /// <summary>Takes the id and the owner away, so that a pool can hand the object out again.</summary>
    public void ClearIdentity()
    {
        RoomsNetwork.World.Views.Remove(this);
        (viewId, networkObject) = (0, null);
    }

    internal void Assign(int id, NetworkObject owner)
    {
        (viewId, networkObject) = (id, owner);
        RoomsNetwork.World.Views.Add(this);
    }

    protected override void OnCreated()
    {
        if (sceneKey is not null)
            RoomsNetwork.World.Views.Add(this);
    }

    protected override void OnDestroyed()
    {
        RoomsNetwork.World.Views.Remove(this);
        RoomsNetwork.World.Objects.NoteDestroyed(this);
    }
}
