using System.Diagnostics.CodeAnalysis;

namespace Velk.Engine;

/// <summary>Text in a rectangle. A rectangle without width or height sets no limit that way.</summary>
public sealed partial class Label : Graphic, IHasContentSize
{
    private const float ShrinkStep = 0.95f;

    private readonly TextBlock block = new();
    private bool isRead;
    private float naturalWidth;
    private (float Width, float Height)? measured;
    private Vector2? arrangedFor;
    private float drawnSize;

    [AllowNull]
    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    public Font Font { get; set => Change(ref field, value); } = Font.Body;

    public float FontSize { get; set => Change(ref field, value); } = 18f;

    /// <summary>When set, text that is too large for its rectangle shrinks, down to this size.</summary>
    public float? MinFontSize { get; set => Change(ref field, value); }

    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>Whether text that still does not fit ends in an ellipsis, or spills over.</summary>
    public bool Truncates { get; set => Change(ref field, value); }

    /// <summary>Switch this off for players' own words.</summary>
    public bool ColorTags { get; set => Change(ref field, value); } = true;

    /// <summary>In font sizes.</summary>
    public float LetterSpacing { get; set => Change(ref field, value); }

    public Anchor Alignment { get; set => Set(ref field, value); } = Anchor.Left;

    public float OutlineWidth { get; set => Set(ref field, value); }

    public Color OutlineColor { get; set => Set(ref field, value); } = Color.Black;

    public Shadow? Shadow { get; set => Set(ref field, value); }

    /// <summary>
    /// What the text stands on, when that is known: a colour of a tag that would not stand out on it is deepened toward the
    /// text's own colour until it does.
    /// </summary>
    public Color? Backdrop { get; set => Set(ref field, value); }

    /// <summary>Someone's own words, written to be shown as they are by a label that reads colour tags.</summary>
    public static string Escape(string text) => Markup.Escape(text);

    /// <summary>The text as it reads, without its tags.</summary>
    public string PlainText => Read().PlainText();

    /// <summary>The size at which it is drawn, after any shrinking.</summary>
    public float FittedFontSize
    {
        get
        {
            Arrange();
            return drawnSize;
        }
    }

    /// <summary>True when some of the text is replaced by an ellipsis.</summary>
    public bool IsTruncated => Arrange().Lines.Exists(static line => line.IsCut);

    /// <summary>The width of the text when it is not wrapped.</summary>
    public float ContentWidth
    {
        get
        {
            Read();
            return naturalWidth * FontSize;
        }
    }

    internal override Rect PaintedRect
    {
        get
        {
            var size = new Vector2(Arrange().Width, block.Lines.Count * Font.LineHeight) * drawnSize;
            var corner = this.Ui.Rect.Min + (this.Ui.Size - size) * Alignment.ToPoint();
            return Rect.Between(corner, corner + size);
        }
    }

    private float LineHeight => Font.LineHeight * drawnSize;

    /// <summary>An empty paragraph takes no room; an empty line keeps its own.</summary>
    public float ContentHeight(float width)
    {
        if (Read().Letters.Count == 0 && Wraps)
            return 0f;

        if (measured?.Width != width)
        {
            block.Break(Wraps ? Limit(width) / FontSize : float.PositiveInfinity);
            (measured, arrangedFor) = ((width, block.Lines.Count * Font.LineHeight * FontSize), null);
        }

        return measured.Value.Height;
    }

    /// <summary>The place before a character of the plain text, in the label's own space: a line high, with no width.</summary>
    public Rect CaretAt(int index)
    {
        var (letters, lines) = (Arrange().Letters, block.Lines);
        var row = lines.Count - 1;
        while (row > 0 && IndexOf(lines[row].First) > index)
            row--;

        var pen = LineCorner(row);
        for (var i = lines[row].First; i < lines[row].End && letters[i].Index < index; i++)
            pen.X += block.Advance(letters[i].Character) * drawnSize;

        return new Rect(pen.X, pen.Y, 0f, LineHeight);
    }

    /// <summary>The caret's index that is nearest to a point in the label's own space.</summary>
    public int IndexNear(Vector2 point)
    {
        var row = Math.Clamp(Maths.FloorToInt((PaintedRect.Max.Y - point.Y) / LineHeight), 0, block.Lines.Count - 1);
        var (line, x) = (block.Lines[row], LineCorner(row).X);
        for (var i = line.First; i < line.End; i++)
        {
            var advance = block.Advance(block.Letters[i].Character) * drawnSize;
            if (point.X < x + advance / 2f)
                return IndexOf(i);

            x += advance;
        }

        return IndexOf(line.End);
    }

    protected override void OnEnabled() => this.Ui.RequestLayout();

    protected override void OnDisabled() => this.Ui.RequestLayout();

    private static float Limit(float length) => length > 0f ? length : float.PositiveInfinity;

    private int IndexOf(int letter) => letter < block.Letters.Count ? block.Letters[letter].Index : PlainText.Length;

    private Vector2 LineCorner(int row)
    {
        var rect = this.Ui.Rect;
        var x = rect.X + (rect.Width - block.Lines[row].Width * drawnSize) * Alignment.ToPoint().X;
        return new Vector2(x, PaintedRect.Max.Y - (row + 1) * LineHeight);
    }

    private TextBlock Read()
    {
        if (isRead)
            return block;

        block.Read(Text, ColorTags, Font, LetterSpacing);
        block.Break(float.PositiveInfinity);
        (isRead, naturalWidth, measured, arrangedFor) = (true, block.Width, null, null);
        return block;
    }

    private TextBlock Arrange()
    {
        Read();
        var size = this.Ui.Size;
        if (arrangedFor == size)
            return block;

        var room = new Vector2(Limit(size.X), Limit(size.Y));
        drawnSize = FontSize;
        while (!Fits(room / drawnSize) && drawnSize > MinFontSize)
            drawnSize = MathF.Max(MathF.Max(1f, MinFontSize.Value), drawnSize * ShrinkStep);

        if (Truncates)
            block.Cut(room.X / drawnSize, LinesIn(room.Y / drawnSize));

        arrangedFor = size;
        return block;
    }

    /// <summary>The room above the first line's capitals and below the last line's tails is not needed.</summary>
    private static int LinesIn(float height) => Math.Max(1, (int)((height + Font.LineHeight - 1f) / Font.LineHeight));

    private bool Fits(Vector2 room)
    {
        block.Break(Wraps ? room.X : float.PositiveInfinity);
        var fitsHeight = room.Y >= 1f && block.Lines.Count <= LinesIn(room.Y);
        return drawnSize <= 1f || (fitsHeight && block.Width <= room.X + TextBlock.Slack);
    }

    private void Change<T>(ref T setting, T value)
    {
        if (!Set(ref setting, value))
            return;

        isRead = false;
        if (IsRunning)
            this.Ui.RequestLayout();
    }
}
