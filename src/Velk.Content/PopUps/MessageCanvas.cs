using Velk.Content.Widgets;
using Velk.Game;

namespace Velk.Content.PopUps;

/// <summary>The canvas on which pop-ups appear in every scene, with the loading overlay.</summary>
public static class MessageCanvas
{
    public static void AddTo(Scene scene)
    {
        var canvas = Containers.NewCanvas("Messages", CanvasOrder.Messages);
        var overlay = canvas.AddChild(Containers.NewCanvas("Loading", CanvasOrder.Loading)).Hidden();
        overlay.Add(new Image { Color = Theme.Scrim });
        overlay.AddSpinner(8 * Theme.Gap);
        canvas.Add(new MessageCanvasMarker { loadPanel = overlay });
        scene.Add(canvas);
    }
}
