using InBuildConsole;
using Velk.Content.Widgets;

namespace Velk.Content.Tools;

/// <summary>The developer console, which F1 slides over the upper half of any scene.</summary>
internal static class ConsolePanel
{
    private const float Height = 352f;
    private const float ShadeAlpha = 0.3f;
    private const float BodyAlpha = 0.94f;

    public static void AddTo(Scene scene)
    {
        var canvas = scene.AddCanvas("Console", CanvasOrder.Console);

        // Takes the touch that closes the console, so that it presses nothing under it.
        var shade = AddBlocking(canvas, "Shade", Theme.Scrim.WithAlpha(ShadeAlpha)).Filling().Hidden();

        // A closed console stands at three times its open height, so the pivot is put a whole panel above its top edge.
        var body = AddBlocking(canvas, "Console body", Theme.Ground.WithAlpha(BodyAlpha)).Docked(Anchor.Top, Height);
        body.Ui.Pivot = body.Ui.Pivot with { Y = 2f };
        body.Ui.Offset = body.Ui.Offset with { Y = Height };
        body.AsColumn(padding: Theme.Gap).Stretching();

        var records = body.AddScrollList("Records").Growing();
        var text = records.Content.SceneObject.AddParagraph("", Theme.SmallestSize).Aligned(Anchor.TopLeft).Literal();
        var line = body.AddField("Command line", "/AddItem soft 500");

        var console = canvas.Add(new ConsoleController { bodyRect = body.Ui, consoleText = text, inputField = line, speed = 3000f });
        console.redrawEvent.Wire(records, static r => r.ScrollToEnd());
        line.Submitted.Wire(console, static c => c.Command());
        line.Submitted.Wire(line, static l =>
        {
            l.SetSilently("");
            l.Focus();
        });

        var keys = canvas.Add<InputListener>();
        keys.onStateChanged.Wire(canvas.Add(new CursorRelease { Enabled = false }), static (cursor, isOpen) => cursor.Enabled = isOpen);
        keys.onStateChanged.Wire(line, static (l, isOpen) => (isOpen ? l.Focus : (Action)l.Unfocus)());
        keys.onStateChanged.WireActive(shade);
    }

    private static SceneObject AddBlocking(SceneObject canvas, string name, Color color)
    {
        var face = canvas.AddShape(name, color, radius: 0f);
        face.BlocksPointer = true;
        return face.SceneObject;
    }
}
