using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velk.Engine;

/// <summary>Flat-shaded triangles with vertex colours. A mesh never changes: each operation answers a new one.</summary>
/// <example>
/// <code>
/// static readonly Mesh Pine = Mesh.Of(
///     Shapes.Cylinder(radius: 0.2f, height: 1f).Standing().Painted(Bark),
///     Shapes.Cone(radius: 1f, height: 3f).At(0, 2.3f, 0).Painted(Needles));
/// </code>
/// </example>
public sealed class Mesh : ISharedAsset
{
    [Cache]
    private static readonly ConcurrentDictionary<object, Mesh> ByKey = new();

    private const int KeptJoins = 8;

    private readonly Vertex[] vertices;
    private readonly List<(Color[] Tints, Mesh Mesh)> joins = [];
    private bool[]? enclosingSlots;

    internal Mesh(Vertex[] vertices)
    {
        this.vertices = vertices;
        if (vertices.Length > 0)
            Bounds = new Bounds(vertices[0].Position, vertices[0].Position);

        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            Bounds = Bounds.Including(vertex.Position);
            SlotCount = Math.Max(SlotCount, vertex.Slot + 1);
        }
    }

    public static Mesh Empty { get; } = new([]);

    /// <summary>Three for each triangle, clockwise as seen from outside.</summary>
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public Bounds Bounds { get; }

    public int SlotCount { get; }

    /// <summary>One mesh of all the parts.</summary>
    public static Mesh Of(params IEnumerable<Mesh> parts)
    {
        var builder = new MeshBuilder();
        foreach (var part in parts)
            builder.Add(part);

        return builder.Build();
    }

    /// <summary>Makes a mesh once for each key, such as a name or a tuple of its measures.</summary>
    public static Mesh Cached(object key, Func<Mesh> make) => ByKey.GetOrAdd(key, static (_, make) => make(), make);

    public static Mesh operator +(Mesh a, Mesh b) => new([.. a.vertices, .. b.vertices]);

    public Mesh At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <summary>Moved by an offset.</summary>
    public Mesh At(Vector3 offset) => Changed(vertex => vertex with { Position = vertex.Position + offset });

    /// <summary>Raised or lowered so that its lowest point is at height 0.</summary>
    public Mesh Standing() => At(0f, -Bounds.Min.Y, 0f);

    /// <summary>Raised or lowered so that its highest point is at height 0.</summary>
    public Mesh Hanging() => At(0f, -Bounds.Max.Y, 0f);

    /// <summary>Turned about the origin, in degrees.</summary>
    public Mesh Turned(float pitch = 0f, float yaw = 0f, float roll = 0f) => Turned(Rotations.FromAngles(pitch, yaw, roll));

    public Mesh Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Laid down so that its top points forward, as for a barrel.</summary>
    public Mesh AlongZ() => Turned(pitch: 90f);

    /// <summary>Laid down so that its top points right, as for an axle.</summary>
    public Mesh AlongX() => Turned(roll: -90f);

    public Mesh Scaled(float factor) => Scaled(factor, factor, factor);

    public Mesh Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Its mirror image, left for right.</summary>
    public Mesh Mirrored() => Scaled(-1f, 1f, 1f);

    /// <summary>Itself and its mirror image.</summary>
    public Mesh OnBothSides() => this + Mirrored();

    /// <summary>A row of copies, each one step further.</summary>
    public Mesh Repeated(int count, Vector3 step) => Of(Enumerable.Range(0, count).Select(i => At(step * i)));

    /// <summary>Copies spread evenly round the y axis.</summary>
    public Mesh Around(int count) => Of(Enumerable.Range(0, count).Select(i => Turned(yaw: 360f * i / count)));

    /// <summary>Narrowed or widened towards its top, where its width and depth are these shares of the bottom's.</summary>
    public Mesh Tapered(float width, float depth) => Deformed(point =>
    {
        var share = Maths.InverseLerp(Bounds.Min.Y, Bounds.Max.Y, point.Y);
        var scale = Vector3.Lerp(Vector3.One, new Vector3(width, 1f, depth), share);
        return Bounds.Center + (point - Bounds.Center) * scale;
    });

    /// <summary>With each corner moved at random by up to some metres, the same way every time: for rocks and foliage.</summary>
    public Mesh Roughened(float metres, int seed = 0) => Deformed(point => point + Noise.Offset(point, seed) * metres);

    public Mesh Transformed(Matrix4x4 matrix) => Rebuilt(point => Vector3.Transform(point, matrix), matrix.GetDeterminant() < 0f);

    public Mesh Deformed(Func<Vector3, Vector3> move) => Rebuilt(move, isMirrored: false);

    public Mesh Painted(Color color) => Changed(vertex => vertex with { Color = color });

    /// <summary>Shaded from one colour at its bottom to another at its top.</summary>
    public Mesh Painted(Color bottom, Color top) => Changed(vertex =>
        vertex with { Color = Color.Lerp(bottom, top, Maths.InverseLerp(Bounds.Min.Y, Bounds.Max.Y, vertex.Position.Y)) });

    /// <summary>With each triangle in the colour chosen for its middle, its normal and its present colour.</summary>
    public Mesh PaintedByFace(Func<Vertex, Color> choose)
    {
        var painted = new Vertex[vertices.Length];
        for (var i = 0; i < vertices.Length; i += 3)
        {
            var middle = (vertices[i].Position + vertices[i + 1].Position + vertices[i + 2].Position) / 3f;
            var color = choose(vertices[i] with { Position = middle });
            for (var corner = i; corner < i + 3; corner++)
                painted[corner] = vertices[corner] with { Color = color };
        }

        return new Mesh(painted);
    }

    /// <summary>Shining in its own colour, whatever the light.</summary>
    public Mesh Glowing(float glow = 1f) => Changed(vertex => vertex with { Glow = glow });

    /// <summary>
    /// Whether the triangles of a slot close round what they hold, all turned outwards. Seen from anywhere, those of its faces
    /// that are turned away then lie behind others.
    /// </summary>
    public bool Encloses(int slot)
    {
        enclosingSlots ??= [.. Enumerable.Range(0, SlotCount).Select(EachEdgeIsMet)];
        return slot < enclosingSlots.Length && enclosingSlots[slot];
    }

    /// <summary>Drawn with another of the renderer's materials.</summary>
    public Mesh InSlot(int slot) => Changed(vertex => vertex with { Slot = slot });

    /// <summary>
    /// All in the first slot, with each slot's vertices in their colour times the one given for that slot. The last few are
    /// kept, so that the renderers of one look share them.
    /// </summary>
    public Mesh Joined(ReadOnlySpan<Color> tints)
    {
        lock (joins)
        {
            foreach (var (known, mesh) in joins)
            {
                if (tints.SequenceEqual(known))
                    return mesh;
            }

            if (joins.Count == KeptJoins)
                joins.RemoveAt(0);

            var given = tints.ToArray();
            var joined = Changed(vertex =>
                vertex with { Color = vertex.Slot < given.Length ? vertex.Color * given[vertex.Slot] : vertex.Color, Slot = 0 });
            joins.Add((given, joined));
            return joined;
        }
    }

    /// <summary>Whether every edge of the slot's triangles is met as often by one running the other way.</summary>
    private bool EachEdgeIsMet(int slot)
    {
        Dictionary<(Vector3 From, Vector3 To), int> unmet = [];
        for (var first = 0; first < vertices.Length; first += 3)
        {
            if (vertices[first].Slot != slot)
                continue;

            for (var corner = 0; corner < 3; corner++)
            {
                var (from, to) = (vertices[first + corner].Position, vertices[first + (corner + 1) % 3].Position);
                ref var reverse = ref CollectionsMarshal.GetValueRefOrNullRef(unmet, (to, from));
                if (Unsafe.IsNullRef(ref reverse))
                    CollectionsMarshal.GetValueRefOrAddDefault(unmet, (from, to), out _)++;
                else if (--reverse == 0)
                    unmet.Remove((to, from));
            }
        }

        return unmet.Count == 0;
    }

    private Mesh Changed(Converter<Vertex, Vertex> change) => new(Array.ConvertAll(vertices, change));

    private Mesh Rebuilt(Func<Vector3, Vector3> move, bool isMirrored)
    {
        var builder = new MeshBuilder(vertices.Length);
        for (var i = 0; i < vertices.Length; i += 3)
            builder.Triangle(Moved(i), Moved(isMirrored ? i + 2 : i + 1), Moved(isMirrored ? i + 1 : i + 2));

        return builder.Build();

        Vertex Moved(int index) => vertices[index] with { Position = move(vertices[index].Position) };
    }
}
