using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velk.Desktop;

/// <summary>
/// What the sun sees round the camera: a sharp map of the near ground and a coarse one of the rest, side by side.
/// </summary>
internal sealed class ShadowMaps
{
    public const int Unit = 1;

    /// <summary>Surfaces further than this from the eye make do with the far map.</summary>
    public const float NearReachMetres = NearRadiusMetres * (1f + AheadShare);

    private const float NearRadiusMetres = 13f;
    private const float FarRadiusShare = 0.62f;
    private const float AheadShare = 0.6f;
    private const float CasterReachMetres = 150f;
    private const float BiasTexels = 1.5f;

    private readonly GL gl;
    private readonly ShaderProgram shader;
    private readonly uint texture;
    private readonly uint framebuffer;
    private int resolution;
    private Cascade near;
    private Cascade far;

    public ShadowMaps(GL gl)
    {
        this.gl = gl;
        shader = new ShaderProgram(gl, ["shadow"]);
        texture = gl.GenTexture();
        framebuffer = gl.GenFramebuffer();
        Allocate(Quality.ShadowResolution);
    }

    public void Draw(List<MeshDraw> draws, in Shot shot)
    {
        if (resolution != Quality.ShadowResolution)
            Allocate(Quality.ShadowResolution);

        near = Fit(shot, NearRadiusMetres);
        far = Fit(shot, shot.ShadowDistance * FarRadiusShare);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 2f);
        shader.Use();
        DrawCascade(draws, shot.Mask, near, left: 0);
        DrawCascade(draws, shot.Mask, far, left: resolution);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>The space in which the maps that were drawn last have any effect.</summary>
    public Frustum Reach => new(far.WorldToClip);

    /// <summary>Has a view use the maps that were drawn last.</summary>
    public void Describe(ref ViewBlock block)
    {
        block.ShadowTexel = 1f / resolution;
        (block.WorldToNearShadow, block.NearShadowBias) = (near.WorldToClip, near.TexelMetres * BiasTexels);
        (block.WorldToFarShadow, block.FarShadowBias) = (far.WorldToClip, far.TexelMetres * BiasTexels);
    }

    /// <summary>The map moves in whole texels, or its edges would crawl as the camera moves.</summary>
    private Cascade Fit(in Shot shot, float radius)
    {
        var worldToSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Looking(shot.Lighting.SunDirection)));
        var texel = 2f * radius / resolution;
        var middle = Vector3.Transform(shot.View.Position + shot.View.Forward * radius * AheadShare, worldToSun);
        middle = Vector3.Round(middle / texel) * texel;
        var box = Matrix4x4.CreateOrthographicLeftHanded(2f * radius, 2f * radius, -CasterReachMetres, 3f * radius);
        return new Cascade(worldToSun * Matrix4x4.CreateTranslation(-middle) * box, texel);
    }

    private void DrawCascade(List<MeshDraw> draws, LayerMask mask, Cascade cascade, int left)
    {
        gl.Viewport(left, 0, (uint)resolution, (uint)resolution);
        var frustum = new Frustum(cascade.WorldToClip);
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(draws))
        {
            if (!draw.CastsShadow || !draw.IsOpaque || !mask.Contains(draw.Layer) || !frustum.Touches(draw.Bounds))
                continue;

            shader.Set("localToShadow", draw.Place * cascade.WorldToClip);
            draw.Mesh.Draw(draw.Slot);
        }
    }

    private unsafe void Allocate(int side)
    {
        resolution = side;
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)side * 2, (uint)side, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        GpuTexture.FilterSmoothly(gl);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(TextureUnit.Texture0);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    private readonly record struct Cascade(Matrix4x4 WorldToClip, float TexelMetres);
}
