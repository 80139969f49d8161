using MapsSystem;
using Velk.Content.MapKit;
using Velk.Content.Widgets;

namespace Velk.Content.Play;

/// <summary>
/// What is shown on the way into a map. Both scenes of that way use it, so that the change between them is not seen.
/// </summary>
internal static class LoadingSplash
{
    private const float NameSize = 64f;

    public static SceneObject AddTo(SceneObject parent, string mapId)
    {
        var splash = parent.AddColumn("Splash", 2 * Theme.Gap, Anchor.Center).Stretching(false).Filling();
        if (MapsList.Storage.GetMap(mapId) is { belongedSection: [var section, ..] } map)
        {
            splash.AddBadge(section.ToUpperInvariant(), MapsList.SectionColors[section]);
            splash.AddHeading(map.displayName, NameSize);
        }

        splash.AddSpinner();
        splash.AddText(HintFor(MapFiles.All.FirstOrDefault(file => file.Id == mapId)?.Mode)).Colored(Theme.Muted);
        return splash;
    }

    private static string HintFor(string? mode) => mode switch
    {
        MapFile.DeathmatchMode => "Left button attacks, R reloads, and 1-4 or the wheel choose a weapon.",
        MapFile.TntMode => "Keep moving: a block falls away soon after you touch it.",
        _ => "Hold W and Space to build up speed, and steer with the mouse.",
    };
}
