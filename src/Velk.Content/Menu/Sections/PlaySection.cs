using MapsSystem;
using Marketplace;
using Velk.Game;

namespace Velk.Content.Menu;

/// <summary>
/// The Play button: with energy left, it connects and launches the first map, offline if the server cannot be reached.
/// </summary>
internal static class PlaySection
{
    public static void AddTo(MenuShell menu)
    {
        var holder = menu.Scene.Add("Play flow");
        var maps = holder.Add(new MapsMonoController { autoLaunchType = MapBlock.Type.multiplayer });
        var energy = holder.Add(new MarketItemDisposer { selectedEventId = "PlayEnergy" });

        menu.Home.Play.Clicked.Wire(energy, static e => e.CheckDisposeSeleceted());
        energy.onDisposeChecked.OnlyTrue().Wire(MessageCanvasMarker.EnableLoadScreen);
        energy.onDisposeChecked.OnlyTrue().Wire(maps, static m => m.TryConnectToLoby(callEvents: true));

        maps.onConnectToLoby.Wire(MessageCanvasMarker.DisableLoadScreen);
        maps.onConnectToLoby.OnlyTrue().Wire(maps, LaunchFirstMap);
        maps.onConnectToLoby.OnlyFalse().Wire(maps, static m => m.TryConnectOffline());
        maps.onConnectToLobbyOffline.OnlyTrue().Wire(maps, LaunchFirstMap);
    }

    private static void LaunchFirstMap(MapsMonoController maps) => maps.LaunchMap(MapsList.Maps[0].itemId);
}
