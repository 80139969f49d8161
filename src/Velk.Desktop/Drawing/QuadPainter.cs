/*
 * Each draw first collects the quad renderers in the view's layers and frustum, farthest first,
 * then has them write their quads one after another. A renderer's quads become six vertices each
 * and go out in one upload and one draw call. The lists are scratch space, cleared before each
 * refill, so one draw must end before another starts.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Velk.Engine.Texture;

namespace Velk.Desktop;

/// <summary>Draws the particles, sprites, lines and blob shadows that a view sees, from far to near.</summary>
internal sealed class QuadPainter(GL gl, TextureStore textures, Motion motion)
{
    /// <summary>
    /// Two triangles that share the diagonal from (-1, -1) to (1, 1).
    /// </summary>
    private static readonly Vector2[] Corners = [new(-1, -1), new(-1, 1), new(1, 1), new(-1, -1), new(1, 1), new(1, -1)];

    private readonly ShaderProgram shader = new(gl, ["quad"]);
    private readonly VertexBuffer<QuadVertex> buffer = new(gl, 3, 2, 3);
    private readonly List<(float Metres, QuadRenderer Renderer)> seen = [];
    private readonly List<WorldQuad> quads = [];
    private readonly List<QuadVertex> vertices = [];

    public void Draw(in Shot shot)
    {
        FindSeen(shot);
        shader.Use();
        foreach (var (_, renderer) in seen)
        {
            quads.Clear();
            renderer.AddQuads(quads, shot.View);
            if (quads.Count > 0)
                DrawQuadsOf(renderer);
        }
    }

    private void FindSeen(in Shot shot)
    {
        var frustum = new Frustum(shot.View.WorldToClip);
        seen.Clear();
        for (var i = 0; i < Renderer.Running.Count; i++)
        {
            if (Renderer.Running[i] is QuadRenderer each && shot.Mask.Contains(each.SceneObject.Layer)
                && frustum.Touches(each.Bounds))
                seen.Add((Vector3.Distance(shot.View.Position, each.Transform.Position), each));
        }

        // Comparing b with a puts 9 m before 4 m.
        seen.Sort(static (a, b) => b.Metres.CompareTo(a.Metres));
    }

    private void DrawQuadsOf(QuadRenderer renderer)
    {
        var region = renderer.Sprite?.Region ?? new TextureRegion(Texture.White);
        // Carries the quads from the last step to the frame's place: after a step from x = 0 to x
        // = 1, a share of 0.25 gives -0.75.
        var lag = motion.PlaceOf(renderer.Transform).Translation - renderer.Transform.Position;
        vertices.Clear();
        foreach (var quad in quads)
        {
            foreach (var corner in Corners)
            {
                // Corners run from -1 to 1, so Right and Up are half the quad's width and height.
                var position = quad.Center + lag + quad.Right * corner.X + quad.Up * corner.Y;
                vertices.Add(
                    new(position, region.UvAt((corner + Vector2.One) / 2f), corner, (float)quad.Shape, quad.Color.Packed()));
            }
        }

        textures.Bind(region.Texture);
        shader.Set("traits", new Vector4(region.Texture.IsTarget ? 1f : 0f, renderer.Blend == Blend.Additive ? 1f : 0f, 0f, 0f));
        buffer.Upload(CollectionsMarshal.AsSpan(vertices));
        buffer.Draw(0, vertices.Count);
    }

    /// <summary>
    /// Field order must match the buffer's 3, 2 and 3 floats: Position, Uv, then Corner with Shape.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, Vector2 Corner, float Shape, uint Rgba);
}
