using MapsSystem;
using SocialSystem;
using Utility;
using Velk.Content.MapKit;
using Velk.Game;

namespace Velk.Content.Play;

/// <summary>The maps list, the leaderboards and the maps' catalogue items and pictures, all derived from the map files.</summary>
internal sealed class MapTables : IAssetSource
{
    private const string RewardCurrency = "soft";

    public static IEnumerable<SectionItem> CatalogueItems() => MapFiles.All.Select(map => new SectionItem
    {
        id = map.Id,
        sortID = map.SortOrder,
        typeInfo = SectionItemType.map,
        belongedSection = [map.Section],
        displayName = map.Name,
        iconGenerateType = IconGenerateType.fromAtlas,
        iconType = IconType.Map,
        iconName = map.Id,
    });

    public void Register()
    {
        Assets.Register(MapsList.Path, Catalogue);
        // Only a run posts a time: an arena's board would stand empty for good, in the records and beside every map's.
        Assets.Register(SocialDataBase.AssetPath, static () => new SocialDataBase { items = [.. Runs().Select(Board)] });
        Assets.Register(IconsLoader.MapAtlasPath, () => new SpriteAtlas(Picture));
    }

    private static IEnumerable<MapFile> Runs() => MapFiles.All.Where(map => map.IsRun);

    private static MapsList Catalogue() => new() { maps = [.. MapFiles.All.Select(Entry)], sectioColors = SectionColors() };

    private static Sprite? Picture(string id) =>
        MapFiles.All.FirstOrDefault(map => map.Id == id) is { } found ? MapPictures.Of(found) : null;

    private static MapInfo Entry(MapFile map) => new()
    {
        id = map.Id,
        itemId = map.Id,
        sortID = map.SortOrder,
        action = "add;1",
        OpenCost = map.Price,
        // Only a run has a finish: an arena's match pays its own rewards, and a TNT round is won by staying up.
        FinishReward = map.IsRun ? [Reward(map, firstFinish: true), Reward(map, firstFinish: false)] : [],
    };

    private static RewardInfo Reward(MapFile map, bool firstFinish) => new()
    {
        itemId = RewardCurrency,
        ammount = MapsList.GenerateDefaultCost([map.Section], firstFinish),
        firstFinish = firstFinish,
    };

    private static LeaderboardInfo Board(MapFile map) => new()
    {
        id = map.Id,
        key = map.Id,
        sortID = map.SortOrder,
        timeFormate = true,
        displayName = map.Name,
        belongedSection = [map.Section],
        iconGenerateType = IconGenerateType.fromAtlas,
        iconType = IconType.Map,
        iconName = map.Id,
    };

    private static List<MapsList.SectioColorInfo> SectionColors()
    {
        Color[] colors = [Widgets.Theme.Good, Widgets.Theme.Action, Widgets.Theme.Premium, Widgets.Theme.Bad];
        return
        [
            .. MapFile.Sections.Zip(colors, (section, color) => new MapsList.SectioColorInfo(section, color)),
            new(MapFile.ArenaSection, Widgets.Theme.Bad),
            new(MapFile.TntSection, Widgets.Theme.Premium),
        ];
    }
}
