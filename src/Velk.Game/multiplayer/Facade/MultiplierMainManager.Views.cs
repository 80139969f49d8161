using System.Runtime.CompilerServices;
using CustomDebugger;
using Velk.Rooms;

namespace MultiplierSystem;

// Network views, RPCs and networked objects.
public sealed partial class MultiplierMainManager
{
    private static readonly ConditionalWeakTable<Transform, NetworkView> cashedViews = [];
    private static readonly List<SceneObject> localInstances = [];

    /// <summary>Who sent the RPC, the stream or the realtime package that is being handled; null at any other time.</summary>
    public static RoomPlayer? MessageSender => RoomsNetwork.Sender;

    /// <summary>Null outside a room, and with an error in the log for a target without a view.</summary>
    public static NetworkView? GetView(Transform target)
    {
        if (!IsInRoom)
            return null;
        if (cashedViews.TryGetValue(target, out var cached) && cached.IsAlive())
            return cached;

        var view = target.Get<NetworkView>().OrNull();
        if (view is not null)
            cashedViews.AddOrUpdate(target, view);

        if (cached is not null)
            Debugger.Error($"<MultiplierMainManager> [GetView] cashed view is null for target: {target}");
        else if (view is null)
            Debugger.Error($"<MultiplierMainManager> [GetView] Target has no network view: {target}");
        return view;
    }

    public static Transform? GetTransform(int viewId) => RoomsNetwork.FindView(viewId)?.Transform;

    public static T? GetObject<T>(int viewId) where T : class => RoomsNetwork.FindView(viewId)?.Get<T>();

    /// <summary>Whether the local client controls the target's view; false outside a room.</summary>
    public static bool IsMine(Transform target)
    {
        if (!IsInRoom)
            return false;

        var view = GetView(target);
        if (view is null)
            Debugger.Error("<MultiplierMainManager> [IsMine] Target view is null");
        return view is { IsMine: true };
    }

    public static void SendRPC(Transform target, string methodName, Receivers targets, params object?[] parameters) =>
        ViewForRpc(target)?.Rpc(methodName, targets, parameters);

    public static void SendRPC(Transform target, string methodName, RoomPlayer targetPlayer, params object?[] parameters) =>
        ViewForRpc(target)?.Rpc(methodName, targetPlayer, parameters);

    public static void SendRPC(Transform target, string methodName, int targetPlayerId, params object?[] parameters)
    {
        if (CurrentRoomPlayers.TryGetValue(targetPlayerId, out var player))
            SendRPC(target, methodName, player, parameters);
        else
            Debugger.Error($"<MultiplierMainManager> [SendRPC] Player with id [{targetPlayerId}] not found!");
    }

    /// <summary>
    /// Creates an object for every player of the room. Null, with an error in the log, when that cannot be done.
    /// </summary>
    /// <param name="group">The interest group. Every player is in the only one, 0.</param>
    /// <param name="isSceneObject">Makes it the room's, so that it stays when its creator leaves. For the master only.</param>
    public static SceneObject? MPInstantiate(
        string resourceName, Vector3 position, Quaternion rotation, byte group, bool isSceneObject)
    {
        localInstances.RemoveAll(static each => each.IsGone());
        var created = RoomsNetwork.Instantiate(resourceName, position, rotation, isSceneObject);
        if (created is not null)
            localInstances.Add(created);
        return created;
    }

    public static void MPDestroy(Transform target)
    {
        if (target.Get<NetworkView>() is { } view && RoomsNetwork.Destroy(view))
            localInstances.Remove(target.SceneObject);
    }

    /// <summary>Whether this client created the object.</summary>
    public static bool IsInstanceSource(SceneObject target) => localInstances.Contains(target) && !LocalIsTester;

    /// <summary>A pooled object may come back as another player's, so it stops counting as ours when it is put away.</summary>
    internal static void ForgetInstance(SceneObject instance) => localInstances.Remove(instance);

    private static NetworkView? ViewForRpc(Transform target)
    {
        var view = GetView(target);
        if (view is null)
            Debugger.Error("<MultiplierMainManager> [SendRPC] Target view is null");
        return view;
    }
}
