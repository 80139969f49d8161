using System.Runtime.InteropServices;

namespace Velk.Engine;

/// <summary>A corner of a triangle. The colour is RGBA with straight alpha, red in the lowest byte.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Rgba);

/// <summary>A run of vertices that share a texture and a clip rectangle (in the vertices' space; null for none).</summary>
public readonly record struct UiBatch(Texture Texture, Rect? Clip, int First, int Count);

/// <summary>
/// What a canvas looks like: triangles of either winding, three vertices each, to be blended in order. Positions have y up; for
/// a screen canvas they are pixels from the lower left corner, and for one in the world they are in its transform's own space.
/// </summary>
public sealed class UiDrawList
{
    private readonly List<UiVertex> vertices = [];
    private readonly List<UiBatch> batches = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    public void Add(Texture texture, Rect? clip, params ReadOnlySpan<UiVertex> triangles)
    {
        if (batches is [.., var last] && last.Texture == texture && last.Clip == clip)
            batches[^1] = last with { Count = last.Count + triangles.Length };
        else
            batches.Add(new UiBatch(texture, clip, vertices.Count, triangles.Length));

        vertices.AddRange(triangles);
    }
}
