using System.Text;

namespace Velk.Engine;

/// <summary>
/// A stretch of a text's letters on one line; its width, in font sizes, leaves out the space at which it broke.
/// </summary>
internal readonly record struct TextLine(int First, int End, float Width, bool IsCut = false);

/// <summary>A text broken into lines. Every length here is in font sizes.</summary>
internal sealed class TextBlock
{
    public const int Ellipsis = '…';

    /// <summary>Strikes through the character before it.</summary>
    public const int Strike = '\u0336';

    /// <summary>Lets a text fit the width that was measured for it, despite rounding.</summary>
    public const float Slack = 0.01f;

    private readonly List<Letter> letters = [];
    private readonly List<TextLine> lines = [];
    private Font font = Font.Body;
    private float letterSpacing;

    public List<Letter> Letters => letters;

    public List<TextLine> Lines => lines;

    public float Width { get; private set; }

    public void Read(string text, bool hasTags, Font face, float spacing)
    {
        Markup.Read(text, hasTags, letters);
        (font, letterSpacing) = (face, spacing);
    }

    public string PlainText()
    {
        var text = new StringBuilder(letters.Count);
        foreach (var letter in letters)
            text.Append(char.ConvertFromUtf32(letter.Character));

        return text.ToString();
    }

    public static bool HasInk(int character) => character is > ' ' and not (Strike or '\uFEFF' or '\u200B');

    public float Advance(int character) => character switch
    {
        '\t' => 4f * font.Advance(' '),
        _ when character == ' ' || HasInk(character) => font.Advance(character) + letterSpacing,
        _ => 0f,
    };

    /// <summary>Breaks at line feeds, and at the last space before the width runs out; a longer word is broken inside.</summary>
    public void Break(float maxWidth)
    {
        lines.Clear();
        Width = 0f;
        for (var first = 0; first <= letters.Count;)
        {
            var line = LineFrom(first, maxWidth + Slack, out first);
            lines.Add(line);
            Width = MathF.Max(Width, line.Width);
        }
    }

    /// <summary>Drops what does not fit, and marks the lines that are to end in an ellipsis.</summary>
    public void Cut(float maxWidth, int maxLines)
    {
        var hasMore = lines.Count > maxLines;
        if (hasMore)
            lines.RemoveRange(maxLines, lines.Count - maxLines);

        Width = 0f;
        for (var i = 0; i < lines.Count; i++)
        {
            if (lines[i].Width > maxWidth + Slack || (hasMore && i == maxLines - 1))
                lines[i] = Shortened(lines[i], maxWidth);

            Width = MathF.Max(Width, lines[i].Width);
        }
    }

    private TextLine Shortened(TextLine line, float maxWidth)
    {
        var (end, width) = (line.End, line.Width + Advance(Ellipsis));
        while (end > line.First && width > maxWidth)
            width -= Advance(letters[--end].Character);

        return new TextLine(line.First, end, width, IsCut: true);
    }

    private TextLine LineFrom(int first, float maxWidth, out int next)
    {
        TextLine? upToSpace = null;
        var (end, width) = (first, 0f);
        for (; end < letters.Count && letters[end].Character != '\n'; end++)
        {
            var advance = Advance(letters[end].Character);
            if (letters[end].Character == ' ')
            {
                upToSpace = new TextLine(first, end, width);
            }
            else if (width + advance > maxWidth && end > first)
            {
                next = upToSpace?.End + 1 ?? end;
                return upToSpace ?? new TextLine(first, end, width);
            }

            width += advance;
        }

        next = end + 1;
        return new TextLine(first, end, width);
    }
}
