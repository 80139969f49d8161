/*
 * Finds where finite lines come closest to points and to each other. Shares along a line are
 * clamped to 0 to 1, so answers stay between the ends, and a segment of no length acts as a point.
 */
namespace Velk.Engine;

/// <summary>The line between two points, which may be the same.</summary>
internal readonly record struct Segment(Vector3 Start, Vector3 End)
{
    private const float Degenerate = 1e-10f;

    public Vector3 Middle => (Start + End) / 2f;

    public Bounds Bounds => new(Vector3.Min(Start, End), Vector3.Max(Start, End));

    public static Segment operator +(Segment segment, Vector3 offset) => new(segment.Start + offset, segment.End + offset);

    public Vector3 ClosestPoint(Vector3 point)
    {
        var span = End - Start;
        var square = span.LengthSquared();
        // Dividing by the squared length of a point would fail, so its start answers.
        return square < Degenerate ? Start : Start + span * Maths.Clamp01(Vector3.Dot(point - Start, span) / square);
    }

    public (Vector3 Own, Vector3 Others) ClosestPoints(Segment other)
    {
        var (span, otherSpan) = (End - Start, other.End - other.Start);
        var across = Vector3.Cross(span, otherSpan);
        var square = across.LengthSquared();

        // Begin where the endless lines pass closest; for parallel ones any point does.
        var share = square < Degenerate ? 0f : Vector3.Dot(Vector3.Cross(other.Start - Start, otherSpan), across) / square;
        // Clamping one share can move the best point on the other line, so each projection
        // corrects the one before.
        var others = other.ClosestPoint(Start + span * Maths.Clamp01(share));
        var own = ClosestPoint(others);
        return (own, other.ClosestPoint(own));
    }
}
