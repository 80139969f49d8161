using MapsSystem;
using Velk.Content.Widgets;

namespace Velk.Content.Play.Hud;

/// <summary>The map's name and the time to beat, in the upper left corner.</summary>
internal static class MapTitle
{
    public static void AddTo(HudParts hud)
    {
        if (MapsList.Storage.GetMap(MapsManager.LastMapName) is not { } map)
            return;

        var plate = hud.Canvas.AddPlate("Map").AsColumn(0f, Anchor.Left, Edges.Symmetric(2 * Theme.Gap, Theme.Gap));
        plate.Inside(Anchor.TopLeft, 2 * Theme.Gap).AddHeading(map.displayName);
        if (MapsManager.MapComleted(map.id))
            plate.AddCaption($"Your best: {MapsManager.MapBestTimeFormated(MapsManager.GetMapBestTime(map.id))}");
    }
}
