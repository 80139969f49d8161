/*
 * Draws the user interface with one shader and one vertex buffer. Gather must come first in a
 * frame: it stores a draw list for each running canvas, which DrawInWorld then reuses for every
 * view and DrawOnScreen for the window. Both only choose canvases and a matrix; the private Draw
 * methods upload the vertices and issue the batches.
 */
using Silk.NET.OpenGL;

namespace Velk.Desktop;

/// <summary>Draws the canvases: those in the world for each view, and the others over the whole screen.</summary>
internal sealed class CanvasPainter(GL gl, TextureStore textures, Motion motion)
{
    private const int ClipSides = 4;

    /// <summary>
    /// Stands in for a missing clip, so that unclipped batches go through the same shader path.
    /// </summary>
    private static readonly Rect Everywhere = new(-1e6f, -1e6f, 2e6f, 2e6f);

    private readonly ShaderProgram shader = new(gl, ["ui"]);
    private readonly VertexBuffer<UiVertex> buffer = new(gl, 2, 2);
    private readonly List<(Canvas Canvas, UiDrawList List)> canvases = [];

    /// <summary>Lays the canvases out for this frame, and notes the targets that they show.</summary>
    public void Gather()
    {
        canvases.Clear();
        for (var i = 0; i < Canvas.Running.Count; i++)
        {
            var list = Canvas.Running[i].Draw();
            canvases.Add((Canvas.Running[i], list));
            foreach (var batch in list.Batches)
                textures.NoteShown(batch.Texture);
        }
    }

    public void DrawInWorld(in Shot shot)
    {
        foreach (var (canvas, list) in canvases)
        {
            // With row vectors the left matrix applies first: canvas to world, then world to clip
            // space.
            if (canvas.InWorld && shot.Mask.Contains(canvas.SceneObject.Layer))
                Draw(list, motion.PlaceOf(canvas.Transform) * shot.View.WorldToClip);
        }
    }

    public void DrawOnScreen()
    {
        // Maps pixel (0, 0) to the lower left corner (-1, -1) and (Width, Height) to (1, 1), so y
        // runs upwards.
        var pixelsToClip = Matrix4x4.CreateOrthographicOffCenterLeftHanded(0f, Display.Width, 0f, Display.Height, -1f, 1f);
        foreach (var (canvas, list) in canvases)
        {
            if (!canvas.InWorld)
                Draw(list, pixelsToClip);
        }
    }

    private void Draw(UiDrawList list, Matrix4x4 canvasToClip)
    {
        if (list.Vertices.IsEmpty)
            return;

        shader.Use();
        shader.Set("canvasToClip", canvasToClip);
        buffer.Upload(list.Vertices);
        for (var side = 0; side < ClipSides; side++)
            gl.Enable(EnableCap.ClipDistance0 + side);

        foreach (var batch in list.Batches)
            Draw(batch);

        // Clip distances are global GL state; left on, they would affect shaders that write none.
        for (var side = 0; side < ClipSides; side++)
            gl.Disable(EnableCap.ClipDistance0 + side);
    }

    private void Draw(UiBatch batch)
    {
        var clip = batch.Clip ?? Everywhere;
        textures.Bind(batch.Texture);
        shader.Set("clip", new Vector4(clip.Min, clip.Max.X, clip.Max.Y));
        shader.Set("traits", batch.Texture.IsTarget ? Vector4.UnitX : Vector4.Zero);
        buffer.Draw(batch.First, batch.Count);
    }
}
