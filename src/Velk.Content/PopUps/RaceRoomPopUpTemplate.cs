/*
 * Builds the window in which a race room is named and given a password. Each change of text goes
 * straight to the RaceRoomPopUp through a wire, so the component is told of the text as it is
 * typed. It also gets the map's heading and both fields.
 */
using MapsSystem;
using MultiplierSystem;
using Velk.Content.Widgets;

namespace Velk.Content.PopUps;

/// <summary>The window before a race: the map, the room's name and its password, which is never shown as typed.</summary>
internal sealed class RaceRoomPopUpTemplate() : TemplateBuilder(MapBlock.RacePopUp)
{
    private const int NameLength = 24;
    private const int PasswordLength = 32;

    protected override SceneObject Build()
    {
        var popUp = new RaceRoomPopUp();
        var frame = PopUpFrame.For(MapBlock.RacePopUp, popUp);
        var map = frame.Body.AddRow("Map", Theme.Gap);
        map.AddIcon(Icon.Map, Theme.IconSize, Theme.Action);
        popUp.mapNameField = map.AddHeading("");

        var name = frame.Body.AddFormRow("Room name").AddField("Room name", "Anyone's race", NameLength).Wide(300f);
        name.Changed.Wire(popUp, static (p, text) => p.UpdateRoomName(text));
        popUp.roomDisplayName = name;

        // The row is kept as well as its input: roomPasswordField gets the whole row, with its
        // label, and roomPasswordInput only the text field.
        var passwordRow = frame.Body.AddFormRow("Password");
        var password = passwordRow.AddField("Password", "", PasswordLength).Wide(300f);
        password.Takes = TextKind.Secret;
        password.Changed.Wire(popUp, static (p, text) => p.UpdateRoomPassword(text));
        (popUp.roomPasswordField, popUp.roomPasswordInput) = (passwordRow, password);
        return frame.Root;
    }
}
