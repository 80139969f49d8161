using Silk.NET.OpenGL;

namespace Velk.Desktop;

/// <summary>The multisampled colour and depth buffers in which a view is drawn before it is copied to its target.</summary>
internal sealed class Stage : IDisposable
{
    private readonly GL gl;
    private readonly StageFormat format;
    private readonly uint framebuffer;
    private readonly uint[] buffers;

    public Stage(GL gl, StageFormat format)
    {
        (this.gl, this.format) = (gl, format);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        buffers =
        [
            Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0),
            Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment),
        ];
    }

    public void Enter()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)format.Width, (uint)format.Height);
    }

    /// <summary>Averages the samples into another framebuffer of the same size, and leaves that one bound.</summary>
    public void CopyTo(uint target) => Copy(gl, framebuffer, target, format.Width, format.Height);

    public static void Copy(GL gl, uint from, uint to, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, to);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffers(buffers);
    }

    private uint Attach(InternalFormat content, FramebufferAttachment place)
    {
        var samples = (uint)Math.Clamp(format.Samples, 0, gl.GetInteger(GLEnum.MaxSamples));
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, content, (uint)format.Width, (uint)format.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}

internal readonly record struct StageFormat(int Width, int Height, int Samples);
