using MapsSystem;
using Velk.Content.Widgets;

namespace Velk.Content.Play.Hud;

/// <summary>Hides the map until the player is in it.</summary>
internal static class LoadingCover
{
    public static void AddTo(HudParts hud)
    {
        var cover = hud.Scene.AddCanvas("Loading cover", CanvasOrder.Overlay);
        cover.Add<CursorRelease>();
        cover.AddBackdrop();
        var splash = LoadingSplash.AddTo(cover, MapsManager.LastMapName);
        hud.IsLoading.WireActive(cover);

        // On the way out, the name of the map that is being left would only mislead.
        hud.IsLoading.OnlyFalse().WireActive(splash);
    }
}
