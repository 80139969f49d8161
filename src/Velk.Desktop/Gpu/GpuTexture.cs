/*
 * Holds one OpenGL texture for an engine texture, which is either filled from pixels or drawn into
 * as a target. The constructor only reserves storage; Bind uploads the pixels when the source's
 * version has moved on, so changed pixels reach the GPU at their next use. A target also gets a
 * framebuffer, which MakeFramebuffer clears and Read copies back from. Most calls act on the
 * texture currently bound, so binding comes first.
 */
using System.Buffers;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Velk.Engine.Texture;

namespace Velk.Desktop;

/// <summary>A texture on the GPU, with premultiplied alpha so that filtering leaves no dark fringes.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL gl;
    private readonly Texture source;
    private readonly uint handle;
    private uint framebuffer;
    private int uploadedVersion = -1;

    public GpuTexture(GL gl, Texture source)
    {
        (this.gl, this.source) = (gl, source);
        handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, Width, Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // OpenGL's default minifying filter expects mipmaps, and without them the texture would be
        // incomplete.
        FilterSmoothly(gl);
        if (source.IsTarget)
            MakeFramebuffer();
    }

    public uint Width => (uint)source.Width;

    public uint Height => (uint)source.Height;

    /// <summary>Only a target has one.</summary>
    public uint Framebuffer => framebuffer;

    /// <summary>Whether anything has been drawn into this target yet.</summary>
    public bool IsDrawn { get; set; }

    /// <summary>Has the bound texture blend between its pixels, and end at its edges.</summary>
    public static void FilterSmoothly(GL gl)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    public void Bind()
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        if (source.Pixels is { } pixels && uploadedVersion != source.Version)
            Upload(pixels);
    }

    /// <summary>Gives a finished target smaller copies, so that it stays smooth when shown small.</summary>
    public void MakeMipmaps()
    {
        // Mipmaps are made for the bound texture and do not follow later drawing, so a target
        // drawn again needs this again.
        Bind();
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
        // The negative bias leans towards the larger, sharper copies.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.5f);
    }

    /// <summary>A target's pixels, as an opaque picture.</summary>
    public Texture Read()
    {
        var picture = new Texture(source.Width, source.Height);
        var pixels = picture.Pixels.AsSpan();
        var rowBytes = source.Width * Texture.BytesPerPixel;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // OpenGL counts rows from the bottom and the picture from the top, so rows fill it from
        // its end. At 2 by 3 pixels of 4 bytes, row 0 goes to byte 16 and row 2 to byte 0.
        for (var row = 0; row < source.Height; row++)
            gl.ReadPixels(0, row, Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixels[^((row + 1) * rowBytes)..]);
        for (var alpha = Texture.BytesPerPixel - 1; alpha < pixels.Length; alpha += Texture.BytesPerPixel)
            pixels[alpha] = byte.MaxValue;

        return picture;
    }

    public void Dispose()
    {
        // For a texture that is no target the handle is 0, which OpenGL ignores here.
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(handle);
    }

    private void MakeFramebuffer()
    {
        // A target may be made in the middle of other drawing, so the draw framebuffer in use is
        // put back at the end.
        var previous = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, handle, 0);
        // New storage has undefined contents, so it starts out transparent. The clear colour stays
        // changed afterwards.
        gl.ClearColor(0f, 0f, 0f, 0f);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, previous);
    }

    private void Upload(byte[] pixels)
    {
        uploadedVersion = source.Version;
        var format = new SKImageInfo(source.Width, source.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // The rented array may be longer than asked for; only the picture's own bytes are written
        // and uploaded.
        var premultiplied = ArrayPool<byte>.Shared.Rent(pixels.Length);
        fixed (byte* from = pixels, to = premultiplied)
        {
            using var pixmap = new SKPixmap(format, (nint)from);
            // Colours are scaled by alpha: (200, 100, 50) at alpha 128 becomes about (100, 50,
            // 25). ViewRenderer's blending, with a source factor of one, relies on this.
            pixmap.ReadPixels(format.WithAlphaType(SKAlphaType.Premul), (nint)to, format.RowBytes);
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, Width, Height, PixelFormat.Rgba, PixelType.UnsignedByte, to);
        }

        // TexSubImage2D has read the bytes by the time it returns, so the array can go back.
        ArrayPool<byte>.Shared.Return(premultiplied);
    }
}
