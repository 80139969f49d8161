/*
 * Draws the label's text, back to front, from the lines and letters in the shared text block.
 * Painting first arranges the block, which also settles the drawn size that all later measures
 * rest on. Each pass then walks every line with a pen on the baseline and turns letters into
 * strikes or textured glyph rectangles. Glyph pictures come from the font's cache, keyed by
 * rounded pixel size, phase and spread.
 */
namespace Velk.Engine;

public sealed partial class Label
{
    private const float LargestGlyphPixels = 320f;

    /// <summary>Above this many pixels, a glyph that starts on a whole pixel is evenly enough spaced.</summary>
    private const float LargestPhasedPixels = 28f;

    // In font sizes.
    private const float StrikeHeight = 0.31f;
    private const float StrikeThickness = 0.09f;

    /// <summary>
    /// What body text has at its clearest, and near what the dark words of a bright button have: a price at less, beside them,
    /// reads fainter than they do.
    /// </summary>
    private const float TagContrast = 7f;

    private const int ReadableSteps = 10;

    /// <summary>
    /// The last result of ShownColor with its three inputs, so a run of letters under one tag
    /// searches only once.
    /// </summary>
    private (Color Tag, Color Ink, Color Backdrop, Color Shown) readable;

    internal override void Paint(UiPainter painter)
    {
        if (Text.Length == 0 || Color.A <= 0f)
            return;

        Arrange();
        // Later passes cover earlier ones, so the shadow, as wide as the outline, goes first and
        // the text itself last.
        if (Shadow is { } shadow)
            PaintLines(painter, new Ink(shadow.Color, OutlineWidth, shadow.Offset));
        if (OutlineWidth > 0f)
            PaintLines(painter, new Ink(OutlineColor, OutlineWidth));

        PaintLines(painter, new Ink());
    }

    private void PaintLines(UiPainter painter, Ink ink)
    {
        for (var row = 0; row < block.Lines.Count; row++)
        {
            var line = block.Lines[row];
            var pen = painter.Snap(LineCorner(row) + new Vector2(0f, LineHeight - Font.Baseline * drawnSize) + ink.Offset);
            var lastAdvance = 0f;
            for (var i = line.First; i < line.End; i++)
            {
                var letter = block.Letters[i];
                // A pass colour or tag colour is faded by the label's own alpha; an untagged
                // letter in the text pass takes Color as it is.
                var color = (ink.Color ?? ShownColor(letter.Color)) is { } own ? own.WithAlpha(own.A * Color.A) : Color;
                // The strike follows its character and has no advance, so the pen already stands
                // at that character's end and the bar reaches back by lastAdvance.
                if (letter.Character == TextBlock.Strike)
                    PaintStrike(painter, pen, lastAdvance, color);
                else if (TextBlock.HasInk(letter.Character))
                    PaintGlyph(painter, letter.Character, pen, color, ink.Spread);

                lastAdvance = block.Advance(letter.Character) * drawnSize;
                pen.X += lastAdvance;
            }

            if (line.IsCut)
                PaintGlyph(painter, TextBlock.Ellipsis, pen, ink.Color ?? Color, ink.Spread);
        }
    }

    /// <summary>The colour in which a tagged letter is drawn: its tag's, made readable on the backdrop.</summary>
    internal Color? ShownColor(Color? tag)
    {
        if (tag is not { } wanted || Backdrop is not { } backdrop)
            return tag;

        if (readable.Tag == wanted && readable.Ink == Color && readable.Backdrop == backdrop)
            return readable.Shown;

        var shown = wanted;
        // Stops at the first tenth of the way that reaches the contrast; the tenth step is the
        // text's own colour with the tag's alpha, accepted whatever its contrast.
        for (var step = 1; step <= ReadableSteps && Color.Contrast(shown, backdrop) < TagContrast; step++)
            shown = Color.Lerp(wanted, Color.WithAlpha(wanted.A), (float)step / ReadableSteps);

        readable = (wanted, Color, backdrop, shown);
        return shown;
    }

    private void PaintStrike(UiPainter painter, Vector2 pen, float length, Color color) => painter.Rectangle(
        Brush.Solid(color), new Rect(pen.X - length, pen.Y + StrikeHeight * drawnSize, length, StrikeThickness * drawnSize));

    private void PaintGlyph(UiPainter painter, int character, Vector2 pen, Color color, float spread)
    {
        var wanted = drawnSize * painter.RasterScale;
        var pixelSize = Maths.Clamp(ToHalves(wanted), 1f, LargestGlyphPixels);
        var unitsPerPixel = drawnSize / pixelSize;
        var phase = 0;
        // On the grid one picture pixel covers one screen pixel, so the pen drops to a whole pixel
        // and the phase holds the rest: 0.5 gives (int)1.5, phase 1. Larger glyphs than the limit
        // must be stretched instead.
        if (painter.IsOnGrid && wanted <= LargestGlyphPixels)
        {
            unitsPerPixel = 1f / painter.PixelsPerUnit;
            var x = painter.ToPixels(pen).X;
            var inPixel = x - MathF.Floor(x);
            phase = pixelSize <= LargestPhasedPixels ? (int)(inPixel * Font.Phases) : 0;
            pen.X -= inPixel * unitsPerPixel;
        }

        if (Font.Picture(new GlyphKey(character, pixelSize, phase, ToHalves(spread / unitsPerPixel))) is not { } glyph)
            return;

        var corner = pen + glyph.Corner * unitsPerPixel;
        var area = Rect.Between(corner, corner + glyph.Region.Size * unitsPerPixel);
        painter.Rectangle(new Brush(glyph.Region, area, color), area);
    }

    /// <summary>
    /// Rounding lets near sizes share one cached picture: 17.3 and 17.6 both become 17.5.
    /// </summary>
    private static float ToHalves(float pixels) => MathF.Round(pixels * 2f) / 2f;

    /// <summary>One pass over the text; without a colour it is the text itself.</summary>
    private readonly record struct Ink(Color? Color = null, float Spread = 0f, Vector2 Offset = default);
}
