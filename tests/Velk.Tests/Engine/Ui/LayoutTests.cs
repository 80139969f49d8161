/*
 * Checks where widgets end up and how text is fitted, parsed, coloured and drawn. Layout tests set
 * sizes, step once so that the layout runs, and compare rectangles with sums done by hand. Colour
 * tests read the packed vertices that the canvas draws, six to each glyph. The last test measures
 * that a settled screen steps and draws without allocating.
 */
using Velk.Content.Widgets;

namespace Velk.Tests.Engine;

public sealed class LayoutTests : UiTest
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720: 2520 x 1080 gives 1.97 and 1.5,
    /// so 1.5 holds. Margins scale with the box, hence 100 + 20 = 120 from the right and 40 + 20 =
    /// 60 from the top.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 0.75f)]
    [InlineData(3840, 2160, 3f)]
    [InlineData(2520, 1080, 1.5f)]
    [InlineData(1280, 1024, 1f)]
    public void AWidgetKeepsToItsCornerOnAnyScreen(int width, int height, float scale)
    {
        var box = Screen.AddPanel("Box").Sized(100f, 40f).Inside(Anchor.TopRight, 20f);
        (Display.Width, Display.Height) = (width, height);
        Step();

        Assert.Equal(new Rect(width - 120f * scale, height - 60f * scale, 100f * scale, 40f * scale), box.Ui.ScreenRect);
        Assert.Equal(box.Ui.ScreenRect.Max, box.Ui.Position.XY());
    }

    [Fact]
    public void ARowSharesItsSpareRoomAndClosesUpWhenAChildGoes()
    {
        var row = Screen.AddRow("Row", 10f, padding: 5f).Sized(330f, 50f).At(Anchor.BottomLeft);
        var (first, second, third) = (row.AddUi("A").Wide(60f), row.AddUi("B").Growing(), row.AddUi("C").Growing(2f));
        Step();
        // Of 330, the padding takes 10, the two gaps 20 and the first child 60. The remaining 240
        // is shared 1 to 2, as 80 and 160. The second child starts at 5 + 60 + 10 = 75.
        Assert.Equal(new Rect(75f, 5f, 80f, 40f), second.Ui.ScreenRect);
        Assert.Equal(160f, third.Ui.Size.X);

        // Switched while the row is hidden, where no change of structure is noted.
        Screen.Active = false;
        first.Active = false;
        Screen.Active = true;
        Step();
        Assert.Equal(5f, second.Ui.ScreenRect.X);
    }

    [Fact]
    public void AColumnFollowsTheHeightOfItsWrappedText()
    {
        var column = Screen.AddColumn("Column").Wide(120f);
        var text = column.AddParagraph("one");
        Step();
        var oneLine = column.Ui.Size.Y;

        text.Text = "Прыгай дальше\nnow";
        Step();
        // The first line is too long for 120 and wraps into two, which makes three with the one
        // after the break.
        Assert.Equal(3 * oneLine, column.Ui.Size.Y, 0.01f);
        Assert.False(text.IsTruncated);
    }

    [Fact]
    public void TextShrinksBeforeItIsCutAndNeverLeavesItsRectangle()
    {
        var label = Screen.AddText("A rather long player name");
        // Slightly too narrow, so a smaller font is enough. At 80 it no longer is, and the text is
        // cut but must still fill most of the width.
        label.Sized(label.ContentWidth * 0.9f, 30f);
        Assert.False(label.IsTruncated);
        Assert.True(label.VisibleRect.Width <= label.Ui.Size.X);

        label.Wide(80f);
        Assert.True(label.IsTruncated);
        Assert.InRange(label.VisibleRect.Width, 60f, 80f);
    }

    /// <summary>
    /// Tag names ignore case, may nest and take six or eight hex digits. An unknown colour or an
    /// unclosed tag stays in the text as written.
    /// </summary>
    [Theory]
    [InlineData("<color=yellow>a</Color>b", "ab")]
    [InlineData("<COLOR=\"#00FA9A\">a<color=#11223344>b</color></COLOR>", "ab")]
    [InlineData("1 < 2 <color=nonsense>x <color=red", "1 < 2 <color=nonsense>x <color=red")]
    public void ColourTagsAreReadUnlessSwitchedOff(string text, string plain)
    {
        Assert.Equal(plain, Screen.AddText(text).PlainText);
        Assert.Equal(text, Screen.AddText(text).Literal().PlainText);
    }

    [Theory]
    [InlineData("<color=red>x</color>")]
    [InlineData("a << b </color> <<color=red>")]
    public void EscapedWordsReadAsTheyAreAmongTags(string words)
    {
        var label = Screen.AddText($"<color=red>{Label.Escape(words)}</color>:{Label.Escape(words)}");
        Assert.Equal($"{words}:{words}", label.PlainText);
    }

    [Theory]
    [InlineData(0xFFB020u, 0x0E1424u, false)]
    [InlineData(0x3DDC97u, 0x0E1424u, false)]
    [InlineData(0x18213Au, 0xF2F5FFu, true)]
    public void ATagsColourIsDeepenedUntilItStandsOutOnTheBackdrop(uint backdrop, uint ink, bool keepsItsOwn)
    {
        var label = Screen.AddText("a<color=\"#00FA9A\">b</color>").Colored(Color.Hex(ink));
        label.Backdrop = Color.Hex(backdrop);
        // The last quad is the tagged b. Red is in the lowest byte, so the channels are unpacked
        // from the bottom up.
        var tagged = Screen.Require<Canvas>().Draw().Vertices.ToArray().Chunk(6).Select(quad => quad[0].Rgba).Last();
        var drawn = new Color((tagged & 0xFF) / 255f, (tagged >> 8 & 0xFF) / 255f, (tagged >> 16 & 0xFF) / 255f);

        Assert.InRange(Color.Contrast(drawn, Color.Hex(backdrop)), 7f, 21f);
        // A contrast of nearly 1 against the tag's own colour means that it was left unchanged, as
        // happens on the dark backdrop.
        Assert.Equal(keepsItsOwn, Color.Contrast(drawn, Color.Hex(0x00FA9A)) < 1.01f);
    }

    [Fact]
    public void OnlyTheTaggedLettersAreDrawnInTheTagsColour()
    {
        Screen.AddText("a<color=\"#FF000080\">b</color>c").Colored(Color.White);
        var glyphs = Screen.Require<Canvas>().Draw().Vertices.ToArray().Chunk(6).Select(quad => quad[0].Rgba);
        // The tag gives red, green, blue, alpha, while the packed value has alpha on top and red
        // at the bottom, so FF000080 becomes 800000FF.
        Assert.Equal([0xFFFFFFFF, 0x800000FF, 0xFFFFFFFF], glyphs);
    }

    [Fact]
    public void EverySymbolHasInk()
    {
        Assert.All(Enum.GetValues<Icon>(), icon =>
        {
            var pixels = Utility.IconsLoader.TextureFromSprite(icon.ToSprite()).Pixels!;
            Assert.Contains(pixels.Chunk(Texture.BytesPerPixel), pixel => pixel[3] > 200);
        });
    }

    [Fact]
    public void AScreenAtRestAllocatesNothingToStepOrToDraw()
    {
        Scenes.Load("Widgets");
        InputFeed.PointAt(new Vector2(200f, 500f));
        // Lets everything that allocates once, or is still moving, finish before the count starts.
        Step(30);
        var canvas = Canvas.Running[0];
        // Guards against passing only because nothing is drawn.
        Assert.NotEqual(0, canvas.Draw().Vertices.Length);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            GameLoop.Step();
            canvas.Draw();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
