namespace Calculations;

/// <summary>Geometry for movement, floors and bots. The roundings are part of the behaviour.</summary>
public static class MathPro
{
    /// <summary>Degrees in a radian.</summary>
    public const float DegreeFactor = 57.29578f;

    private static readonly Line xCheckLine = new();
    private static readonly Line zCheckLine = new();

    private static readonly Vector3[] circleVectors =
    [
        new(0, 0, 0), new(0, 0, 1), new(0, 0, -1), new(1, 0, 0), new(-1, 0, 0),
        new(0.5f, 0, 0.5f), new(-0.5f, 0, 0.5f), new(0.5f, 0, -0.5f), new(-0.5f, 0, -0.5f),
    ];

    private static readonly Vector3[] boxVectors = [new(0, 0, 0), new(1, 0, 1), new(-1, 0, 1), new(1, 0, -1), new(-1, 0, -1)];

    /// <summary>The coordinates of a velocity in the basis (i, j, k); zero when those span no volume.</summary>
    public static Vector3 CalculateVelocityDirection(Vector3 velocity, Vector3 i, Vector3 j, Vector3 k)
    {
        var basis = Matrix4x4.Create(new Vector4(i, 0f), new Vector4(j, 0f), new Vector4(k, 0f), Vector4.UnitW);
        return Matrix4x4.Invert(basis, out var inverse) ? Vector3.TransformNormal(velocity, inverse) : Vector3.Zero;
    }

    public static Vector3 GenerateDirection(Vector3 a, Vector3 b) => (b - a).Normalized();

    /// <summary>In radians.</summary>
    public static float AngleBetweenVectors(Vector3 a, Vector3 b) =>
        MathF.Acos(Maths.Clamp(Vector3.Dot(a.Normalized(), b.Normalized()), -1f, 1f));

    /// <inheritdoc cref="AngleBetweenVectors(Vector3, Vector3)"/>
    public static float AngleBetweenVectors(Vector2 a, Vector2 b) => AngleBetweenVectors(new Vector3(a, 0f), new Vector3(b, 0f));

    /// <summary>The angle is the view's full opening, in degrees.</summary>
    public static bool PointIsInVisibiltyAngle(Vector3 startPoint, Vector3 direction, Vector3 targetPoint, float angle) =>
        AngleBetweenVectors(targetPoint - startPoint, direction) * DegreeFactor < angle * 0.5f;

    /// <inheritdoc cref="PointIsInVisibiltyAngle(Vector3, Vector3, Vector3, float)"/>
    public static bool PointIsInVisibiltyAngle(Vector2 startPoint, Vector2 direction, Vector2 targetPoint, float angle) =>
        PointIsInVisibiltyAngle(new Vector3(startPoint, 0f), new Vector3(direction, 0f), new Vector3(targetPoint, 0f), angle);

    public static Vector3 GenerateRandomVector(Vector3 min, Vector3 max) =>
        new(Rng.Range(min.X, max.X), Rng.Range(min.Y, max.Y), Rng.Range(min.Z, max.Z));

    /// <summary>Despite the name, the points fill the box from the centre to centre + radius.</summary>
    public static Vector3 GenerateRandomPointInSphere(Vector3 center, Vector3 radius) =>
        center + GenerateRandomVector(Vector3.Zero, radius);

    /// <summary>Rounds each component to some decimals.</summary>
    public static Vector3 Fix(Vector3 point, int max) =>
        new((float)Math.Round(point.X, max), (float)Math.Round(point.Y, max), (float)Math.Round(point.Z, max));

    /// <summary>The point must lie in the plane of the edges.</summary>
    public static bool PointInPolygon(Vector3 point, List<Line> edjes, Vector3 direction)
    {
        var origin = Fix(point, 2);
        (xCheckLine.begin, xCheckLine.end) = (origin, origin + direction);
        (zCheckLine.begin, zCheckLine.end) = (origin, origin + Vector3.UnitZ);
        return PassesThrough(xCheckLine, edjes) && PassesThrough(zCheckLine, edjes);
    }

    /// <summary>The point's height must be 0.</summary>
    public static bool PointInBorder(Vector3 point, BorderInfo border) =>
        PointInPolygon(point, border.HorizontalEdges, Vector3.UnitX);

    public static bool CircleInBorder(Vector3 center, BorderInfo border, float radius) =>
        AnyInBorder(center, border, circleVectors, radius);

    public static bool BoxInBorder(Vector3 center, BorderInfo border, float scale) =>
        AnyInBorder(center, border, boxVectors, scale);

    /// <summary>Measures what an object and its descendants draw.</summary>
    public static BorderInfo Border(SceneObject target)
    {
        var bounds = target.GetAllBelow<Renderer>()
            .Select(renderer => new Bounds(Fix(renderer.Bounds.Min, 3), Fix(renderer.Bounds.Max, 3)))
            .DefaultIfEmpty()
            .Aggregate((all, next) => all.Including(next));

        return new BorderInfo
        {
            center = target.Transform.LocalToWorld with { W = new Vector4(bounds.Center, 0f) },
            originalSize = bounds.Size,
            size = bounds.Size / target.Transform.WorldScale,
        };
    }

    private static bool PassesThrough(Line line, List<Line> edges)
    {
        var crossings = 0;
        foreach (var edge in edges)
        {
            if (edge.TryFindIntersection(out _, line))
                crossings++;
        }

        return crossings > 0 && crossings % 2 == 0;
    }

    private static bool AnyInBorder(Vector3 center, BorderInfo border, Vector3[] offsets, float reach)
    {
        if (reach <= 0f)
            return PointInBorder(center, border);

        foreach (var offset in offsets)
        {
            if (PointInBorder(center + offset * reach, border))
                return true;
        }

        return false;
    }
}
