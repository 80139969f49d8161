/*
 * Builds an OpenGL program from embedded shader sources and sets its uniforms by name. The
 * constructor joins the defines, the shared view source and the given files into one text,
 * compiles it once per stage and links the result, throwing with the driver's log on failure. Call
 * Use before Set or SetTextureUnit, since they write to the program in use.
 */
using Silk.NET.OpenGL;

namespace Velk.Desktop;

/// <summary>
/// A vertex and a fragment shader, compiled from the same files under Shaders/, which tell them apart by VERTEX.
/// </summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string[] files, params IEnumerable<string> defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        var source = string.Join('\n', defines.Select(define => $"#define {define}").Concat(files.Prepend("view").Select(Read)));
        // PASSED lets one declaration serve both stages: it reads as "out" in the vertex shader
        // and as "in" in the fragment shader.
        Attach(ShaderType.VertexShader, $"#define VERTEX\n#define PASSED out\n{source}");
        Attach(ShaderType.FragmentShader, $"#define PASSED in\n{source}");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {files[^1]} does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string uniform, float value) => gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, Vector4 value) => gl.Uniform4(Locate(uniform), value.X, value.Y, value.Z, value.W);

    /// <summary>Our rows become GLSL's columns, which turns "vector times matrix" into its "matrix times vector".</summary>
    public unsafe void Set(string uniform, Matrix4x4 value) => gl.UniformMatrix4(Locate(uniform), 1, false, (float*)&value);

    public void SetTextureUnit(string uniform, int unit) => gl.Uniform1(Locate(uniform), unit);

    private static string Read(string file)
    {
        // The name must match an embedded resource exactly, or the reader gets null and throws.
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private int Locate(string uniform)
    {
        // A name that the linked program lacks is remembered as -1, and OpenGL ignores values set
        // there.
        if (!locations.TryGetValue(uniform, out var location))
            locations[uniform] = location = gl.GetUniformLocation(handle, uniform);

        return location;
    }

    private void Attach(ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        // GLSL wants the version ahead of everything else, so it goes in here, above the defines.
        gl.ShaderSource(shader, $"#version 330 core\n{source}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // The shader is only marked for deletion, and lives on while it is attached to the
        // program.
        gl.DeleteShader(shader);
    }
}
