using MapsSystem;
using Velk.Game;

namespace MultiplierSystem;

/// <summary>One race room of the menu's list: its name, its map, its players and whether it is locked.</summary>
public sealed class RaceUIBlock : SectionBlock
{
    public Label? roomNameField;
    public Label? mapNameField;
    public Label? playersField;
    public SceneObject? lockMark;
    public RaceRoomInfo? roomInfo;

    public override void GenerateUI(object? info)
    {
        roomInfo = info is RaceRoomInfo wanted ? MultiplierMainManager.RaceRoomsList.Find(room => room.id == wanted.id) : null;
        if (roomInfo is null)
            return;

        roomNameField?.Text = roomInfo.displayName.Length > 0 ? roomInfo.displayName : "Race";
        mapNameField?.Text = MapsList.Storage.GetMap(roomInfo.mapId)?.displayName ?? roomInfo.mapId;
        lockMark?.Active = roomInfo.password.Length > 0;
        ShowPlayers();
    }

    /// <summary>Chooses this room, and asks for its password if it has one.</summary>
    public void SelectThis()
    {
        if (roomInfo is null || MapsList.Storage.GetMap(roomInfo.mapId) is not { } map)
            return;

        RaceRoomsManager.targetRoomInfo = roomInfo;
        RaceRoomPopUp.Open(map, MapBlock.Type.raceMapJoin, [roomInfo.displayName, roomInfo.password]);
    }

    protected override void OnUpdate() => ShowPlayers();

    private void ShowPlayers()
    {
        if (roomInfo is not null)
            playersField?.Text = $"{roomInfo.players}/{MultiplierMainManager.MaxRoomPlayers}";
    }
}
