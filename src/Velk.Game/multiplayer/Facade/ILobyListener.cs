namespace MultiplierSystem;

/// <summary>Hears of the lobby and its room list.</summary>
public interface ILobyListener
{
    void OnJoinedLobby();

    void OnLeftLobby();

    void OnReceivedRoomListUpdate();

    /// <summary>True once the listener is destroyed.</summary>
    bool CheckNull();
}
