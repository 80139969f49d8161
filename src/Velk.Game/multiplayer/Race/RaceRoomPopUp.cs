using CommonClasses;
using MapsSystem;
using UI.Messages;

namespace MultiplierSystem;

/// <summary>
/// The window before a race: the map, and the room's name and password. For a new room both can be typed; for a chosen one
/// the name is fixed and the password is asked only when the room has one.
/// </summary>
public sealed class RaceRoomPopUp : InfoPopUP
{
    public Label? mapNameField;
    public TextField? roomDisplayName;
    public SceneObject? roomPasswordField;
    public TextField? roomPasswordInput;

    private const string NoPasswordHint = "None: anyone may join";
    private const string AskPasswordHint = "Ask the room's owner";

    /// <summary>Opens the window with a button that launches the race.</summary>
    /// <param name="room">For a chosen room: its name and its password mark.</param>
    public static void Open(MapsSystem.MapInfo map, MapBlock.Type mode, List<object>? room)
    {
        List<MessageButton> buttons =
            [MessageButton.Closing("RACE", () => MapsManager.LaunchGame(map.id, mode)).Styled(Styles.StyleType.Positive)];
        MessageManager.GenerateMessage(
            room is null ? "New race" : "Join race", "", buttons, static () => { }, 0f, MapBlock.RacePopUp,
            [map, MapProgresState.opened, room]);
    }

    /// <param name="infos">The map, its progress state, and for a chosen room a list of its name and its password mark.</param>
    public override void UpdateFunctionality(object?[] infos)
    {
        RaceRoomsManager.enteredRoomName = RaceRoomsManager.enteredRoomPassword = "";
        if (infos.ElementAtOrDefault(0) is MapsSystem.MapInfo map)
            mapNameField?.Text = map.displayName;

        var room = infos.ElementAtOrDefault(2) as List<object>;
        if (roomDisplayName is not null)
        {
            roomDisplayName.Text = room is null ? "" : $"{room.ElementAtOrDefault(0)}";
            roomDisplayName.Interactable = room is null;
        }

        roomPasswordField?.Active = room is null || $"{room.ElementAtOrDefault(1)}".Length > 0;
        roomPasswordInput?.Placeholder?.Text = room is null ? NoPasswordHint : AskPasswordHint;
    }

    public void UpdateRoomName(string value) => RaceRoomsManager.enteredRoomName = value;

    public void UpdateRoomPassword(string value) => RaceRoomsManager.enteredRoomPassword = value;
}
