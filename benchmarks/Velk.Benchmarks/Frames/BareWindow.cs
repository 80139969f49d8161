/*
 * Opens an SDL window with its own OpenGL context and draws a grid of boxes, one draw call for
 * each, to give other frame times something to be divided by. The constructor makes the context
 * current, and leaves the shaders, the vertex array and the buffer bound, so Draw only sets a
 * matrix and draws. Everything must therefore happen on the thread that made the window, with no
 * other context made current in between.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Velk.Benchmarks;

/// <summary>The floor for a frame: a window that draws 600 lit boxes with none of the game's renderer.</summary>
internal sealed unsafe class BareWindow : IDisposable
{
    /// <summary>
    /// 24 columns by 25 rows make the 600 boxes.
    /// </summary>
    private const int Columns = 24;
    private const int Rows = 25;
    private const float SpacingMetres = 3f;

    private const string VertexShader = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        uniform mat4 toClip;
        out vec3 facing;
        void main() { facing = normal; gl_Position = toClip * vec4(position, 1.0); }
        """;

    /// <summary>
    /// The boxes are moved but never turned or scaled, so their normals need no matrix. The light
    /// never falls below 0.3, which keeps faces turned away from it visible.
    /// </summary>
    private const string FragmentShader = """
        #version 330 core
        in vec3 facing;
        out vec4 result;
        void main() { result = vec4(vec3(0.3 + max(dot(normalize(facing), vec3(0.3, 0.8, -0.5)), 0.0)), 1.0); }
        """;

    private readonly Mesh box = Shapes.Box(2.6f, 2f, 2.6f);
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GL gl;
    private readonly int toClip;
    private readonly Matrix4x4 worldToClip;

    public BareWindow(int width, int height)
    {
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        // SDL reads these attributes when it creates the window and the context, so they must be
        // set before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        window = SDL_CreateWindow("Boxes", width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = SDL_GL_CreateContext(window);
        // Without this, a swap could wait for the display, and the time would show its refresh
        // rate instead of the cost of drawing.
        SDL_GL_SetSwapInterval(0);
        // Function addresses are looked up through the current context, so this must follow its
        // creation.
        gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        // Culling is on, so this has to agree with the winding of the mesh, or the outer faces
        // would vanish.
        gl.FrontFace(FrontFaceDirection.CW);
        toClip = gl.GetUniformLocation(UseShaders(), "toClip");
        UploadBox();

        // The eye stands at x = 24 × 3 / 2 = 36, near the middle of columns that run from 0 to 69,
        // and 12 m before the first row, looking down on the grid.
        var eye = new Vector3(Columns * SpacingMetres / 2f, 22f, -12f);
        worldToClip = new Viewpoint(eye, Rotations.FromAngles(35f, 0f, 0f), 60f, (float)width / height, 0.1f, 500f).WorldToClip;
    }

    public void Draw()
    {
        // Keeps the window's event queue moving, so that the system does not take the window for
        // one that hangs.
        SDL_PumpEvents();
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        for (var i = 0; i < Columns * Rows; i++)
        {
            // The remainder gives the column and the whole quotient the row: box 25 stands at x =
            // 3, z = 3. The translation comes first because these matrices multiply row vectors.
            var matrix = Matrix4x4.CreateTranslation(i % Columns * SpacingMetres, 0f, i / Columns * SpacingMetres) * worldToClip;
            // No transpose is asked for: OpenGL reads the rows in memory as columns, which is just
            // what the shader's matrix-times-vector order needs.
            gl.UniformMatrix4(toClip, 1, false, (float*)&matrix);
            gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)box.Vertices.Length);
        }

        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private uint UseShaders()
    {
        var program = gl.CreateProgram();
        (ShaderType, string)[] stages = [(ShaderType.VertexShader, VertexShader), (ShaderType.FragmentShader, FragmentShader)];
        foreach (var (stage, source) in stages)
        {
            var shader = gl.CreateShader(stage);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
        }

        gl.LinkProgram(program);
        // A shader that failed to compile cannot be linked either, so this one check covers both
        // stages.
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException(gl.GetProgramInfoLog(program));

        gl.UseProgram(program);
        return program;
    }

    private void UploadBox()
    {
        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ArrayBuffer, box.Vertices, BufferUsageARB.StaticDraw);
        for (var attribute = 0u; attribute < 2; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            // Attribute 0 reads the position at byte 0 and attribute 1 the normal at byte 12, so a
            // Vertex must begin with these two, in this order. The stride skips whatever follows
            // them.
            gl.VertexAttribPointer(
                attribute, 3, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)(attribute * sizeof(Vector3)));
        }
    }
}
