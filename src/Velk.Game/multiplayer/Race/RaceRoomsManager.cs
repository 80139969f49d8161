namespace MultiplierSystem;

/// <summary>The player's choice of a race room, kept from the menu until the map scene searches for it.</summary>
public static class RaceRoomsManager
{
    /// <summary>The room to join; with none, a new one is created under the entered name and password.</summary>
    public static RaceRoomInfo? targetRoomInfo;

    public static string enteredRoomName = "";
    public static string enteredRoomPassword = "";
}
