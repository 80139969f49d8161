namespace Velk.Engine;

/// <summary>A coloured box, a sprite or a texture; with round corners, a gradient, a border and a shadow as wanted.</summary>
public sealed class Image : Graphic
{
    public Image() => BlocksPointer = true;

    /// <summary>A sprite with a border is drawn sliced.</summary>
    public Sprite? Sprite { get; set => Set(ref field, value); }

    /// <summary>Drawn when there is no sprite; a camera's target shows what the camera sees.</summary>
    public Texture? Texture { get; set => Set(ref field, value); }

    public ImageFit Fit { get; set => Set(ref field, value); }

    /// <summary>True for an icon, which shows nothing rather than a box while it has no picture.</summary>
    public bool NeedsPicture { get; set => Set(ref field, value); }

    public Gradient? Gradient { get; set => Set(ref field, value); }

    public float CornerRadius { get; set => Set(ref field, value); }

    /// <summary>How far it leans to the right for each unit of height.</summary>
    public float Slant { get; set => Set(ref field, value); }

    /// <summary>The width over which its edge fades out, for glows.</summary>
    public float Softness { get; set => Set(ref field, value); }

    public float BorderWidth { get; set => Set(ref field, value); }

    public Color BorderColor { get; set => Set(ref field, value); }

    public Shadow? Shadow { get; set => Set(ref field, value); }

    /// <summary>A disc behind the picture, which sets a mark apart from what it stands on; clear for none.</summary>
    public Color DiscColor { get; set => Set(ref field, value); }

    /// <summary>How far the disc reaches beyond the picture on every side.</summary>
    public float DiscMargin { get; set => Set(ref field, value); }

    /// <summary>The share of it that is drawn, from 0 to 1.</summary>
    public float Fill { get; set => Set(ref field, float.IsNaN(value) ? 0f : Maths.Clamp01(value)); } = 1f;

    public FillDirection FillDirection { get; set => Set(ref field, value); }

    /// <summary>Drawn over the whole rectangle, behind the filled part.</summary>
    public Color TrackColor { get; set => Set(ref field, value); }

    /// <summary>With a clockwise fill, a width above 0 makes it a ring.</summary>
    public float RingWidth { get; set => Set(ref field, value); }

    private Vector2? PictureSize => Sprite?.Size ?? Texture?.Size;

    internal override void Paint(UiPainter painter)
    {
        var rect = this.Ui.Rect;
        if (rect.IsEmpty || (NeedsPicture && PictureSize is null))
            return;

        var frame = painter.Snap(PictureFrame(rect));
        var box = new RoundedBox(Filled(Fit == ImageFit.Inside ? frame : painter.Snap(rect)), CornerRadius, Slant);
        if (TrackColor.A > 0f)
            (box with { Area = frame }).Fill(painter, Brush.Solid(TrackColor), 1f / painter.PixelsPerUnit);
        if (frame.IsEmpty || Fill <= 0f)
            return;

        PaintShadow(painter, box);
        PaintDisc(painter, frame);
        var picture = Picture(frame.Size * painter.RasterScale);
        PaintBody(painter, box, new Brush(picture, frame, painter.Highlighted(Color), Gradient));
        if (BorderWidth > 0f && BorderColor.A > 0f)
            box.Stroke(painter, Brush.Solid(painter.Highlighted(BorderColor)), BorderWidth);
    }

    private TextureRegion Picture(Vector2 pixels) =>
        Sprite?.RegionFor(pixels) ?? (Texture is null ? RasterPages.Solid : new TextureRegion(Texture));

    private Rect PictureFrame(Rect rect)
    {
        if (Fit == ImageFit.Stretch || PictureSize is not { } natural)
            return rect;

        var ratio = rect.Size / natural;
        var half = natural * (Fit == ImageFit.Inside ? MathF.Min(ratio.X, ratio.Y) : MathF.Max(ratio.X, ratio.Y)) / 2f;
        return Rect.Between(rect.Center - half, rect.Center + half);
    }

    private Rect Filled(Rect area) => FillDirection switch
    {
        FillDirection.Right => area with { Width = area.Width * Fill },
        FillDirection.Left => area with { X = area.X + area.Width * (1f - Fill), Width = area.Width * Fill },
        FillDirection.Up => area with { Height = area.Height * Fill },
        FillDirection.Down => area with { Y = area.Y + area.Height * (1f - Fill), Height = area.Height * Fill },
        _ => area,
    };

    private void PaintShadow(UiPainter painter, RoundedBox box)
    {
        if (Shadow is not { } shadow)
            return;

        var cast = box with { Area = Rect.Between(box.Area.Min + shadow.Offset, box.Area.Max + shadow.Offset) };
        var brush = Brush.Solid(shadow.Color.WithAlpha(shadow.Color.A * Color.A));
        cast.Fill(painter, brush, MathF.Max(shadow.Softness, 1f / painter.PixelsPerUnit));
    }

    private void PaintDisc(UiPainter painter, Rect frame)
    {
        if (DiscColor.A <= 0f)
            return;

        var margin = new Vector2(DiscMargin);
        var disc = new RoundedBox(Rect.Between(frame.Min - margin, frame.Max + margin), float.MaxValue, 0f);
        disc.Fill(painter, Brush.Solid(DiscColor.WithAlpha(DiscColor.A * Color.A)), 1f / painter.PixelsPerUnit);
    }

    private void PaintBody(UiPainter painter, RoundedBox box, in Brush brush)
    {
        if (brush.Color.A <= 0f)
            return;

        if (FillDirection == FillDirection.Clockwise)
            box.FillSector(painter, brush, Fill, RingWidth);
        else if (Sprite is { } sprite && sprite.Border != default)
            PaintSlices(painter, box.Area, sprite, brush.Color);
        else if (CornerRadius > 0f || Slant != 0f || Softness > 0f)
            box.Fill(painter, brush, MathF.Max(Softness, 1f / painter.PixelsPerUnit));
        else
            painter.Rectangle(brush, box.Area);
    }

    private static void PaintSlices(UiPainter painter, Rect area, Sprite sprite, Color color)
    {
        var picture = sprite.RegionFor(sprite.Size * painter.RasterScale);
        var middle = sprite.Border.Shrink(area);
        var source = sprite.Border.Shrink(new Rect(0f, 0f, sprite.Size.X, sprite.Size.Y));
        ReadOnlySpan<Vector2> cuts = [area.Min, middle.Min, middle.Max, area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, source.Min / sprite.Size, source.Max / sprite.Size, Vector2.One];
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = (i % 3, i / 3);
            var slice = Rect.Between(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
            var part = Rect.Between(new(shares[x].X, shares[y].Y), new(shares[x + 1].X, shares[y + 1].Y));
            if (slice.IsEmpty || part.IsEmpty)
                continue;

            // The frame that the whole picture would need for this part of it to fall on the slice.
            var size = slice.Size / part.Size;
            var corner = slice.Min - part.Min * size;
            painter.Rectangle(new Brush(picture, Rect.Between(corner, corner + size), color), slice);
        }
    }
}

/// <summary>How a picture takes a rectangle of another shape.</summary>
public enum ImageFit
{
    Stretch,
    Inside,
    Cover,
}

/// <summary>The way in which an image fills up.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
}
