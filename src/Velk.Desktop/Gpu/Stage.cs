/*
 * Owns the framebuffer that a view is drawn into, in one of two forms. With no samples, the
 * colours go to a texture that shaders can read through Picture, and its framebuffer is borrowed.
 * Otherwise colour and depth are both renderbuffers, and CopyTo must bring the result to a
 * framebuffer that can be shown or read. Callers Enter, draw, and then copy if they need to.
 */
using Silk.NET.OpenGL;
using Texture = Velk.Engine.Texture;

namespace Velk.Desktop;

/// <summary>
/// The colour and depth buffers, often multisampled, in which a view is drawn before it is copied to its target.
/// </summary>
internal sealed class Stage : IDisposable
{
    private readonly GL gl;
    private readonly StageFormat format;
    private readonly uint framebuffer;
    private readonly List<uint> buffers = [];

    public Stage(GL gl, StageFormat format)
    {
        (this.gl, this.format) = (gl, format);
        Picture = format.Samples == 0 ? new GpuTexture(gl, Texture.Target(format.Width, format.Height)) : null;
        framebuffer = Picture?.Framebuffer ?? gl.GenFramebuffer();
        // Attach works on the bound framebuffer, so this comes before it.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        if (Picture is null)
            Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
    }

    /// <summary>Its colours for a shader to read, unless it is multisampled.</summary>
    public GpuTexture? Picture { get; }

    public static void Copy(GL gl, uint from, uint to, int width, int height)
    {
        // Only colours are copied, not depth. The two rectangles must be the same size for a
        // multisampled source to be averaged.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, to);
    }

    public void Enter()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)format.Width, (uint)format.Height);
    }

    /// <summary>Averages the samples into another framebuffer of the same size, and leaves that one bound.</summary>
    public void CopyTo(uint target) => Copy(gl, framebuffer, target, format.Width, format.Height);

    public void Dispose()
    {
        buffers.ForEach(gl.DeleteRenderbuffer);
        // Picture owns the framebuffer when there is one, and deletes it itself.
        if (Picture is null)
            gl.DeleteFramebuffer(framebuffer);
        else
            Picture.Dispose();
    }

    private void Attach(InternalFormat content, FramebufferAttachment place)
    {
        // Asking for more samples than the GPU allows is an error, so 8 becomes 4 where 4 is the
        // most. Colour and depth come out with the same count, which a complete framebuffer needs.
        var samples = (uint)Math.Clamp(format.Samples, 0, gl.GetInteger(GLEnum.MaxSamples));
        var (width, height) = ((uint)format.Width, (uint)format.Height);
        buffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffers[^1]);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, content, width, height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffers[^1]);
    }
}

/// <summary>
/// Zero samples selects the form with a readable Picture.
/// </summary>
internal readonly record struct StageFormat(int Width, int Height, int Samples);
