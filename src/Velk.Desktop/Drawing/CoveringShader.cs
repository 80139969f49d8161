using Silk.NET.OpenGL;

namespace Velk.Desktop;

/// <summary>A shader that runs once for every pixel of the viewport.</summary>
internal sealed class CoveringShader(GL gl, string file)
{
    private readonly ShaderProgram shader = new(gl, [file]);
    private readonly uint noVertices = gl.GenVertexArray();

    public void Draw()
    {
        shader.Use();
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
