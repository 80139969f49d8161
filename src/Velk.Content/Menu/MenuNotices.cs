using Velk.Content.Play.Hud;
using Velk.Content.Widgets;

namespace Velk.Content.Menu;

/// <summary>
/// The menu's short notices, such as what a purchase brought: low in the middle, where no screen keeps its controls. A pop-up
/// that a purchase opens next lies over them, so that they never hide its buttons. The purchase itself is heard already.
/// </summary>
internal static class MenuNotices
{
    private const float Bottom = 10 * Theme.Gap;

    public static void AddTo(MenuShell menu)
    {
        var canvas = menu.Scene.AddCanvas("Notices", CanvasOrder.Overlay);
        Notices.AddList(canvas, Icon.Check, sound: null, overContent: true).At(Anchor.Bottom, 0f, Bottom);
    }
}
