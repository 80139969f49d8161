namespace MultiplierSystem;

/// <summary>Is given the room's shared state whenever it changes, while the current mode is one that it controls.</summary>
public interface IRoomUpdateListener
{
    IReadOnlyList<RoomType> ControlledTypes();

    /// <summary>True once the listener is destroyed.</summary>
    bool CheckNull();

    void RoomInfoUpdated(RoomUpdatesController.Info info, bool firstInitialization);
}
