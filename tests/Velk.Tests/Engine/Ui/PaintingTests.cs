/*
 * Checks that reusing earlier painting never leaves anything stale on the screen. The test builds
 * a small panel, lets it settle, makes one named change and takes a picture, then clears what
 * every graphic has kept and takes another. Picture flattens the canvas's draw list into values
 * that can be compared.
 */
using Velk.Content.Widgets;

namespace Velk.Tests.Engine;

public sealed class PaintingTests : UiTest
{
    /// <summary>
    /// Each name needs a case in the switch below. One without would change nothing and fail on the
    /// comparison with the picture from before.
    /// </summary>
    public static TheoryData<string> Changes =>
    [
        "text", "font size", "alignment", "outline", "colour", "fill", "corner", "size", "hidden", "shown", "moved",
        "faded", "disabled", "hovered", "screen",
    ];

    /// <summary>
    /// A painter copies what stands still from the frame before: after any change, the next picture must be the one that
    /// painting everything afresh would give.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeShowsAtOnceAsIfAllWerePaintedAfresh(string change)
    {
        var panel = Screen.AddPanel("Panel").Sized(400f, 200f).Inside(Anchor.TopLeft, 40f);
        var column = panel.AddColumn("Column", padding: 16f).Filling();
        var label = column.AddText("Jump higher");
        var bar = column.AddProgressBar("Bar", Theme.Good, 0.4f).Tall(16f);
        var button = column.AddButton("PLAY");
        var spare = column.AddText("Later").Hidden();
        Step();
        // The pointer waits in a corner, away from the button, and thirty steps let the widgets
        // settle, so that the change alone tells the later picture from this one.
        InputFeed.PointAt(Vector2.Zero);
        Step(30);
        var before = Picture();

        switch (change)
        {
            case "text": label.Text = "Jump <color=red>higher</color> still"; break;
            case "font size": label.FontSize += 6f; break;
            case "alignment": label.Alignment = Anchor.Right; break;
            case "outline": label.OutlineWidth = 2f; break;
            case "colour": bar.Color = Theme.Bad; break;
            case "fill": bar.Fill = 0.9f; break;
            case "corner": panel.Require<Image>().CornerRadius = 2f; break;
            case "size": panel.Sized(520f, 260f); break;
            case "hidden": bar.SceneObject.Active = false; break;
            case "shown": spare.SceneObject.Active = true; break;
            case "moved": panel.Ui.Offset += new Vector2(13.5f, -7.25f); break;
            case "faded": panel.Add(new UiGroup { Alpha = 0.5f }); break;
            case "disabled": button.Interactable = false; break;
            case "hovered":
                InputFeed.PointAt(button.Ui.ScreenRect.Center);
                StepUntil(() => button.IsHovered);
                break;
            case "screen": (Display.Width, Display.Height) = (1920, 1080); break;
        }

        Step();
        var shown = Picture();
        // Without its kept painting a graphic has to be painted anew. No step runs between the two
        // pictures, so even a fade that is half done looks the same in both.
        foreach (var graphic in Screen.GetAllBelow<Graphic>(includeInactive: true))
            graphic.Painted = null;

        Assert.Equal(Picture(), shown);
        // Shows that the change was visible at all; otherwise two equally stale pictures would
        // pass.
        Assert.NotEqual(before, shown);
    }

    /// <summary>Every vertex with the clip rectangle that it is drawn in.</summary>
    private (UiVertex, Rect?)[] Picture()
    {
        var list = Screen.Require<Canvas>().Draw();
        List<(UiVertex, Rect?)> picture = [];
        foreach (var batch in list.Batches)
        {
            // Vertices are copied out one by one, so a picture keeps its values when the canvas
            // draws again. The clip goes with each, as a change of clip alone would not show in
            // the vertices.
            foreach (var vertex in list.Vertices.Slice(batch.First, batch.Count))
                picture.Add((vertex, batch.Clip));
        }

        return [.. picture];
    }
}
