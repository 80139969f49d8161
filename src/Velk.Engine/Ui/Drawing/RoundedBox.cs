namespace Velk.Engine;

/// <summary>A rectangle with round corners, painted as triangles with a fading rim so that it is smooth at any scale.</summary>
/// <param name="Slant">How far it leans to the right for each unit of height.</param>
internal readonly record struct RoundedBox(Rect Area, float Radius, float Slant)
{
    private const int MostStepsInCorner = 16;
    private const int StepsInTurn = 72;

    private float FittedRadius => MathF.Min(Radius, MathF.Min(Area.Width, Area.Height) / 2f);

    /// <summary>Paints the inside, fading out over a rim of that width, which is centred on the edge.</summary>
    public void Fill(UiPainter painter, in Brush brush, float rim)
    {
        var steps = StepsInCorner(painter, rim);
        var inset = MathF.Min(rim, MathF.Min(Area.Width, Area.Height)) / 2f;
        var centre = painter.Corner(brush, Area.Center);
        var previous = painter.Corner(brush, PointAt(0, steps, -inset));
        for (var i = 1; i <= 4 * (steps + 1); i++)
        {
            var next = painter.Corner(brush, PointAt(i, steps, -inset));
            painter.Triangle(brush, centre, previous, next);
            previous = next;
        }

        Band(painter, brush, steps, (-inset, 1f), (rim / 2f, 0f));
    }

    /// <summary>Paints a line along the inside of the edge.</summary>
    public void Stroke(UiPainter painter, in Brush brush, float width)
    {
        var half = 0.5f / painter.PixelsPerUnit;
        var steps = StepsInCorner(painter, 0f);
        var inner = -MathF.Max(width, 2f * half);
        Band(painter, brush, steps, (inner - half, 0f), (inner + half, 1f));
        Band(painter, brush, steps, (inner + half, 1f), (-half, 1f));
        Band(painter, brush, steps, (-half, 1f), (half, 0f));
    }

    /// <summary>Paints a share of it, clockwise from the top: of the ellipse in it when it is round at all.</summary>
    /// <param name="ringWidth">Above 0, only a ring of that width is painted.</param>
    public void FillSector(UiPainter painter, in Brush brush, float share, float ringWidth)
    {
        var hole = ringWidth > 0f ? 1f - 2f * ringWidth / Area.Width : 0f;
        for (var i = 0; i < share * StepsInTurn; i++)
        {
            var (from, to) = (Spoke((float)i / StepsInTurn), Spoke(MathF.Min(share, (i + 1f) / StepsInTurn)));
            painter.Quad(
                brush,
                painter.Corner(brush, Area.Center + from * hole),
                painter.Corner(brush, Area.Center + from),
                painter.Corner(brush, Area.Center + to),
                painter.Corner(brush, Area.Center + to * hole));
        }
    }

    private Vector2 Spoke(float turn)
    {
        var direction = new Vector2(Maths.Sin(turn * 360f), Maths.Cos(turn * 360f));
        var reach = Radius > 0f ? 1f : 1f / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
        return direction * reach * Area.Size / 2f;
    }

    private int StepsInCorner(UiPainter painter, float rim) =>
        Math.Clamp(Maths.CeilToInt(MathF.Sqrt((FittedRadius + rim / 2f) * painter.PixelsPerUnit) * 1.2f), 1, MostStepsInCorner);

    private void Band(
        UiPainter painter, in Brush brush, int steps, (float Out, float Opacity) inner, (float Out, float Opacity) outer)
    {
        UiVertex lastInner = default, lastOuter = default;
        for (var i = 0; i <= 4 * (steps + 1); i++)
        {
            var nextInner = painter.Corner(brush, PointAt(i, steps, inner.Out), inner.Opacity);
            var nextOuter = painter.Corner(brush, PointAt(i, steps, outer.Out), outer.Opacity);
            if (i > 0)
                painter.Quad(brush, lastInner, lastOuter, nextOuter, nextInner);

            (lastInner, lastOuter) = (nextInner, nextOuter);
        }
    }

    /// <summary>
    /// A point of the outline, counted anticlockwise from the upper right corner, and moved outwards by a distance.
    /// </summary>
    private Vector2 PointAt(int index, int steps, float outwards)
    {
        var corner = index / (steps + 1) % 4;
        var (sin, cos) = float.SinCosPi((corner + (float)(index % (steps + 1)) / steps) / 2f);
        var side = new Vector2(corner is 0 or 3 ? 1f : -1f, corner < 2 ? 1f : -1f);
        var radius = MathF.Max(0f, FittedRadius + outwards);
        var point = side * (Area.Size / 2f + new Vector2(outwards - radius)) + new Vector2(cos, sin) * radius;
        return Area.Center + new Vector2(point.X + point.Y * Slant, point.Y);
    }
}
