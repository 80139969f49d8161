using MapsSystem;
using MultiplierSystem;
using SocialSystem;
using Utility;
using MapInfo = MapsSystem.MapInfo;

namespace UI.Messages;

/// <summary>
/// The window of one map: its picture, the player's best and the world record, whether it is locked or completed, and what a
/// finish would pay. For a race room it also has the room's name and password.
/// </summary>
public sealed class MapInfoPopUP : InfoPopUP
{
    private const string BestLabel = "Personal Best: ";

    public IconGenerator? mapIcon;
    public Image? comletedIcon;
    public Image? lockedIcon;
    public SceneObject[] lockedRenderers = [];
    public Label? bestScoreField;
    public RewardsDisplay? rewardsDisplay;
    public TextField? roomDisplayName;
    public SceneObject? roomPasswordField;
    public MapInfo? localInfo;

    /// <summary>Counts the maps shown, so that a record that comes back for an earlier one is dropped.</summary>
    private int shown;

    /// <param name="infos">The map, its progress state, and for a race room a list of its name and its password.</param>
    public override void UpdateFunctionality(object?[] infos)
    {
        if (infos.ElementAtOrDefault(0) is not MapInfo map)
            return;

        localInfo = map;
        var state = infos.ElementAtOrDefault(1) as MapProgresState? ?? MapProgresState.opened;
        var room = infos.ElementAtOrDefault(2) as List<object>;
        ShowRoom(room);

        comletedIcon?.SceneObject.Active = false;
        if (map.BaseItem is { } item)
            mapIcon?.UpdateIcon(item.iconGenerateType, item.iconType, item.iconName);

        ShowRecords(map.id);
        if (room is null)
        {
            foreach (var renderer in lockedRenderers)
                renderer.Active = state == MapProgresState.closed;
            if (state == MapProgresState.completed && comletedIcon is not null)
            {
                comletedIcon.SceneObject.Active = true;
                comletedIcon.Sprite = IconsLoader.GetIcon(IconType.UIElements, "comleted_icon");
            }
        }

        var rewards = MapsManager.CalculateMapRewards(map.id, 0f, state != MapProgresState.completed, updateRank: false);
        rewardsDisplay?.UpdateDisplay(rewards);
    }

    public void TryShowLeaderboard()
    {
        if (localInfo is not null)
            SocialApiMono.ShowMapRecords(localInfo.id);
    }

    public void UpdateRoomName(string value) => RaceRoomsManager.enteredRoomName = value;

    public void UpdateRoomPassword(string value) => RaceRoomsManager.enteredRoomPassword = value;

    private void ShowRoom(List<object>? room)
    {
        if (roomDisplayName is null && roomPasswordField is null)
            return;

        RaceRoomsManager.enteredRoomName = RaceRoomsManager.enteredRoomPassword = "";
        if (room is null)
            return;

        if (roomDisplayName is not null)
        {
            roomDisplayName.Text = $"{room.ElementAtOrDefault(0)}";
            roomDisplayName.Interactable = false;
        }

        roomPasswordField?.Active = !string.IsNullOrEmpty($"{room.ElementAtOrDefault(1)}");
    }

    private void ShowRecords(string mapId)
    {
        if (bestScoreField is null)
            return;

        var request = ++shown;
        var best = MapsManager.GetMapBestTime(mapId);
        bestScoreField.Text = $"{BestLabel}{best}\nWorld Record:...";
        MapsManager.TryGetMapWorldRecord(mapId, (record, _) =>
        {
            if (this.IsGone() || request != shown)
                return;

            bestScoreField.Text = $"{BestLabel}{MapsManager.MapBestTimeFormated(best)}\nWorld Record: {record}";
        });
    }
}
