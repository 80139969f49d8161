using AnalyticsStratum;
using CommonClasses;
using Marketplace;
using MultiplierSystem;
using UI.Messages;
using Utility;
using Utility.Extensions;
using Velk.Game;

namespace MapsSystem;

/// <summary>
/// One map of a list: its name, picture, best time, lock or completion mark and, online, its players. Choosing it opens the
/// map's pop-up, with a way to play it or to unlock it.
/// </summary>
public sealed partial class MapBlock : SectionBlock
{
    public const string MapPopUp = "MapInfoPopUp";
    public const string RacePopUp = "RaceCreateRoom";

    private const string EnergyEvent = "PlayEnergy";
    private const string CostColor = "#E26E6E";
    private const string UnlockColor = "#00FA9A";

    public Label? time;
    public Label? playersCount;
    public Image? blockIcon;
    public Image? completedIcon;

    /// <summary>Tinted with the colour of the map's first section.</summary>
    public List<Image> difficultyRenderers = [];

    /// <summary>How this list launches its maps.</summary>
    public Type type;
    public MapProgresState progresState;

    public MapInfo? MapInfo { get; private set; }

    /// <summary>Fuller maps come first.</summary>
    public override int SortCoef => MapInfo is null ? 0 : -MapsManager.GetMapCurrentPlayers(MapInfo.id);

    public override void GenerateUI(object? info)
    {
        var map = info as MapInfo ?? throw new ArgumentException($"{this} cannot show {info}.", nameof(info));
        MapInfo = map;
        if (map.BaseItem is { } item)
            base.GenerateUI(item);

        if (map.belongedSection?.FirstOrDefault() is { } section && MapsList.SectionColors.TryGetValue(section, out var color))
            difficultyRenderers.ForEach(renderer => renderer.Color = color);

        time?.Text = MapsManager.MapBestTimeFormated(MapsManager.GetMapBestTime(map.id));
        progresState = MapsManager.GetMapProgressState(map.id);
        ShowMarks();
    }

    public void SelectThis()
    {
        if (MapInfo is not null)
            SelectThis(MapInfo);
    }

    public void SelectThis(MapInfo target)
    {
        if (type == Type.raceMapSelect)
            RaceRoomsManager.targetRoomInfo = null;

        GeneratePopUP(target, null);
        am_Stratum.Event("Maps", "Select", target.id);
    }

    /// <param name="optional">For a race room: its name and its password.</param>
    public void GeneratePopUP(MapInfo targetMap, List<object>? optional)
    {
        var button = progresState != MapProgresState.closed || type == Type.raceMapJoin
            ? PlayButton(targetMap)
            : UnlockButton(targetMap);
        var isRace = type is Type.raceMapSelect or Type.raceMapJoin;
        MessageManager.GenerateMessage(
            targetMap.BaseItem?.displayName ?? targetMap.id,
            "",
            [button],
            static () => { },
            0f,
            isRace ? RacePopUp : MapPopUp,
            [targetMap, progresState, optional]);
    }

    public void TryUnlock()
    {
        if (MapInfo is not { } map)
            return;

        MapsManager.TryUnlockMap(map, Opened, _ => SelectThis(map));

        void Opened(MarketItem _)
        {
            progresState = MapProgresState.opened;
            SelectThis(map);
        }
    }

    protected override void OnUpdate()
    {
        if (type == Type.multiplayer && MapInfo is not null)
            playersCount.GenerateValue(MapsManager.GetMapCurrentPlayers(MapInfo.id));
    }

    /// <summary>What a run costs, from the shop's energy counter; 0 when it has none.</summary>
    private static int PlayCost() =>
        Math.Abs(MarketplaceItems.DisposeItemEvents.Find(counter => counter.id == EnergyEvent)?.value ?? 0);

    private void ShowMarks()
    {
        // A card shown again for another map, as the list does on each tab, drops the last map's mark: a closed map has none.
        if (completedIcon is not null)
        {
            completedIcon.SceneObject.Active = progresState == MapProgresState.completed;
            if (progresState == MapProgresState.completed)
                completedIcon.Sprite = IconsLoader.GetIcon(IconType.UIElements, "comleted_icon");
        }

        if (blockIcon is null)
            return;

        blockIcon.SceneObject.Active = progresState == MapProgresState.closed;
        if (progresState == MapProgresState.closed)
            blockIcon.Sprite = IconsLoader.GetIcon(IconType.UIElements, "lock_map_icon");
    }

    private MessageButton PlayButton(MapInfo targetMap)
    {
        var cost = PlayCost();
        var label = type switch
        {
            Type.raceMapSelect => "Create Room",
            Type.raceMapJoin => "Join Room",
            _ => "PLAY",
        };
        var mode = type;
        return new MessageButton
        {
            name = cost > 0 ? $"{label} <color=\"{CostColor}\">{cost}</Color>" : label,
            icon = cost > 0 ? IconsLoader.GetIcon(IconType.MarketItem, "health_icon_micro") : null,
            messageDelegate = () => MapsManager.LauncGame(targetMap, mode),
            isCloseButton = true,
        }.Styled(Styles.StyleType.Positive);
    }

    private MessageButton UnlockButton(MapInfo targetMap) => new MessageButton
    {
        name = $"<color=\"{UnlockColor}\">UNLOCK NOW</Color> {targetMap.OpenCost}",
        icon = IconsLoader.GetIcon(IconType.MarketItem, "soft"),
        messageDelegate = TryUnlock,
        isCloseButton = true,
    }.Styled(Styles.StyleType.Neutral);
}
