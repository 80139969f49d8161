using Silk.NET.OpenGL;

namespace Velk.Desktop;

/// <summary>
/// Draws one view of some meshes onto a stage: shadows, opaque meshes, the sky, and then all that is see-through.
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
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);

        // A view laid over another stands in the same shadows.
        if (shot.Background != Background.None && (hasShadows = shot.HasShadows))
            shadows.Draw(draws, shot);

        var block = Describe(shot, lamps);
        Frustum? shadowReach = block.ShadowTexel > 0f ? shadows.Reach : null;
        stage.Enter();
        Clear(shot);
        gl.Enable(EnableCap.CullFace);
        meshes.Draw(draws, shot, block, shadowReach, opaque: true);
        gl.DepthMask(false);
        if (shot.Background == Background.Sky)
            sky.Draw();

        gl.Enable(EnableCap.Blend);
        meshes.Draw(draws, shot, block, shadowReach, opaque: false);
        gl.Disable(EnableCap.CullFace);
    }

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

    private void Clear(in Shot shot)
    {
        var color = shot.BackgroundColor;
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.DepthBufferBit | (shot.Background == Background.Color ? ClearBufferMask.ColorBufferBit : 0));
    }
}
