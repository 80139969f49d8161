using CustomDebugger;
using Velk.Content.Widgets;

namespace Velk.Content.Core;

/// <summary>The logger's controller, with the notice that it shows when the log is sent.</summary>
internal static class LogNotice
{
    public static void AddTo(Scene scene)
    {
        var canvas = scene.AddCanvas("Logger", CanvasOrder.Loading);
        var notice = canvas.AddPlate("Notice").AsRow(padding: 2 * Theme.Gap).Inside(Anchor.BottomRight);
        notice.AddText("Sending the log…");
        canvas.Add(new Controller { SmallMessageCanvas = notice.Add(new UiGroup { Alpha = 0f, BlocksPointer = false }) });
    }
}
