namespace Velk.Rooms;

/// <summary>
/// The running game's one <see cref="RoomsClient"/>, tied to its scenes: dispatched every step, with views, RPCs, streams
/// and networked objects on top. It starts on first use.
/// </summary>
public static class RoomsNetwork
{
    private static NetworkWorld? world;

    public static RoomsClient Client => World.Client;

    /// <inheritdoc cref="RoomsClient.Time"/>
    public static double Time => Client.Time;

    /// <summary>Who sent the RPC or the stream that is being handled; null at any other time.</summary>
    public static RoomPlayer? Sender => world?.Messages.Sender;

    /// <summary>Builds and disposes of networked objects. Without one, none can be created.</summary>
    public static INetworkPool? Pool { get; set; }

    internal static NetworkWorld World => world ??= new NetworkWorld();

    public static NetworkView? FindView(int viewId) => world?.Views.Find(viewId);

    /// <summary>
    /// Creates an object for everyone in the room, and returns the local one. A room object, which only the master may
    /// create, stays when its creator leaves. Null, with an error in the log, when it cannot be created.
    /// </summary>
    public static SceneObject? Instantiate(string template, Vector3 position, Quaternion rotation, bool isRoomObject = false) =>
        World.Objects.Create(template, position, rotation, isRoomObject);

    /// <summary>Destroys a view's object for everyone. Only its owner and the master may.</summary>
    public static bool Destroy(NetworkView view) => World.Objects.Destroy(view);

    /// <summary>The master destroys all that a player owns, room objects excepted.</summary>
    public static void DestroyObjectsOf(int actorNumber) => World.Objects.DestroyAllOf(actorNumber);
}
