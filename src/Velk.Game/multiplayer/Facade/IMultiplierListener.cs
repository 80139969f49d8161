namespace MultiplierSystem;

/// <summary>
/// Hears of the room and its players, while the current mode is one that it controls. Testers are never reported.
/// </summary>
public interface IMultiplierListener
{
    IReadOnlyList<RoomType> ControlledTypes();

    void MSOnJoinedRoom();

    void MSPlayerConnectionChanged(UserInfo user, bool connected);

    /// <summary>True once the listener is destroyed.</summary>
    bool CheckNull();
}
