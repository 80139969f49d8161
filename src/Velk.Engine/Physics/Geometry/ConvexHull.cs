namespace Velk.Engine;

/// <summary>
/// The smallest convex solid round some points. Meant for a few dozen of them; share one between like colliders.
/// </summary>
public sealed class ConvexHull : ISharedAsset
{
    private const float FlatnessMetres = 1e-3f;

    /// <exception cref="ArgumentException">The points lie in one plane.</exception>
    public ConvexHull(IEnumerable<Vector3> points)
    {
        Corners = [.. points.Distinct()];
        Faces = [.. FindFaces()];
        if (Faces.Length < 4)
            throw new ArgumentException("A hull needs points that span a volume.", nameof(points));

        var sides = Faces.SelectMany(face => face.Edges);
        Edges = [.. sides.Select(side => (Math.Min(side.From, side.To), Math.Max(side.From, side.To))).Distinct()];
    }

    /// <summary>One metre each way, round the origin.</summary>
    public static ConvexHull Cube { get; } =
        new(Enumerable.Range(0, 8).Select(bits => new Vector3(bits & 1, (bits >> 1) & 1, bits >> 2) - new Vector3(0.5f)));

    internal Vector3[] Corners { get; }

    internal Face[] Faces { get; }

    internal (int From, int To)[] Edges { get; }

    private List<Face> FindFaces()
    {
        List<Face> faces = [];
        for (var a = 0; a < Corners.Length; a++)
        {
            for (var b = a + 1; b < Corners.Length; b++)
            {
                for (var c = b + 1; c < Corners.Length; c++)
                {
                    if (FaceThrough(a, b, c) is { } face && !faces.Exists(face.IsParallelTo))
                        faces.Add(face);
                }
            }
        }

        return faces;
    }

    /// <summary>Null unless all other corners lie to one side of these three.</summary>
    private Face? FaceThrough(int a, int b, int c)
    {
        var normal = Vector3.Cross(Corners[b] - Corners[a], Corners[c] - Corners[a]).Normalized();
        var (above, below) = (false, false);
        for (var i = 0; i < Corners.Length && !(above && below); i++)
        {
            var height = Vector3.Dot(normal, Corners[i] - Corners[a]);
            above |= height > FlatnessMetres;
            below |= height < -FlatnessMetres;
        }

        return above == below ? null : Outline(above ? -normal : normal, Corners[a]);
    }

    private Face Outline(Vector3 normal, Vector3 origin)
    {
        var inPlane = Enumerable.Range(0, Corners.Length)
            .Where(i => MathF.Abs(Vector3.Dot(normal, Corners[i] - origin)) <= FlatnessMetres)
            .ToList();

        // Walk round from the farthest corner, always to the one that leaves all others on the inner side.
        List<int> loop = [];
        for (var at = inPlane.MaxBy(i => Vector3.DistanceSquared(Corners[i], origin)); !loop.Contains(at);)
        {
            loop.Add(at);
            var from = Corners[at];
            at = inPlane.Aggregate((best, next) => IsFartherOut(Corners[next] - from, Corners[best] - from) ? next : best);
        }

        return new Face(normal, [.. loop]);

        bool IsFartherOut(Vector3 next, Vector3 best)
        {
            var inwards = Vector3.Dot(Vector3.Cross(best.Normalized(), next), normal);
            return MathF.Abs(inwards) <= FlatnessMetres ? next.LengthSquared() > best.LengthSquared() : inwards < 0f;
        }
    }

    /// <summary>One flat side, with the indexes of its corners clockwise as seen from outside.</summary>
    internal sealed record Face(Vector3 Normal, int[] Loop)
    {
        public IEnumerable<(int From, int To)> Edges => Loop.Select((corner, i) => (corner, Loop[(i + 1) % Loop.Length]));

        public bool IsParallelTo(Face other) => Vector3.Distance(Normal, other.Normal) < FlatnessMetres;
    }
}
