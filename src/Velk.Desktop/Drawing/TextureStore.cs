using Silk.NET.OpenGL;
using Texture = Velk.Engine.Texture;

namespace Velk.Desktop;

/// <summary>The GPU's copies of the textures, and a note of the targets that are on show and so are worth drawing.</summary>
internal sealed class TextureStore(GL gl)
{
    private readonly GpuCache<Texture, GpuTexture> copies = new(texture => new GpuTexture(gl, texture));

    public List<Texture> ShownTargets { get; } = [];

    public GpuTexture this[Texture texture] => copies[texture];

    public void Bind(Texture texture)
    {
        NoteShown(texture);
        copies[texture].Bind();
    }

    public void NoteShown(Texture texture)
    {
        if (texture.IsTarget && !ShownTargets.Contains(texture))
            ShownTargets.Add(texture);
    }

    public void EndFrame() => copies.EndFrame();
}
