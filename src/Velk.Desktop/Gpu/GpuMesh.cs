using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velk.Desktop;

/// <summary>A mesh on the GPU, with the triangles of each material slot in one run.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly VertexBuffer<GpuVertex> buffer;
    private readonly int[] slotStarts;

    /// <param name="isClosed">See <see cref="IsClosed"/>.</param>
    public GpuMesh(GL gl, IReadOnlyList<List<GpuVertex>> slots, bool isClosed)
    {
        IsClosed = isClosed;
        List<GpuVertex> all = [];
        slotStarts = new int[slots.Count + 1];
        for (var slot = 0; slot < slots.Count; slot++)
        {
            all.AddRange(slots[slot]);
            slotStarts[slot + 1] = all.Count;
        }

        buffer = new VertexBuffer<GpuVertex>(gl, 3, 3, 3, 2, 1);
        buffer.Upload(CollectionsMarshal.AsSpan(all), BufferUsageARB.StaticDraw);
    }

    /// <summary>Whether each slot <see cref="Mesh.Encloses"/> what it holds.</summary>
    public bool IsClosed { get; }

    public static GpuMesh Of(GL gl, Mesh mesh)
    {
        var slots = Enumerable.Range(0, mesh.SlotCount).Select(_ => new List<GpuVertex>()).ToList();
        foreach (var vertex in mesh.Vertices)
            slots[vertex.Slot].Add(GpuVertex.Of(vertex));

        return new GpuMesh(gl, slots, Enumerable.Range(0, mesh.SlotCount).All(mesh.Encloses));
    }

    public void Draw(int slot) => buffer.Draw(slotStarts[slot], slotStarts[slot + 1] - slotStarts[slot]);

    public void Dispose() => buffer.Dispose();
}

/// <summary>
/// A mesh's vertex as the shader takes it. Solid and Surface place patterns, and a batch leaves them as they are.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct GpuVertex(Vector3 Position, Vector3 Normal, Vector3 Solid, Vector2 Surface, float Glow, uint Rgba)
{
    private const float LevelNormalY = 0.999f;

    public static GpuVertex Of(Vertex vertex)
    {
        var (position, normal) = (vertex.Position, vertex.Normal);
        var along = (MathF.Abs(normal.Y) > LevelNormalY ? Vector3.UnitZ : Vector3.UnitY).OnPlane(normal).Normalized();
        var surface = new Vector2(Vector3.Dot(position, Vector3.Cross(normal, along)), Vector3.Dot(position, along));
        return new GpuVertex(position, normal, position, surface, vertex.Glow, vertex.Color.Packed());
    }
}
