using Silk.NET.OpenGL;

namespace Velk.Desktop;

/// <summary>
/// Draws one view of some meshes onto a stage: shadows, opaque meshes, the sky, and then all that is see-through.
/// Views laid over others draw in the same steps, so that a frame can take them in the order that costs least.
/// </summary>
internal sealed class ViewRenderer
{
    private readonly GL gl;
    private readonly ShadowMaps shadows;
    private readonly MeshPainter meshes;
    private readonly CoveringShader sky;
    private readonly uint viewBuffer;
    private bool hasShadows;

    public ViewRenderer(GL gl)
    {
        this.gl = gl;
        shadows = new ShadowMaps(gl);
        meshes = new MeshPainter(gl);
        sky = new CoveringShader(gl, "sky");
        viewBuffer = gl.GenBuffer();
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, viewBuffer);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.FrontFace(FrontFaceDirection.CW);
    }

    /// <summary>It leaves the GPU ready for effects: blending, both sides drawn, depth tested and not written.</summary>
    public void Draw(List<MeshDraw> draws, in Shot shot, IReadOnlyList<PointLight> lamps, Stage stage)
    {
        DrawShadows(draws, [shot], keepsStatic: false);
        Begin(shot, stage);
        DrawOpaque(draws, shot, lamps);
        DrawSeeThrough(draws, shot, lamps);
    }

    /// <summary>The sun's view, for the first view and those laid over it, which stand in the same shadows.</summary>
    /// <param name="keepsStatic">Whether the static draws are the world's, which another frame may reuse.</param>
    public void DrawShadows(List<MeshDraw> draws, ReadOnlySpan<Shot> views, bool keepsStatic)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        if (views[0].Background != Background.None && (hasShadows = views[0].HasShadows))
            shadows.Draw(draws, views, keepsStatic);
    }

    /// <summary>Enters the stage, and clears its depth and, for a plain background, its colours.</summary>
    public void Begin(in Shot shot, Stage stage)
    {
        stage.Enter();
        var color = shot.BackgroundColor;
        gl.DepthMask(true);
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.DepthBufferBit | (shot.Background == Background.Color ? ClearBufferMask.ColorBufferBit : 0));
    }

    public void DrawOpaque(List<MeshDraw> draws, in Shot shot, IReadOnlyList<PointLight> lamps)
    {
        var block = Describe(shot, lamps);
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        gl.Enable(EnableCap.CullFace);
        meshes.Draw(draws, shot, block, ShadowReach(block), opaque: true);
        gl.Disable(EnableCap.CullFace);
    }

    /// <summary>The sky, behind all that is opaque, and then what is see-through, in the same state as Draw leaves.</summary>
    public void DrawSeeThrough(List<MeshDraw> draws, in Shot shot, IReadOnlyList<PointLight> lamps)
    {
        var block = Describe(shot, lamps);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(false);
        if (shot.Background == Background.Sky)
            sky.Draw();

        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.CullFace);
        meshes.Draw(draws, shot, block, ShadowReach(block), opaque: false);
        gl.Disable(EnableCap.CullFace);
    }

    private Frustum? ShadowReach(in ViewBlock block) => block.ShadowTexel > 0f ? shadows.Reach : null;

    private unsafe ViewBlock Describe(in Shot shot, IReadOnlyList<PointLight> lamps)
    {
        var block = new ViewBlock(shot.View, shot.Lighting);
        if (hasShadows && shot.HasShadows)
            shadows.Describe(ref block);

        for (var i = 0; i < lamps.Count; i++)
        {
            if (shot.Mask.Contains(lamps[i].SceneObject.Layer))
                block.Offer(lamps[i]);
        }

        gl.BindBuffer(BufferTargetARB.UniformBuffer, viewBuffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)sizeof(ViewBlock), &block, BufferUsageARB.StreamDraw);
        return block;
    }
}
