/*
 * Wires the chain behind the Play button, in which each step waits for an event of the one before.
 * A click has the energy disposer check its item, and a passed check raises the load screen and
 * starts the connection. The answer comes back on the maps controller's events, which open the
 * maps screen or lead to the offline offer.
 */
using CommonClasses;
using MapsSystem;
using Marketplace;
using UI.Messages;
using Velk.Content.Menu.Maps;
using Velk.Game;

namespace Velk.Content.Menu;

/// <summary>
/// The Play button: with energy left, it connects and opens the maps list. When the server cannot be reached it says so, and
/// offers to play offline.
/// </summary>
internal static class PlaySection
{
    public static void AddTo(MenuShell menu)
    {
        var holder = menu.Scene.Add("Play flow");
        var maps = holder.Add(new MapsMonoController { autoLaunchType = MapBlock.Type.multiplayer });
        var energy = holder.Add(new MarketItemDisposer { selectedEventId = "PlayEnergy" });
        MapsScreen.AddTo(menu, MapBlock.Type.multiplayer);

        menu.Home.Play.Clicked.Wire(energy, static e => e.CheckDisposeSeleceted());
        energy.onDisposeChecked.OnlyTrue().Wire(MessageCanvasMarker.EnableLoadScreen);
        energy.onDisposeChecked.OnlyTrue().Wire(maps, static m => m.TryConnectToLoby(callEvents: true));

        // Unfiltered, unlike the wirings below it, so the load screen goes on success and on
        // failure alike and does not stay over the offline message.
        maps.onConnectToLoby.Wire(MessageCanvasMarker.DisableLoadScreen);
        maps.onConnectToLoby.OnlyTrue().Wire(menu.Navigator, static n => n.OpenUnlessShown(MapsScreen.Section));
        maps.onConnectToLoby.OnlyFalse().Wire(maps, OfferOffline);
        maps.onConnectToLobbyOffline.OnlyTrue().Wire(menu.Navigator, static n => n.OpenUnlessShown(MapsScreen.Section));
    }

    /// <summary>
    /// Takes the controller whose connection just failed, since PLAY OFFLINE calls that same one
    /// again and its result returns through the offline event wired in AddTo.
    /// </summary>
    private static void OfferOffline(MapsMonoController maps)
    {
        List<MessageButton> buttons =
        [
            MessageButton.Closing("CLOSE").Styled(Styles.StyleType.Neutral),
            MessageButton.Closing("PLAY OFFLINE", maps.TryConnectOffline).Styled(Styles.StyleType.Positive),
        ];
        MessageManager.GenerateMessage(
            "No connection",
            "The server cannot be reached.",
            "Offline, your runs are saved here, and the world records wait until the server is back.",
            buttons,
            static () => { },
            0f,
            MessageManager.ErrorPopUp,
            null);
    }
}
