namespace Calculations;

/// <summary>How far a <see cref="Line"/> reaches.</summary>
public enum LineType
{
    line,
    ray,
    segment,
}

/// <summary>A line, ray or segment through two points.</summary>
public sealed class Line
{
    private const float Tolerance = 0.0001f;

    public Vector3 begin;
    public Vector3 end;
    public LineType type;

    public Line() { }

    public Line(Vector3 begin, Vector3 end) => (this.begin, this.end) = (begin, end);

    public Line(float x1, float y1, float z1, float x2, float y2, float z2)
        : this(new Vector3(x1, y1, z1), new Vector3(x2, y2, z2)) { }

    /// <summary>Always true for a line or a ray.</summary>
    public static bool PointIsInSegment(Vector3 point, Line line)
    {
        if (line.type != LineType.segment)
            return true;

        var whole = MathPro.Fix(line.end - line.begin, 3);
        var before = MathPro.Fix(point - line.begin, 3);
        var after = MathPro.Fix(line.end - point, 3);
        var detour = Math.Round(MathF.Abs(whole.Length() - (before.Length() + after.Length())), 4);
        return detour == 0 && MathPro.Fix(Vector3.Cross(whole.Normalized(), before.Normalized()), 3) == Vector3.Zero;
    }

    /// <summary>The point is rounded to two decimals, and is zero for lines that are parallel or in no common plane.</summary>
    public bool TryFindIntersection(out Vector3 intersection, Line line)
    {
        var (own, others, between) = (end - begin, line.end - line.begin, line.begin - begin);
        var across = Vector3.Cross(own, others);
        intersection = Vector3.Zero;
        if (MathF.Abs(Vector3.Dot(between, across)) >= Tolerance || across.LengthSquared() <= Tolerance)
            return false;

        var share = Vector3.Dot(Vector3.Cross(between, others), across) / across.LengthSquared();
        intersection = MathPro.Fix(begin + own * share, 2);
        var ray = line.type == LineType.ray ? line : this;
        if (ray.type == LineType.ray && ray.StartsBeyond(intersection))
            return false;

        return PointIsInSegment(intersection, line) && PointIsInSegment(intersection, this);
    }

    private bool StartsBeyond(Vector3 point) => Vector3.Dot((begin - point).Normalized(), (end - begin).Normalized()) > 0f;
}
