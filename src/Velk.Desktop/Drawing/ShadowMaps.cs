using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velk.Desktop;

/// <summary>
/// What the sun sees round the camera: a sharp map of the near ground and a coarse one of the rest, side by side.
/// </summary>
/// <remarks>
/// While the maps stand still, what the static meshes cast is drawn once and kept apart. Each frame then puts it back only
/// where the last frame's moving casters fell, and draws those anew. A map is the nearest depth at each texel, whatever
/// the order of the draws, so the result is the same as drawing everything.
/// </remarks>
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

    // The box reaches this many radii away from the sun.
    private const float DepthRadii = 3f;

    // For the bias, the spread of the near map's two samples and the blend between texels, and one to be sure.
    private const int SampledSpareTexels = 4;

    private readonly GL gl;
    private readonly ShaderProgram shader;
    private readonly uint texture;
    private readonly uint framebuffer;
    private readonly uint staticTexture;
    private readonly uint staticFramebuffer;
    private int resolution;
    private Cascade near;
    private Cascade far;
    private (Cascade Near, Cascade Far) lastFit;

    /// <summary>What the static maps show, if anything.</summary>
    private (Cascade Near, Cascade Far, LayerMask Mask, int Version)? staticFit;

    /// <summary>Whether the maps of the frame are the static ones, but for the places where moving casters were drawn.</summary>
    private bool holdsStatic;

    private bool isCulling;
    private List<Texels> moved = [];
    private List<Texels> movedBefore = [];

    public ShadowMaps(GL gl)
    {
        this.gl = gl;
        shader = new ShaderProgram(gl, ["shadow"]);
        (texture, staticTexture) = (gl.GenTexture(), gl.GenTexture());
        (framebuffer, staticFramebuffer) = (gl.GenFramebuffer(), gl.GenFramebuffer());
        Allocate(Quality.ShadowResolution);
    }

    /// <param name="views">The views that are to stand in these shadows. The maps are fitted to the first one.</param>
    /// <param name="keepsStatic">Whether the static draws are the world's, which another frame may reuse.</param>
    public void Draw(List<MeshDraw> draws, ReadOnlySpan<Shot> views, bool keepsStatic)
    {
        if (resolution != Quality.ShadowResolution)
            Allocate(Quality.ShadowResolution);

        ref readonly var shot = ref views[0];
        near = Fit(shot, NearRadiusMetres);
        far = Fit(shot, shot.ShadowDistance * FarRadiusShare);
        var fit = (near, far, shot.Mask, MeshRenderer.StaticVersion);
        var isSteady = lastFit == (near, far);
        lastFit = (near, far);

        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 2f);
        shader.Use();

        // A moving camera moves the maps in every frame, and keeping the static part would only cost a copy more.
        if (keepsStatic && (staticFit == fit || isSteady))
        {
            if (staticFit != fit)
            {
                DrawCascades(staticFramebuffer, draws, shot.Mask, static draw => draw.IsStatic, seenBy: []);
                (staticFit, holdsStatic) = (fit, false);
            }

            (moved, movedBefore) = (movedBefore, moved);
            RestoreStatic();
            moved.Clear();
            DrawCascades(null, draws, shot.Mask, static draw => !draw.IsStatic, views);
            holdsStatic = true;
        }
        else
        {
            DrawCascades(framebuffer, draws, shot.Mask, static _ => true, views);
            moved.Clear();
            holdsStatic = false;
        }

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
        var box = Matrix4x4.CreateOrthographicLeftHanded(2f * radius, 2f * radius, -CasterReachMetres, DepthRadii * radius);
        return new Cascade(worldToSun * Matrix4x4.CreateTranslation(-middle) * box, texel);
    }

    /// <param name="cleared">The framebuffer to clear and draw on, or null to draw on the bound one as it is.</param>
    /// <param name="seenBy">The only views that will read what is drawn now, or none to draw for any.</param>
    private void DrawCascades(
        uint? cleared, List<MeshDraw> draws, LayerMask mask, Func<MeshDraw, bool> which, ReadOnlySpan<Shot> seenBy)
    {
        if (cleared is { } target)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
            gl.Clear(ClearBufferMask.DepthBufferBit);
        }

        DrawCascade(draws, mask, which, near, left: 0, seenBy);
        DrawCascade(draws, mask, which, far, left: resolution, seenBy);
    }

    /// <summary>Copies the static maps wholly, or where moving casters were drawn; leaves the maps of this frame bound.</summary>
    private void RestoreStatic()
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, staticFramebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        if (!holdsStatic)
        {
            movedBefore.Clear();
            movedBefore.Add(new Texels(0, 0, 2 * resolution, resolution));
        }

        foreach (var (left, bottom, right, top) in movedBefore)
        {
            gl.BlitFramebuffer(
                left, bottom, right, top, left, bottom, right, top, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    /// <summary>The texels of the maps that a caster may cover, with a texel to spare on each side.</summary>
    private Texels Covered(in Bounds bounds, in Cascade cascade, int left)
    {
        var clip = bounds.Transformed(cascade.WorldToClip);
        return ToTexels(clip.Min.XY(), clip.Max.XY(), left, spare: 1);
    }

    /// <summary>
    /// The texels that the views may read: those on which what they see falls, with room for the bias and the filter. A
    /// caster elsewhere shades nothing that is seen.
    /// </summary>
    private Texels Sampled(ReadOnlySpan<Shot> views, in Cascade cascade, int left)
    {
        // Nothing further from the eye than this lies in the map's box.
        var radius = cascade.TexelMetres * resolution / 2f;
        var depth = MathF.Max(CasterReachMetres, DepthRadii * radius);
        var reach = radius * AheadShare + MathF.Sqrt(2f * radius * radius + depth * depth);

        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var shot in views)
        {
            var view = shot.View;
            ReadOnlySpan<float> ends = [view.Near, MathF.Min(view.Far, reach)];
            foreach (var metres in ends)
            {
                for (var corner = 0; corner < 4; corner++)
                {
                    var sides = new Vector2(corner % 2 * 2 - 1, corner / 2 * 2 - 1);
                    var ahead = new Vector3(view.Spread * sides, 1f) * metres;
                    var place = Vector3.Transform(view.Position + view.Rotation.Turn(ahead), cascade.WorldToClip).XY();
                    (low, high) = (Vector2.Min(low, place), Vector2.Max(high, place));
                }
            }
        }

        return ToTexels(low, high, left, SampledSpareTexels);
    }

    /// <summary>The texels from a lower left corner to an upper right one in the clip space of a map.</summary>
    private Texels ToTexels(Vector2 low, Vector2 high, int left, int spare)
    {
        var (first, last) = ((low * 0.5f + new Vector2(0.5f)) * resolution, (high * 0.5f + new Vector2(0.5f)) * resolution);
        return new Texels(
            left + Math.Clamp((int)MathF.Floor(first.X) - spare, 0, resolution),
            Math.Clamp((int)MathF.Floor(first.Y) - spare, 0, resolution),
            left + Math.Clamp((int)MathF.Ceiling(last.X) + spare, 0, resolution),
            Math.Clamp((int)MathF.Ceiling(last.Y) + spare, 0, resolution));
    }

    private void DrawCascade(
        List<MeshDraw> draws, LayerMask mask, Func<MeshDraw, bool> which, Cascade cascade, int left, ReadOnlySpan<Shot> seenBy)
    {
        gl.Viewport(left, 0, (uint)resolution, (uint)resolution);
        var frustum = new Frustum(cascade.WorldToClip);
        var sampled = seenBy.IsEmpty ? new Texels(left, 0, left + resolution, resolution) : Sampled(seenBy, cascade, left);
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(draws))
        {
            if (!draw.CastsShadow || !draw.IsOpaque || !which(draw) || !mask.Contains(draw.Layer) || !frustum.Touches(draw.Bounds))
                continue;

            var covered = Covered(draw.Bounds, cascade, left);
            if (!covered.Overlaps(sampled))
                continue;

            if (!draw.IsStatic)
                moved.Add(covered);

            FaceTheSun(draw);
            shader.Set("localToShadow", draw.Place * cascade.WorldToClip);
            draw.Mesh.Draw(draw.Slot);
        }

        gl.Disable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        isCulling = false;
    }

    /// <summary>
    /// Leaves out the faces of a closed mesh that are turned from the sun: those behind others never make the nearest depth.
    /// </summary>
    private void FaceTheSun(in MeshDraw draw)
    {
        if (draw.Mesh.IsClosed != isCulling)
        {
            isCulling = !isCulling;
            if (isCulling)
                gl.Enable(EnableCap.CullFace);
            else
                gl.Disable(EnableCap.CullFace);
        }

        if (isCulling)
            gl.FrontFace(draw.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    private void Allocate(int side)
    {
        resolution = side;
        (staticFit, holdsStatic) = (null, false);
        Allocate(staticTexture, staticFramebuffer);
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        Allocate(texture, framebuffer);
        GpuTexture.FilterSmoothly(gl);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>Leaves the texture bound.</summary>
    private unsafe void Allocate(uint depth, uint target)
    {
        gl.BindTexture(TextureTarget.Texture2D, depth);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)resolution * 2, (uint)resolution, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, depth, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    private readonly record struct Cascade(Matrix4x4 WorldToClip, float TexelMetres);

    /// <summary>A rectangle of the maps' texture, from its lower left corner to beyond its upper right one.</summary>
    private readonly record struct Texels(int Left, int Bottom, int Right, int Top)
    {
        public bool Overlaps(in Texels other) =>
            Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;
    }
}
