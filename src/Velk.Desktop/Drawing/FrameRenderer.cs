using System.Diagnostics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Velk.Engine.Texture;

namespace Velk.Desktop;

/// <summary>
/// Draws a whole frame: the targets that are on show, the cameras of the screen by depth, and the canvases over them.
/// </summary>
internal sealed class FrameRenderer
{
    private const int PictureSamples = 4;
    private const uint WindowFramebuffer = 0;

    // Of the depth buffer, for each view laid over another: enough for held items, and a loss too small to see elsewhere.
    private const double OverlayDepthShare = 1.0 / 256;

    // A shop full of new pictures fills in over a few frames instead of freezing one.
    private static readonly TimeSpan PictureBudget = TimeSpan.FromMilliseconds(12);

    private readonly GL gl;
    private readonly Motion motion;
    private readonly TextureStore textures;
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly GpuCache<StageFormat, Stage> stages;
    private readonly StaticBatches batches;
    private readonly ViewRenderer views;
    private readonly QuadPainter quads;
    private readonly CanvasPainter canvases;
    private readonly CoveringShader? edgeFilter;
    private readonly List<MeshDraw> world = [];
    private readonly List<Camera> cameras = [];
    private readonly List<Shot> shots = [];
    private GpuTexture? screen;
    private bool drewTargets;

    public FrameRenderer(GL gl, Motion motion)
    {
        (this.gl, this.motion) = (gl, motion);
        textures = new TextureStore(gl);
        meshes = new GpuCache<Mesh, GpuMesh>(mesh => GpuMesh.Of(gl, mesh));
        stages = new GpuCache<StageFormat, Stage>(format => new Stage(gl, format));
        batches = new StaticBatches(gl);
        views = new ViewRenderer(gl);
        quads = new QuadPainter(gl, textures, motion);
        canvases = new CanvasPainter(gl, textures, motion);

        // Without a GPU, multisampling more than doubles the cost of a frame; a filter over the finished picture does not.
        if (gl.GetStringS(StringName.Renderer).Contains("llvmpipe"))
            edgeFilter = new CoveringShader(gl, "edges");
    }

    /// <param name="isPatient">Whether to take every missing picture now, however long that lasts.</param>
    /// <param name="keepsPicture">Whether <see cref="ReadScreen"/> is to read this frame.</param>
    public void Draw(bool isPatient, bool keepsPicture = false)
    {
        // The sun's maps for the screen are drawn while the canvases are laid out; unless targets, which draw maps of their
        // own over them, were drawn in the frame before.
        GatherWorld();
        var hasShadows = !drewTargets && DrawScreenShadows();
        canvases.Gather();
        drewTargets = DrawShownTargets(isPatient ? TimeSpan.MaxValue : PictureBudget);

        // Samples are averaged into a picture of their own format first. Otherwise the last pass draws on the window,
        // which saves copying every pixel once more.
        var isMultisampled = edgeFilter is null && Quality.AntiAliasing > 0;
        var target = keepsPicture || isMultisampled ? FitScreen().Framebuffer : WindowFramebuffer;
        DrawCameras(null, target, Display.Width, Display.Height, hasShadows && !drewTargets);
        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.Blend);
        canvases.DrawOnScreen();
        if (target != WindowFramebuffer)
            Stage.Copy(gl, target, WindowFramebuffer, Display.Width, Display.Height);

