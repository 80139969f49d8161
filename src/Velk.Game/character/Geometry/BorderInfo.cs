namespace Calculations;

/// <summary>A turned box, with its corners and outlines worked out on first use.</summary>
public sealed class BorderInfo
{
    private static readonly Vector3 DefaultMargin = new(0.2f);

    private static readonly Vector3[] CornerSigns =
    [
        new(-1, -1, -1), new(1, -1, -1), new(1, -1, 1), new(-1, -1, 1),
        new(-1, 1, -1), new(1, 1, -1), new(-1, 1, 1), new(1, 1, 1),
    ];

    /// <summary>From the box's space to the world.</summary>
    public Matrix4x4 center = Matrix4x4.Identity;

    /// <summary>In metres.</summary>
    public Vector3 originalSize;

    /// <summary>In its object's own units.</summary>
    public Vector3 size;

    private readonly List<Line> _horizontalEdges = [];
    private readonly List<Line> _verticalEdges = [];
    private List<Vector3> _borderVertexes = [];

    public List<Vector3> BorderVertexes
    {
        get
        {
            if (_borderVertexes.Count == 0)
                UpdateVertexes(DefaultMargin);

            return _borderVertexes;
        }
    }

    /// <summary>Its outline from above, at height 0.</summary>
    public List<Line> HorizontalEdges
    {
        get
        {
            if (_horizontalEdges.Count == 0)
                UpdateHorEdges();

            return _horizontalEdges;
        }
    }

    public List<Line> VerticalEdges
    {
        get
        {
            if (_verticalEdges.Count == 0)
                UpdateVertEdges();

            return _verticalEdges;
        }
    }

    public float Top => BorderVertexes[4].Y;

    public float Bottom => BorderVertexes[3].Y;

    public float Left => BorderVertexes[3].X;

    public float Right => BorderVertexes[2].X;

    public float Front => BorderVertexes[3].Z;

    public float Back => BorderVertexes[4].Z;

    /// <summary>The edges are added to those that it has.</summary>
    public void Update(Vector3 delta)
    {
        UpdateVertexes(delta);
        UpdateHorEdges();
        UpdateVertEdges();
    }

    /// <summary>The box shrinks by the delta along each axis.</summary>
    public void UpdateVertexes(Vector3 delta) =>
        _borderVertexes = [.. CornerSigns.Select(signs => Vector3.Transform(signs * (size - delta) / 2f, center))];

    public void UpdateHorEdges() => AddLoop(_horizontalEdges, [.. BorderVertexes.Take(4).Select(corner => corner.Flat())]);

    public void UpdateVertEdges() =>
        AddLoop(_verticalEdges, [BorderVertexes[0], BorderVertexes[3], BorderVertexes[7], BorderVertexes[4]]);

    private static void AddLoop(List<Line> edges, Vector3[] corners) => edges.AddRange(
        corners.Select((from, i) => new Line(from, corners[(i + 1) % corners.Length]) { type = LineType.segment }));
}
