using InBuildConsole;
using Velk.Content.Widgets;

namespace Velk.Content.Tools;

/// <summary>The developer console, which F1 slides over the upper half of any scene.</summary>
internal static class ConsolePanel
{
    private const float Height = 352f;

    public static void AddTo(Scene scene)
    {
        var canvas = scene.AddCanvas("Console", CanvasOrder.Console);

        // A closed console stands at three times its open height, so the pivot is put a whole panel above its top edge.
        var body = canvas.AddShape("Console body", Theme.Ground.WithAlpha(0.94f), radius: 0f).SceneObject.Docked(Anchor.Top, Height);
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
    }
}