        textures.EndFrame();
        meshes.EndFrame();
        stages.EndFrame();
    }

    /// <summary>What the last <see cref="Draw"/> that kept its picture showed.</summary>
    public Texture ReadScreen() => FitScreen().Read();

    private GpuTexture FitScreen()
    {
        if (screen is not null && screen.Width == Display.Width && screen.Height == Display.Height)
            return screen;

        // Dragging the window's edge would otherwise pile up a stage for every size on the way.
        stages.Clear();
        screen?.Dispose();
        return screen = new GpuTexture(gl, Texture.Target(Display.Width, Display.Height));
    }

    private void GatherWorld()
    {
        world.Clear();
        batches.AddTo(world);
        for (var i = 0; i < Renderer.Running.Count; i++)
        {
            if (Renderer.Running[i] is MeshRenderer { IsStatic: false } renderer)
                AddDraws(world, renderer, motion.PlaceOf(renderer.Transform));
        }
    }

    private void AddDraws(List<MeshDraw> draws, MeshRenderer renderer, Matrix4x4 place)
    {
        var (mesh, layer, casts) = (renderer.DrawnMesh, renderer.SceneObject.Layer, renderer.CastsShadow);
        var bounds = mesh.Bounds.Transformed(place);
        for (var slot = 0; slot < mesh.SlotCount; slot++)
            draws.Add(new MeshDraw(meshes[mesh], slot, renderer.DrawnMaterialOf(slot), place, bounds, layer, casts));
    }

    /// <summary>Answers whether it drew any.</summary>
    private bool DrawShownTargets(TimeSpan budget)
    {
        var (began, drew) = (Stopwatch.GetTimestamp(), false);
        for (var i = 0; i < textures.ShownTargets.Count; i++)
        {
            var shown = textures.ShownTargets[i];
            if (Picture.Of(shown) is not { } picture)
                DrawCameras(shown, textures[shown].Framebuffer, (int)textures[shown].Width, (int)textures[shown].Height);
            else if (!textures[shown].IsDrawn && Stopwatch.GetElapsedTime(began) < budget)
                TakePicture(picture, textures[shown]);
            else
                continue;

            drew = true;
        }

        textures.ShownTargets.Clear();
        return drew;
    }

    /// <summary>Starts on the sun's maps for the cameras of the screen; answers whether it did.</summary>
    private bool DrawScreenShadows()
    {
        FindShots(null);
        if (shots.Count == 0)
            return false;

        views.DrawShadows(world, CollectionsMarshal.AsSpan(shots), keepsStatic: true);
        gl.Flush();
        return true;
    }

    /// <summary>Leaves the target bound, and as large as the viewport.</summary>
    /// <param name="hasShadows">Whether the sun's maps for these cameras are drawn already.</param>
    /// <remarks>
    /// Each view laid over the first has a thinner slice of the depth range nearer the eye, so one clearing serves them
    /// all. Their opaque meshes go first: the world hidden behind held items is then never shaded.
    /// </remarks>
    private void DrawCameras(Texture? aim, uint target, int width, int height, bool hasShadows = false)
    {
        FindShots(aim);
        var stage = stages[new StageFormat(width, height, edgeFilter is null ? Quality.AntiAliasing : 0)];
        if (cameras is [] or [{ Background: Background.None }, ..])
        {
            stage.Enter();
            gl.ClearColor(0f, 0f, 0f, 0f);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        if (shots.Count > 0)
        {
            if (!hasShadows)
                views.DrawShadows(world, CollectionsMarshal.AsSpan(shots), keepsStatic: true);

            views.Begin(shots[0], stage);
        }

        for (var i = shots.Count - 1; i >= 0; i--)
        {
            EnterDepthSlice(i);
            views.DrawOpaque(world, shots[i], PointLight.Running);
        }

        for (var i = 0; i < shots.Count; i++)
        {
            EnterDepthSlice(i);
            views.DrawSeeThrough(world, shots[i], PointLight.Running);
            quads.Draw(shots[i]);
            canvases.DrawInWorld(shots[i]);
        }

        gl.DepthRange(0.0, 1.0);
        Finish(stage, target);
    }

    /// <summary>The first view has the range from the overlays' slices to the far end; the last the slice at the eye.</summary>
    private void EnterDepthSlice(int view)
    {
        var overlaysAbove = shots.Count - 1 - view;
        var near = overlaysAbove * OverlayDepthShare;
        gl.DepthRange(near, view == 0 ? 1.0 : near + OverlayDepthShare);
    }

    private void Finish(Stage stage, uint target)
    {
        if (edgeFilter is null || Quality.AntiAliasing == 0 || cameras.Count == 0)
        {
            stage.CopyTo(target);
            return;
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.Disable(EnableCap.Blend);
        stage.Picture!.Bind();
        edgeFilter.Draw();
    }

    /// <summary>The views of the cameras that <see cref="FindCameras"/> finds, as they are in this frame.</summary>
    private void FindShots(Texture? aim)
    {
        FindCameras(aim);
        shots.Clear();
        foreach (var camera in cameras)
            shots.Add(Shot.Of(camera, motion.ViewOf(camera)));
    }

    /// <summary>
    /// Those that draw into a texture, or with null on the screen, by depth and without those that others hide.
    /// </summary>
    private void FindCameras(Texture? aim)
    {
        cameras.Clear();
        for (var i = 0; i < Camera.Running.Count; i++)
        {
            var camera = Camera.Running[i];
            if (camera.Target != aim)
                continue;

            var place = cameras.Count;
            while (place > 0 && cameras[place - 1].Depth > camera.Depth)
                place--;

            cameras.Insert(place, camera);
        }

        cameras.RemoveRange(0, Math.Max(0, cameras.FindLastIndex(static camera => camera.Background != Background.None)));
    }

    private void TakePicture(Picture picture, GpuTexture target)
    {
        target.IsDrawn = true;
        Guard.Run(() =>
        {
            var renderers = picture.Subject().GetAllBelow<MeshRenderer>().FindAll(renderer => renderer.Enabled);
            List<MeshDraw> draws = [];
            renderers.ForEach(renderer => AddDraws(draws, renderer, renderer.Transform.LocalToWorld));

            var stage = stages[new StageFormat((int)target.Width, (int)target.Height, PictureSamples)];
            views.Draw(draws, Shot.Of(picture, picture.Frame(renderers, (float)target.Width / target.Height)), [], stage);
            stage.CopyTo(target.Framebuffer);
            target.MakeMipmaps();
        });
    }
}
