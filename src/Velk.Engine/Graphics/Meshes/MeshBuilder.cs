namespace Velk.Engine;

/// <summary>Gathers meshes and single faces into one mesh. Corners are given clockwise as seen from outside.</summary>
public sealed class MeshBuilder(int capacity = 0)
{
    private const float SmallestDoubleArea = 1e-10f;

    private readonly List<Vertex> vertices = new(capacity);

    /// <summary>The colour of the faces that are given as bare points.</summary>
    public Color Color { get; set; } = Color.White;

    public MeshBuilder Add(Mesh mesh)
    {
        vertices.AddRange(mesh.Vertices);
        return this;
    }

    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c) =>
        Triangle(new Vertex(a, default, Color), new Vertex(b, default, Color), new Vertex(c, default, Color));

    /// <summary>Gives the corners the face's normal. A triangle without area is left out.</summary>
    public MeshBuilder Triangle(Vertex a, Vertex b, Vertex c)
    {
        var cross = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        var length = cross.Length();
        if (length < SmallestDoubleArea)
            return this;

        var normal = cross / length;
        vertices.Add(a with { Normal = normal });
        vertices.Add(b with { Normal = normal });
        vertices.Add(c with { Normal = normal });
        return this;
    }

    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Triangle(a, b, c).Triangle(a, c, d);

    /// <summary>A flat face of any outline that does not cross itself.</summary>
    public MeshBuilder Face(IEnumerable<Vector3> outline)
    {
        foreach (var (a, b, c) in Outlines.Triangulate([.. outline.Distinct()]))
            Triangle(a, b, c);

        return this;
    }

    /// <summary>A skin over rings of equally many points, each clockwise as seen from the rings after it.</summary>
    public MeshBuilder Skin(IReadOnlyList<Vector3[]> rings)
    {
        for (var level = 1; level < rings.Count; level++)
        {
            var (low, high) = (rings[level - 1], rings[level]);
            for (var i = 0; i < low.Length; i++)
            {
                var next = (i + 1) % low.Length;
                Quad(low[i], low[next], high[next], high[i]);
            }
        }

        return this;
    }

    public Mesh Build() => new([.. vertices]);
}
